namespace Kestrane.Planets;

/// <summary>Switches the lines between countries on and off. Its object is there only on Earth, which alone has any.</summary>
public sealed class PlanetBorders : OnPlanetResetCallback
{
    private const string VisibilityGlobal = "_BorderVisibility";
    public const string AllowedPreference = "BORDER-ENABLE";

    public bool border { get; private set; }

    /// <param name="icon">The button's image, whose first child is the picture on it.</param>
    public void ToggleBorders(Image icon)
    {
        if (Preferences.GetInt(AllowedPreference, 1) == 0)
            return;

        border = !border;
        MasterController.Control.Paint(icon, icon.Transform.Children[0].Get<Image>(), selected: border);
        ShaderGlobals.Set(VisibilityGlobal, border ? 1 : 0);
    }

    public override void OnPlanetReset() =>
        Transform.LocalScale = PlanetController.currentPlanetStatic?.planetName == "Earth" ? Vector3.One : Vector3.Zero;

    protected override void OnStart() => ShaderGlobals.Set(VisibilityGlobal, 0);
}
