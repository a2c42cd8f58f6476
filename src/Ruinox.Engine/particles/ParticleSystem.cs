namespace Kestrane.Engine.Particles;

/// <summary>
/// Emits and moves particles on the CPU, with or without a window, because their hits carry rules. A
/// <see cref="ParticleRenderer"/> beside it draws them. Playing, stopping and clearing reach the systems below it.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private const float SimulationStep = 1 / 30f;
    private const int MostSimulationSteps = 300;

    private Opening _opening;
    private Matrix4x4 _playedAt;
    private bool _stoppedByHand = true;
    private bool _hasPlayed;

    /// <summary>What the next step owes to the latest <see cref="Play"/>.</summary>
    private enum Opening
    {
        Nothing,

        /// <summary>A start that nobody asked for, which a call to play replaces instead of doubling.</summary>
        Automatic,
        Requested,

        /// <summary>The caller has just put the particles in place, so playing must not add to them.</summary>
        Prepared,
    }

    /// <summary>True from playing until the last particle is gone or the system is told to stop.</summary>
    public bool IsPlaying => IsEmitting || !_stoppedByHand && Count > 0;

    public bool IsEmitting { get; private set; }

    /// <summary>It emits nothing and has no particle left.</summary>
    public bool IsStopped => !IsEmitting && Count == 0;

    /// <summary>This system or one below it is not yet stopped.</summary>
    public bool IsAlive => !IsStopped || AnyAliveBelow(Transform);

    /// <summary>Seconds since it was last played.</summary>
    public float PlaybackTime { get; private set; }

    public int Count => Store.Count;

    /// <summary>The live particles, oldest first, to read or to change in place.</summary>
    public Span<Particle> Particles => Store.Live;

    [field: Transient]
    internal ParticleStore Store { get; } = new();

    [Transient]
    private Action<ParticleSystem>? _finished;

    /// <summary>
    /// Starts from the beginning, leaving live particles as they are. The burst comes later in the frame, so settings
    /// made after this call still count; played at several places in one frame, it bursts at each.
    /// </summary>
    public void Play() => ForAll(Transform, 0, static (system, _) => system.PlayAlone(Opening.Requested));

    /// <summary>Ends emission. Live particles run their course.</summary>
    public void Stop() => ForAll(Transform, 0, static (system, _) => system.StopAlone());

    /// <summary>Removes the live particles. Emission goes on.</summary>
    public void Clear() => ForAll(Transform, 0, static (system, _) => system.Store.Clear());

    public void StopAndClear()
    {
        Stop();
        Clear();
    }

    /// <summary>Starts afresh and jumps ahead, hitting nothing on the way. Playing in the same frame carries on from there.</summary>
    public void Simulate(float seconds) =>
        ForAll(Transform, seconds, static (system, seconds) => system.SimulateAlone(seconds));

    /// <summary>Replaces the live particles. Playing in the same frame does not add a burst to them.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        Store.Replace(particles[..Math.Min(particles.Length, MaxParticles)], ToWorld);
        _opening = Opening.Prepared;
        _burstsFired = Math.Max(_burstsFired, 1);
    }

    /// <summary>
    /// Shows the bursts of this template at a place without copying it: one copy, shared by the whole scene, holds the
    /// particles. Every layer must be in world space.
    /// </summary>
    public void BurstAt(Vector3 position, Quaternion rotation, float scale = 1)
    {
        var shared = ParticleWorld.SharedCopyOf(this).Transform;
        (shared.Position, shared.Rotation, shared.LocalScale) = (position, rotation, Transform.LocalScale * scale);
        ForAll(shared, 0, static (system, _) => system.Emit(system.Burst.Count, system.Pose));
    }

    protected override void OnEnable()
    {
        ParticleWorld.Systems.Add(this);
        if (PlayOnEnable)
            PlayAlone(Opening.Automatic);
    }

    protected override void OnDisable()
    {
        StopAlone();
        Store.Clear();
        _hasPlayed = false;
    }

    internal override void OnSubsystemStep()
    {
        float seconds = RealTime ? MathF.Min(Time.RealDelta, Time.MaxDelta) : Time.Delta;
        if (_opening is Opening.Automatic or Opening.Requested)
            Open();
        _opening = Opening.Nothing;
        if (IsStopped)
        {
            if (DestroyWhenFinished && _hasPlayed && !IsAlive)
                PlayedOut();
        }
        else if (seconds > 0)
            Advance(seconds, live: true);
    }

    /// <summary>
    /// For a copy that a pool plays again and again: once it has played out, <paramref name="finished"/> takes it where
    /// <see cref="DestroyWhenFinished"/> would destroy it, and every layer keeps its particles' memory between plays.
    /// </summary>
    public void KeepForReuse(Action<ParticleSystem> finished)
    {
        _finished = finished;
        ForAll(Transform, 0, static (system, _) => system.Store.KeepsMemory = true);
    }

    private void PlayedOut()
    {
        _hasPlayed = false;
        if (_finished is { } finished)
            finished(this);
        else
            Object.Destroy();
    }

    /// <summary>Turns a fresh copy into one that emits only through <see cref="BurstAt"/> and <see cref="Wake"/>.</summary>
    internal void MakeShared() =>
        ForAll(
            Transform,
            0,
            static (system, _) =>
            {
                system.StopAlone();
                system.DestroyWhenFinished = false;
            }
        );

    private void PlayAlone(Opening opening)
    {
        if (!Object.IsAwake || !Enabled)
            return;
        var pose = Pose;
        if (_opening == Opening.Requested && pose != _playedAt)
            FireDueBursts(_playedAt);
        if (IsStopped && Seed is { } seed)
            Rng.Reseed(seed);
        if (!IsEmitting)
            _lastPosition = null;
        if (_opening != Opening.Prepared)
            (_opening, _playedAt, PlaybackTime, _roundTime, _burstsFired) = (opening, pose, 0, -StartDelay, 0);
        (IsEmitting, _stoppedByHand, _hasPlayed) = (true, false, true);
    }

    private void StopAlone() => (IsEmitting, _stoppedByHand, _opening) = (false, true, Opening.Nothing);

    private void SimulateAlone(float seconds)
    {
        StopAlone();
        Store.Clear();
        PlayAlone(Opening.Automatic);
        if (!IsEmitting)
            return;
        Open();
        JumpAhead(seconds);
        _opening = Opening.Prepared;
    }

    private void Open()
    {
        bool cold = Count == 0;
        FireDueBursts(Pose);
        if (Prewarm && cold)
            JumpAhead(Lifetime.Max);
    }

    private void JumpAhead(float seconds)
    {
        int steps = Math.Min(Scalar.Ceiling(seconds / SimulationStep), MostSimulationSteps);
        for (int step = 0; step < steps; step++)
            Advance(seconds / steps, live: false);
    }

    /// <param name="live">False while jumping ahead, when particles touch nothing outside their system.</param>
    private void Advance(float seconds, bool live)
    {
        PlaybackTime += seconds;
        if (IsEmitting)
            EmitOver(seconds);
        if (Count > 0)
            new ParticleMotion(this, live).Advance(seconds);
    }

    private static void ForAll(Transform root, float argument, Action<ParticleSystem, float> action)
    {
        if (root.Find<ParticleSystem>() is { } system)
            action(system, argument);
        foreach (var child in root.Children)
            ForAll(child, argument, action);
    }

    private static bool AnyAliveBelow(Transform root)
    {
        foreach (var child in root.Children)
        {
            if (child.Find<ParticleSystem>() is { IsStopped: false } || AnyAliveBelow(child))
                return true;
        }
        return false;
    }
}
