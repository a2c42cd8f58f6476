namespace Kestrane.Engine.Particles;

// When and where particles are born.
public sealed partial class ParticleSystem
{
    private const float ShortestRound = 0.01f;

    /// <summary>Seconds into the present round of emission; negative during the start delay.</summary>
    private float _roundTime;
    private int _burstsFired;

    /// <summary>The fraction of a particle that the rates have earned and not yet emitted.</summary>
    private float _owed;
    private uint _serial;
    private Vector3? _lastPosition;
    private Rng? _rng;

    /// <summary>From the emitter's space to the world.</summary>
    internal Matrix4x4 Pose =>
        ScalesWithTransform
            ? Transform.LocalToWorld
            : Matrix4x4.CreateFromQuaternion(Transform.Rotation) with
            {
                Translation = Transform.Position,
            };

    /// <summary>From the particles' space to the world.</summary>
    public Matrix4x4 ToWorld => Space == ParticleSpace.Local ? Pose : Matrix4x4.Identity;

    /// <summary>A stream of its own, so that how much is drawn never changes what the game's rules draw.</summary>
    private Rng Rng => _rng ??= new(ParticleWorld.NextSeed());

    /// <summary>The one factor by which a pose scales sizes and speeds.</summary>
    internal static float ScaleOf(in Matrix4x4 pose) =>
        MathF.Sqrt(
            new Vector3(pose.X.LengthSquared(), pose.Y.LengthSquared(), pose.Z.LengthSquared()).LargestComponent
        );

    /// <summary>Lays particles along a stretch of another particle's path.</summary>
    internal void EmitAlong(Vector3 from, Vector3 to, float seconds)
    {
        int count = (int)(Vector3.Distance(from, to) * RatePerDistance + Rng.Next());
        if (count == 0)
            return;
        var pose = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(from - to)) with { Translation = to };
        Emit(count, pose, to - from, seconds);
    }

    private void EmitOver(float seconds)
    {
        var pose = Pose;
        var travel = pose.Translation - (_lastPosition ?? pose.Translation);
        _lastPosition = pose.Translation;

        float round = MathF.Max(Duration, ShortestRound);
        float start = MathF.Max(_roundTime, 0);
        _roundTime += seconds;
        float active = (Looping ? _roundTime : MathF.Min(_roundTime, round)) - start;
        if (active > 0)
        {
            _owed += Rate * active + RatePerDistance * travel.Length();
            int count = (int)_owed;
            _owed -= count;
            Emit(count, pose, travel, seconds);
        }

        FireDueBursts(pose);
        if (_roundTime < round)
            return;
        IsEmitting = Looping;
        if (Looping)
        {
            (_roundTime, _burstsFired) = (_roundTime % round, 0);
            FireDueBursts(pose);
        }
    }

    private void FireDueBursts(in Matrix4x4 pose)
    {
        for (; _burstsFired <= Burst.Repeats && _burstsFired * Burst.Interval <= _roundTime; _burstsFired++)
            Emit(Burst.Count, pose);
    }

    /// <summary>Spreads births over the emitter's latest move and the time it took, so that streams are unbroken.</summary>
    private void Emit(int count, in Matrix4x4 pose, Vector3 travel = default, float seconds = 0)
    {
        count = Math.Min(count, MaxParticles - Count);
        if (count <= 0)
            return;

        bool inWorld = Space == ParticleSpace.World;
        var toSpace = inWorld ? pose : Matrix4x4.Identity;
        var fromShape = ShapeToSpace(pose, toSpace);
        float scale = ScaleOf(toSpace);
        var axis = toSpace.Z.AsVector3().Normalised;
        travel = inWorld ? travel : Vector3.Zero;
        var inherited = seconds > 0 ? travel * (InheritVelocity / seconds) : Vector3.Zero;

        var rng = Rng;
        var born = Store.Append(count);
        for (int i = 0; i < count; i++)
        {
            float moment = (i + 0.5f) / count;
            var (position, direction) = Shape.Draw(rng, _serial++);
            direction = Vector3.TransformNormal(direction, fromShape).Normalised;
            born[i] = new()
            {
                Position = Vector3.Transform(position, fromShape) - travel * (1 - moment),
                Velocity = direction * (StartSpeed.Draw(rng) * scale) + inherited,
                Axis = axis,
                Age = -Stagger.Draw(rng) - seconds * moment,
                Lifetime = Lifetime.Draw(rng),
                Size = StartSize.Draw(rng) * scale,
                Rotation = StartRotation.Draw(rng),
                Spin = Spin.Draw(rng),
                Colour = Colour.Mix(StartColour, OtherStartColour ?? StartColour, rng.Next()),
                Seed = rng.NextBits(),
            };
        }
        Store.Trails?.Begin(Count - count, born, inWorld ? Matrix4x4.Identity : pose);
    }

    private Matrix4x4 ShapeToSpace(in Matrix4x4 pose, in Matrix4x4 toSpace)
    {
        if (!Shape.Source.Exists())
            return toSpace;
        var toWorld = Shape.Source.Transform.LocalToWorld;
        return Space == ParticleSpace.Local && Matrix4x4.Invert(pose, out var toLocal) ? toWorld * toLocal : toWorld;
    }
}
