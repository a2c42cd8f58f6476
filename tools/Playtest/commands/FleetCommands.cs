namespace Kestrane.Playtest;

/// <summary>Raising fleets, and shooting at things that move.</summary>
internal static class FleetCommands
{
    private const int MostTurns = 200;
    private const float TurnStep = 0.02f;
    private const float GroundClearance = 4;

    /// <summary>Clicks so many times round the middle of the planet.</summary>
    [Command("volley")]
    public static void Volley(int shots, int framesApart = 20)
    {
        for (int shot = 0; shot < shots; shot++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * shot / shots);
            InputCommands.Click(0.5f + 0.11f * cosine, 0.5f + 0.2f * sine);
            Game.Frames(framesApart);
        }
    }

    /// <summary>Turns the view until something on that layer, of that name if one is given, is in the clear, and clicks it.</summary>
    [Command("snipe")]
    public static void Snipe(string layer, string? name = null)
    {
        var quarry = Stage
            .FindAll<Collider>()
            .Find(collider =>
                Layers.NameOf(collider.Object.Layer) == layer
                && collider.Object.IsAwake
                && (name is null || collider.Object.Name == name)
            )
            .OrFail($"nothing called '{name}' is on the layer '{layer}'");
        for (int turn = 0; turn < MostTurns; turn++)
        {
            var (eye, place) = (Camera.Main!, quarry.Transform.Position);
            var seen = eye.WorldToViewport(place);
            if (
                seen is { X: > 0.2f and < 0.8f, Y: > 0.15f and < 0.85f, Z: > 0 }
                && InTheClear(eye.Transform.Position, place)
            )
            {
                InputCommands.Click(seen.X, 1 - seen.Y);
                return;
            }
            InputCommands.Move(0.5f, 0.5f);
            InputCommands.Down(MouseButton.Right);
            InputCommands.Move(
                0.5f + TurnStep,
                0.5f - (seen.Z > 0 ? TurnStep * Scalar.Clamp(seen.Y - 0.5f, -1, 1) : 0)
            );
            InputCommands.Up(MouseButton.Right);
            Game.Frames(30);
        }
        throw new PlaytestFailure($"'{quarry.Object.Name}' never came into view");
    }

    /// <summary>Nothing but the ground right round it stands in the way: a city's site sits in the rock.</summary>
    private static bool InTheClear(Vector3 eye, Vector3 place) =>
        !PhysicsWorld.Linecast(eye, place, out var hit, GameController.Control._bodyMask)
        || Vector3.Distance(hit.Point, place) < GroundClearance;

    /// <summary>Steps the graphics level up to its highest.</summary>
    [Command("finest")]
    public static void Finest()
    {
        for (int level = GraphicsController._graphicsLevel; level < GraphicsController._maximumGraphicsLevel; level++)
            GraphicsController.NextGraphicsSetting();
    }

    [Value("battleships")]
    public static int Battleships() => Stage.FindAll<Battleship>().Count;
}
