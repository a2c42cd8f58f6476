namespace Kestrane.PlanetRuinox;

/// <summary>
/// A force field round a planet or a ship. Impacts wear it down until it breaks; it comes back after a while, for as
/// long as its power source lives. This file is that cycle, and the other is how it takes hits.
/// </summary>
public sealed partial class Shield : DamageBase
{
    private const string ColourValue = "_ShieldColour";

    /// <summary>
    /// With its power source dead, it is given up this many seconds before it would have come back. A ship's generator
    /// is destroyed as it dies, and counts as dead; a shield that never had a power source just stays broken.
    /// </summary>
    private const float LastHope = 1;

    public ShieldType shieldType;
    public bool achievementForDestroy;

    /// <summary>As authored, it is raised as soon as it is created.</summary>
    internal bool _shieldEnabled;

    /// <summary>Hits leave marks, and it vanishes at once when it breaks.</summary>
    internal bool _keepDamage;

    /// <summary>Of the fade in and out, per second.</summary>
    internal float _activationSpeed = 1;
    internal float _shieldIntegrityMax = 500;
    internal float _rechargeShieldTime = 10;

    // Its colour at full, half and no integrity.
    internal Colour _shieldMax;
    internal Colour _shieldMid;
    internal Colour _shieldMin;

    internal ShieldPowerSource _powerSource = null!;
    internal ParticleSystem? _breakEffect;
    internal AudioClip? _activateShield;
    internal AudioClip? _deactivateShield;

    private Collider _collider = null!;
    private MeshRenderer _look = null!;
    private float _shieldIntegrity;
    private float _recharge;
    private bool _shieldDestroyed;
    private bool _hadPowerSource;

    public delegate void ShieldActivated();

    public static event ShieldActivated? onShieldActivated;

    public enum ShieldType
    {
        Ship,
        World,
        Segmented,
    }

    public bool ShieldEnabled => _shieldIntegrity > 0;

    public float Integrity => _shieldIntegrity;

    /// <summary>It will not come back by itself.</summary>
    public bool IsDownForGood => _shieldDestroyed;

    public bool HasPowerSource => _powerSource.Exists() && _powerSource.IsAlive;

    /// <summary>0 when it is fully shown, 1 when it has faded away.</summary>
    private float Activation
    {
        get => _look.OwnMaterial.GetFloat("_Activation");
        set => _look.OwnMaterial.Set("_Activation", Scalar.Clamp01(value));
    }

    /// <summary>Raises it at full strength, and revives its power source.</summary>
    public void ActivateShield()
    {
        // A ship's generator does not outlast its death, and the shield cannot be raised without one.
        if (!_powerSource.Exists())
            return;
        _powerSource.Object.Active = true;
        _powerSource.EnablePowerSource();
        _shieldIntegrity = _shieldIntegrityMax;
        if (!ShieldEnabled)
            return;

        (_shieldDestroyed, _shieldEnabled, _collider.Enabled) = (false, true, true);
        _look.OwnMaterial.Set(ColourValue, _shieldMax);
        onShieldActivated?.Invoke();
        WeaponBase.Play3dSound(_activateShield, Transform.Position);
        ClearRipples();
    }

    /// <summary>Breaks it.</summary>
    public void DisableShield()
    {
        if (_breakEffect.Exists())
            _breakEffect.Play();
        (_collider.Enabled, _shieldEnabled, _shieldIntegrity) = (false, false, 0);
        if (HasPowerSource && _powerSource.Object.Active)
            _recharge = _rechargeShieldTime;
        if (Object.Active && Camera.Main.Exists())
            WeaponBase.Play3dSound(_deactivateShield, Camera.Main.Transform.Position);
    }

    /// <summary>Breaks it without a fade.</summary>
    public void DeactivateShield()
    {
        Activation = 1;
        DisableShield();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_collider, _look, _hadPowerSource) = (Get<Collider>(), Get<MeshRenderer>(), _powerSource.Exists());
        (_collider.Enabled, _recharge) = (false, _rechargeShieldTime);
        if (_shieldEnabled)
            ActivateShield();
        if (shieldType == ShieldType.Segmented)
            _look.OwnMaterial.Set("_Rand", Rng.Shared.Range(0, 0.99f));
    }

    protected override void OnUpdate()
    {
        ShrinkMarker();
        if (_shieldDestroyed)
            return;
        if (_shieldEnabled && (!HasPowerSource || _powerSource.IsRunning))
            Activation -= Time.Delta * _activationSpeed;
        else
            AwaitRecharge();
    }

    private void AwaitRecharge()
    {
        Activation = _keepDamage ? 1 : Activation + Time.Delta * _activationSpeed;
        _recharge -= Time.Delta;
        if (HasPowerSource)
        {
            if (_recharge <= 0)
                ActivateShield();
        }
        else if (_hadPowerSource && _recharge <= LastHope && Activation >= 1)
            GiveUp();
    }

    private void GiveUp()
    {
        (_collider.Enabled, _shieldDestroyed) = (false, true);
        if (achievementForDestroy)
            AchievementsController.Report(AchievementType.ShieldDisabled);
    }
}
