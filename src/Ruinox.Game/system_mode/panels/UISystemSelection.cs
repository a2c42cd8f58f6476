namespace Kestrane.SystemRuinox;

/// <summary>The choice between a new, a ready-made and a saved system. The first time, it cannot be dismissed.</summary>
public sealed class UISystemSelection : Component
{
    internal SceneObject systemSelectCanvas = null!;
    internal SceneObject systemOfficialCanvas = null!;
    internal SceneObject systemLoadCanvas = null!;
    internal SceneObject closeButton = null!;
    internal SceneObject backButton = null!;

    /// <summary>Leads out of the mode, while there is no system to go back to.</summary>
    internal SceneObject homeButton = null!;

    public void OnButtonClickBack() => Show(systemSelectCanvas);

    public void OnButtonClickOfficialSystem() => Show(systemOfficialCanvas);

    public void OnButtonClickLoadSystem() => Show(systemLoadCanvas);

    protected override void OnStart()
    {
        homeButton.Active = UISolar.solar.firstShowSystemSelection;
        closeButton.Active = !homeButton.Active;
        OnButtonClickBack();
    }

    private void Show(SceneObject page)
    {
        systemSelectCanvas.Active = page == systemSelectCanvas;
        systemOfficialCanvas.Active = page == systemOfficialCanvas;
        systemLoadCanvas.Active = page == systemLoadCanvas;
        backButton.Active = !systemSelectCanvas.Active;
    }
}
