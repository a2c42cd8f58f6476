namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A beam that stays in the scene and shines for as long as it is held. It is drawn in every frame, opens and closes
/// smoothly, and does its work in ticks, so its strength does not depend on the frame rate.
/// </summary>
public abstract class HeldBeam : WeaponBase
{
    private const float TickSeconds = 0.05f;
    private const float WidthPerIntensity = 0.25f;
    private const float OpeningRate = 5;
    private const float ClosingRate = 3;
    private const float FadeInRate = 10;
    private const float FadeOutRate = 4;

    /// <summary>Effects that take the weapon's colour.</summary>
    internal ParticleSystem[] _colourParticles = [];

    /// <summary>The core, half as wide as the glow.</summary>
    internal LineRenderer _beam = null!;
    internal LineRenderer _beamGlow = null!;

    /// <summary>Where the beam was at the last tick, or at the start of the stroke.</summary>
    protected Vector3 _impactPos;

    private float _delay = 2 * TickSeconds;
    private float _beamWidth;
    private float _volumeMultiplier;

    /// <summary>How much nearer this frame brings the next tick.</summary>
    protected virtual float TickDelta => Time.RealDelta;

    /// <summary>How much of the opening or closing passes in this frame.</summary>
    protected virtual float RampDelta => Time.RealDelta;

    /// <summary>How far the pitch has risen by the time the sound has faded.</summary>
    protected virtual float FadingPitchRise => 0.25f;

    protected bool IsOpen => _beamWidth > 0;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        _pickPosition = hitPos;
        Transform.LookAt(PlanetController.planetCentre);
    }

    /// <summary>One held frame. True when it was a tick.</summary>
    public override bool Fire(Vector3 hitPos, WeaponData? weaponSettings)
    {
        var settings = weaponSettings ?? data!;
        Draw(hitPos, settings);
        TakeStrength(settings.WeaponIntensity);
        Transform.LookAt(hitPos);
        if (!Firing)
            BeginStroke(hitPos);

        if ((_delay -= TickDelta) > 0)
            return false;
        _delay = TickSeconds;
        Tick(hitPos);
        if (InputController.target.Exists())
        {
            ShowImpact(hitPos);
            Strike(InputController.target, hitPos);
        }
        _impactPos = hitPos;
        return true;
    }

    public override void StopFiring()
    {
        Firing = false;
        if (IsFiredByPlayer)
            IncrementWeaponsFired(1);
    }

    public override bool HandleHoldToFire() => false;

    /// <summary>As a ship's gun it travels with the ship.</summary>
    public override void SpawnedByFighter(
        Vector3 hitPos,
        Colour blastColor,
        Collider? firedByCollider,
        Collider? shieldCollider,
        Transform? parent
    )
    {
        base.SpawnedByFighter(hitPos, blastColor, firedByCollider, shieldCollider, parent: null);
        if (firedByCollider.Exists())
            Transform.SetParent(firedByCollider.Transform);
    }

    /// <summary>Sets the damage from the player's intensity.</summary>
    protected abstract void TakeStrength(float intensity);

    /// <summary>What every tick does, whatever it is aimed at.</summary>
    protected virtual void Tick(Vector3 hitPos)
    {
        DetonateBall(_impactPos);
        CutRingsAndCount(hitPos);
    }

    /// <summary>Burns any ring between the muzzle and the point, and counts the tick as a shot.</summary>
    protected void CutRingsAndCount(Vector3 hitPos)
    {
        DamageRingRaycast(Transform.Position, hitPos);
        IncrementWeaponsFired(1);
    }

    /// <summary>One tick on what the player is aiming at.</summary>
    protected abstract void Strike(SceneObject target, Vector3 hitPos);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _beamWidth = Scalar.Clamp01(_beamWidth + (Firing ? OpeningRate : -ClosingRate) * RampDelta);
    }

    protected override void OnAfterFrame()
    {
        // The muzzle may have moved with the camera since the shot.
        UpdateLine(_beamGlow, shown: IsOpen);
        UpdateLine(_beam, shown: IsOpen && _enableGlow);
        UpdateSound();
    }

    private void BeginStroke(Vector3 hitPos)
    {
        (Firing, _impactPos) = (true, hitPos);
        ReleaseAudioSource(_shootAudioSource);

        // A pooled voice would be stolen by the next salvo, and then faded out under its new owner.
        _shootAudioSource = CapturePassiveAudio(_shootSound, loopAudio: true);
        if (_shootAudioSource.Exists())
            _shootAudioSource.Volume = 0;
    }

    private void Draw(Vector3 hitPos, WeaponData settings)
    {
        float width = WidthPerIntensity * settings.WeaponIntensity;
        DrawLine(_beamGlow, width);
        DrawLine(_beam, width / 2);
        foreach (var effect in _colourParticles)
            effect.StartColour = settings.WeaponColour;

        void DrawLine(LineRenderer line, float lineWidth)
        {
            line.SetPoints(Transform.Position, hitPos);
            line.SetWidth(lineWidth);
            line.OwnMaterial.Set("_Color", settings.WeaponColour).Set("_HitPoint", hitPos);
        }
    }

    private void UpdateLine(LineRenderer line, bool shown)
    {
        line.Object.Active = shown;
        line.Points[0] = Transform.Position;
        line.OwnMaterial.Set("_BeamSize", _beamWidth);
    }

    private void ShowImpact(Vector3 hitPos)
    {
        var splash = _impactEffect!.Get<ParticleSystem>();
        splash.Transform.Position = hitPos;
        splash.Play();
    }

    private void UpdateSound()
    {
        if (!_shootAudioSource.Exists())
            return;
        _volumeMultiplier = Scalar.Clamp01(_volumeMultiplier + (Firing ? FadeInRate : -FadeOutRate) * Time.Delta);
        float rise = Firing ? 0 : FadingPitchRise * (1 - _volumeMultiplier);
        _shootAudioSource.Volume = AudioController.defaultVolume * _volumeMultiplier;
        _shootAudioSource.Pitch = AudioController.defaultPitch * (1 + rise);
        if (Firing || _volumeMultiplier > 0)
            return;
        ReleaseAudioSource(_shootAudioSource);
        _shootAudioSource = null;
    }
}
