/*
 * Exercises one AudioController, built afresh for each test, through its pool of positional
 * sources, its stored volumes, its button and reward sounds, and the MusicController that fades
 * music through it. Frames and Seconds advance the simulated engine, and a test then compares the
 * sources handed out by reference or reads what reached the Mixer. Short clips have ended after a
 * brief wait while Long ones have not, and this is how a test decides which sources are free. The
 * constructor must run a frame before any test body uses the controller.
 */
namespace Kestrane.Tests;

public class AudioControllerTests : EngineTest
{
    private static readonly AudioClip Short = Clip(0.1f);
    private static readonly AudioClip Long = Clip(60);

    private readonly AudioController _audio;
    private readonly Transform _ship = SceneObject.Spawn("Ship").Transform;

    /// <summary>
    /// The press and failed-press clips differ on purpose, so a test can tell from the source's
    /// clip which of the two sounds was asked for.
    /// </summary>
    public AudioControllerTests()
    {
        _audio = Spawn(
            new AudioController
            {
                activeSource = new SceneObject("Active").Add(new AudioSource()),
                passiveSource = new SceneObject("Passive").Add(new AudioSource()),
                musicSource = Spawn(new AudioSource()),
                achievementSource = Spawn(new AudioSource()),
                buttonAudio = Spawn(new AudioSource()),
                buttonSound = Short,
                buttonFailedSound = Long,
                achievementUnlockedSound = Short,
                xpGain = Clip(0.2f),
            }
        );
        Frames();
    }

    /// <summary>
    /// The pool is filled by the spared shot, the lent loop and PoolSize - 2 further shots; the
    /// passive source lies outside it, hence PoolSize + 1 voices. In the first frame one shot may
    /// take over the lent source and the next gets null. A frame later two takeovers succeed again,
    /// and none of them adds a voice or stops the spared shot.
    /// </summary>
    [Fact]
    public void AFullPoolRefusesWithinAFrameAndStealsInTheNext()
    {
        var spared = Shoot(Long);
        var lent = _audio.CaptureAudioSource(_ship, Long, loop: true);
        var passive = _audio.CapturePassiveAudio(_ship, Long, loopAudio: true);
        // ToList matters: without it the lazy query would not have played these shots before the
        // assertions below.
        var others = Enumerable.Range(2, AudioController.PoolSize - 2).Select(_ => Shoot(Long)).ToList();

        Assert.Same(lent, Shoot(Long));
        Assert.Null(Shoot(Long));
        Frames();
        Assert.Same(lent, Shoot(Long));
        Assert.Same(others[0], Shoot(Long));
        Assert.True(spared!.IsPlaying && passive.IsPlaying);
        Assert.Equal(AudioController.PoolSize + 1, Mixer.VoiceCount);
    }

    /// <summary>
    /// After 0.2 s the 0.1 s clip has ended, so two sources are free. The released one must go out
    /// first, already back under the controller, and the finished one second. A null clip gets no
    /// source at all.
    /// </summary>
    [Fact]
    public void ReleasedSourcesAreReusedFirstAndFinishedOnesNext()
    {
        var finished = Shoot(Short);
        var released = _audio.CaptureAudioSource(_ship, Long, loop: true);
        Seconds(0.2f);
        _audio.ReleaseAudioSource(released);

        Assert.Same(_audio.Transform, released!.Transform.Parent);
        Assert.Same(released, Shoot(Long));
        Assert.Same(finished, Shoot(Long));
        Assert.Null(Shoot(null));
    }

    /// <summary>
    /// A source under a borrower that is switched off could not be heard, so the next shot must not
    /// fall silent there. In the second half the release comes after Destroy but before the
    /// following frame, and must not return the doomed source to the pool.
    /// </summary>
    [Fact]
    public void ABorrowerThatIsSwitchedOffOrDestroyedSilencesNoLaterSound()
    {
        _audio.CaptureAudioSource(_ship, Long, loop: true);
        _ship.Object.Active = false;
        Assert.True(Shoot(Long)!.IsPlaying);

        _ship.Object.Active = true;
        var lost = _audio.CaptureAudioSource(_ship, Long, loop: true);
        _ship.Object.Destroy();
        _audio.ReleaseAudioSource(lost);
        var next = Shoot(Long);
        Frames();
        Assert.True(next!.IsPlaying);
    }

