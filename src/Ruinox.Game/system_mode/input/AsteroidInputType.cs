/*
 * Drops asteroid belts at the pointer's place on the grid, at intervals of at least Interval,
 * while the press is held. Each goes to the hub at a random offset, while the sound plays at the
 * unscattered point.
 */
namespace Kestrane.SystemRuinox.InputType;

/// <summary>Sprays asteroids round the pointer for as long as it is held.</summary>
public sealed class AsteroidInputType : InputTypeBase
{
    private const float Interval = 0.1f;
    private const int Scatter = 5;

    internal AudioClip spraySound = null!;

    /// <summary>
    /// Starts at zero, so the first held frame over the grid sprays at once. It runs down only
    /// while held, and a miss does not refill it.
    /// </summary>
    private float _spawnWait;

    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Asteroid;

    public override void OnPressHold()
    {
        _spawnWait -= Time.Delta;
        if (_spawnWait > 0 || !_hitGridLayer)
            return;

        _spawnWait = Interval;
        RaycastGridLayer();
        if (!_hitGridLayer)
            return;

        var offset = new Vector3(Rng.Shared.Range(-Scatter, Scatter), 0, Rng.Shared.Range(-Scatter, Scatter));
        Hub.NewAsteroidBelt(_raycastHit.Point + offset);
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound3D(spraySound, _raycastHit.Point);
    }

    protected override void UseInput() => AnalyticsController.AddWeaponUsed("weaponAsteroidSystemRuinox", 1);
}
