namespace Kestrane.Engine.Particles;

/// <summary>Where each particle of a system has lately been, in world space, noted at even intervals.</summary>
internal sealed class TrailHistory(float seconds)
{
    public const int Length = 8;

    private Vector3[] _points = [];

    /// <summary>How much of the interval has gone by since the latest note, 0..1.</summary>
    public float Phase { get; private set; }

    /// <summary>Newest first.</summary>
    public Span<Vector3> Of(int particle) => _points.AsSpan(particle * Length, Length);

    public void Begin(int first, ReadOnlySpan<Particle> born, in Matrix4x4 toWorld)
    {
        Borrowed.Grow(ref _points, (first + born.Length) * Length);
        for (int i = 0; i < born.Length; i++)
            Of(first + i).Fill(Vector3.Transform(born[i].Position, toWorld));
    }

    public void Advance(float elapsed, ReadOnlySpan<Particle> particles, in Matrix4x4 toWorld)
    {
        Phase += elapsed * (Length - 1) / seconds;
        int notes = (int)MathF.Min(Phase, Length - 1);
        Phase %= 1;
        for (int i = 0; notes > 0 && i < particles.Length; i++)
        {
            var points = Of(i);
            var now = Vector3.Transform(particles[i].Position, toWorld);
            points[..^notes].CopyTo(points[notes..]);
            for (int note = 0; note < notes; note++)
                points[note] = Vector3.Lerp(now, points[notes], (note + Phase) / (notes + Phase));
        }
    }

    public void Move(int from, int to) => Of(from).CopyTo(Of(to));

    public void Clear() => Borrowed.Release(ref _points);
}
