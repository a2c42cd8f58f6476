namespace Kestrane.SystemRuinox;

/// <summary>A belt of rocks that are particles. They scar the bodies that they hit.</summary>
public sealed class ParticleBelt : Component
{
    private const int MostSaved = 1000;
    private const float ScarRange = 2;

    /// <summary>The rocks are drawn solid while the camera is nearer to the plane than this.</summary>
    private const float CloseUp = 450;

    /// <summary>Makes the belt read from afar. Close up it would be only blurs.</summary>
    internal Renderer dust = null!;
    internal Material meshMaterial = null!;
    internal Material spriteMaterial = null!;

    private ParticleSystem part => Get<ParticleSystem>();

    public static void CreateBeltParticlesFromSaveData(BeltParticleSaveData data)
    {
        var belt = PrefabPath.Instantiate<ParticleBelt>(data.prefabPath, data.position, data.rotation);
        if (!belt.Exists())
            return;

        belt.part.SetParticles([.. data.items.Select(item => item.ToParticle())]);
        belt.part.Play();
    }

    public BeltParticleSaveData GetParticlesSaveData() =>
        new(
            [.. part.Particles.ToArray().Take(MostSaved).Select(BeltParticleItem.Of)],
            Get<PrefabPath>().Path,
            Transform.Position,
            Transform.Rotation
        );

    public void ShowMesh(bool solid)
    {
        var look = Get<ParticleRenderer>();
        dust.Enabled = !solid;
        (look.Facing, look.Material) = solid ? (ParticleFacing.Mesh, meshMaterial) : (default, spriteMaterial);
    }

    protected override void OnAfterFrame() =>
        ShowMesh(MathF.Abs(OrbitalCamera.instance.Lens.Transform.Position.Y) < CloseUp);

    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        if (struck.Layer != VantorraLayerMasks.Body || struck.Find<Body>() is not { IsBlackHole: false } body)
            return;

        foreach (var hit in hits)
            body.DamageBody(hit.Point, ScarRange);
    }
}
