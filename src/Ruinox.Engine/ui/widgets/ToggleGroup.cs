namespace Kestrane.Engine.Ui;

/// <summary>Keeps at most one of the toggles that name it switched on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the player may switch off the toggle that is on. Code always may.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>The toggle that is on, if any.</summary>
    public Toggle? Current => Latest.Exists() && Latest.IsOn && Latest.Group == this ? Latest : null;

    internal Toggle? Latest { get; set; }

    public void SwitchAllOff() => Current?.IsOn = false;
}
