namespace Kestrane.Playtest;

/// <summary>A player with no idea: seeded random clicks, drags, keys and resizes on whatever is there.</summary>
internal static class MonkeyCommand
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768), (720, 1280)];
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Texts = ["7", "0", "-3", "1e30", "NaN", "0.5", "Ruin", " "];

    public enum Leash
    {
        /// <summary>Goes wherever the buttons it presses take it.</summary>
        Roam,

        /// <summary>Is taken back to the scene it began in once a change of scene has ended elsewhere, and at the end.</summary>
        Stay,
    }

    /// <summary>
    /// Says how many of the frames each scene had: a roaming monkey soon finds the buttons to other scenes, so one that is
    /// to try a mode for long should stay.
    /// </summary>
    [Command("monkey")]
    public static void Run(int frames, Leash leash = Leash.Roam)
    {
        var rng = new Rng(Game.Options.Seed + (int)Time.Frame);
        var home = SceneController.ActiveScene;
        var framesIn = new Dictionary<SceneController.SceneName, long>();
        Game.IgnoresQuit = true;
        for (long end = Time.Frame + frames; Time.Frame < end; )
        {
            var scene = SceneController.ActiveScene;
            long start = Time.Frame;
            Meddle(rng);
            Game.Frames(rng.Range(0, 12));
            framesIn[scene] = framesIn.GetValueOrDefault(scene) + Time.Frame - start;
            if (leash == Leash.Stay && SceneController.ActiveScene != home && !MasterController.Control.IsChangingScene)
                SceneController.instance.LoadScene(home);
        }
        Game.IgnoresQuit = GameLoop.QuitRequested = false;
        if (leash == Leash.Stay && SceneController.ActiveScene != home)
            SceneCommands.GoTo(home);
        Console.WriteLine($"monkey {string.Join(' ', framesIn.Select(pair => $"{pair.Key}={pair.Value}"))}");
    }

    private static void Meddle(Rng rng)
    {
        switch (rng.Range(0, 100))
        {
            case < 35 when UiProbe.Pressable() is { Count: > 0 } widgets:
                InputCommands.MoveTo(rng.Pick(widgets).Get<UiRect>().ScreenArea.Centre);
                InputCommands.Down();
                InputCommands.Up();
                break;
            case < 60:
                InputCommands.Click(Inward(rng), Inward(rng));
                break;
            case < 75:
                InputCommands.Drag(Inward(rng), Inward(rng), rng.Next(), rng.Next(), rng.Range(1, 40));
                break;
            case < 80:
                InputCommands.Down(MouseButton.Right);
                InputCommands.Move(rng.Next(), rng.Next());
                InputCommands.Up(MouseButton.Right);
                break;
            case < 86:
                InputCommands.Wheel(rng.Range(-4, 5));
                break;
            case < 97:
                var key = rng.Pick(Keys);
                InputCommands.Strike(key, InputCommands.Stroke.Down);
                Game.Frames(rng.Range(0, 20));
                InputCommands.Strike(key, InputCommands.Stroke.Up);
                break;
            case < 99:
                InputCommands.Type([rng.Pick(Texts)]);
                break;
            default:
                var (width, height) = rng.Pick(Sizes);
                InputCommands.Resize(width, height);
                break;
        }
    }

    /// <summary>A fraction of the window that favours its middle, where the targets are.</summary>
    private static float Inward(Rng rng) => (rng.Next() + rng.Next()) / 2;
}
