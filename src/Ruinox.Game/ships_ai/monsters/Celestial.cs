namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A giant of starlight that fades in beside the planet and boxes it. Its clip throws the punches.</summary>
public sealed class Celestial : MonsterBase
{
    private const float Drop = 5;
    private const float StandOff = 20;
    private const float FadeOutSpeed = 4;

    // The first punch falls this far short of the full range, and each makes up some of it.
    private const float FirstShortfall = 6;
    private const float GrowthPerPunch = 2;

    internal Renderer _meshRenderer = null!;
    internal ParticleSystem _particles = null!;
    internal Transform _fistPos = null!;
    internal RigidBody _fistImpact = null!;

    /// <summary>Where the punches land, in its own space and in order.</summary>
    internal Vector3[] _punchPos = [];

    private float _transparency;
    private float _timeToDie = 12;
    private int _punchIndex;

    public bool isFadingIn { get; private set; } = true;

    public bool isTransparent => _transparency <= 0;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        var below = hitPos - Transform.Up * Drop;
        Place(below + below.Normalised * StandOff, facing: Vector3.Zero);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        PlayShootSound();
    }

    public void PunchDamage()
    {
        var point = Transform.PointToWorld(_punchPos[_punchIndex]);
        float range = damageRange - FirstShortfall + GrowthPerPunch * _punchIndex++;
        if (!DamageArea(point, damageIntensity, range, shockwave: false, checkShield: false))
            return;
        CreateImpactEffect(point);
        Play3dImpactSound(Transform.Position);
    }

    public void PunchCollision(Vector3 pos) =>
        DamageArea(pos, damageIntensity, damageRange, shockwave: false, checkShield: false);

    /// <summary>As it goes, every place that it struck gives way.</summary>
    public void FadeOut()
    {
        _fistImpact.Get<Collider>().Enabled = isFadingIn = false;
        foreach (var point in _punchPos)
            PunchCollision(Transform.PointToWorld(point));
    }

    /// <summary>One frame of waiting, unseen, for the last of its stardust.</summary>
    public void UpdateTimeToRemove()
    {
        if (_particles.IsPlaying)
            _particles.Stop();
        if ((_timeToDie -= Time.PhysicsStep) <= 0)
            RemoveGameObject();
    }

    public void UpdateTransparency()
    {
        _transparency = Scalar.Clamp01(_transparency + Time.PhysicsStep * (isFadingIn ? 1 : -FadeOutSpeed));
        _meshRenderer.OwnMaterial.Set("_Transparency", _transparency);
        _meshRenderer.Enabled = !isTransparent;
    }

    public void UpdateFistPosition() => _fistImpact.MoveTo(_fistPos.Position);
}
