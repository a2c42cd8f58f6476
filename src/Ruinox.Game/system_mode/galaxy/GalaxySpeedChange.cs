namespace Kestrane.GalaxyRuinox;

/// <summary>The galaxy's speed buttons. Pressing the lit one goes back to normal speed.</summary>
public sealed class GalaxySpeedChange : Component
{
    private float _currentTimescale = 1;

    /// <summary>Lit from the start: the normal speed's button.</summary>
    internal Image? _currentSpeedImage;

    public void SetTimescale(float scale) => Time.Scale = _currentTimescale = scale == _currentTimescale ? 1 : scale;

    public void UISelectSpeed(Image image)
    {
        Paint(selected: false);
        _currentSpeedImage = image == _currentSpeedImage ? null : image;
        Paint(selected: true);
    }

    protected override void OnStart() => Paint(selected: true);

    private void Paint(bool selected)
    {
        if (_currentSpeedImage.Exists())
            MasterController.Control.Paint(
                _currentSpeedImage,
                _currentSpeedImage.Transform.Children[0].Find<Image>(),
                selected
            );
    }
}
