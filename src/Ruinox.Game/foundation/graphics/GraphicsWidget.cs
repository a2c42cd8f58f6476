namespace Kestrane.Graphics;

/// <summary>A control of the graphics settings. It keeps nothing itself, and shows whatever is in force.</summary>
public abstract class GraphicsWidget : Component
{
    /// <summary>Some widget has changed the record, for the controller to apply and save.</summary>
    public static event Action? onSettingChangedE;

    protected static GraphicsSettings Settings => GraphicsController.GraphicsSettings;

    protected abstract void UpdateUI();

    /// <param name="custom">The change takes the picture away from what its level would set.</param>
    protected static void Commit(bool custom = true)
    {
        Settings.UseCustomSettings |= custom;
        onSettingChangedE?.Invoke();
    }

    protected override void OnEnable()
    {
        GraphicsController.onGraphicsChangedE += GraphicsChanged;
        UpdateUI();
    }

    protected override void OnDisable() => GraphicsController.onGraphicsChangedE -= GraphicsChanged;

    private void GraphicsChanged(int level) => UpdateUI();
}
