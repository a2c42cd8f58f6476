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

    private static bool IsSettled() => !MasterController.Control.IsChangingScene;
}
