namespace Kestrane.SystemRuinox;

/// <summary>The battleship's forward beam. It heats planets, and stars beyond what they can bear.</summary>
public sealed class SystemBattleshipLaser : Component
{
    public const float Reach = 300;

    /// <summary>Of the sound's volume, per second.</summary>
    private const float FadeIn = 10;
    private const float FadeOut = 4;

    internal float intensity = 10;
    internal LayerMask mask;
    internal AudioClip shootSound = null!;
    internal ParticleSystem shootEffect = null!;
    internal ParticleSystem impact = null!;
    internal LineRenderer lineRenderer = null!;

    private AudioSource? capturedAudio;
    private float volumeMultiplier = 1;

    /// <summary>This burst has had its blast, which sounds once however long the beam is held.</summary>
    private bool _sounded;

    public bool fire { get; private set; }

    public void Fire()
    {
        if (fire)
            return;

        // Fired again while the last blast still dies away, it takes that blast up again rather than starting one.
        (fire, _sounded) = (true, _sounded && capturedAudio.Exists());
        shootEffect.Play();
    }

    public void Stop()
    {
        fire = lineRenderer.Enabled = false;
        shootEffect.Stop();
    }

    public bool Cast(out RayHit hit) =>
        PhysicsWorld.Raycast(Transform.Position, Transform.Forward, out hit, Reach, mask);

    protected override void OnAfterFrame()
    {
        if (fire && Time.Scale > 0)
            Burn();
        if (capturedAudio.Exists())
            Fade(capturedAudio);
    }

    protected override void OnDisable() => ReleaseSound();

    private void Burn()
    {
        if (!_sounded && !capturedAudio.Exists() && AudioController.controllerExists)
            (capturedAudio, _sounded) = (
                AudioController.controller.CaptureAudioSource(Transform, shootSound, loop: false),
                true
            );
        bool struck = Cast(out var hit);
        lineRenderer.Enabled = true;
        lineRenderer.SetPoints(Transform.Position, struck ? hit.Point : Transform.Position + Transform.Forward * Reach);
        if (!struck)
            return;

        impact.Transform.Position = hit.Point;
        impact.Play();
        if (hit.Object.TryFind<StarOrbital>(out var star))
            star.ChangeMass(intensity, backhole: false, clampValue: false);
        else if (hit.Object.TryFind<Body>(out var body))
            body.ChangeTemperature(temp: 1, hit.Point, intensity);
    }

    private void Fade(AudioSource sound)
    {
        // A blast that has died away under a beam still held goes back at once: a source lent for a sound that has
        // ended may be lent again, and this one must not go on turning down another's.
        if (!sound.IsPlaying)
        {
            ReleaseSound();
            return;
        }
        volumeMultiplier = Scalar.Clamp01(volumeMultiplier + (fire ? FadeIn : -FadeOut) * Time.Delta);
        sound.Volume = volumeMultiplier * AudioController.defaultVolume;
        sound.Pitch = (fire ? 1 : Scalar.Mix(0.75f, 1, volumeMultiplier)) * AudioController.defaultPitch;
        if (volumeMultiplier == 0 && !fire)
            ReleaseSound();
    }

    private void ReleaseSound()
    {
        if (AudioController.controllerExists)
            AudioController.controller.ReleaseAudioSource(capturedAudio);
        capturedAudio = null;
    }
}
