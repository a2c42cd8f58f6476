namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The angel's beam, along its own forward axis. The angel steps it.</summary>
public sealed class PolygonAngelBeam : Component
{
    /// <summary>The seconds that it takes to reach its steady width.</summary>
    private const float LastStage = 3;
    private const float Radius = 1;
    private const float Reach = 100;

    /// <summary>Its width, from the first moment at 0 to the last stage at 1.</summary>
    internal Curve beamCurve = null!;
    internal LineRenderer lineRenderer = null!;

    /// <summary>One unit long. It is told the stage as "_Transition".</summary>
    internal MeshRenderer meshRenderer = null!;
    internal ParticleSystem fireParticles = null!;
    internal ParticleSystem chargeParticles = null!;
    internal ParticleSystem impactParticles = null!;

    private PolygonAngel _polygonAngel = null!;
    private float chargeBeam = 3;
    private float shootLength = 4;
    private float beamStage;
    private bool chargeParticlesPlaying;

    public void Initialize(PolygonAngel polygonAngel) => _polygonAngel = polygonAngel;

    /// <summary>Charges for one physics step.</summary>
    public bool IsCharged()
    {
        if (!chargeParticlesPlaying)
            chargeParticles.Play();
        chargeParticlesPlaying = true;
        return (chargeBeam -= Time.PhysicsStep) <= 0;
    }

    /// <summary>Burns for one physics step. False once its time is up.</summary>
    public bool FireBeam()
    {
        beamStage = MathF.Min(beamStage + Time.PhysicsStep, LastStage);
        if (beamStage >= LastStage)
            fireParticles.Stop();
        else if (!fireParticles.IsPlaying)
            fireParticles.Play();

        var (from, along) = (Transform.Position, Transform.Forward);
        bool landed = PhysicsWorld.SphereCast(
            from,
            Radius,
            along,
            out var hit,
            Reach,
            GameController.Control._selectableMask,
            QueryOptions.IgnoreTriggers
        );
        Show(from, landed ? hit.Point : from + along * Reach);
        if (landed)
        {
            var power = _polygonAngel.data!;
            _polygonAngel.DamageArea(hit.Point, power.WeaponIntensity, power.WeaponRange, shockwave: false);
            impactParticles.Transform.Position = hit.Point;
            impactParticles.Play();
        }
        return (shootLength -= Time.PhysicsStep) > 0;
    }

    public void Extinguish() => lineRenderer.Enabled = meshRenderer.Enabled = false;

    private void Show(Vector3 from, Vector3 to)
    {
        lineRenderer.Enabled = meshRenderer.Enabled = true;
        lineRenderer.SetWidth(beamCurve.Evaluate(beamStage / LastStage));
        lineRenderer.SetPoints(from, to);
        meshRenderer.OwnMaterial.Set("_Transition", beamStage);
        meshRenderer.Transform.LocalScale = meshRenderer.Transform.LocalScale with { Z = Vector3.Distance(from, to) };
    }
}
