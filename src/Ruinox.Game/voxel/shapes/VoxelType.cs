namespace Kestrane.Voxels;

/// <summary>The shape of a planet: the density and temperature with which each voxel starts.</summary>
public abstract class VoxelType : Asset
{
    /// <summary>The radius from which a core temperature with a negative range is measured inwards.</summary>
    private const float StandardRadius = 15;

    protected static readonly Vector3 HalfVoxel = new(0.5f);

    /// <summary>Gives the density (X) and temperature (Y) of one voxel. Called from many threads at once.</summary>
    /// <param name="index">The voxel's index in the grid.</param>
    /// <param name="pos">Its position about the grid's centre.</param>
    /// <param name="planet">The planet being filled.</param>
    /// <param name="offset">The grid coordinates of the centre.</param>
    public abstract Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset);

    /// <summary>Half the grid's width, rounded down.</summary>
    protected static int HalfWidth(PlanetObject planet) => planet.voxelGridDimensions.X / 2;

    /// <summary>A ball as wide as the grid.</summary>
    protected static float BallDensity(Vector3 pos, PlanetObject planet) =>
        Math.Clamp(pos.Length() - (HalfWidth(planet) - 0.5f), -1, 1.5f);

    protected static float Length(float a, float b) => MathF.Sqrt(a * a + b * b);

    /// <summary>The core's heat as a round planet has it.</summary>
    protected static float BallHeat(Vector3 pos, PlanetObject planet) =>
        CoreHeat(planet, pos + Vector3.One, pos + HalfVoxel);

    /// <summary>
    /// Adds up the planet's heat sources. One with a positive range is hottest at the centre of
    /// <paramref name="fromCore"/>; one with a negative range warms a crust that thick about <paramref name="fromCrust"/>.
    /// </summary>
    protected static float CoreHeat(PlanetObject planet, Vector3 fromCrust, Vector3 fromCore)
    {
        var heat = 0f;
        foreach (var (temperature, range) in planet.coreTemps)
        {
            if (range >= 0)
                heat += temperature * Scalar.Clamp(range - fromCore.Length(), 0, range - 1);
            else if (fromCrust.Length() >= StandardRadius + range)
                heat -= temperature * range;
        }
        return heat;
    }
}
