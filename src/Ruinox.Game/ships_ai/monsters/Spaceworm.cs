namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A head and a chain of segments that tunnel from one feeding spot to the next. This file is its body and its bite,
/// and the other is its path.
/// </summary>
public sealed partial class Spaceworm : MonsterBase
{
    private const float ShieldBlow = 4;
    private const float StationBlow = 100;
    private const float CutReach = 0.5f;
    private const float JointStrength = 500;
    private const float ScorchReach = 2.5f;

    /// <summary>Head first. Those that are cut off leave it.</summary>
    public RigidBody[] spacewormPieces = [];

    /// <summary>In units a second. It scales the turning too.</summary>
    public float speedModifier = 2.5f;
    public float soundDelay = 2;

    internal Animator animator = null!;
    internal AudioClip[] wormRoar = [];
    internal ParticleSystem _particles = null!;

    /// <summary>Once it is gone the worm is no longer a target.</summary>
    public RigidBody spacewormHead { get; private set; } = null!;

    private Vector3 Heading => spacewormHead.Rotation * Vector3.Forward;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Place(Transform.Position, facing: Vector3.Zero);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        spacewormHead = spacewormPieces[0];
        (spacewormHead.Position, spacewormHead.Rotation) = (Transform.Position, Transform.Rotation);
        for (int index = 1; index < spacewormPieces.Length; index++)
        {
            // Each lies behind and to the right of the last, which coils the body up out of sight.
            var (piece, ahead) = (spacewormPieces[index], spacewormPieces[index - 1]);
            piece.Position = ahead.Position + ahead.Rotation * new Vector3(1, -0.05f, -1);
            piece.Rotation = Quaternion.Facing(ahead.Position - piece.Position);
            piece.Get<SpacewormPiece>().Initialise(this, index);
        }
        PlanApproach();
    }

    /// <summary>Only its head and segments can be hurt.</summary>
    public override void Damage(Vector3 hitPos, float damage) { }

    /// <summary>What the head does to something that it has run into.</summary>
    public void ApplyDamage(SceneObject collisionObject)
    {
        if (_destroyed || collisionObject.Transform.IsWithin(Transform))
            return;
        if (collisionObject.Layer == VantorraLayerMasks.Shield)
        {
            if (collisionObject.TryFind(out Shield? shield))
                shield.ShieldImpact(spacewormHead.Position, ShieldBlow);
            Recoil();
        }
        else if (collisionObject.TryFind(out DamageBase? victim))
            victim.Damage(spacewormHead.Position, hpDamage);
        else
            DamagePlanet(spacewormHead.Position + Heading);
    }

    public void DamagePlanet(Vector3 hitPos)
    {
        using (var caught = Overlap.Sphere(hitPos, damageRange, Game._bodyMaskSurface))
        {
            foreach (var collider in caught)
            {
                if (collider.IsTrigger)
                    Eat(hitPos, isRock: collider.Object.Layer == VantorraLayerMasks.Body);
                else if (
                    collider.Object.Layer == VantorraLayerMasks.Station
                    && collider.FindInParents<DamageBase>() is var station
                    && station.Exists()
                )
                    station.Damage(hitPos, StationBlow);
            }
        }
        DetonateBall(hitPos);
    }

    public void Roar()
    {
        Play3dSound(Rng.Shared.Pick(wormRoar), spacewormHead.Position);
        animator.Set("Roar", true);
        soundDelay = Rng.Shared.Range(6, 12);
    }

    /// <summary>Destroys one segment and sets those behind it adrift as a chain. Without its head the worm stops.</summary>
    public void RemoveSegments(int index, bool shieldDamage)
    {
        if (index >= spacewormPieces.Length)
            return;
        if (shieldDamage)
            AchievementsController.Report(AchievementType.WormDissected);
        Play3dDestroyedSound(Transform.Position);
        DestroySegment(spacewormPieces[index].Transform);
        EnableAi &= index > 0;

        RigidBody? ahead = null;
        foreach (var piece in spacewormPieces.AsSpan(index + 1))
        {
            (piece.IsKinematic, piece.Object.Layer) = (false, VantorraLayerMasks.Default);
            piece.Get<Renderer>().OwnMaterial.Set("_EmissionColor", Colour.Black);
            if (ahead.Exists())
                piece.Object.Add(
                    new FixedJoint
                    {
                        Connected = ahead,
                        BreakForce = JointStrength,
                        BreakTorque = JointStrength,
                    }
                );
            ahead = piece;
        }
        spacewormPieces = spacewormPieces[..index];
    }

    public void DestroySegment(Transform segment)
    {
        CreateDestroyedEffect(segment.Position);
        segment.Object.Destroy();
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

    private void Eat(Vector3 point, bool isRock)
    {
        var planet = PlanetBody;
        if (!planet.Exists())
            return;
        Scorch(planet, point, damageIntensity / 10, damageRange * ScorchReach);
        if (planet.RemoveTerrain(point, damageRange, amplitude, spawnDebris) && isRock)
            _particles.Play();
    }

    private void ShieldActivated()
    {
        int cut = Array.FindIndex(spacewormPieces, piece => piece.Exists() && TouchesShield(piece.Position, CutReach));
        if (cut >= 0)
            RemoveSegments(cut, shieldDamage: true);
    }
}
