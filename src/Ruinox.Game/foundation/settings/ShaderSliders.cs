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

/// <summary>A slider in a panel that a button shows and hides. It may drive a global shader value.</summary>
public sealed class SliderUpdate : Component
{
    internal Image? _sliderButton;

    /// <summary>Empty for a slider that only has listeners of its own.</summary>
    internal string _shaderValue = "";
    internal float _defaultValue;
    internal Slider _slider = null!;
    internal SceneObject _sliderObject = null!;

    public string ShaderValue => _shaderValue;

    public void SetSliderValue(float value) => _slider.Value = value;

    /// <summary>Shows the panel if it is hidden, and hides it if it is shown.</summary>
    /// <param name="forceClose">Hides it either way.</param>
    /// <param name="forceValue">With <paramref name="forceClose"/>, also returns the shader value to its default.</param>
    public void ElementDisplay(bool forceClose = false, bool forceValue = false)
    {
        _sliderObject.Active = !forceClose && !_sliderObject.Active;
        MasterController.Control.PaintButton(_sliderButton, _sliderObject.Active);
        if (forceClose && forceValue)
            ReturnToDefault();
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
