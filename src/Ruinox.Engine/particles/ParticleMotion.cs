namespace Kestrane.Engine.Particles;

/// <summary>One step in the lives of a system's particles: forces, travel, hits and old age.</summary>
internal readonly ref struct ParticleMotion
{
    /// <summary>Force fields fling particles about when they act for longer than this at a time.</summary>
    private const float LongestFieldStep = 0.05f;
    private const int MostFieldSteps = 8;

    /// <summary>How far from a surface a particle is put back, so that its next cast starts outside.</summary>
    private const float Clearance = 0.01f;

    private readonly ParticleSystem _system;
    private readonly Matrix4x4 _toWorld = Matrix4x4.Identity;
    private readonly Matrix4x4 _toSpace = Matrix4x4.Identity;

    /// <summary>The emitter, in the particles' space.</summary>
    private readonly Matrix4x4 _emitter = Matrix4x4.Identity;
    private readonly bool _collides;
    private readonly ParticleSystem? _wake;

    public ParticleMotion(ParticleSystem system, bool live)
    {
        _system = system;
        if (system.Space == ParticleSpace.World)
            _emitter = system.Pose;
        else if (!Matrix4x4.Invert(_toWorld = system.Pose, out _toSpace))
            _toSpace = default;
        _collides = live && system.Collision.Mask != default;
        _wake = live && system.Wake.Exists() ? ParticleWorld.SharedCopyOf(system.Wake) : null;
    }

    public void Advance(float seconds)
    {
        var store = _system.Store;
        bool feelsFields = _system.Fields.Count > 0 || _system.FieldLayers != default;
        int steps = feelsFields ? Math.Min(Scalar.Ceiling(seconds / LongestFieldStep), MostFieldSteps) : 1;
        if (steps == 1)
        {
            if (feelsFields)
                FeelFields(store.Live, seconds, reached: default);
            Travel(store.Live, seconds, seconds, reached: default);
        }
        else
            AdvanceInShortSteps(store.Live, seconds, steps);
        store.RemoveDead();
        store.Trails?.Advance(seconds, store.Live, _toWorld);
    }

    /// <summary>
    /// Short steps are only for the particles that a field reaches at the start, and only under the fields that reach
    /// any: the others coast the whole way at once.
    /// </summary>
    private void AdvanceInShortSteps(Span<Particle> particles, float seconds, int steps)
    {
        var reached = Scratch(ref _reached, particles.Length);
        reached.Clear();
        float step = seconds / steps;
        if (!FeelFields(particles, step, reached))
        {
            Travel(particles, seconds, seconds, reached: default);
            return;
        }
        Travel(particles, step, seconds, reached);

        // The rest of the frame is taken by those particles alone, side by side, and put back in their places after.
        var near = Scratch(ref _near, particles.Length);
        var places = Scratch(ref _places, particles.Length);
        int count = 0;
        for (int i = 0; i < particles.Length; i++)
        {
            if (reached[i])
                (near[count], places[count++]) = (particles[i], i);
        }
        near = near[..count];
        for (int i = 1; i < steps; i++)
        {
            foreach (var field in Reaching)
                field.Act(near, step, _toWorld, _toSpace, reached: default);
            Travel(near, step, step, reached: default);
        }
        for (int i = 0; i < count; i++)
            particles[places[i]] = near[i];
    }

    // Working space for the short steps. Particles move on one thread.
    private static bool[] _reached = [];
    private static Particle[] _near = [];
    private static int[] _places = [];
    private static readonly List<ParticleForceField> Reaching = [];

    private static Span<T> Scratch<T>(ref T[] items, int length)
    {
        if (items.Length < length)
            items = new T[Math.Max(length, 2 * items.Length)];
        return items.AsSpan(0, length);
    }

    /// <param name="reached">When not empty, marked for each particle that a field acts on; and the fields that act on
    /// any are kept in <see cref="Reaching"/>.</param>
    /// <returns>Whether any field reached any particle.</returns>
    private bool FeelFields(Span<Particle> particles, float seconds, Span<bool> reached)
    {
        bool felt = false;
        Reaching.Clear();
        if (particles.IsEmpty)
            return false;

        // Most fields are far from all of them, which one look at the box about them finds.
        var box = Bounds.Around(particles[0].Position, Vector3.Zero);
        foreach (ref readonly var particle in particles)
            box = box.Including(particle.Position);
        foreach (var field in ParticleWorld.Fields)
        {
            bool applies = _system.FieldLayers.Contains(field.Object.Layer) || _system.Fields.Contains(field);
            if (!applies || !field.Act(particles, seconds, _toWorld, _toSpace, reached, box))
                continue;
            felt = true;
            if (!reached.IsEmpty)
                Reaching.Add(field);
        }
        return felt;
    }

    /// <param name="reached">When not empty, the particles marked travel for <paramref name="seconds"/> and the others
    /// for <paramref name="othersSeconds"/>.</param>
    private void Travel(Span<Particle> particles, float seconds, float othersSeconds, ReadOnlySpan<bool> reached)
    {
        float drag = _system.Drag;
        float scale = ParticleSystem.ScaleOf(_emitter);
        float turbulence = scale > 0 ? _system.Turbulence * scale : 0;
        bool drifts = _system.Drift != default;
        bool orbits = _system.Orbit != default;
        var (shortStep, longStep) = (Coast(drag, seconds), Coast(drag, othersSeconds));

        for (int i = 0; i < particles.Length; i++)
        {
            bool marked = reached.IsEmpty || reached[i];
            float stepSeconds = marked ? seconds : othersSeconds;
            if (stepSeconds <= 0)
                continue;

            ref var particle = ref particles[i];
            // A particle that is born or dies during the step travels for only its own part of it.
            bool whole = particle.Age >= 0 && particle.RemainingLifetime >= stepSeconds;
            float lived = whole
                ? stepSeconds
                : MathF.Min(particle.Age + stepSeconds, particle.Lifetime) - MathF.Max(particle.Age, 0);
            particle.Age += stepSeconds;
            if (lived <= 0)
                continue;

            var (kept, reach) = whole ? (marked ? shortStep : longStep) : Coast(drag, lived);
            if (turbulence != 0)
                particle.Velocity += Eddy(particle, scale) * (turbulence * lived);
            var from = particle.Position;
            particle.Position += particle.Velocity * reach;
            particle.Velocity *= kept;
            particle.Rotation += particle.Spin * lived;
            if (drifts)
                particle.Position += DriftOf(particle) * lived;
            if (orbits)
                Orbit(ref particle, lived);
            if (_collides)
                Collide(ref particle, Vector3.Transform(from, _toWorld));
            _wake?.EmitAlong(Vector3.Transform(from, _toWorld), Vector3.Transform(particle.Position, _toWorld), lived);
        }
    }

    /// <summary>The share of speed kept and the distance covered per unit of speed: exact at any frame rate.</summary>
    private static (float Kept, float Reach) Coast(float drag, float seconds)
    {
        float kept = MathF.Exp(-drag * seconds);
        return (kept, kept < 0.9999f ? (1 - kept) / drag : seconds);
    }

    // Each axis is pushed by where the particle lies on another, so the flow curls and never bunches up.
    private static Vector3 Eddy(in Particle particle, float scale)
    {
        var phase = particle.Position / scale + particle.Traits * MathF.PI + new Vector3(2 * particle.Age);
        return Vector3.Sin(new(phase.Y, phase.Z, phase.X));
    }

    private Vector3 DriftOf(in Particle particle) =>
        Vector3.TransformNormal(Vector3.Lerp(_system.Drift.From, _system.Drift.To, particle.Traits), _toSpace);

    private void Orbit(ref Particle particle, float seconds)
    {
        float degrees = float.Lerp(_system.Orbit.Min, _system.Orbit.Max, particle.Traits.X) * seconds;
        var turn = Quaternion.About(_emitter.Z.AsVector3(), degrees);
        particle.Position = _emitter.Translation + turn * (particle.Position - _emitter.Translation);
        particle.Velocity = turn * particle.Velocity;
    }

    private void Collide(ref Particle particle, Vector3 from)
    {
        ref readonly var rules = ref _system.Collision;
        var path = Vector3.Transform(particle.Position, _toWorld) - from;
        var options = rules.HitsTriggers ? QueryOptions.None : QueryOptions.IgnoreTriggers;
        if (!PhysicsWorld.SphereCast(from, rules.Radius, path, out var hit, path.Length(), rules.Mask, options))
            return;

        var velocity = Vector3.TransformNormal(particle.Velocity, _toWorld);
        if (!rules.Harmless)
            ParticleHits.Record(_system, new(hit.Point, hit.Normal, velocity, hit.Collider));
        if (_system.HitEffect.Exists())
            _system.HitEffect.BurstAt(hit.Point, Quaternion.Facing(hit.Normal));

        velocity -= hit.Normal * (MathF.Min(Vector3.Dot(velocity, hit.Normal), 0) * (1 + rules.Bounce));
        particle.Velocity = Vector3.TransformNormal(velocity, _toSpace);
        particle.Position = Vector3.Transform(hit.Point + hit.Normal * (rules.Radius + Clearance), _toSpace);
        particle.Age += particle.Lifetime * rules.LifetimeLoss;
    }
}
