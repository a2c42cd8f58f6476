namespace Kestrane.SystemRuinox;

/// <summary>Draws a stream of matter from each star that comes near, which cools the star until it dies.</summary>
public sealed class BlackHoleOrbital : Component
{
    private const float Reach = 1500;
    private const float KelvinPerParticle = 0.5f;

    internal ParticleSystem ejectParticleObject = null!;
    internal ParticleForceField forcefield = null!;

    private readonly List<(StarOrbital Star, ParticleSystem Matter)> _streams = [];

    /// <summary>Another black hole has swallowed this one, and takes what is left of its streams.</summary>
    public void ReleaseEjectParticles(ParticleForceField absorber)
    {
        foreach (var (_, matter) in _streams)
            if (matter.Exists())
                matter.Fields.Add(absorber);
        StopStreams();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<StarOrbital>() is not { } star || IsDraining(star))
            return;

        var matter = ejectParticleObject.Instantiate(star.Transform.Position, Quaternion.Identity, star.ejectParticlesParent);
        matter.Fields.Add(forcefield);
        matter.Shape = EmitterShape.Surface(star.Get<MeshRenderer>());
        _streams.Add((star, matter));
    }

    protected override void OnAfterFrame()
    {
        for (int i = _streams.Count - 1; i >= 0; i--)
        {
            var (star, matter) = _streams[i];
            if (!star.Exists() || !matter.Exists())
            {
                Finish(matter);
                _streams.RemoveAt(i);
            }
            else if (Vector3.Distance(matter.Transform.Position, Transform.Position) < Reach)
                Drain(star, matter);
            else
                matter.Stop();
        }
    }

    protected override void OnDestroy() => StopStreams();

    private static void Drain(StarOrbital star, ParticleSystem matter)
    {
        if (!matter.IsEmitting)
            matter.Play();
        matter.StartColour = star.ChangeMass(-KelvinPerParticle * matter.Rate * Time.Delta, backhole: true, clampValue: true);
    }

    private static void Finish(ParticleSystem matter)
    {
        if (!matter.Exists())
            return;
        matter.Stop();
        matter.DestroyWhenFinished = true;
    }

    private bool IsDraining(StarOrbital star) => _streams.Exists(stream => stream.Star == star && stream.Matter.Exists());

    private void StopStreams()
    {
        foreach (var (_, matter) in _streams)
            Finish(matter);
        _streams.Clear();
    }
}
