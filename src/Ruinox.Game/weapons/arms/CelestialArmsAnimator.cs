namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Drives the arms' animation, which runs in real time, and passes the cues of its clips back to the arms.</summary>
public sealed class CelestialArmsAnimator : Component
{
    public const string LeftHook = "LeftHook";
    public const string RightHook = "RightHook";
    public const string FistsReady = "FistsReady";

    internal Animator _animator = null!;
    internal CelestialArms _celestialArms = null!;

    public bool GetIsFistsReady() => _animator.GetBool(FistsReady);

    public void SetFistsReady(bool fistsReady) => _animator.Set(FistsReady, fistsReady);

    public void ThrowLeftHook() => _animator.Trigger(LeftHook);

    public void ThrowRightHook() => _animator.Trigger(RightHook);

    public void ApplyLeftHookDamage() => _celestialArms.ApplyLeftHookDamage();

    public void ApplyRightHookDamage() => _celestialArms.ApplyRightHookDamage();

    /// <summary>At the end of the lowering: the arms are gone.</summary>
    public void OnFistsLowered() => _celestialArms.Destroy();
}
