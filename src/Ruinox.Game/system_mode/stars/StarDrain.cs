namespace Kestrane.SystemRuinox;

/// <summary>Draws a stream of matter from each star that it is given, which cools the star until it dies.</summary>
public sealed class StarDrain : Component
{
    private const float Reach = 1500;
    private const float KelvinPerParticle = 0.5f;

    internal ParticleSystem ejectParticleObject = null!;
    internal ParticleForceField forcefield = null!;

    private readonly List<(StarOrbital Star, ParticleSystem Matter)> _streams = [];

    /// <param name="anchor">The stream flows while this point, carried along by the star, is within reach.</param>
    public void Begin(StarOrbital star, Vector3 anchor)
    {
        if (_streams.Exists(stream => stream.Star == star && stream.Matter.Exists()))
            return;

        var matter = ejectParticleObject.Instantiate(anchor, Quaternion.Identity, star.ejectParticlesParent);
        matter.Fields.Add(forcefield);
        matter.Shape = EmitterShape.Surface(star.Get<MeshRenderer>());
        _streams.Add((star, matter));
    }

    /// <summary>Stops, and lets another draw in what is left of the streams.</summary>
    public void ReleaseEjectParticles(StarDrain absorber)
    {
        foreach (var (_, matter) in _streams)
            if (matter.Exists())
                matter.Fields.Add(absorber.forcefield);
        StopStreams();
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
        matter.StartColour = star.ChangeMass(
            -KelvinPerParticle * matter.Rate * Time.Delta,
            backhole: true,
            clampValue: true
        );
    }

    private static void Finish(ParticleSystem matter)
    {
        if (!matter.Exists())
            return;
        matter.Stop();
        matter.DestroyWhenFinished = true;
    }

    private void StopStreams()
    {
        foreach (var (_, matter) in _streams)
            Finish(matter);
        _streams.Clear();
    }
}
