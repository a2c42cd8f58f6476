namespace Kestrane.Playtest;

/// <summary>Achievements, and what the screens say about them. Nothing here completes one.</summary>
internal static class ProgressionCommands
{
    /// <summary>Locks an achievement again, so that a script can earn it whatever the profile.</summary>
    [Command("forget")]
    public static void Forget(string uid)
    {
        var achievement = Named(uid);
        achievement.Unlocked = false;
        achievement.InitialiseAchievement();
        AchievementsController.controller.completedAchievements.Remove(achievement);
    }

    /// <summary>Waits until an achievement has been completed and stored.</summary>
    [Command("earn")]
    public static void Earn(string uid) => Game.Until(() => Named(uid).Unlocked, $"the achievement '{uid}'");

    /// <summary>Waits until a label on show has that text.</summary>
    [Command("read")]
    public static void Read(string text) => Game.Until(() => IsOnShow(text), $"the text '{text}'");

    /// <summary>Checks that no label on show has that text.</summary>
    [Command("miss")]
    public static void Miss(string text)
    {
        Game.Frames(1);
        if (IsOnShow(text))
            throw new PlaytestFailure($"'{text}' is on show");
    }

    /// <summary>Digs part of the planet away, as a patient player would.</summary>
    [Command("carve")]
    public static void Carve(Cut cut)
    {
        switch (cut)
        {
            case Cut.Poles:
                Shave(Vector3.Up, distance: 12);
                break;
            case Cut.Hole:
                for (float y = -10; y <= 10; y++)
                    Dig(new(0, y, 0), 6);
                break;
            case Cut.Cube:
                foreach (var axis in (Vector3[])[Vector3.Right, Vector3.Up, Vector3.Forward])
                    Shave(axis, distance: 16);
                break;
            case Cut.Everything:
                Dig(Vector3.Zero, 20);
                break;
        }
    }

    /// <summary>How far the planet's apocalypse has gone, from 0 to 1.</summary>
    [Value("apocalypse")]
    public static float Apocalypse() => ShaderGlobals.GetFloat(PlanetShaderValues.ApocalypseEvent);

    /// <summary>The share of the shell whose cloud some blast has thinned.</summary>
    [Value("clouds_thinned")]
    public static float CloudsThinned() =>
        PlanetController.planetShell is var shell
        && shell.Exists()
        && shell.clouds.cloudColours is { Length: > 0 } clouds
            ? (float)clouds.Count(cloud => cloud.W > 0) / clouds.Length
            : 0;

    [Listing("achievements")]
    public static IEnumerable<string> Uids() =>
        AchievementsController.controller.achievements.Select(achievement => achievement.uid);

    /// <summary>Flattens the two sides that an axis points through, digging at so many units from the centre.</summary>
    private static void Shave(Vector3 axis, float distance)
    {
        const float Step = 3;
        var (across, along) = (new Vector3(axis.Y, axis.Z, axis.X), new Vector3(axis.Z, axis.X, axis.Y));
        for (float u = -12; u <= 12; u += Step)
        for (float v = -12; v <= 12; v += Step)
        {
            Dig(across * u + along * v + axis * distance, 8);
            Dig(across * u + along * v - axis * distance, 8);
        }
    }

    private static void Dig(Vector3 centre, float range)
    {
        WorldGenerator.chunk!.voxelBase.RemoveTerrain(centre, range, amplitude: 50, spawnDebris: false);
        Game.Frames(1);
    }

    private static bool IsOnShow(string text) =>
        Stage
            .FindAll<Label>()
            .Any(label => label.Text == text && label.Object.FindInParents<UiGroup>() is not { Alpha: 0 });

    private static Achievement Named(string uid) =>
        Array.Find(AchievementsController.controller.achievements, achievement => achievement.uid == uid)
        ?? throw new PlaytestFailure($"there is no achievement '{uid}'");

    public enum Cut
    {
        /// <summary>The top and the bottom, which leaves a slab.</summary>
        Poles,
        Hole,
        Cube,
        Everything,
    }
}
