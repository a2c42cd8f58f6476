/*
 * Hands each step to ScreenOrientationListener, which applies and stores the setting, and then
 * reads it back for the caption.
 */
namespace Kestrane.UI;

/// <summary>Cycles the orientation setting, and names the one in force.</summary>
public sealed class UIButtonOrientation : Component
{
    /// <summary>
    /// Must match the number of OrientationSetting values, which run from 0 without gaps.
    /// </summary>
    private const int SettingCount = 3;

    internal UILocalisedText _buttonText = null!;
    internal string _jsonAuto = "";
    internal string _jsonLandscape = "";
    internal string _jsonPortrait = "";

    public void NextSetting() => Step(1);

    /// <summary>
    /// Adding 2 modulo 3 goes back one without a negative remainder: Automatic, 0, gives 2,
    /// Portrait.
    /// </summary>
    public void PreviousSetting() => Step(SettingCount - 1);

    protected override void OnEnable() => UpdateUI();

    private void Step(int by)
    {
        int next = ((int)ScreenOrientationListener.orientationSetting + by) % SettingCount;
        ScreenOrientationListener.instance.UpdateOrientationSetting((OrientationSetting)next);
        UpdateUI();
    }

    private void UpdateUI() =>
        _buttonText.Show(
            ScreenOrientationListener.orientationSetting switch
            {
                OrientationSetting.Landscape => _jsonLandscape,
                OrientationSetting.Portrait => _jsonPortrait,
                _ => _jsonAuto,
            }
        );
}
