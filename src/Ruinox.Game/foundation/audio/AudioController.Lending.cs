namespace Kestrane.Audio;

// Active sources are a small pool: when it runs out, the oldest sound loses its source, even a lent loop.
// Passive sources are made as needed and never taken from a sound that is still playing.
public sealed partial class AudioController
{
    public const int PoolSize = 30;

    private const int None = -1;
    private const int MostStealsBeforeGrowthStops = 5;
    private const float PitchSpread = 0.05f;
    private const string Free = "Untagged";
    private const string Captured = "CapturedAudio";

    /// <summary>Templates.</summary>
    internal AudioSource activeSource = null!;
    internal AudioSource passiveSource = null!;

    private readonly List<AudioSource> _activeSources = [];
    private readonly List<AudioSource> _passiveSources = [];

    /// <summary>The game time at which each place in the pool last started a one-shot.</summary>
    private readonly float[] _activeSourceAge = new float[PoolSize];

    /// <summary>Steals made in this frame.</summary>
    private int _soundsForFrame;

    /// <summary>Plays a clip once at a point. The source need not be given back. None without a clip or a source.</summary>
    public AudioSource? PlaySound3D(AudioClip? audioclip, Vector3 position)
    {
        int place = audioclip == null ? None : RetrieveAudioSource();
        if (place == None)
            return null;
        _activeSourceAge[place] = Time.Now;

        var source = _activeSources[place];
        // Left on a borrower that has since been switched off, it could never be heard.
        if (!source.Object.IsAwake)
            source.Transform.SetParent(Transform);
        source.Object.Tag = Captured;
        source.Transform.Position = position;
        source.Pitch = defaultPitch * Rng.Shared.Range(1 - PitchSpread, 1 + PitchSpread);
        source.Volume = defaultVolume;
        source.Enabled = true;
        Play(source, audioclip);
        return source;
    }

    /// <summary>Plays a clip once from nowhere in particular, provided the pool has ever been used.</summary>
    public void PlaySound(AudioClip? audioclip, float volume)
    {
        RemoveNullFromActiveAudioSource();
        if (audioclip != null && _activeSources is [var first, ..])
            first.PlayOver(audioclip, volume);
    }

    /// <summary>Lends a pooled source that follows an object, playing. None without a clip or a source.</summary>
    public AudioSource? CaptureAudioSource(Transform objectToParent, AudioClip? audioclip, bool loop)
    {
        int place = audioclip == null ? None : RetrieveAudioSource();
        if (place == None)
            return null;
        _activeSources[place].Object.Tag = Captured;
        return Lend(_activeSources[place], objectToParent, audioclip, loop);
    }

    /// <summary>Lends a source that follows an object, playing, and that nothing can steal while it plays.</summary>
    public AudioSource CapturePassiveAudio(Transform objectToParent, AudioClip? audioclip, bool loopAudio)
    {
        RemoveNullFromPassiveAudioSource();
        var source = _passiveSources.Find(passive => !passive.IsPlaying);
        if (!source.Exists())
            source = Create(passiveSource, _passiveSources);
        source.Volume = defaultVolume;
        return Lend(source, objectToParent, audioclip, loopAudio);
    }

    /// <summary>Stops a lent source and takes it back.</summary>
    public void ReleaseAudioSource(AudioSource? audioSource)
    {
        if (!audioSource.Exists())
            return;
        audioSource.Object.Tag = Free;
        if (!IsLost(audioSource) && !Object.IsDoomed)
            audioSource.Transform.SetParent(Transform);
        audioSource.Volume = defaultVolume;
        audioSource.Loop = false;
        audioSource.Stop();
    }

    public void ReleaseAllAudioSources(IEnumerable<AudioSource?> audioSources)
    {
        foreach (var source in audioSources)
            ReleaseAudioSource(source);
    }

    /// <summary>The place in the pool to use next, or -1 when every source has been started in this frame.</summary>
    public int RetrieveAudioSource()
    {
        RemoveNullFromActiveAudioSource();

        int place = Oldest(0, source => !source.IsPlaying && source.Object.Tag == Free);
        if (place == None)
            place = Oldest(0, source => !source.IsPlaying && source.Object.Tag == Captured);
        if (place != None)
        {
            _activeSources[place].Object.Tag = Free;
            return place;
        }

        if (_activeSources.Count < PoolSize && _soundsForFrame < MostStealsBeforeGrowthStops)
        {
            Create(activeSource, _activeSources);
            return _activeSources.Count - 1;
        }

        // The first is spared because it also carries the flat one-shots.
        _soundsForFrame++;
        return Oldest(1, _ => true);
    }

    /// <summary>The sources of both kinds that lie idle under the controller, kept for the next sound.</summary>
    public int IdleSourceCount =>
        _activeSources
            .Concat(_passiveSources)
            .Count(source => !IsLost(source) && !source.IsPlaying && source.Transform.Parent == Transform);

    public void RemoveNullFromActiveAudioSource() => _activeSources.RemoveAll(IsLost);

    public void RemoveNullFromPassiveAudioSource() => _passiveSources.RemoveAll(IsLost);

    private static bool IsLost(AudioSource source) => !source.Exists() || source.Object.IsDoomed;

    private static AudioSource Lend(AudioSource source, Transform borrower, AudioClip? clip, bool loop)
    {
        source.Transform.SetParent(borrower);
        source.Transform.LocalPosition = Vector3.Zero;
        source.Pitch = defaultPitch;
        source.Enabled = true;
        Play(source, clip, loop);
        return source;
    }

    private AudioSource Create(AudioSource template, List<AudioSource> list)
    {
        var source = template.Instantiate(Transform);
        (source.Object.Tag, source.Pitch, source.Volume) = (Free, defaultPitch, defaultVolume);
        list.Add(source);
        return source;
    }

    /// <summary>The suitable place longest unused, not counting any used at this very game time.</summary>
    private int Oldest(int firstPlace, Func<AudioSource, bool> suits)
    {
        var (oldest, age) = (None, Time.Now);
        for (int place = firstPlace; place < _activeSources.Count; place++)
        {
            if (_activeSourceAge[place] < age && suits(_activeSources[place]))
                (oldest, age) = (place, _activeSourceAge[place]);
        }
        return oldest;
    }
}
