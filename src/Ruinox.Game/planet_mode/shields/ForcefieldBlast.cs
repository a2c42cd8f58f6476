namespace Kestrane.PlanetRuinox;

/// <summary>Lets a force field give particles one short push each time its object is enabled.</summary>
public sealed class ForcefieldBlast : Component
{
    private const float PushSeconds = 0.1f;

    internal ParticleForceField forceField = null!;

    private float aliveTime;
    private float currentRange;

    protected override void OnEnable() => (aliveTime, currentRange) = (PushSeconds, forceField.EndRange);

    protected override void OnUpdate()
    {
        if (aliveTime < 0)
            forceField.EndRange = 0;
        aliveTime -= Time.Delta;
    }

    protected override void OnDisable() => forceField.EndRange = currentRange;
}
