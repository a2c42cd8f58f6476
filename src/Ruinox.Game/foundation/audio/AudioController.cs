using System.Diagnostics.CodeAnalysis;

namespace Kestrane.Audio;

/// <summary>The game's sound service: volumes, the interface's sounds, and sources lent to whatever makes a noise.</summary>
public sealed partial class AudioController : Component
{
    private const float LowestPitch = 0.0001f;

    /// <summary>Volumes away from normal speed, and at a crawl: at or below <see cref="CrawlSpeed"/>.</summary>
    private const float OffSpeedVolume = 0.4f;
    private const float CrawlVolume = 0.1f;
    private const float CrawlSpeed = 0.1f;

    internal AudioSource musicSource = null!;
    internal AudioSource buttonAudio = null!;
    internal AudioSource achievementSource = null!;
    internal AudioSource achievementSource2 = null!;

    internal AudioClip buttonSound = null!;
    internal AudioClip buttonLoopSound = null!;
    internal AudioClip buttonFailedSound = null!;
    internal AudioClip achievementUnlockedSound = null!;
    internal AudioClip achievementSecretUnlockedSound = null!;
    internal AudioClip itemUnlockedSound = null!;
    internal AudioClip winSound = null!;
    internal AudioClip xpGain = null!;

    /// <summary>None in a scene without the persistent controllers. Ask <see cref="controllerExists"/> first.</summary>
    public static AudioController? controller { get; private set; }

    [MemberNotNullWhen(true, nameof(controller))]
    public static bool controllerExists => controller.Exists();

    /// <summary>The pitch that sounds in the world should have at the game's present speed.</summary>
    public static float defaultPitch { get; private set; } = 1;

    /// <summary>What sounds in the world should multiply their volume by at the game's present speed.</summary>
    public static float defaultVolume { get; private set; } = 1;

    public void SetSoundEffectsVolume(float volume)
    {
        SaveGameData.SetSfxVolume(volume);
        LoadSoundEffectVolumeFromPrefs();
    }

    public void SetMusicVolume(float volume)
    {
        SaveGameData.SetMusicVolume(volume);
        LoadMusicVolumeFromPrefs();
    }

    public void LoadSoundEffectVolumeFromPrefs()
    {
        float decibels = Decibels.FromGain(SaveGameData.GetSfxLogVolume());
        Mixer.SetDecibels(MixerGroup.Effects, decibels);
        Mixer.SetDecibels(MixerGroup.Interface, decibels);
    }

    public void LoadMusicVolumeFromPrefs() =>
        Mixer.SetDecibels(MixerGroup.Music, Decibels.FromGain(SaveGameData.GetMusicVolume()));

    /// <summary>Lasts until the game is closed.</summary>
    public void ToggleMute() => Mixer.ListenerVolume = Mixer.ListenerVolume == 1 ? 0 : 1;

    /// <summary>Makes the sounds in the world follow the game's speed. The interface and the music do not.</summary>
    public void ChangeAudioPitch(float scale)
    {
        defaultPitch = MathF.Max(scale, LowestPitch);
        defaultVolume = defaultPitch switch
        {
            1 => 1,
            > CrawlSpeed => OffSpeedVolume,
            _ => CrawlVolume,
        };
        // A source lost with its borrower is dropped; the others keep their places, so the pool never outgrows its size.
        RemoveNullFromActiveAudioSource();
        RemoveNullFromPassiveAudioSource();
        Retune(_activeSources);
        Retune(_passiveSources);
    }

    public void PlayButtonSound() => Play(buttonAudio, buttonSound);

    /// <summary>For each repeat of a button that is held down.</summary>
    public void PlayButtonLoopSound() => Play(buttonAudio, buttonLoopSound);

    public void PlayButtonFailedSound() => Play(buttonAudio, buttonFailedSound);

    public void PlayAchievementSound() => Play(achievementSource, achievementUnlockedSound);

    public void PlaySecretAchievementSound() => Play(achievementSource, achievementSecretUnlockedSound);

    public void PlayItemUnlockedSound() => Play(achievementSource, itemUnlockedSound);

    public void PlayWinSound() => Play(achievementSource2, winSound);

    /// <summary>Loops until <see cref="StopXPGain"/>. It gives way to a reward that is sounding.</summary>
    public void PlayXPGain()
    {
        if (!achievementSource.IsPlaying)
            Play(achievementSource, xpGain, loop: true);
    }

    public void StopXPGain()
    {
        achievementSource.Stop();
        achievementSource.Loop = false;
    }

    // On creation rather than start, so that any start step may make a sound.
    protected override void OnCreate()
    {
        controller = this;
        defaultPitch = defaultVolume = 1;
        LoadSoundEffectVolumeFromPrefs();
        LoadMusicVolumeFromPrefs();
    }

    protected override void OnEnable()
    {
        UIButton.onUIButtonPressedE += PlayButtonSound;
        UIButton.onUIButtonPressedFailedE += PlayButtonFailedSound;
        UIButtonAudio.onButtonPressedE += ToggleMute;
        GameController.onSlowMoClick += ChangeAudioPitch;
    }

    protected override void OnDisable()
    {
        UIButton.onUIButtonPressedE -= PlayButtonSound;
        UIButton.onUIButtonPressedFailedE -= PlayButtonFailedSound;
        UIButtonAudio.onButtonPressedE -= ToggleMute;
        GameController.onSlowMoClick -= ChangeAudioPitch;
    }

    protected override void OnAfterFrame() => _soundsForFrame = 0;

    protected override void OnDestroy()
    {
        if (controller != this)
            return;
        controller = null;
        defaultPitch = defaultVolume = 1;
    }

    private static void Play(AudioSource source, AudioClip? clip, bool loop = false)
    {
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
    }

    /// <summary>Gives every source the pitch and volume of the game's speed; lost ones must have been dropped first.</summary>
    private static void Retune(List<AudioSource> sources)
    {
        foreach (var source in sources)
            (source.Pitch, source.Volume) = (defaultPitch, defaultVolume);
    }
}
