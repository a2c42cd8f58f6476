using System.Diagnostics;

namespace Kestrane.Playtest;

internal static class SceneCommands
{
    [Command("scene")]
    public static void GoTo(SceneController.SceneName name)
    {
        Game.Until(IsSettled, "the last change of scene to end");
        SceneController.instance.LoadScene(name);
        Game.Until(IsSettled, $"the scene {name}");
        if (name == SceneController.SceneName.Planet)
            PlanetCommands.AwaitPlanet();
    }

    /// <summary>Goes to a scene as <c>scene</c> does and prints how long that took, from the press to a scene that can be played.</summary>
    [Command("measure-scene")]
    public static void MeasureScene(SceneController.SceneName name)
    {
        Game.Until(IsSettled, "the last change of scene to end");
        var (start, work) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        GoTo(name);
        Console.WriteLine(
            $"scene {name} ms={Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} cpu_ms={(Environment.CpuUsage.TotalTime - work).TotalMilliseconds:F0}"
        );
    }

    private static bool IsSettled() => !MasterController.Control.IsChangingScene;
}
