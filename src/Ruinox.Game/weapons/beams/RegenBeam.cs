namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The beam that grows the planet back. It harms nothing.</summary>
public sealed class RegenBeam : HeldBeam
{
    private const float Range = 3;
    private const float Strength = 10;

    protected override float TickDelta => Time.Delta;

    protected override void TakeStrength(float intensity) { }

    protected override void Tick(Vector3 hitPos) { }

    protected override void Strike(SceneObject target, Vector3 hitPos)
    {
        if (
            target.Layer
            is not (
                VantorraLayerMasks.MovingVoxel
                or VantorraLayerMasks.PowerSource
                or VantorraLayerMasks.Star
                or VantorraLayerMasks.Station
            )
        )
            PlanetBody?.Repair(Range, hitPos, Strength, minimumRange: 0);
    }
}
