namespace Kestrane.PlanetRuinox;

/// <summary>The painter's controls, which take the place of the weapons while they are open.</summary>
public sealed class UIPainter : Component
{
    internal PlanetCreator painter = null!;
    internal CameraController cameraController = null!;

    /// <summary>Opens and closes it. It is there only on the custom planet.</summary>
    internal Toggle createButton = null!;
    internal SceneObject panel = null!;
    internal UiGroup weapons = null!;

    /// <summary>The tools that have a page. At most one is on.</summary>
    internal Toggle[] tools = [];
    internal Toggle ringSelect = null!;
    internal Toggle shieldSelect = null!;
    internal SliderUpdate[] slidersToUpdate = [];
    internal Swatch[] swatches = [];

    private Tween.Older.TweenBase? currentTween;
    private Tween.Older.TweenBase? nextTween;

    /// <summary>Offers the painter, open, or takes it away.</summary>
    public void Offer(bool offered)
    {
        CloseOpenTools(reset: true);
        createButton.Object.Active = offered;
        createButton.IsOn = offered;
    }

    /// <summary>While it is open the planet is lit from the camera, so that all of it can be seen.</summary>
    public void SetCreateUI(bool open)
    {
        CloseOpenTools(reset: false);
        panel.Active = open;
        MasterController.SetCanvas(weapons, !open);
        cameraController.SetCameraLight(open);
        if (open)
            UIWeaponMenu.instance.Deselect();
    }

    /// <summary>A tool has been taken up or put down. Its page opens once the last one has closed.</summary>
    public void ShowMenu(Tween.Older.TweenBase page, PlanetCreator.BrushType brush, bool taken)
    {
        if (!taken && nextTween != page)
            return;
        nextTween = taken ? page : null;

        // Opening or closing a page closes the tools first, and with them the population view.
        painter.ResetMaterial();
        painter.SetBrush(taken ? brush : PlanetCreator.BrushType.Default);
    }

    protected override void OnEnable() => painter.Changed += Refresh;

    protected override void OnDisable() => painter.Changed -= Refresh;

    protected override void OnUpdate()
    {
        if (currentTween.Exists() && !currentTween.CheckIdle())
            return;
        bool isOpen = currentTween.Exists() && currentTween.CheckOpen();
        if (!isOpen)
            currentTween = nextTween;
        if ((!isOpen || currentTween != nextTween) && currentTween.Exists())
            currentTween.TriggerTransition(close: isOpen);
    }

    /// <summary>Away from the painted planet its slider panels close too, and with a reset their sliders go back.</summary>
    private void CloseOpenTools(bool reset)
    {
        foreach (var tool in tools)
            tool.IsOn = false;
        if (PlanetCreator.IsOnShow)
            return;
        foreach (var slider in slidersToUpdate)
            slider.ElementDisplay(forceClose: true, forceValue: reset);
    }

    private void Refresh()
    {
        ringSelect.SetSilently(painter.ringEnabled);
        shieldSelect.SetSilently(painter.shieldEnabled);
        foreach (var slider in slidersToUpdate)
            slider.SetSliderValue(ShaderGlobals.GetFloat(slider.ShaderValue));
        foreach (var swatch in swatches)
            swatch.Image.Colour = ShaderGlobals.GetColour(swatch.Global).WithAlpha(1);
    }

    internal sealed record Swatch(Image Image, string Global);
}
