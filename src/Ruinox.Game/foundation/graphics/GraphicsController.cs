using System.Text.Json;

namespace Kestrane.Graphics;

/// <summary>Keeps the picture's quality: a level that sets several things at once, and those things one by one.</summary>
public sealed class GraphicsController : Component
{
    /// <summary>Only the weakest machines start here, and the player cannot step up from it.</summary>
    public const int LockedLevel = -1;
    public const int _maximumGraphicsLevel = 3;

    private const string SettingsKey = "GraphicsSettings";
    private const string LevelKey = "Resolution";
    private const string VersionKey = "Version";
    private const int FirstHdrLevel = 1;
    private const int FirstBloomLevel = 2;
    private const float SlowMotion = 0.2f;

    /// <summary>For each level from 0, by the window's width in pixels.</summary>
    private static readonly (float Below1700, float Below2000, float Wider)[] RenderScales =
    [
        (0.6f, 0.5f, 0.45f),
        (0.7f, 0.65f, 0.6f),
        (0.85f, 0.75f, 0.75f),
        (1, 1, 1),
    ];

    internal KnownDeviceDictionary knownDeviceDictionary = new();
    internal KnownManufacturerDictionary knownManufacturerDictionary = new();

    /// <summary>Raised with the level whenever any setting has been applied.</summary>
    public static event Action<int>? onGraphicsChangedE;

    public static int _graphicsLevel { get; private set; } = 1;

    /// <summary>A widget changes this and then raises its event, on which the change is applied and saved.</summary>
    public static GraphicsSettings GraphicsSettings { get; private set; } = new();

    /// <summary>
    /// Through the game's speed, so that the physics step and the sounds follow slow motion as they follow the speed
    /// buttons, and neither a fast step nor a fast pitch outlasts the speed that set it.
    /// </summary>
    public static void SetSlowMo(bool timeSlowed)
    {
        // Asking for the speed in force would end it.
        float speed = timeSlowed ? SlowMotion : 1;
        if (Time.Scale != speed)
            GameController.Control.SetSpeed(speed);
    }

    public static void NextGraphicsSetting() => StepLevel(1);

    public static void PreviousGraphicsSetting() => StepLevel(-1);

    // On creation, so that the first scene is built and drawn at the right level.
    protected override void OnCreate()
    {
        // The post volume is authored without bloom, which is what the lowest level, leaving the effect alone, draws.
        RenderSettings.Bloom = false;
        if (Preferences.GetString(VersionKey) == Device.AppVersion && TryLoadGraphicsSettings())
            return;
        Preferences.SetString(VersionKey, Device.AppVersion);
        SetDefaultGraphicsSettings();
    }

    protected override void OnEnable()
    {
        UIButtonNextGraphicsSetting.onButtonPressedE += NextGraphicsSetting;
        UIButtonPreviousGraphicsSetting.onButtonPressedE += PreviousGraphicsSetting;
        GraphicsWidget.onSettingChangedE += ApplyAndSave;
        UIToggleSlowMo.onButtonPressedE += SetSlowMo;
        Screen.Resized += SetRenderScaleResolution;
    }

    protected override void OnDisable()
    {
        UIButtonNextGraphicsSetting.onButtonPressedE -= NextGraphicsSetting;
        UIButtonPreviousGraphicsSetting.onButtonPressedE -= PreviousGraphicsSetting;
        GraphicsWidget.onSettingChangedE -= ApplyAndSave;
        UIToggleSlowMo.onButtonPressedE -= SetSlowMo;
        Screen.Resized -= SetRenderScaleResolution;
    }

    private static bool TryLoadGraphicsSettings()
    {
        // A blank record is a new one, not a damaged one: the defaults take its place without a word.
        string stored = Preferences.GetString(SettingsKey);
        if (string.IsNullOrWhiteSpace(stored))
            return false;
        try
        {
            GraphicsSettings = SaveJson.Read<GraphicsSettings>(stored);
        }
        catch (JsonException problem)
        {
            Log.Warning($"Could not read {SettingsKey}: {problem.Message}");
            StorageNotice.Tell("STORAGE_DAMAGED");
            return false;
        }

        _graphicsLevel = InRange("graphics level", Preferences.GetInt(LevelKey), LockedLevel, _maximumGraphicsLevel);
        HoldToRange(GraphicsSettings);
        if (GraphicsSettings.UseCustomSettings)
            ApplyAndSave();
        else
            SetRendering();
        return true;
    }

