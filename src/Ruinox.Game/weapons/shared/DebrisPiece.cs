namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A pooled lump of rock thrown out of the planet. It glows when blasted, cools slowly, wears down on hard contacts
/// and hurts the planet if it falls back.
/// </summary>
public sealed class DebrisPiece : WeaponBase
{
    private const string Temperature = "_Temperature";
    private const float Coldest = -1;
    private const float Hottest = 10;
    private const float Cooled = 0.1f;
    private const float HeatPerSecond = 10;
    private const float WearingSpeed = 10;
    private const float SmallestOrderedScale = 0.5f;

    private static readonly Vector3 StarHidingPlace = new(0, -100, 0);

    internal Renderer? _rend;

    /// <summary>The range of its random size. With either bound at exactly 1 it keeps the template's.</summary>
    internal (float Low, float High) _scale = (1, 1);

    /// <summary>The most it spins about each axis, in radians a second.</summary>
    internal float _velocity = 1;

    /// <summary>Goes back to the pool on leaving the view.</summary>
    internal bool _clearPiece;

    /// <summary>Stands for a star, which frost does not cool and whose end burns the sky.</summary>
    internal bool _star;

    /// <summary>Touching the planet does it no harm, nor the planet any: a belt's rock that is knocked down rolls off.</summary>
    internal bool _ignoreBodyCollisionMask;

    /// <summary>Belongs to no pool, like a rocket's spent stage.</summary>
    internal bool _singleUse;

    private Material? _mat;
    private Transform? _followTarget;
    private float _fullHP;

    /// <summary>The seconds it takes to lose one unit of temperature.</summary>
    private float _random = 1;

    private float Heat => _mat?.GetFloat(Temperature) ?? 0;

    /// <summary>Makes a piece from the pool as good as new, with a look and a spin of its own.</summary>
    public void ResetValues()
    {
        (objectHP, _destroyed, _followTarget) = (_fullHP, false, null);
        if (!Rigidbody.Exists())
            return;
        var rng = Rng.Shared;
        if (_rend.Exists())
            _mat = _rend.OwnMaterial;
        if (_scale.Low != 1 && _scale.High != 1)
            Transform.LocalScale = new(rng.Range(_scale.Low, _scale.High));
        Transform.SetPose(Transform.Position + rng.InSphere(), rng.Rotation());
        if (_velocity > 0)
            Rigidbody.AngularVelocity =
                new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f)) * _velocity;
        _random = rng.Range(6, 12);
    }

    /// <summary>Has no effect on a piece of fixed size. Small sizes are made random.</summary>
    public void ChangeScale(float scale)
    {
        if (_scale.Low != _scale.High)
            Transform.LocalScale = new(
                scale < SmallestOrderedScale ? Rng.Shared.Range(0.1f, SmallestOrderedScale) : scale
            );
    }

    public void SetTemperature(float temp) => _mat?.Set(Temperature, Scalar.Clamp(temp, Coldest, Hottest));

    /// <summary>It follows the target until it next touches something.</summary>
    public void SetFollowTarget(Transform? target) => _followTarget = target;

    /// <summary>Heats or cools it, and then the blast counts as a direct hit wherever it was.</summary>
    public override void ApplyForce(Vector3 forcePos, float intensity, float range, float amplitude)
    {
        bool freezes = amplitude < 0 && !_star;
        SetTemperature(Heat + HeatPerSecond * (freezes ? -Time.Delta : Time.RealDelta * amplitude));
        base.ApplyForce(Transform.Position, intensity, range, amplitude);
    }

    public override void DestroyGameObject(bool shotDown)
    {
        if (_destroyed)
            return;
        base.DestroyGameObject(shotDown: false);
        if (_star)
            ShaderGlobals.Set(PlanetShaderValues.AtmosphereDamage, 1);
    }

    public override void RemoveGameObject()
    {
        if (Rigidbody.Exists())
            Rigidbody.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
        Object.Active = false;
        if (_singleUse)
            Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _fullHP = objectHP;
        ResetValues();
        if (_clearPiece && _rend.Exists())
            _rend.VisibilityChanged += RemoveIfUnseen;
    }

    protected override void OnUpdate()
    {
        if (Heat is var heat and > Cooled)
            SetTemperature(MathF.Max(heat - Time.Delta / _random, 0));
    }

    protected override void OnPhysicsStep()
    {
        if (_followTarget.Exists() && Rigidbody.Exists())
        {
            Rigidbody.MoveTo(_followTarget.Position);
            Rigidbody.Rotation = _followTarget.Rotation;
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        _followTarget = null;
        bool onPlanet = contact.Object.Layer == VantorraLayerMasks.Body;
        if (_destroyed || (onPlanet && _ignoreBodyCollisionMask))
            return;
        if (onPlanet)
            StrikePlanet();
        else
            Knock(contact.RelativeVelocity.Length());
    }

    private void StrikePlanet()
    {
        DamageArea(Transform.Position, damageIntensity, damageRange, shockwave: false);
        DestroyGameObject(shotDown: false);
    }

    private void Knock(float speed)
    {
        SetTemperature(Heat + Time.Delta * HeatPerSecond);
        if (speed > WearingSpeed)
            objectHP--;
        if (IsAlive)
            return;
        DestroyGameObject(shotDown: false);
        if (_star)
            Transform.Position = StarHidingPlace;
    }

    private void RemoveIfUnseen(bool visible)
    {
        if (!visible && IsRunning)
            RemoveGameObject();
    }
}
