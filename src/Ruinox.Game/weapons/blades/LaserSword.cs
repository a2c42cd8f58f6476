namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// The held blade. A press draws it in front of the point aimed at, and it then turns after the pointer, on or off the
/// planet, until the button is let go.
/// </summary>
public sealed class LaserSword : Blade
{
    private const float Reach = 200;
    private const float StandOff = 7;

    /// <summary>The hilt follows the pointer this share of the way.</summary>
    private const float HiltShare = 0.25f;
    private const float HiltRate = 10;
    private const float GuideDepth = 2;
    private const float GuideRate = 2;
    private const float SwingRate = 2;

    /// <summary>What the sword points at. It trails the pointer.</summary>
    private Vector3 target;
    private Vector3 startPos;
    private float swingVolume;

    public bool IsSwinging => sword.Object.Active;

    protected override LayerMask Cuts => GameController.Control._selectableMask;

    private static Camera Eye => Camera.Main!;

    public override bool Fire(Vector3 hitPos, WeaponData? weaponSettings)
    {
        if (
            GameController.Control._gameType == GameController.GameType.Shoot
            || Vector3.Distance(hitPos, Transform.Position) > Reach
        )
            return false;
        _pickPosition = hitPos;
        if (Mouse.IsHeld() && !IsSwinging)
            Draw((weaponSettings ?? data!).WeaponColour);
        return true;
    }

    protected override void OnUpdate()
    {
        sword.Object.Active &= Mouse.IsHeld();
        volume = Scalar.Clamp01(volume + (IsSwinging ? HumRate : -HumRate) * Time.Delta);
        if (IsSwinging)
            Swing();
        SetAudioSourceVolume();
        Hum(ref _shootAudioSource, _shootSound, MathF.Min(swingVolume, volume));
    }

    private void Draw(Colour colour)
    {
        IncrementWeaponsFired(1);
        sword.Position = startPos = _pickPosition - StandOff * Eye.Transform.Forward;
        target = Eye.ScreenToWorld(Mouse.Position, Eye.Transform.Position.Length());
        sword.LookAt(target, Eye.Transform.Up);
        Ignite(colour);
        sword.Object.Active = true;
    }

    private void Swing()
    {
        var grip = Vector3.Lerp(startPos, _pickPosition, HiltShare);
        sword.Position = Vector3.Lerp(sword.Position, grip, Scalar.Clamp01(HiltRate * Time.Delta));

        float depth = Vector3.Distance(Eye.Transform.Position, _pickPosition) + GuideDepth;
        target = Vector3.Lerp(
            target,
            Eye.ScreenToWorld(Mouse.Position, depth),
            Scalar.Clamp01(GuideRate * depth * Time.Delta)
        );
        sword.LookAt(target, Eye.Transform.Up);

        swingVolume *= 1 - Scalar.Clamp01(SwingRate * Time.Delta);
        swingVolume = Scalar.Clamp01(swingVolume + SwingRate * Sweep() * Time.Delta);
    }
}
