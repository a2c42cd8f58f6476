namespace Kestrane.Planets;

/// <summary>The little sun that circles over a flat world, and scorches it if it comes too close.</summary>
public sealed class FlatEarthStar : Component
{
    private const float ScorchAmount = 2;
    private const float ScorchRange = 10;

    public StarParticles[] starParticles = [];
    public Light lightSource = null!;

    private Colour _glowColour;

    private Colour Glow => starParticles[0].glowPS.StartColour;

    protected override void OnCreate() => _glowColour = Glow;

    protected override void OnUpdate()
    {
        if (
            PlanetController.planetShell.Exists()
            && PlanetController.planetShell.Object.Active
            && WorldGenerator.chunk.Exists()
        )
            WorldGenerator.chunk.voxelBase.ApplyDamage(
                ScorchAmount,
                ScorchRange,
                minRange: 0,
                Transform.Position,
                amplitude: 1
            );

        // The light keeps its own colour until the player picks one for the star.
        if (Glow != _glowColour)
            lightSource.Colour = Glow;
    }
}
