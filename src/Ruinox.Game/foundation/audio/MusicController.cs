using static Kestrane.SceneManagement.SceneController;

namespace Kestrane.Audio;

/// <summary>Plays each scene's tracks in shuffled order, fading each in and out. It runs on real time.</summary>
public sealed class MusicController : Component
{
    private const float SecondsBetweenTracks = 0.5f;

    /// <summary>Where a fade to nothing ends: 80 dB down.</summary>
    private const float QuietestVolume = 0.0001f;

    internal MusicTrack[] _mainMenuMusics = [];
    internal MusicTrack[] _gameMusics = [];

    /// <summary>The length of a fade, in seconds.</summary>
    internal float _fadeTimer = 1;
    internal bool _playMainMenuMusicsOnLoad;

    private readonly Queue<MusicTrack> _playList = [];
    private MusicTrack? _currentClip;
    private Routine? _fade;
    private Routine? _trackChange;

    /// <summary>Starts the next track, and arranges for the one after.</summary>
    public void PlayMusic()
    {
        var audio = AudioController.controller;
        if (!audio.Exists() || NextTrack() is not { } track)
            return;
        if (AssetLibrary.Load<AudioClip>(track.Path) is not { } clip)
        {
            Log.Error($"There is no music at '{track.Path}'.");
            return;
        }
        audio.musicSource.Clip = clip;
        audio.musicSource.Play();
        _currentClip = track;
        FadeInMusic();
        Replace(ref _trackChange, ChangeTrackAfter(clip.Length));
    }

    public void FadeInMusic()
    {
        Mixer.SetDecibels(MixerGroup.Music, Decibels.FromGain(0));
        Replace(ref _fade, StartFade(_fadeTimer, SaveGameData.GetMusicVolume));
    }

    public void FadeOutMusic() => Replace(ref _fade, StartFade(_fadeTimer, static () => 0));

    /// <summary>Replaces the tracks still to play with a shuffle of these.</summary>
    public void AddPlayList(MusicTrack[] playList)
    {
        _playList.Clear();
        List<MusicTrack> left = [.. playList];
        while (left.Count > 0)
        {
            int pick = Rng.Shared.Range(0, left.Count);
            _playList.Enqueue(left[pick]);
            left.RemoveAt(pick);
        }
    }

    /// <summary>The galaxy has no tracks of its own: it plays out those that were left.</summary>
    public void AddScenePlayList(SceneName sceneName)
    {
        if (sceneName != SceneName.Galaxy)
            AddPlayList(sceneName == SceneName.Menu ? _mainMenuMusics : _gameMusics);
    }

    public void OnSceneLoading(SceneName sceneName)
    {
        _trackChange?.Stop();
        FadeOutMusic();
    }

    public void OnSceneLoaded(SceneName sceneName)
    {
        _trackChange?.Stop();
        AddScenePlayList(sceneName);
        PlayMusic();
    }

    protected override void OnStart()
    {
        if (_playMainMenuMusicsOnLoad)
            OnSceneLoaded(SceneName.Menu);
        if (!SceneController.instanceExists)
            return;
        SceneController.instance.onLoadingSceneHandlerE += OnSceneLoading;
        SceneController.instance.onActiveSceneHandlerE += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        if (!SceneController.instanceExists)
            return;
        SceneController.instance.onLoadingSceneHandlerE -= OnSceneLoading;
        SceneController.instance.onActiveSceneHandlerE -= OnSceneLoaded;
    }

    /// <param name="targetVolume">Asked each frame, so that the volume slider moved during a fade has the last word.</param>
    private static IEnumerator<Wait> StartFade(float duration, Func<float> targetVolume)
    {
        float from = Decibels.ToGain(Mixer.GetDecibels(MixerGroup.Music));
        for (float elapsed = Time.RealDelta; elapsed < duration; elapsed += Time.RealDelta)
        {
            Mixer.SetDecibels(MixerGroup.Music, Decibels.FromGain(float.Lerp(from, To(), elapsed / duration)));
            yield return Wait.NextFrame;
        }
        Mixer.SetDecibels(MixerGroup.Music, Decibels.FromGain(To()));

        float To() => Scalar.Clamp(targetVolume(), QuietestVolume, 1);
    }

    private IEnumerator<Wait> ChangeTrackAfter(float length)
    {
        yield return Wait.RealSeconds(MathF.Max(0, length - _fadeTimer));
        FadeOutMusic();
        yield return Wait.RealSeconds(MathF.Min(length, _fadeTimer) + SecondsBetweenTracks);
        PlayMusic();
    }

    /// <summary>Avoids playing a track twice running, as long as the list holds another.</summary>
    private MusicTrack? NextTrack()
    {
        if (_playList.Count == 0)
            AddScenePlayList(ActiveScene);
        if (!_playList.TryDequeue(out var track) || track != _currentClip)
            return track;
        if (_playList.TryDequeue(out var other))
            return other;
        AddScenePlayList(ActiveScene);
        return track;
    }

    private void Replace(ref Routine? routine, IEnumerator<Wait> steps)
    {
        routine?.Stop();
        routine = StartRoutine(steps);
    }
}
