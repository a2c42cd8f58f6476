namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Arms that reach out of a portal and tear a piece from the planet. Their clip times the strike and the end.</summary>
public sealed class Tentacles : MonsterBase
{
    public const float Height = 7;

    private const float FarOut = 100;
    private const float ShellRadius = 10;
    private const float ScorchReach = 3;

    // In voxels: a haul that makes a noise, and one that makes the piece full size.
    private const float LoudHaul = 20;
    private const float FullHaul = 63;

    public float timeToKill = 5;

    /// <summary>Of its idle sound, from 0 to 1.</summary>
    public float volume;

    internal Animator animator = null!;

    /// <summary>Sits in the portal.</summary>
    internal ParticleSystem _particles = null!;
    internal SceneObject _deathParticles = null!;
    internal Transform _planetPiece = null!;
    internal Transform[] _tentaclePoints = [];

    /// <summary>Everything that comes through the portal, and the portal itself.</summary>
    internal Renderer[] _shaders = [];

    private Collider[] _colliders = [];

    /// <summary>It was cut short, and does no more harm.</summary>
    public bool shieldImpact { get; private set; }

    /// <summary>It has withdrawn, or been killed.</summary>
    public bool dead { get; private set; }

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        _planetPiece.Object.Active = false;
        _colliders = [.. FindAllInChildren<Collider>()];
        if (!FindGround(hitPos.Normalised, out var ground))
        {
            Destroy();
            return;
        }
        Place(ground + hitPos.Normalised * Height, facing: Vector3.Zero);
        foreach (var part in _shaders)
            part.OwnMaterial.Set("_PortalPos", _particles.Transform.Position);
        _particles.Play();
        PlayAnimation();
        PlayShootSound();
        PlayIdleSound(passiveAudio: true, loop: false);
        SetIdleAudioSourceVolumeToDefault();
    }

    /// <summary>The first call starts the performance, and the second ends it.</summary>
    public void PlayAnimation()
    {
        bool playing = !animator.GetBool("PlayAnimation");
        animator.Set("PlayAnimation", playing);
        if (InputController.target.Exists() && InputController.target.FindInChildren<Shield>().Exists())
            animator.Set("Shield", true);
        if (playing)
            return;
        dead = true;
        SetCollidersEnabled(false);
    }

    public void DamagePlanet()
    {
        if (shieldImpact)
            return;
        var point = PickPosition = Vector3.Mix(PickPosition, _planetPiece.Position, 0.5f);
        var planet = PlanetBody;
        float removed = planet.Exists() ? Tear(planet, point) : 0;
        DetonateBall(point);
        if (removed > LoudHaul)
        {
            CreateImpactEffect(point);
            Play3dImpactSound(point);
        }
        _planetPiece.Object.Active = removed > 0;
        _planetPiece.LocalScale = new(Scalar.Clamp01(removed / FullHaul));
    }

    public override void DestroyGameObject(bool shotDown) => KillCreature();

    public void KillCreature()
    {
        if (dead)
            return;
        dead = shieldImpact = true;
        _particles.Stop();
        foreach (var point in _tentaclePoints)
            _deathParticles.Instantiate(point.Position, point.Rotation);
        foreach (var part in _shaders)
            part.Object.Active = false;
    }

    public void SetIdleAudioSourceVolumeToDefault()
    {
        if (_idleAudioSource.Exists())
            _idleAudioSource.Volume = volume * AudioController.defaultVolume;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Shield.onShieldActivated += ShieldActivated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shield.onShieldActivated -= ShieldActivated;
    }

    /// <summary>Looks down on the aimed point from far out. Its own arms, still where it was made, are not the ground.</summary>
    private bool FindGround(Vector3 up, out Vector3 ground)
    {
        SetCollidersEnabled(false);
        bool found = Cast(up * FarOut, -up, 10 * FarOut, Game._selectableMask, out var hit);
        SetCollidersEnabled(true);
        ground = hit.Point;
        return found;
    }

    private void SetCollidersEnabled(bool enabled)
    {
        foreach (var collider in _colliders)
            collider.Enabled = enabled;
    }

    /// <returns>The number of voxels of rock torn out. Gas gives none.</returns>
    private float Tear(VoxelBase planet, Vector3 point)
    {
        if (point.Length() + damageRange > ShellRadius)
            Scorch(planet, point, damageIntensity / 2, damageRange * ScorchReach);
        if (planet.Object.Layer != VantorraLayerMasks.GasGiant)
            return planet.RemoveTerrainDensity(point, damageRange, amplitude, spawnDebris);
        planet.RemoveTerrain(point, damageRange, amplitude, spawnDebris);
        return 0;
    }

    private void ShieldActivated()
    {
        if (_tentaclePoints.Any(point => TouchesShield(point.Position, 1)))
            KillCreature();
    }
}
