namespace Kestrane.UI;

public enum UIDeviceOrientationEnum
{
    None,
    Portrait,
    Landscape,
}

/// <summary>Stored as its number.</summary>
public enum OrientationSetting
{
    Automatic,
    Landscape,
    Portrait,
}

/// <summary>
/// Publishes a <see cref="UIDeviceOrientationEnum"/> whenever the window is resized or the setting changes. The window's
/// shape is the orientation, unless the player has fixed one, which also reshapes the window.
/// </summary>
public sealed class ScreenOrientationListener : Singleton<ScreenOrientationListener>
{
    private const string SettingKey = "Orientation";

    private Vector2 _handledSize;

    public static OrientationSetting orientationSetting { get; private set; }

    /// <summary>The orientation last published.</summary>
    public UIDeviceOrientationEnum UIDeviceOrientation { get; private set; }

    public static bool IsPortrait() =>
        orientationSetting == OrientationSetting.Automatic
            ? Screen.IsPortrait
            : orientationSetting == OrientationSetting.Portrait;

    public void UpdateOrientationSetting(OrientationSetting setting)
    {
        SetScreenOrientation(setting);
        Preferences.SetInt(SettingKey, (int)setting);
        Preferences.Save();
    }

    // On creation, so that the first scene's layouts find an orientation when they start.
    protected override void OnCreate()
    {
        base.OnCreate();
        var stored = (OrientationSetting)Preferences.GetInt(SettingKey);
        if (active)
            SetScreenOrientation(Enum.IsDefined(stored) ? stored : OrientationSetting.Automatic);
    }

    protected override void OnAfterFrame()
    {
        if (Screen.Size != _handledSize)
            HandleOrientationChange();
    }

    protected override void OnDestroy()
    {
        if (active)
            orientationSetting = OrientationSetting.Automatic;
        base.OnDestroy();
    }

    private void SetScreenOrientation(OrientationSetting setting)
    {
        orientationSetting = setting;
        if (IsPortrait() != Screen.IsPortrait)
            Device.Desktop.ResizeWindow(Screen.Height, Screen.Width);
        HandleOrientationChange();
    }

    private void HandleOrientationChange()
    {
        _handledSize = Screen.Size;
        UIDeviceOrientation = IsPortrait() ? UIDeviceOrientationEnum.Portrait : UIDeviceOrientationEnum.Landscape;
        MessageBroker<UIDeviceOrientationEnum>.Publish(UIDeviceOrientation);
    }
}
