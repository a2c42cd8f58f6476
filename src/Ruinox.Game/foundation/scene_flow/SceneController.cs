namespace Kestrane.SceneManagement;

/// <summary>Takes the player from one of the game's scenes to another.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    /// <summary>Raised when a scene has been asked for.</summary>
    public Action<SceneName>? onLoadingSceneHandlerE;

    /// <summary>Raised when that scene has loaded.</summary>
    public Action<SceneName>? onActiveSceneHandlerE;

    /// <summary>Each is also the name that its scene is registered under.</summary>
    public enum SceneName
    {
        Menu,
        Planet,
        System,
        Galaxy,

        /// <summary>Small voxel bodies and the path finder, each to play with on its own.</summary>
        Lab,
    }

    /// <summary>The scene most recently asked for.</summary>
    public static SceneName ActiveScene { get; private set; }

    public static void ExitApplication() => GameLoop.QuitRequested = true;

    /// <summary>Does nothing while another change of scene is under way.</summary>
    public void LoadScene(SceneName sceneName)
    {
        if (MasterController.Control.IsChangingScene)
            return;
        ActiveScene = sceneName;
        if (sceneName == SceneName.Menu)
            AnalyticsController.MatchCustomEventStop(MatchEndReason.Returned_To_Menu);
        if (MediationController.instanceExists)
            MediationController.instance.ChangeScene(sceneName);
        MasterController.Control.LoadScene(sceneName.ToString());
        onLoadingSceneHandlerE?.Invoke(sceneName);
    }

    protected override void OnEnable()
    {
        UIButtonScene.onButtonPressedE += LoadScene;
        UIButtonExit.onButtonPressedE += ExitApplication;
    }

    protected override void OnDisable()
    {
        UIButtonScene.onButtonPressedE -= LoadScene;
        UIButtonExit.onButtonPressedE -= ExitApplication;
    }
}
