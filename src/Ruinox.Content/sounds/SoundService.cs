/*
 * Gives one scene object its audio controller and music controller, and hands them sources and
 * clips. Build makes the fixed sources as it fills in the controller, calling Flat for the four
 * that hang beneath the object as children. The clips come from Sounds and the playlists from
 * Soundtrack, whose static fields are set before they are read here.
 */
namespace Kestrane.Content;

/// <summary>The sound and music controllers, with their sources and clips.</summary>
internal static class SoundService
{
    /// <summary>
    /// The active and passive sources are built on scene objects of their own, not as children of
    /// the given one, and keep the default for Positional.
    /// </summary>
    public static void Build(TemplateBuilder sound) =>
        sound
            .Add(
                new AudioController
                {
                    musicSource = Flat(sound, "Music", MixerGroup.Music),
                    buttonAudio = Flat(sound, "Buttons", MixerGroup.Interface),
                    achievementSource = Flat(sound, "Rewards", MixerGroup.Interface),
                    achievementSource2 = Flat(sound, "Win", MixerGroup.Interface),
                    activeSource = new SceneObject("Active source").Add(new AudioSource()),
                    passiveSource = new SceneObject("Passive source").Add(new AudioSource { FarVolume = 0.2f }),
                    buttonSound = Sounds.Button,
                    buttonLoopSound = Sounds.ButtonHeld,
                    buttonFailedSound = Sounds.ButtonRefused,
                    achievementUnlockedSound = Sounds.Achievement,
                    achievementSecretUnlockedSound = Sounds.SecretAchievement,
                    itemUnlockedSound = Sounds.ItemUnlocked,
                    winSound = Sounds.Win,
                    xpGain = Sounds.ExperienceGain,
                }
            )
            .Add(
                new MusicController
                {
                    _mainMenuMusics = Soundtrack.Menu,
                    _gameMusics = Soundtrack.Play,
                    _playMainMenuMusicsOnLoad = true,
                }
            );

    /// <summary>
    /// Returns the source itself, not the builder, so that the controller can hold it. Call it once
    /// per name, as each call makes a child.
    /// </summary>
    private static AudioSource Flat(TemplateBuilder sound, string name, MixerGroup group) =>
        sound.Child(name).Object.Add(new AudioSource { Positional = false, Group = group });
}