    /// <summary>
    /// Holds stored values to those a widget could have set, so that the menus show what is in force. A sample count
    /// that none of them offers, or a frame rate that is none, gives the default.
    /// </summary>
    private static void HoldToRange(GraphicsSettings settings)
    {
        if (settings.MsaaSampleCount is not (0 or 1 or 2 or 4 or 8))
        {
            int samples = DefaultSettings().MsaaSampleCount;
            Log.Warning(
                $"The stored multisampling of {settings.MsaaSampleCount} is none that can be chosen; using {samples}."
            );
            settings.MsaaSampleCount = samples;
        }
        if (settings.TargetFramesPerSecond <= 0)
        {
            int rate = DefaultSettings().TargetFramesPerSecond;
            Log.Warning($"The stored frame rate of {settings.TargetFramesPerSecond} is no rate at all; using {rate}.");
            settings.TargetFramesPerSecond = rate;
        }
        settings.TargetFramesPerSecond = InRange(
            "frame rate",
            settings.TargetFramesPerSecond,
            GraphicsSettings.FewestFramesPerSecond,
            GraphicsSettings.MostFramesPerSecond
        );
        settings.RenderScaleResolutionLevel = InRange(
            "render scale level",
            settings.RenderScaleResolutionLevel,
            0,
            _maximumGraphicsLevel
        );
    }

    private static int InRange(string name, int stored, int least, int most)
    {
        int held = Math.Clamp(stored, least, most);
        if (held != stored)
            Log.Warning($"The stored {name} of {stored} is outside {least} to {most}; using {held}.");
        return held;
    }

    private static GraphicsSettings DefaultSettings() => new();

    private void SetDefaultGraphicsSettings()
    {
        GraphicsSettings = DefaultSettings();

        int level = StartingGraphics.Identify(
            Device.Model,
            Device.MemoryMegabytes,
            knownDeviceDictionary,
            knownManufacturerDictionary
        );
        _graphicsLevel = Math.Clamp(Preferences.GetInt(LevelKey, level), LockedLevel, level);
        SetRendering();
    }

    private static void StepLevel(int by)
    {
        if (_graphicsLevel == LockedLevel)
            return;
        _graphicsLevel = Math.Clamp(_graphicsLevel + by, 0, _maximumGraphicsLevel);
        SetRendering();
    }

    /// <summary>Makes the level's settings the ones in force.</summary>
    private static void SetRendering()
    {
        GraphicsSettings.UseCustomSettings = false;
        GraphicsSettings.RenderScaleResolutionLevel = _graphicsLevel;
        GraphicsSettings.BloomEnabled = _graphicsLevel >= FirstBloomLevel;
        ApplyAndSave();
    }

    private static void ApplyAndSave()
    {
        var settings = GraphicsSettings;
        settings.RenderScaleResolutionLevel = Math.Clamp(settings.RenderScaleResolutionLevel, 0, _maximumGraphicsLevel);
        // The switch is locked at the lowest level, so it shows the bloom that the level leaves.
        settings.BloomEnabled &= _graphicsLevel != LockedLevel;

        SetRenderScaleResolution();
        RenderSettings.Hdr = _graphicsLevel >= FirstHdrLevel;
        if (_graphicsLevel != LockedLevel)
            RenderSettings.Bloom = settings.BloomEnabled;
        // A stored choice of multisampling is in force from the start, as the button shows it.
        RenderSettings.Multisampling = settings.MsaaSampleCount;
        RenderSettings.TargetFrameRate = settings.TargetFramesPerSecond;

        Preferences.SetInt(LevelKey, _graphicsLevel);
        Preferences.SetString(SettingsKey, SaveJson.Write(settings));
        Preferences.Save();
        onGraphicsChangedE?.Invoke(_graphicsLevel);
    }

    private static void SetRenderScaleResolution()
    {
        var scales = RenderScales[GraphicsSettings.RenderScaleResolutionLevel];
        RenderSettings.RenderScale = Screen.Width switch
        {
            < 1700 => scales.Below1700,
            < 2000 => scales.Below2000,
            _ => scales.Wider,
        };
    }
}
