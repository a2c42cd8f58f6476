namespace Kestrane.Graphics;

/// <summary>Steps the graphics level up.</summary>
public sealed class UIButtonNextGraphicsSetting : UIButton
{
    public static event Action? onButtonPressedE;

    public override void OnButtonPressed()
    {
        onButtonPressedE?.Invoke();
        base.OnButtonPressed();
    }
}

/// <summary>Steps the graphics level down.</summary>
public sealed class UIButtonPreviousGraphicsSetting : UIButton
{
    public static event Action? onButtonPressedE;

    public override void OnButtonPressed()
    {
        onButtonPressedE?.Invoke();
        base.OnButtonPressed();
    }
}

/// <summary>Shows the graphics level as a row of pips, or a label in their place when the settings are the player's own.</summary>
public sealed class UIGraphicsSetting : GraphicsWidget
{
    /// <summary>One for each level from 0.</summary>
    internal Image[] _graphicsPip = [];
    internal Colour _graphicsOn;
    internal Colour _graphicsOff;
    internal Label _customText = null!;

    protected override void UpdateUI()
    {
        _customText.Object.Active = Settings.UseCustomSettings;
        foreach (var (level, pip) in _graphicsPip.Index())
        {
            pip.Object.Active = !Settings.UseCustomSettings;
            pip.Colour = level <= GraphicsController._graphicsLevel ? _graphicsOn : _graphicsOff;
        }
    }
}
