namespace Kestrane.SystemRuinox;

/// <summary>The panel that shows the grid and changes its look.</summary>
public sealed class UISystemGridCustomisation : Component
{
    /// <summary>Each slider, and the number that it sets.</summary>
    internal Slider[] slidersToReset = [];
    internal SetGrid.Setting[] settings = [];
    internal Toggle visibility = null!;

    /// <summary>Shows the grid's colour.</summary>
    internal Image gridColourElement = null!;

    public void OnButtonClickReset()
    {
        SetGrid.instance.SetDefaults();
        ResetSliders();
    }

    public void SetGridVisibility(bool visible) => SetGrid.instance.SetGridVisibility(visible);

    /// <summary>The grid stays as faint as it was.</summary>
    public void Recolour(Colour colour)
    {
        ShaderGlobals.Set(SetGrid.ColourValue, colour.WithAlpha(SetGrid.instance.gridColour.A));
        SetGrid.instance.SetGridPreferences();
        ForceGridVisible();
    }

    public void ForceGridVisible() => visibility.IsOn = true;

    /// <summary>Takes the look from the sliders, and shows it.</summary>
    public void OnSlide(float _)
    {
        for (int i = 0; i < settings.Length; i++)
            settings[i].Value = slidersToReset[i].Value;
        SetGrid.instance.SetGridPreferences();
        ForceGridVisible();
    }

    protected override void OnStart()
    {
        visibility.IsOn = SetGrid.instance.GetGridVisibility();
        ResetSliders();
    }

    private void ResetSliders()
    {
        for (int i = 0; i < settings.Length; i++)
            slidersToReset[i].SetSilently(settings[i].Value);
        gridColourElement.Colour = ShaderGlobals.GetColour(SetGrid.ColourValue).WithAlpha(1);
    }
}
