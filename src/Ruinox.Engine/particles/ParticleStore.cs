namespace Kestrane.Engine.Particles;

/// <summary>A system's live particles, oldest first, in memory that is borrowed only while there are any.</summary>
internal sealed class ParticleStore
{
    private Particle[] _particles = [];

    public int Count { get; private set; }

    public Span<Particle> Live => _particles.AsSpan(0, Count);

    public TrailHistory? Trails { get; private set; }

    /// <summary>Holds on to its memory when it empties, for a system that is soon played again.</summary>
    public bool KeepsMemory { get; set; }

    public void KeepTrails(float seconds, in Matrix4x4 toWorld)
    {
        Trails ??= new(seconds);
        Trails.Begin(0, Live, toWorld);
    }

    public Span<Particle> Append(int count)
    {
        Borrowed.Grow(ref _particles, Count + count);
        Count += count;
        return Live[^count..];
    }

    public void Replace(ReadOnlySpan<Particle> particles, in Matrix4x4 toWorld)
    {
        Count = 0;
        particles.CopyTo(Append(particles.Length));
        Trails?.Begin(0, Live, toWorld);
    }

    /// <summary>Keeps the order, so that overlapping smoke never swaps places.</summary>
    public void RemoveDead()
    {
        var live = Live;
        int kept = 0;
        for (int i = 0; i < live.Length; i++)
        {
            if (live[i].Age >= live[i].Lifetime)
                continue;
            if (kept != i)
            {
                live[kept] = live[i];
                Trails?.Move(i, kept);
            }
            kept++;
        }
        Count = kept;
        if (kept == 0)
            Clear();
    }

    public void Clear()
    {
        Count = 0;
        if (!KeepsMemory)
            Borrowed.Release(ref _particles);
        Trails?.Clear();
    }
}
