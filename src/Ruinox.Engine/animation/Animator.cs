namespace Kestrane.Engine.Animation;

/// <summary>
/// Plays a <see cref="MotionGraph"/> on the parts below it, seen or not. Game code steers it through named parameters,
/// which read as false or 0 until they are set.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Stops clips whose conditions all hold at once from chasing each other for ever.</summary>
    private const int MostStretchesInAFrame = 256;

    private static readonly StepList Running = new(Step.Subsystem);

    public MotionGraph? Graph;
    public float Speed = 1;

    /// <summary>Ignores the game speed.</summary>
    public bool RealTime;

    [Authored]
    private readonly List<(string Name, float Value)> _parameters = [];
    private Rig? _rig;
    private int _nextCue;
    private float _fade;
    private float _sinceSwitch;

    /// <summary>The clip now playing; none before the first frame.</summary>
    public MotionClip? Clip { get; private set; }

    /// <summary>Seconds into <see cref="Clip"/>.</summary>
    public float ClipTime { get; private set; }

    internal bool IsAtEnd => ClipTime >= Clip?.Duration;

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public float GetFloat(string parameter) => IndexOf(parameter) is var index and >= 0 ? _parameters[index].Value : 0;

    public Animator Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public Animator Set(string parameter, float value)
    {
        if (IndexOf(parameter) is var index and >= 0)
            _parameters[index] = (parameter, value);
        else
            _parameters.Add((parameter, value));
        return this;
    }

    /// <summary>Sets a parameter that stays on until a switch uses it up.</summary>
    public void Trigger(string parameter) => Set(parameter, true);

    /// <summary>Goes straight to one of the graph's clips.</summary>
    public void Play(MotionClip clip, float fade = 0)
    {
        _rig?.BeginFade();
        (Clip, ClipTime, _nextCue, _fade, _sinceSwitch) = (clip, 0, 0, fade, 0);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Clip = null;

    internal T Nearest<T>()
        where T : Component =>
        FindInChildren<T>()
        ?? FindInParents<T>()
        ?? throw new InvalidOperationException($"A clip of '{Object.Name}' calls a {typeof(T).Name}, but it has none.");

    internal static void StepAll() => Running.Run();

    internal static void Reset() => Running.Clear();

    internal override void OnSubsystemStep()
    {
        float seconds = RealTime ? Time.RealDelta : Time.Delta;
        if (Graph is not { } graph)
            return;
        _rig ??= new(Transform, graph);
        if (Clip is null)
            Play(graph.Start);

        // The frame is spent in stretches that each end at a cue or at the end of a clip, so none is ever skipped.
        for (int stretch = 0; stretch < MostStretchesInAFrame && IsRunning && !IsDoomed; stretch++)
        {
            if (FireDueCue())
                continue;
            if (graph.WayOut(this) is { } link)
                Follow(link);
            else if (IsAtEnd && Clip!.Looping)
                (ClipTime, _nextCue) = (0, 0);
            else if (seconds > 0)
                seconds -= AdvanceAtMost(seconds);
            else
                break;
        }
        Show();
    }

    private bool FireDueCue()
    {
        if (_nextCue == Clip!.Cues.Count || Clip.Cues[_nextCue].Time > ClipTime)
            return false;
        Clip.Cues[_nextCue++].Call(this);
        return true;
    }

    private void Follow(MotionGraph.Link link)
    {
        foreach (string trigger in link.When.Triggers)
            Set(trigger, false);
        Show();
        Play(link.To, link.Fade);
    }

    /// <summary>Moves on to the next cue or the clip's end, if there is time. Returns the seconds used.</summary>
    private float AdvanceAtMost(float seconds)
    {
        var clip = Clip!;
        float pace = Speed * (clip.SpeedParameter is { } parameter ? GetFloat(parameter) : 1);
        float stop = _nextCue < clip.Cues.Count ? clip.Cues[_nextCue].Time : clip.Duration;
        if (pace > 0 && !IsAtEnd)
        {
            float needed = (stop - ClipTime) / pace;
            (ClipTime, seconds) = needed <= seconds ? (stop, needed) : (ClipTime + seconds * pace, seconds);
        }

        // A clip that is hurried along fades in sooner, but one held still must not be left half faded.
        _sinceSwitch += seconds * MathF.Max(pace, 1);
        return seconds;
    }

    private void Show()
    {
        if (Clip is { } clip)
            _rig!.Show(clip, ClipTime, _sinceSwitch < _fade ? Scalar.SmoothStep(0, _fade, _sinceSwitch) : 1);
    }

    private int IndexOf(string parameter)
    {
        int index = _parameters.Count - 1;
        while (index >= 0 && _parameters[index].Name != parameter)
            index--;
        return index;
    }
}
