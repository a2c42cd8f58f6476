/*
 * Keeps the look of the grid in shader globals, which hold the live values, and copies them to and
 * from the preferences. OnStart loads the stored look, falling back on the defaults, and leaves
 * the grid hidden. Changes made through a Setting show at once but are stored only when
 * SetGridPreferences runs.
 */
namespace Kestrane.SystemRuinox;

/// <summary>The radial grid on the plane of the system. Its look is a few shader globals, kept in the preferences.</summary>
public sealed class SetGrid : Singleton<SetGrid>
{
    public const string ColourValue = "_RadialGridColour";

    private const string ColourKey = "GridColour";

    public static readonly Setting Lines = new("Lines", 40);
    public static readonly Setting LineWidth = new("LineWidth", 0.01f);
    public static readonly Setting RingDistance = new("RingDistance", 0.03f);
    public static readonly Setting RingWidth = new("RingWidth", 0.01f);
    public static readonly Setting Fade = new("Fade", 2000);

    /// <summary>
    /// Must stay below the five fields: static initialisers run in the order written, so higher up
    /// it would collect nulls.
    /// </summary>
    private static readonly Setting[] Settings = [Lines, LineWidth, RingDistance, RingWidth, Fade];

    internal SceneObject gridObj = null!;
    internal Colour gridColour;

    public void SetDefaults()
    {
        ShaderGlobals.Set(ColourValue, gridColour);
        foreach (var setting in Settings)
            setting.Value = setting.Default;
        // Reads back the globals just written, so it has to come last.
        SetGridPreferences();
    }

    /// <summary>Stores the look that the grid has now.</summary>
    public void SetGridPreferences()
    {
        Vector4 colour = ShaderGlobals.GetColour(ColourValue);
        for (int channel = 0; channel < 4; channel++)
            Preferences.SetFloat(ChannelKey(channel), colour[channel]);
        foreach (var setting in Settings)
            Preferences.SetFloat(setting.Key, setting.Value);
    }

    public bool GetGridVisibility() => gridObj.IsAwake;

    public void SetGridVisibility(bool visibility) => gridObj.Active = visibility;

    protected override void OnStart()
    {
        Vector4 colour = gridColour;
        for (int channel = 0; channel < 4; channel++)
            colour[channel] = Preferences.GetFloat(ChannelKey(channel), colour[channel]);
        ShaderGlobals.Set(ColourValue, (Colour)colour);
        foreach (var setting in Settings)
            setting.Value = Preferences.GetFloat(setting.Key, setting.Default);
        SetGridVisibility(false);
    }

    /// <summary>
    /// Each channel has its own key: channel 0 gives GridColourR, channel 3 GridColourA.
    /// </summary>
    private static string ChannelKey(int channel) => ColourKey + "RGBA"[channel];

    /// <summary>One number of the grid's look.</summary>
    [Shared]
    public sealed class Setting(string name, float byDefault)
    {
        /// <summary>
        /// The name makes both keys: Lines becomes _RadialGridLines for the shader and GridLines in
        /// the preferences. Renaming a setting would lose its stored value.
        /// </summary>
        private readonly string _global = $"_RadialGrid{name}";

        public string Key { get; } = $"Grid{name}";
        public float Default => byDefault;

        public float Value
        {
            get => ShaderGlobals.GetFloat(_global);
            set => ShaderGlobals.Set(_global, value);
        }
    }
}
