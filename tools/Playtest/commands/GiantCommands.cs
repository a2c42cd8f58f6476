namespace Kestrane.Playtest;

/// <summary>For trying giants, rings and stars with more force than a script could click together.</summary>
internal static class GiantCommands
{
    /// <summary>Digs into the planet under a point of the window, once a frame.</summary>
    [Command("pound")]
    public static void Pound(float x, float y, float range, int frames)
    {
        const float amplitude = 6;
        var ray = Camera.Main!.ScreenRay(new Vector2(x, 1 - y) * Screen.Size);
        for (int frame = 0; frame < frames; frame++)
        {
            if (
                PhysicsWorld.Raycast(
                    ray,
                    out var hit,
                    mask: GameController.Control._bodyMask,
                    options: QueryOptions.IgnoreTriggers
                )
            )
                WorldGenerator.chunk!.voxelBase.RemoveTerrain(hit.Point, range, amplitude, spawnDebris: true);
            Game.Frames(1);
        }
    }

    /// <summary>Holds a beam on the sun, wherever that is.</summary>
    [Command("beamstar")]
    public static void BeamStar(int frames)
    {
        var star = Stage.FindAll<Star>().FirstOrDefault().OrFail("this planet has no sun");
        for (int frame = 0; frame < frames; frame++)
        {
            star.RemoveHealth();
            Game.Frames(1);
        }
    }

    /// <summary>The gas body's scale, as a share of what it started with.</summary>
    [Value("size")]
    public static float Size() =>
        PlanetController.gasGiantStatic.Exists() ? PlanetController.gasGiantStatic.ShareOfFullSize : 0;

    /// <summary>The density of the giant's ring.</summary>
    [Value("ring")]
    public static float Ring() => GasGiant.ringStatic.Exists() ? GasGiant.ringStatic.density : 0;
}
