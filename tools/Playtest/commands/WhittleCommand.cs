namespace Kestrane.Playtest;

internal static class WhittleCommand
{
    private const int FramesPerPress = 15;
    private const int PressesPerView = 8;

    /// <summary>Rock is left standing up to a voxel outside the box.</summary>
    private static readonly Vector3 Margin = new(1.2f);

    /// <summary>Fires at whatever sticks out of the protective box, turning the view now and then, until nothing does.</summary>
    [Command("whittle")]
    public static void Whittle(int frames)
    {
        var box = new ProtectiveBox(WorldGenerator.generator!.Spared.HalfSize + Margin);
        var body = WorldGenerator.chunk!.voxelBase;
        long deadline = Time.Frame + frames;
        for (int press = 1; Outside() is { Length: > 0 } rock; press++)
        {
            if (Time.Frame > deadline)
                throw new PlaytestFailure($"{rock.Length} vertices still stick out of the box, as at {rock[0]}");

            var camera = Camera.Main!;
            var target = rock.MinBy(point => Vector3.Distance(point, camera.Transform.Position));
            var nearby = rock.Where(point => Vector3.Distance(point, target) < 1.5f).ToArray();
            InputCommands.MoveTo(camera.WorldToScreen(Bounds.Of(nearby).Centre).XY);
            InputCommands.Down();
            Game.Frames(FramesPerPress);
            InputCommands.Up();
            if (press % PressesPerView == 0)
                TurnView(upwards: camera.Transform.Position.Y > 0);
        }

        // By triangle: a lone voxel right on the surface leaves a vertex that is part of nothing.
        Vector3[] Outside() =>
            [
                .. body
                    .Mesher.mesh.Indices.ToArray()
                    .Distinct()
                    .Select(vertex => body.Transform.PointToWorld(body.Mesher.mesh.Positions[vertex]))
                    .Where(point => !box.Contains(point)),
            ];
    }

    private static void TurnView(bool upwards)
    {
        InputCommands.Move(0.5f, 0.5f);
        InputCommands.Down(MouseButton.Right);
        for (int step = 1; step <= 4; step++)
            InputCommands.Move(0.5f + step * 0.04f, 0.5f + step * (upwards ? -0.05f : 0.05f));
        InputCommands.Up(MouseButton.Right);
        Game.Frames(FramesPerPress);
    }
}
