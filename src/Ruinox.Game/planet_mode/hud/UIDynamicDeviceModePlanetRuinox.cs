namespace Kestrane.PlanetRuinox;

/// <summary>Rearranges planet mode's display when the window turns from wide to tall or back.</summary>
public sealed class UIDynamicDeviceModePlanetRuinox : Component
{
    /// <summary>Raised with true for portrait. Each group of controls hangs its two arrangements here.</summary>
    public event Action<bool>? Arranging;

    protected override void OnEnable()
    {
        Screen.Resized += Arrange;
        Arrange();
    }

    protected override void OnDisable() => Screen.Resized -= Arrange;

    private void Arrange() => Arranging?.Invoke(Screen.IsPortrait);
}
