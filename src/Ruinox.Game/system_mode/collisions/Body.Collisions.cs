namespace Kestrane.SystemRuinox;

public sealed partial class Body
{
    /// <summary>The width of the glow that debris leaves, for each unit of scale that it brings.</summary>
    private const float DebrisScarRange = 1000;
    private const float SupermassiveScale = 50;

    /// <summary>One more than the black holes that this one has swallowed. Each adds less than the last.</summary>
    public int _merges = 1;

    internal SceneObject? _explosion;
    internal AudioClip? _destroySound;

    /// <summary>Raised just before a destroyed body's object goes. Clearing the system does not raise it.</summary>
    public static event Action<Body, Transform>? onPlanetRemovedHandlerE;

    /// <summary>This body's side of a contact. False when the other side is no body.</summary>
    public bool ProcessBodyCollision(Contact contact)
    {
        if (!contact.Object.TryFind<Body>(out var other))
            return false;

        switch (self: _bodyType, other: other._bodyType)
        {
            case (BodyType.Star, BodyType.Blackhole):
                break;
            case (BodyType.Blackhole, BodyType.Blackhole):
                if (Mass > other.Mass || Object.Id > other.Object.Id)
                    Absorb(other);
                break;
            case (BodyType.Blackhole, BodyType.Star):
                other.Explode();
                break;
            case (_, BodyType.Blackhole):
                Explode();
                break;
            case (_, BodyType.Star):
                AchievementsController.Report(AchievementType.SystemRuinoxPlanetDestroyed);
                Explode();
                break;
            default:
                if (Object.Id > other.Object.Id && !other._destroyed)
                    Smash(other, contact.Point);
                break;
        }
        return true;
    }

    /// <summary>The one way in which a body dies. Later calls do nothing.</summary>
    public void DestroyBody(bool playDestroyedSound, bool playDestroyedEffect)
    {
        if (_destroyed)
            return;

        if (AchievementsController.instanceExists)
            AchievementsController.controller.GalaxyRuinox(Definition, SceneController.ActiveScene);
        _destroyed = true;
        FreeMoon();
        if (OrbitalCamera.instanceExists && OrbitalCamera.instance.followTarget == Transform)
            HandleDestroyWhenCameraIsFollowingPlanet();

        if (!IsBlackHole)
        {
            if (playDestroyedSound && AudioController.controllerExists)
                AudioController.controller.PlaySound3D(_destroySound, Transform.Position);
            if (playDestroyedEffect)
                Shatter();
        }
        if (IsStar)
        {
            AchievementsController.Report(AchievementType.StarDestroyed, ++StatisticsController.StarsDestroyed);
            Get<StarOrbital>().UnparentParticles();
        }

        onPlanetRemovedHandlerE?.Invoke(this, Transform);
        Object.Destroy();
    }

    /// <summary>Destroys it with sound and effect.</summary>
    public void Explode() => DestroyBody(playDestroyedSound: true, playDestroyedEffect: true);

    /// <summary>Gains a piece of a broken planet.</summary>
    public void DebrisCollision(float mass, float scale, Vector3 impactPosition)
    {
        Accrete(mass, scale, SystemController.MaxMass);
        DamageBody(impactPosition, scale * DebrisScarRange);
    }

    /// <summary>Grows up to a mass. A body that is heavier already, such as a black hole, loses nothing by it.</summary>
    public void Accrete(float mass, float scale, float massLimit)
    {
        Rigidbody.Mass = MathF.Max(Rigidbody.Mass, MathF.Min(Rigidbody.Mass + mass, massLimit));
        _targetScale = Vector3.Min(_targetScale + new Vector3(scale), new Vector3(SystemController.MaxScale));
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (_destroyed)
            return;
        ProcessBodyCollision(contact);
        BreakOrbit();
    }

    /// <summary>The heart of a star, and the blast of a dying one, are triggers on the star layer.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsBlackHole && other.IsTrigger && other.Object.Layer == VantorraLayerMasks.Star)
            Explode();
    }

    /// <summary>A star also burns what stays in its heart: a body that was there before the star was placed or grew.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (
            IsStar
            && other.Object.Layer == VantorraLayerMasks.Body
            && other.TryFind(out Body? body)
            && !body.IsBlackHole
        )
            body.Explode();
    }

    private void HandleDestroyWhenCameraIsFollowingPlanet()
    {
        OrbitalCamera.instance.StopFollowTarget(Transform);
        OrbitalInput.controller.SetDefault();
        UISolar.SetWeaponsUI();
        UISolar.OnButtonClickTriggerCustomisationClose();
        OrbitalCamera.instance.ResetPosition();
    }

    private void Absorb(Body hole)
    {
        hole.Get<StarDrain>().ReleaseEjectParticles(Get<StarDrain>());
        _merges++;
        Rigidbody.Mass += hole.Mass / _merges;
        _targetScale = Transform.LocalScale + hole.Transform.LocalScale / _merges;
        if (_targetScale.X > SupermassiveScale)
            AchievementsController.Report(AchievementType.SupermassiveBlackhole);
        hole.Explode();
    }

    /// <summary>Near equals both shatter and form one new planet; otherwise the heavier survives, scarred.</summary>
    private void Smash(Body other, Vector3 point)
    {
        float ratio = MathF.Min(Rigidbody.Mass, other.Mass) / MathF.Max(Rigidbody.Mass, other.Mass);
        if (1 - ratio <= SystemController.BodyCollideMergeLeniance)
        {
            SystemController.controller.CreateNewMergedPlanet(this, other);
            return;
        }

        var (survivor, loser) = Rigidbody.Mass > other.Rigidbody.Mass ? (this, other) : (other, this);
        loser.Explode();
        survivor.DamageBody(point, 2 * other.Transform.LocalScale.X);
    }

    private void Shatter()
    {
        var (position, parent) = (Transform.Position, Transform.Parent);
        if (_explosion.Exists())
            _explosion.Instantiate(position, Quaternion.Identity, parent).Transform.LocalScale = new(
                Transform.LocalScale.X
            );
        if (!IsStar)
        {
            var debris = SystemController.controller.destroyPlanetEffect.Instantiate(
                position,
                Transform.Rotation,
                parent
            );
            debris.OnSpawn(Rigidbody.Mass, _targetScale.X, Rigidbody.Velocity);
        }
    }
}
