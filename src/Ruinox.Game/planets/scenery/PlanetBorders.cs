using System.Runtime.CompilerServices;

namespace Kestrane.Planets;

/// <summary>Switches the lines between countries on and off. Its object is there only on Earth, which alone has any.</summary>
public sealed class PlanetBorders : OnPlanetResetCallback
{
    private const string VisibilityGlobal = "_BorderVisibility";
    public const string LinesGlobal = "_Borders";
    public const string AllowedPreference = "BORDER-ENABLE";

    private bool _shown;

    public bool border { get; private set; }

    /// <summary>
    /// The map of the lines, given to the shaders only while they are shown, so that neither memory nor the device holds
    /// it until they first are.
    /// </summary>
    public Texture? Lines { get; init; }

    private static readonly ConditionalWeakTable<Texture, Texture> HiddenMaps = [];

    private Texture? Hidden => Lines is null ? null : HiddenLike(Lines);

    /// <summary>
    /// Drawn with while the lines are hidden: nothing, in a map of their kind, so that the driver readies no other
    /// program for the lines when they are shown. Planet mode readies itself with it too, before its borders start.
    /// </summary>
    public static Texture HiddenLike(Texture lines) =>
        HiddenMaps.GetValue(lines, _ => new(2, 1, lines.Format) { Wrap = lines.Wrap, Filter = lines.Filter });

    /// <param name="icon">The button's image, whose first child is the picture on it.</param>
    public void ToggleBorders(Image icon)
    {
        if (Preferences.GetInt(AllowedPreference, 1) == 0)
            return;

        border = !border;
        MasterController.Control.Paint(icon, icon.Transform.Children[0].Get<Image>(), selected: border);
        // Read on a worker, so that no frame waits for the picture.
        if (border && Lines is not null)
            Bake.Meanwhile(Lines);
        Show();
    }

    public override void OnPlanetReset() =>
        Transform.LocalScale = PlanetController.currentPlanetStatic?.planetName == "Earth" ? Vector3.One : Vector3.Zero;

    protected override void OnStart()
    {
        ShaderGlobals.Set(VisibilityGlobal, 0);
        ShaderGlobals.Set(LinesGlobal, Hidden);
    }

    protected override void OnUpdate()
    {
        if (border != _shown)
            Show();
    }

    /// <summary>Shows the lines once their map is read, or at once where nothing is drawn; hides them at once.</summary>
    private void Show()
    {
        if (border && GraphicsDevice.Current is not null && Lines is { IsMade: false, IsOnDeviceOnly: false })
            return;
        _shown = border;
        ShaderGlobals.Set(VisibilityGlobal, border ? 1 : 0);
        ShaderGlobals.Set(LinesGlobal, border ? Lines : Hidden);
    }
}
