namespace Kestrane.UI;

/// <summary>Its slider sets a global shader value, which is a setting: it is stored under its own name.</summary>
public sealed class UIIntensitySlider : Component
{
    private const float Usual = 1;

    /// <summary>The slider's far end; a stored value beyond it, below 0 or no number at all gives the usual.</summary>
    public const float Brightest = 3;

    internal string shaderValue = "";

    /// <summary>Gives the shaders what the player last chose.</summary>
    public static void Restore(string shaderValue) => ShaderGlobals.Set(shaderValue, Stored(shaderValue));

    private static float Stored(string shaderValue)
    {
        float stored = Preferences.GetFloat(shaderValue, Usual);
        if (stored is >= 0 and <= Brightest)
            return stored;
        Log.Warning($"The stored {shaderValue} of {stored} is outside 0 to {Brightest}; using {Usual}.");
        Preferences.SetFloat(shaderValue, Usual);
        return Usual;
    }

    protected override void OnCreate()
    {
        var slider = Get<Slider>();
        slider.SetSilently(Stored(shaderValue));
        slider.Changed += value =>
        {
            Preferences.SetFloat(shaderValue, value);
            Restore(shaderValue);
        };
    }
}

/// <summary>
/// A slider that may drive a global shader value, and starts at its default. It may sit in a panel of its own that its
/// button opens and closes; the button wears the selected colours while the panel is open.
/// </summary>
public sealed class SliderUpdate : Component
{
    /// <summary>Empty for a slider that only has listeners of its own.</summary>
    internal string _shaderValue = "";
    internal float _defaultValue;
    internal Slider _slider = null!;

    /// <summary>The face of the button that opens the panel, if there is one; its first child is the icon.</summary>
    internal Image? _sliderButton;

    /// <summary>The panel that holds the slider, if it has one.</summary>
    internal SceneObject? _sliderObject;

    public string ShaderValue => _shaderValue;

    public void SetSliderValue(float value) => _slider.Value = value;

    /// <summary>Opens the panel, or closes it if it is open.</summary>
    public void ElementDisplay() => ElementDisplay(forceClose: false, forceValue: false);

    /// <param name="forceClose">Closes the panel rather than toggling it.</param>
    /// <param name="forceValue">With <paramref name="forceClose"/>, also puts the slider back to its default.</param>
    public void ElementDisplay(bool forceClose, bool forceValue)
    {
        bool open = !forceClose && _sliderObject.Exists() && !_sliderObject.Active;
        if (_sliderObject.Exists())
            _sliderObject.Active = open;
        if (_sliderButton.Exists())
            MasterController.Control.PaintButton(_sliderButton, open);
        if (forceClose && forceValue)
            ReturnToDefault();
    }

    /// <summary>
    /// For the pointer's entering and leaving the slider: a press on it is the interface's, and fires nothing. A press
    /// under way keeps its owner until it is let go, so a drag off the slider does not go on to turn the view, nor one
    /// that crosses it stop halfway.
    /// </summary>
    public void OverUIElement(bool isOver)
    {
        if (!Mouse.IsHeld())
            InputController.OverUI = isOver;
    }

    protected override void OnStart()
    {
        _slider.Changed += UpdateSliderVal;
        ReturnToDefault();
    }

    private void ReturnToDefault()
    {
        if (_shaderValue == "")
            return;
        _slider.Value = _defaultValue;
        UpdateSliderVal(_slider.Value);
    }

    private void UpdateSliderVal(float value)
    {
        if (_shaderValue != "")
            ShaderGlobals.Set(_shaderValue, value);
    }
}
