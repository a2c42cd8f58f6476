/*
 * Lets the player change single graphics settings in the shared GraphicsSettings record. The
 * GraphicsWidget controls here write to the record and call Commit, whose event has
 * GraphicsController apply and save it. The controller then raises onGraphicsChangedE, on which
 * enabled widgets run UpdateUI, so the steps do not redraw anything themselves. The panel toggle
 * stands apart and touches no setting.
 */
namespace Kestrane.Graphics;

/// <summary>Its toggle swaps the basic graphics panel for the advanced one.</summary>
public sealed class UIToggleAdvancedGraphicsSettings : Component
{
    internal SceneObject basicGraphicsSettings = null!;
    internal SceneObject advancedGraphicsSettings = null!;

    protected override void OnCreate() =>
        Get<Toggle>().Changed += on => (basicGraphicsSettings.Active, advancedGraphicsSettings.Active) = (!on, on);
}

/// <summary>Its toggle switches bloom.</summary>
public sealed class UIToggleBloom : GraphicsWidget
{
    protected override void OnCreate() =>
        Get<Toggle>().Changed += on =>
        {
            Settings.BloomEnabled = on;
            Commit();
        };

    protected override void UpdateUI()
    {
        var toggle = Get<Toggle>();
        // Raising Changed here would commit again, and a commit leads back to this method.
        toggle.SetSilently(Settings.BloomEnabled);
        toggle.Interactable = GraphicsController._graphicsLevel != GraphicsController.LockedLevel;
    }
}

/// <summary>Cycles multisampling through off, x2, x4 and x8.</summary>
public sealed class UIToggleAntiAliasing : GraphicsWidget
{
    private const int MostSamples = 8;

    internal Label _text = null!;
    internal Label _disableText = null!;

    public void NextSetting()
    {
        // Off may be stored as 0 or 1; both count as 1 here, so the next step gives 2 and not 0.
        int samples = Math.Max(1, Settings.MsaaSampleCount);
        Settings.MsaaSampleCount = samples >= MostSamples ? 1 : samples * 2;
        // No level sets multisampling, so this change does not mark the settings as custom.
        Commit(custom: false);
    }

    protected override void UpdateUI()
    {
        bool on = Settings.MsaaSampleCount > 1;
        (_text.Object.Active, _disableText.Object.Active) = (on, !on);
        _text.Text = $"x{Settings.MsaaSampleCount}";
    }
}

/// <summary>Steps the render scale through those of the four levels.</summary>
public sealed class UIButtonRenderScale : GraphicsWidget
{
    /// <summary>
    /// Indexed by render scale level, so it needs one caption for each level from 0 to 3.
    /// </summary>
    private static readonly string[] Captions = ["50%", "75%", "90%", "100%"];

    internal Label _text = null!;

    public void NextSetting() => Step(1);

    public void PreviousSetting() => Step(-1);

    protected override void UpdateUI() => _text.Text = Captions[Settings.RenderScaleResolutionLevel];

    private static void Step(int by)
    {
        // May leave the range for a moment: 3 + 1 gives 4, which ApplyAndSave clamps to 3 before
        // UpdateUI indexes Captions.
        Settings.RenderScaleResolutionLevel += by;
        Commit();
    }
}

/// <summary>Steps the target frame rate.</summary>
public sealed class UIButtonFramesPerSecond : GraphicsWidget
{
    private static readonly int[] Rates =
    [
        GraphicsSettings.FewestFramesPerSecond,
        40,
        60,
        90,
        GraphicsSettings.MostFramesPerSecond,
    ];

    internal Label _targetFps = null!;

    public void NextSetting() => Step(1, fromUnlisted: 90);

    public void PreviousSetting() => Step(-1, fromUnlisted: 60);

    protected override void UpdateUI() => _targetFps.Text = Settings.TargetFramesPerSecond.ToString();

    private static void Step(int by, int fromUnlisted)
    {
        // A stored rate such as 75 is in range but not listed, so it gives -1 and goes to
        // fromUnlisted. Listed rates stop at the ends: 120 stepped up stays 120.
        int index = Array.IndexOf(Rates, Settings.TargetFramesPerSecond);
        Settings.TargetFramesPerSecond = index < 0 ? fromUnlisted : Rates[Math.Clamp(index + by, 0, Rates.Length - 1)];
        Commit();
    }
}
