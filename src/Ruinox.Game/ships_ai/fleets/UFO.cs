using Kestrane.AI;

namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A saucer that hovers over its point, fires its beam once and jumps away.</summary>
public sealed class UFO : GraphShip
{
    private const float StarWound = 10;
    private const float FireDelay = 2;

    /// <summary>How high over the picked point it hovers, straight out from the planet's middle.</summary>
    private const float HoverHeight = 2.5f;

    /// <summary>The planet from which saucers can hurt the star.</summary>
    private const string HomeWorld = "Mars";

    /// <summary>Its object carries the <see cref="UFOBeam"/>.</summary>
    internal ParticleSystem _beam = null!;

    /// <summary>Where its graph begins when a mothership launches it.</summary>
    internal AIState _launchState = null!;
    internal float waitToFire = FireDelay;
    internal float waitToDepart = 2;
    internal float waitToWarpOut = 3;

    public bool BeamFired { get; private set; }

    protected override Vector3 ArrivalPoint => _pickPosition + _pickPosition.Normalised * HoverHeight;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        waitToFire = FireDelay;
        Transform.Position += Transform.Up;
        Transform.LookAt(Vector3.Zero);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        if (TakeBackIfCrowded(weaponSettings))
            return;
        if (
            weaponSettings is not null
            && InputController.target is { Layer: VantorraLayerMasks.Star } star
            && star.Exists()
        )
            DiveInto(star);
    }

    /// <summary>Launches it from a mothership.</summary>
    public override void SpawnedByFighter(
        Vector3 hitPos,
        Colour blastColor,
        Collider? firedByCollider,
        Collider? shieldCollider,
        Transform? parent
    )
    {
        waitToFire = FireDelay;
        PassThrough(firedByCollider, null);
        Pilot._currentState = _launchState;
        _pickPosition = _targetMovePosition = hitPos;
    }

    /// <summary>It is clear of its mothership by now.</summary>
    public override void OnWaitToChangeCallback() => PassThrough(null, null);

    public override void Attack()
    {
        if (BeamFired || (waitToFire -= Time.Delta) > 0)
            return;
        BeamFired = true;
        _beam.Play();
        PlayShootSound();
    }

    public override bool CheckDepart() => HasRunOut(ref waitToDepart);

    public override void Depart()
    {
        if (!HasRunOut(ref waitToWarpOut))
            return;
        ShowWarpOut();
        RemoveGameObject();
    }

    protected override void OnContactEnter(Contact contact) => Crash(contact);

    protected override void OnHitByParticles(ParticleSystem source, ReadOnlySpan<ParticleHit> hits)
    {
        foreach (var hit in hits)
            Damage(hit.Point, 1);
    }

    private void DiveInto(SceneObject star)
    {
        if (PlanetController.currentPlanetStatic?.Name == HomeWorld)
        {
            if (AchievementsController.instanceExists)
                AchievementsController.instance.MarsAttacksCollator();
            var sun = star.FindInParents<Star>();
            if (sun.Exists())
                sun.RemoveSetHealth(StarWound);
        }
        RemoveGameObject();
    }
}
