namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A pair of giant arms at the camera. The first tap raises the fists and gives the view over to them; then each tap
/// throws a hook, left and right in turn, no faster than one a little over half a second of real time. The blow lands
/// when the hook reaches its impact frame. Any change of the display's layout lowers the fists and takes them away.
/// They keep real time, through slow motion and pauses alike, as their animator does.
/// </summary>
public sealed class CelestialArms : WeaponBase
{
    // However near or far the ground, the arms are grown or shrunk by no more than this.
    private const float SmallestFit = 0.25f;
    private const float LargestFit = 8;

    /// <summary>A hook lands this much beyond the ground ahead, so that the planet's curve does not leave it short.</summary>
    private const float Overreach = 1.1f;

    internal CelestialArmsAnimator _animator = null!;

    /// <summary>How far ahead of the camera a hook lands while the arms are at their own size.</summary>
    internal float _reach = float.PositiveInfinity;
    internal float _punchWaitTime = 0.6f;
    internal Transform _leftHand = null!;
    internal Transform _rightHand = null!;
    internal AudioClip? _punchMiss;
    internal AudioClip? _punchHit;
    internal LayerMask _damageLayerMask;

    private UIPlanet.OnUILayoutChanged? _onLayoutChanged;
    private int _punchIndex;
    private float _punchTimeReady;

    /// <summary>Raises the fists, or throws a hook once they are up. True when a hook was thrown.</summary>
    public override bool Fire(Vector3 hitPos, WeaponData? weaponSettings)
    {
        if (_animator.GetIsFistsReady())
            return Punch();
        _animator.SetFistsReady(true);
        UIPlanet.instance.SetLayout(UIPlanet.UILayout.FreeWithShoot);

        // Subscribed after the switch, so that only a later one lowers the fists.
        UIPlanet.OnUILayoutChangedEvent += _onLayoutChanged ??= CleanUp;
        return false;
    }

    public void ApplyLeftHookDamage() => Strike(_leftHand);

    public void ApplyRightHookDamage() => Strike(_rightHand);

    protected override void OnStart() => Transform.SetParent(Camera.Main!.Transform, keepWorldPose: true);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FitToGround();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIPlanet.OnUILayoutChangedEvent -= _onLayoutChanged;
        CameraController.SetCameraType(CameraController.CameraType.Default);
    }

    private bool Punch()
    {
        if (_punchTimeReady >= Time.RealNow)
            return false;
        if (_punchIndex != 0)
            _animator.ThrowRightHook();
        else
            _animator.ThrowLeftHook();
        _punchIndex = _punchIndex >= 1 ? 0 : _punchIndex + 1;
        _punchTimeReady = Time.RealNow + _punchWaitTime;
        return true;
    }

    private void Strike(Transform hand)
    {
        var (from, to) = (Transform.Position, hand.Position);
        if (PlanetController.currentPlanetStatic?.planetType == PlanetObject.PlanetType.GasRing)
            DamageRingRaycast(from, to);
        float range = data?.WeaponRange ?? 1;
        var audio = AudioController.controller;
        if (
            !PhysicsWorld.Linecast(from, to, out var hit, _damageLayerMask, QueryOptions.IgnoreTriggers)
            && !PhysicsWorld.SphereCast(
                from,
                range,
                (to - from).Normalised,
                out hit,
                Vector3.Distance(from, to),
                _damageLayerMask,
                QueryOptions.IgnoreTriggers
            )
        )
        {
            if (audio.Exists())
                audio.PlaySound3D(_punchMiss, from);
            return;
        }
        if (
            DamageArea(hit.Point, data?.WeaponIntensity ?? 1, range, shockwave: false, checkShield: false)
            && audio.Exists()
        )
            audio.PlaySound3D(_punchHit, from);
        CreateImpactEffect(hit.Point);
        Play3dImpactSound(from);
    }

    /// <summary>
    /// Grows or shrinks the arms about the camera, which they stand at, so that a hook lands on the ground in the middle
    /// of the view, on a giant seen from afar as on a small world close by. Seen from the camera they look the same.
    /// </summary>
    private void FitToGround()
    {
        var eye = Transform.Parent;
        if (
            eye.Exists()
            && float.IsFinite(_reach)
            && PhysicsWorld.Raycast(
                eye.Position,
                eye.Forward,
                out var ground,
                mask: GameController.Control._selectableMaskNoShield,
                options: QueryOptions.IgnoreTriggers
            )
        )
            Transform.LocalScale = new(Scalar.Clamp(ground.Distance * Overreach / _reach, SmallestFit, LargestFit));
    }

    /// <summary>Lowers the fists, puts the weapon away in the menu and gives the ordinary view back.</summary>
    private void CleanUp()
    {
        UIPlanet.OnUILayoutChangedEvent -= _onLayoutChanged;
        _animator.SetFistsReady(false);
        if (UIWeaponMenu.instanceExists && UIWeaponMenu.instance.setWeaponVariant is var variant && variant.Exists())
        {
            if (variant.parentWeaponToggle.Exists())
                variant.parentWeaponToggle.toggle.IsOn = false;
            variant.SetOn(false);
        }
        UIPlanet.instance.SetLayout(UIPlanet.UILayout.Default);
        var camera = CameraController.controller;
        if (camera.Exists())
            camera.CameraWeaponReset();
    }
}