    /// <summary>
    /// Pitch equals the speed but never reaches zero: speed 0 gives 0.0001. Volume drops to 0.1 in
    /// the rows up to 0.1 and to 0.4 in those from 0.5. Asking for the same speed twice returns the
    /// game to normal, so both values end at 1, while the music's pitch stays 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0001f, 0.1f)]
    [InlineData(0.1f, 0.1f, 0.1f)]
    [InlineData(0.5f, 0.5f, 0.4f)]
    [InlineData(3, 3, 0.4f)]
    public void SoundsInTheWorldFollowTheGameSpeed(float speed, float pitch, float volume)
    {
        var game = Spawn(new GameController());
        Frames();
        AudioSource[] sources = [Shoot(Long)!, _audio.CapturePassiveAudio(_ship, Long, loopAudio: true)];

        game.SetSpeed(speed);
        Assert.All(sources, source => Assert.Equal((pitch, volume), (source.Pitch, source.Volume)));
        Assert.Equal(1, _audio.musicSource.Pitch);
        game.SetSpeed(speed);
        Assert.All(sources, source => Assert.Equal((1, 1), (source.Pitch, source.Volume)));
    }

    /// <summary>
    /// Destroying the ship removes one pooled source, leaving PoolSize - 1. At half pitch a 0.1 s
    /// clip lasts 0.2 s, so the wait frees them all. Sets are compared because the order of reuse
    /// does not matter here.
    /// </summary>
    [Fact]
    public void ASourceLostWithItsBorrowerLeavesTheRestOfThePoolInUseAtAnotherSpeed()
    {
        var game = Spawn(new GameController());
        var kept = Enumerable.Range(1, AudioController.PoolSize - 1).Select(_ => Shoot(Short)).ToList();
        _audio.CaptureAudioSource(_ship, Long, loop: true);
        _ship.Object.Destroy();
        Frames();

        game.SetSpeed(0.5f);
        Seconds(0.2f);
        var again = Enumerable.Range(1, AudioController.PoolSize - 1).Select(_ => Shoot(Short)).ToList();
        Assert.Equal(kept.ToHashSet(), again.ToHashSet());
        Assert.All(again, source => Assert.Equal(0.5f, source!.Pitch, 0.05f));
    }

    /// <summary>
    /// A volume v reaches the mixer as 20·log10(v) decibels: the initial 0.6 gives -4.44, 0.1 gives
    /// -20 and 0 gives negative infinity. The effects volume also governs the Interface group.
    /// </summary>
    [Fact]
    public void VolumesAreKeptAcrossARestartAndMuteIsNot()
    {
        Assert.Equal(-4.44f, Mixer.GetDecibels(MixerGroup.Music), 0.01f);
        _audio.SetMusicVolume(0.1f);
        _audio.SetSoundEffectsVolume(0);
        _audio.ToggleMute();
        Assert.Equal(0, Mixer.ListenerVolume);

        GameLoop.ShutDown();
        Assert.Null(AudioController.controller);
        Spawn(new AudioController());

        Assert.Equal(-20, Mixer.GetDecibels(MixerGroup.Music), 0.01f);
        Assert.Equal(float.NegativeInfinity, Mixer.GetDecibels(MixerGroup.Effects));
        Assert.Equal(float.NegativeInfinity, Mixer.GetDecibels(MixerGroup.Interface));
        Assert.Equal(1, Mixer.ListenerVolume);
    }

    /// <summary>
    /// The failed press in the middle must leave the mute alone; if it toggled too, the last press
    /// would mute again instead of restoring 1.
    /// </summary>
    [Fact]
    public void TheMuteButtonClicksMutesAndShowsIt()
    {
        var mute = new UIButtonAudio
        {
            audioTextOn = new SceneObject("On").Add(new Label()),
            audioTextOff = new SceneObject("Off").Add(new Label()),
            _audioIcon = new Image(),
        };

        mute.OnButtonPressed();
        Assert.Same(Short, _audio.buttonAudio.Clip);
        Assert.Equal(
            (0, false, true),
            (Mixer.ListenerVolume, mute.audioTextOn.Object.Active, mute.audioTextOff.Object.Active)
        );

        mute.OnButtonPressedFailed();
        Assert.Same(Long, _audio.buttonAudio.Clip);
        mute.OnButtonPressed();
        Assert.Equal(1, Mixer.ListenerVolume);
    }

