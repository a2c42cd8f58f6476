namespace Kestrane.Engine.Particles;

/// <summary>
/// Pulls, slows and swirls the particles of systems that name it or its layer. Its ranges scale with its transform.
/// </summary>
public sealed class ParticleForceField : Component
{
    /// <summary>The acceleration, in units a second squared, of a <see cref="Gravity"/> of 1.</summary>
    public const float StandardGravity = 30;

    /// <summary>Nearer than this the field does nothing.</summary>
    public float StartRange;

    /// <summary>Farther than this the field does nothing.</summary>
    public float EndRange = 1;

    /// <summary>When set, the field surrounds a line this long, running forwards, instead of a point.</summary>
    public float? Length;

    /// <summary>The pull, in multiples of <see cref="StandardGravity"/>. Below 0 it pushes.</summary>
    public float Gravity;

    /// <summary>Multiplies <see cref="Gravity"/>; runs from the centre at 0 to <see cref="EndRange"/> at 1.</summary>
    public Curve? Falloff;

    /// <summary>How fast particles lose speed, per second.</summary>
    public float Drag;

    /// <summary>The speed of the current that runs round the up axis, or round the line if there is one.</summary>
    public float SwirlSpeed;

    /// <summary>How fast particles are caught up by that current, per second.</summary>
    public float SwirlGrip;

    protected override void OnEnable() => ParticleWorld.Fields.Add(this);

    protected override void OnDisable() => ParticleWorld.Fields.Remove(this);

    /// <param name="toWorld">From the particles' space to the world.</param>
    /// <param name="toSpace">The way back.</param>
    /// <param name="reached">Marked for each particle acted on, unless it is empty.</param>
    /// <param name="within">A box in their space that holds every particle, if one is known.</param>
    /// <returns>Whether any particle was within its reach.</returns>
    internal bool Act(
        Span<Particle> particles,
        float seconds,
        in Matrix4x4 toWorld,
        in Matrix4x4 toSpace,
        Span<bool> reached,
        Bounds? within = null
    )
    {
        var pose = Transform.LocalToWorld;
        float scale = ParticleSystem.ScaleOf(pose);
        var (near, far, length) = (StartRange * scale, EndRange * scale, Length * scale);
        var axis = length is null ? Transform.Up : Transform.Forward;
        float pull = Gravity * StandardGravity * seconds;
        float kept = MathF.Exp(-Drag * seconds);
        float caught = 1 - MathF.Exp(-SwirlGrip * seconds);

        // Most particles are out of reach: turn those away in their own space, where they need no transforming.
        var centre = Vector3.Transform(pose.Translation, toSpace);
        float localFar =
            length is null && UniformScaleOf(toWorld) is { } unit ? far / unit * Margin : float.PositiveInfinity;
        float localFarSquared = localFar * localFar;
        if (within is { } box && Vector3.DistanceSquared(box.ClosestPoint(centre), centre) >= localFarSquared)
            return false;
        bool touched = false;

        bool marks = !reached.IsEmpty;
        for (int i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            if (Vector3.DistanceSquared(particle.Position, centre) >= localFarSquared)
                continue;

            var offset = Vector3.Transform(particle.Position, toWorld) - pose.Translation;
            if (length is not null)
            {
                float along = Vector3.Dot(offset, axis);
                if (along <= 0 || along > length)
                    continue;
                offset -= axis * along;
            }
            float distance = offset.Length();
            if (distance < near || distance >= far || particle.Age < 0)
                continue;

            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld) * kept;
            velocity -= offset.Normalised * (pull * (Falloff?.Evaluate(distance / far) ?? 1));
            if (caught > 0)
            {
                var round = Vector3.Cross(axis, offset).Normalised;
                velocity += round * ((SwirlSpeed - Vector3.Dot(velocity, round)) * caught);
            }
            particle.Velocity = Vector3.TransformNormal(velocity, toSpace);
            touched = true;
            if (marks)
                reached[i] = true;
        }
        return touched;
    }

    /// <summary>Slightly more than 1, so that rounding never turns away a particle that is just in reach.</summary>
    private const float Margin = 1.001f;

    /// <summary>How much the matrix scales every length by, or none if it stretches one way more than another.</summary>
    private static float? UniformScaleOf(in Matrix4x4 matrix)
    {
        var (x, y, z) = (
            new Vector3(matrix.M11, matrix.M12, matrix.M13),
            new Vector3(matrix.M21, matrix.M22, matrix.M23),
            new Vector3(matrix.M31, matrix.M32, matrix.M33)
        );
        float unit = x.Length();
        const float tolerance = 1e-4f;
        bool uniform =
            unit > 0
            && MathF.Abs(y.Length() - unit) <= unit * tolerance
            && MathF.Abs(z.Length() - unit) <= unit * tolerance
            && MathF.Abs(Vector3.Dot(x, y)) <= unit * unit * tolerance
            && MathF.Abs(Vector3.Dot(y, z)) <= unit * unit * tolerance
            && MathF.Abs(Vector3.Dot(z, x)) <= unit * unit * tolerance;
        return uniform ? unit : null;
    }
}
