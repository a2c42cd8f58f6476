namespace Kestrane.Planets;

/// <summary>Carries the sun and the sky round the planet, which itself never moves.</summary>
public sealed class DayNight : OnPlanetResetCallback
{
    /// <summary>In Euler degrees.</summary>
    public static readonly Vector3 SkyTilt = new(14, 0, 7);

    private const float DayDegreesPerSecond = 1;

    /// <summary>The sky alone turns at this rate over a planet that keeps one face to its sun.</summary>
    private const float SkyDegreesPerSecond = 0.5f;

    internal bool _rotate = true;
    internal Transform _skyBoxRotate = null!;

    /// <summary>The object that holds the sunlight.</summary>
    internal Transform _lightPos = null!;

    private bool _rotateScene;

    /// <summary>Makes way for a camera that brings its own light.</summary>
    public void SetLightDisabled(bool state) => _lightPos.Object.Active = !state;

    public override void OnPlanetReset()
    {
        var subType = PlanetController.currentPlanetStatic?.planetSubType;
        _rotateScene = subType is null || subType != MasterController.Control.eyeballSubType;
        if (_rotateScene)
            _skyBoxRotate.LocalEulerAngles = SkyTilt;
        else
            Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStart() => _rotateScene = _rotate;

    protected override void OnUpdate()
    {
        if (PlanetController.currentPlanetStatic?.planetType == PlanetObject.PlanetType.Flat)
            return;
        if (_rotateScene)
            Transform.Rotate(Transform.Up * DayDegreesPerSecond * Time.Delta);
        else
            _skyBoxRotate.Rotate(Transform.Up * SkyDegreesPerSecond * Time.Delta);
    }
}
