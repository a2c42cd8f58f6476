namespace Kestrane.GalaxyRuinox;

// The weapons never touch a star. Each frame that one is held, it is written into a slot that the kernel reads.
public sealed partial class Galaxy
{
    private const int Slots = 10;

    /// <summary>A slot is x, y, z, radius, force, and 1 for a beam. With a radius of 0 it does nothing.</summary>
    private const int SlotLength = 6;
    private const int RadiusField = 3;
    private const float RadiusLostPerSecond = 1000;
    private const float BeamRadius = 5;
    private const float FieldRadius = 35;
    private const float FieldStrength = 2;
    private const float FadePerSecond = 4;

    internal AudioClip _pushSound = null!;
    internal AudioClip _pullSound = null!;
    internal AudioSource _audioSource = null!;

    private readonly float[] _weapons = new float[Slots * SlotLength];

    public enum WeaponType
    {
        None,
        Beam,
        Pull,
        Push,
    }

    public static WeaponType SelectedWeapon { get; set; }

    public static void WeaponSelected(int index) =>
        SelectedWeapon = Enum.IsDefined((WeaponType)index) ? (WeaponType)index : WeaponType.None;

    /// <summary>Where in the galaxy's plane the player is holding the pointer down, if anywhere.</summary>
    public static Vector3? HeldPoint() =>
        Mouse.IsHeld() && Touchscreen.Touches.Length <= 1 && !GalaxyRuinoxCamera.IsPointerOverUI()
            ? GalaxyRuinoxCamera.PointUnderPointer()
            : null;

    protected override void OnUpdate()
    {
        for (int radius = RadiusField; radius < _weapons.Length; radius += SlotLength)
            _weapons[radius] = MathF.Max(0, _weapons[radius] - RadiusLostPerSecond * Time.RealDelta);

        var aim = SelectedWeapon == WeaponType.None ? null : HeldPoint();
        if (aim is { } target && SelectedWeapon != WeaponType.Beam)
        {
            FirePushPull(target, SelectedWeapon == WeaponType.Push ? 1 : -1);
            return;
        }
        if (aim is { } spot)
            FireBeam(spot);

        _audioSource.Volume = Scalar.Clamp01(_audioSource.Volume - FadePerSecond * Time.RealDelta);
        if (_audioSource.Volume == 0)
            _audioSource.Stop();
    }

    private void FireBeam(Vector3 point) => Arm(slot: 0, [point.X, point.Y, point.Z, BeamRadius, 0, 1]);

    private void FirePushPull(Vector3 point, float force)
    {
        var sound = force < 0 ? _pullSound : _pushSound;
        if (_audioSource.Clip != sound || !_audioSource.IsPlaying)
        {
            _audioSource.Clip = sound;
            _audioSource.Play();
        }
        _audioSource.Volume = Scalar.Clamp01(_audioSource.Volume + FadePerSecond * Time.Delta);
        Arm(slot: 1, [point.X, point.Y, point.Z, FieldRadius, FieldStrength * force, 0]);
    }

    private void Arm(int slot, ReadOnlySpan<float> weapon) => weapon.CopyTo(_weapons.AsSpan(slot * SlotLength));
}
