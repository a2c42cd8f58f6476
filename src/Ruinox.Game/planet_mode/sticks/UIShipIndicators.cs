namespace Kestrane.PlanetRuinox;

/// <summary>The speed gauge of whatever the player is flying.</summary>
public sealed class UIShipIndicators : Singleton<UIShipIndicators>
{
    private const float Response = 2;

    internal Image[] _speedIndicators = [];

    private Func<float>? _speed;
    private float _maxSpeed;
    private float _fillAmount;

    /// <summary>Empties the gauge, and from now on shows this speed.</summary>
    public void Watch(Func<float> speed, float maxSpeed) => (_speed, _maxSpeed, _fillAmount) = (speed, maxSpeed, 0);

    protected override void OnUpdate()
    {
        if (_speed is not null)
            _fillAmount = Scalar.Mix(_fillAmount, _speed() / _maxSpeed, Response * Time.Delta);
        foreach (var indicator in _speedIndicators)
            indicator.Fill = _fillAmount;
    }
}
