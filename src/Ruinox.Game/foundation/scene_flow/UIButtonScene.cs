namespace Kestrane.SceneManagement;

/// <summary>Opens a scene.</summary>
public sealed class UIButtonScene : UIButton
{
    internal SceneController.SceneName sceneName;

    public delegate void UIButtonScenePressedHandler(SceneController.SceneName sceneName);

    public static event UIButtonScenePressedHandler? onButtonPressedE;

    public override void OnButtonPressed()
    {
        // The request would be refused, and the button must not be left disabled for nothing.
        if (MasterController.Control.IsChangingScene)
            return;
        base.OnButtonPressed();
        onButtonPressedE?.Invoke(sceneName);
        btn.Interactable = false;
    }
}
