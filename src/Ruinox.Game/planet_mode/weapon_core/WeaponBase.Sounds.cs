namespace Kestrane.PlanetRuinox.Weapons;

// How it sounds. Each call gives no source when the clip is missing, the scene is silent or every voice is busy.
public partial class WeaponBase
{
    private const float LoopFadeRate = 4;

    public AudioClip? _shootSound;
    internal AudioClip? _idleSound;
    internal AudioClip? _impactSound;
    internal AudioClip? _destroyedSound;

    // Kept so that they can be stopped when the weapon goes.
    protected AudioSource? _shootAudioSource;
    protected AudioSource? _idleAudioSource;
    protected AudioSource? _impactAudioSource;

    private float _loopVolume;

    public float IdleAudioClipLength => _idleSound?.Length ?? 0;

    public static AudioSource? Play3dSound(AudioClip? clip, Vector3 position) =>
        AudioController.controllerExists ? AudioController.controller.PlaySound3D(clip, position) : null;

    /// <summary>Plays it from no place in particular.</summary>
    public static void Play3dSound(AudioClip? clip, float volume)
    {
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound(clip, volume);
    }

    public static void ReleaseAudioSource(AudioSource? source)
    {
        if (AudioController.controllerExists)
            AudioController.controller.ReleaseAudioSource(source);
    }

    /// <summary>A loop follows the weapon; a single shot stays where it was fired.</summary>
    public AudioSource? PlayShootSound(bool loop = false)
    {
        _shootAudioSource = Play3dSound(_shootSound, Transform.Position);
        if (loop && _shootAudioSource.Exists())
        {
            _shootAudioSource.Loop = true;
            _shootAudioSource.Transform.SetParent(Transform);
        }
        return _shootAudioSource;
    }

    public void Play3dShootAudio(Vector3 position) => Play3dSound(_shootSound, position);

    public AudioSource? PlayIdleSound(bool passiveAudio, bool loop) =>
        _idleAudioSource = Capture(_idleSound, passiveAudio, loop);

    public AudioSource? PlayImpactSound(bool passiveAudio, bool loop) =>
        _impactAudioSource = Capture(_impactSound, passiveAudio, loop);

    /// <summary>Returns the kept impact source, which is this one only if asked.</summary>
    public AudioSource? Play3dImpactSound(Vector3 position, bool keepAudioSource = false)
    {
        var source = Play3dSound(_impactSound, position);
        if (keepAudioSource)
            _impactAudioSource = source;
        return _impactAudioSource;
    }

    public void Play3dDestroyedSound(Vector3 position) => Play3dSound(_destroyedSound, position);

    public AudioSource? PlayPassiveSound(AudioClip? clip, bool loop) => CapturePassiveAudio(clip, loop);

    /// <summary>A source that follows the weapon and takes none of the pooled voices.</summary>
    public AudioSource? CapturePassiveAudio(AudioClip? clip, bool loopAudio) =>
        clip is not null && AudioController.controllerExists
            ? AudioController.controller.CapturePassiveAudio(Transform, clip, loopAudio)
            : null;

    /// <summary>One of the pooled voices, which follows the weapon until it is released.</summary>
    public AudioSource? CaptureAudioSource(AudioClip? clip, bool loop) =>
        AudioController.controllerExists ? AudioController.controller.CaptureAudioSource(Transform, clip, loop) : null;

    public virtual void ReleaseAllAudio()
    {
        foreach (var source in (ReadOnlySpan<AudioSource?>)[_idleAudioSource, _impactAudioSource, _shootAudioSource])
        {
            if (source.Exists())
                source.Stop();
        }
    }

    /// <summary>Keeps a loop at a volume from 0 to 1. It has a source only for as long as it can be heard.</summary>
    protected void Hum(ref AudioSource? source, AudioClip? clip, float volume)
    {
        if (volume > 0)
        {
            source = source.Exists() ? source : CapturePassiveAudio(clip, loopAudio: true);
            if (source.Exists())
                source.Volume = volume * AudioController.defaultVolume;
        }
        else if (source.Exists())
        {
            ReleaseAudioSource(source);
            source = null;
        }
    }

    /// <summary>One frame of fading a beam's loop in or out.</summary>
    /// <param name="clip">By default, its shoot sound.</param>
    protected void FadeShootLoop(bool sounding, AudioClip? clip = null)
    {
        _loopVolume = Scalar.Clamp01(_loopVolume + (sounding ? LoopFadeRate : -LoopFadeRate) * Time.Delta);
        Hum(ref _shootAudioSource, clip ?? _shootSound, _loopVolume);
    }

    private AudioSource? Capture(AudioClip? clip, bool passive, bool loop) =>
        passive ? CapturePassiveAudio(clip, loop) : CaptureAudioSource(clip, loop);
}