    /// <summary>
    /// The 0.2 s experience clip still plays after 1 s because it loops. The reward shares its
    /// source, so the loop must be cleared or the 0.1 s clip would never stop.
    /// </summary>
    [Fact]
    public void ARewardThatInterruptsTheExperienceLoopPlaysOnce()
    {
        _audio.PlayXPGain();
        Seconds(1);
        Assert.True(_audio.achievementSource.IsPlaying);
        _audio.PlayAchievementSound();
        Seconds(1);
        Assert.False(_audio.achievementSource.IsPlaying);
    }

    /// <summary>
    /// With the time scale at 0.05, a fade on game time would hardly have begun after 0.5 s; half
    /// of 0.6 shows a one-second fade on real time. Each round of 4.5 s goes from one 4 s track's
    /// full volume through silence to the next one's.
    /// </summary>
    [Fact]
    public void MusicFadesOnRealTimeAndNeverRepeatsATrackRunning()
    {
        Time.Scale = 0.05f;
        Spawn(
            new MusicController
            {
                _mainMenuMusics = [Track("A"), Track("B"), Track("C")],
                _playMainMenuMusicsOnLoad = true,
            }
        );
        List<AudioClip?> heard = [];
        Seconds(0.5f);
        Assert.Equal(0.3f, MusicVolume, 0.02f);
        Seconds(1.5f);
        for (int i = 0; i < 12; i++)
        {
            Assert.Equal(0.6f, MusicVolume, 0.001f);
            heard.Add(_audio.musicSource.Clip);
            Seconds(2.25f);
            Assert.InRange(MusicVolume, 0, 0.001f);
            Seconds(2.25f);
        }
        Assert.Equal(3, heard.Take(3).Distinct().Count());
        Assert.DoesNotContain(heard.Zip(heard.Skip(1)), pair => pair.First == pair.Second);
    }

    /// <summary>
    /// Six seconds outlast the 4 s menu track, so the check at -80 dB also shows that no menu track
    /// starts again before the new scene has loaded.
    /// </summary>
    [Fact]
    public void AChangeOfSceneFadesOutAndStartsThatScenesTracks()
    {
        var music = Spawn(
            new MusicController
            {
                _mainMenuMusics = [Track("Menu")],
                _gameMusics = [Track("Play")],
                _playMainMenuMusicsOnLoad = true,
            }
        );
        Seconds(0.3f);
        music.OnSceneLoading(SceneController.SceneName.Planet);
        Seconds(6);
        Assert.Equal(-80, Mixer.GetDecibels(MixerGroup.Music), 0.01f);

        music.OnSceneLoaded(SceneController.SceneName.Planet);
        Seconds(1.1f);
        Assert.Equal("Play", _audio.musicSource.Clip!.Name);
        Assert.Equal(0.6f, MusicVolume, 0.001f);
    }

    /// <summary>
    /// After 0.75 s of the fade, the old goal of 0.6 would give about 0.45 and the new goal of 1
    /// about 0.75, so the range proves that the goal moved in mid-fade.
    /// </summary>
    [Fact]
    public void TheVolumeChosenWhileTheMusicFadesInIsTheOneItEndsAt()
    {
        Spawn(new MusicController { _mainMenuMusics = [Track("Menu")], _playMainMenuMusicsOnLoad = true });
        Seconds(0.5f);
        _audio.SetMusicVolume(1);
        Seconds(0.25f);
        Assert.InRange(MusicVolume, 0.7f, 1);
        Seconds(0.5f);
        Assert.Equal(1, MusicVolume, 0.001f);
    }

    private static float MusicVolume => Decibels.ToGain(Mixer.GetDecibels(MixerGroup.Music));

    private static AudioClip Clip(float seconds, string name = "Tone") =>
        AudioClip.Sound(seconds, Loudness.Quiet, Synth.Sine(440), name: name);

    private static MusicTrack Track(string name)
    {
        var track = new MusicTrack(name);
        AssetLibrary.Register(track.Path, () => Clip(4, name));
        return track;
    }

    /// <summary>
    /// Null means that the pool refused the shot or that there was no clip.
    /// </summary>
    private AudioSource? Shoot(AudioClip? clip) => _audio.PlaySound3D(clip, Vector3.Zero);
}
