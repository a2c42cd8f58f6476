namespace Kestrane.SystemRuinox;

/// <summary>A machine that pushes every body in its range straight away from itself.</summary>
public sealed class GravityWaveGenerator : Component, ICanBeWormholed
{
    public const string WaveStrengthValue = "_Strength";

    private const float SpinDegreesPerSecond = 200;
    private const float StarDamage = 100;

    internal Transform spinner1 = null!;
    internal Transform spinner2 = null!;

    /// <summary>A disc one unit in radius, which is stretched to show the range.</summary>
    internal Renderer waves = null!;
    internal float initialiseRange = 1000;
    internal float initialiseIntensity = 0.01f;
    internal float hp = 100;
    internal AudioClip passiveSound = null!;
    internal SceneObject destroyEffect = null!;
    internal AudioClip destroySound = null!;

    private AudioSource? capturedAudioSource;
    private bool destroyed;

    /// <summary>Those at work. One inside a wormhole is not.</summary>
    public static List<GravityWaveGenerator> InstanceList { get; } = [];

    public float Range { get; set; }

    /// <summary>The acceleration at the centre, which falls to nothing at the edge of the range.</summary>
    public float Intensity { get; set; }

    public RigidBody Rigidbody => Get<RigidBody>();

    /// <summary>The push of all generators together.</summary>
    public static Vector3 PushAt(Vector3 point)
    {
        var push = Vector3.Zero;
        foreach (var generator in InstanceList)
            push += generator.CheckGravityEffect(point);
        return push;
    }

    public Vector3 CheckGravityEffect(Vector3 objectPos)
    {
        var away = objectPos - Transform.Position;
        return away.Normalised * Intensity * MathF.Max(1 - away.Length() / Range, 0);
    }

    public void ResetModification() => (Range, Intensity) = (initialiseRange, initialiseIntensity);

    /// <summary>Blows it up, once.</summary>
    public void Break()
    {
        if (destroyed)
            return;

        destroyed = true;
        destroyEffect.Instantiate(Transform.Position, Transform.Rotation);
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound3D(destroySound, Transform.Position);
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        ResetModification();
        capturedAudioSource = AudioController.controllerExists
            ? AudioController.controller.CapturePassiveAudio(Transform, passiveSound, loopAudio: true)
            : null;
    }

    protected override void OnEnable() => InstanceList.Add(this);

    protected override void OnDisable() => InstanceList.Remove(this);

    protected override void OnUpdate()
    {
        var turn = Vector3.Up * SpinDegreesPerSecond * Time.Delta;
        spinner1.Rotate(turn);
        spinner2.Rotate(-turn);

        // The waves stay on the plane however the machine tumbles.
        (waves.Transform.Rotation, waves.Transform.LocalScale) = (
            Quaternion.Identity,
            new(Range / Transform.LocalScale.X)
        );
        waves.OwnMaterial.Set(WaveStrengthValue, Intensity);
    }

    protected override void OnContactEnter(Contact contact)
    {
        hp -= contact.RelativeVelocity.Length() + (contact.Object.Layer == VantorraLayerMasks.Star ? StarDamage : 0);
        if (hp <= 0)
            Break();
    }

    protected override void OnDestroy()
    {
        if (AudioController.controllerExists)
            AudioController.controller.ReleaseAudioSource(capturedAudioSource);
        OrbitalCamera.Release(Transform);
    }
}
