namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// The densities of a moon, twelve an axis about its own origin, and their surface. Each pass is a rule for one point,
/// run a layer at a time in whichever form the game is set to.
/// </summary>
public sealed class MoonVoxels
{
    private const int Points = 12;
    private const int LayersPerBatch = 6;

    private static readonly VoxelGrid Grid = new(new(Points));

    /// <summary>The grid stands a voxel on the origin; with an even number of them, the middle lies between two.</summary>
    private static readonly Vector3 Recentring = new(0.5f);

    private readonly float[] _terrainMap = new float[Grid.Count];
    private readonly Change[] _layerChanges = new Change[Points];
    private readonly MarchingCubeVariables _marcher = new(Grid);

    /// <param name="lumpy">Several balls run together, instead of one of radius 5.</param>
    public MoonVoxels(bool lumpy) => Apply(new Fill(lumpy));

    private interface IRule
    {
        float Density(Vector3 point, float before);
    }

    public Change Carve(Vector3 centre, float radius, float amplitude) =>
        Apply(new Scoop(centre, radius, MathF.Abs(amplitude)));

    public Change Bore(GaussLine line) => Apply(new Channel(line));

    public void BuildInto(Mesh mesh)
    {
        _marcher.March(_terrainMap);
        foreach (ref var vertex in _marcher.Vertices)
            vertex += Recentring;
        mesh.SetPositions(_marcher.Vertices);
        mesh.SetIndices(_marcher.Triangles);
        mesh.RecalculateNormals();
    }

    private Change Apply<TRule>(TRule rule)
        where TRule : struct, IRule
    {
        WorkForm.Selected.Run(new LayerJob<TRule>(_terrainMap, rule, _layerChanges), Points, LayersPerBatch);
        Change total = default;
        foreach (var layer in _layerChanges)
            total = new(total.AnyRose || layer.AnyRose, total.Gain + layer.Gain);
        return total with { Gain = MathF.Max(total.Gain, 0) };
    }

    /// <param name="AnyRose">Some rock was worn away.</param>
    /// <param name="Gain">The density gained in all.</param>
    public readonly record struct Change(bool AnyRose, float Gain);

    private readonly struct LayerJob<TRule>(float[] densities, TRule rule, Change[] changes) : IJob
        where TRule : struct, IRule
    {
        public void Execute(int layer)
        {
            var (anyRose, gain) = (false, 0f);
            for (int i = Grid.IndexOf(layer, 0, 0); i < Grid.IndexOf(layer + 1, 0, 0); i++)
            {
                float before = densities[i];
                densities[i] = rule.Density(Grid.LocalPositionOf(i) + Recentring, before);
                anyRose |= densities[i] > before;
                gain += densities[i] - before;
            }
            changes[layer] = new(anyRose, gain);
        }
    }

    private readonly struct Fill(bool lumpy) : IRule
    {
        public float Density(Vector3 point, float before) =>
            lumpy
                ? Lump(point, Vector3.Zero, 4)
                    + Lump(point, new(2, 2, 0), 3)
                    + Lump(point, new(-2, -1, -2), 3)
                    + Lump(point, new(1, 0, 2), 2)
                : MathF.Max(point.Length() - 4.5f, -1);

        private static float Lump(Vector3 point, Vector3 centre, float radius) =>
            Scalar.Clamp(Vector3.Distance(point, centre) - radius, -1, 0.5f);
    }

    private readonly struct Scoop(Vector3 centre, float radius, float amplitude) : IRule
    {
        public float Density(Vector3 point, float before) =>
            1 - Vector3.Distance(point, centre) / radius is > 0 and var depth
                ? Scalar.Clamp01(before + depth * amplitude)
                : before;
    }

    private readonly struct Channel(GaussLine line) : IRule
    {
        public float Density(Vector3 point, float before) =>
            line.Alignment(point) switch
            {
                < -0.99999f and var cosine => MathF.Max(before, cosine + 2),
                < -0.99998f and var cosine => MathF.Max(before, cosine + 1.5f),
                _ => before,
            };
    }
}

/// <summary>A shot from a muzzle through a hit point, which bores for so far around that point.</summary>
public readonly record struct GaussLine(Vector3 Muzzle, Vector3 Hit, float Reach)
{
    /// <summary>-1 for a point on the line of fire, rising away from it; 0 out of reach.</summary>
    public float Alignment(Vector3 point) =>
        Vector3.Distance(point, Hit) < Reach ? Vector3.Dot((Muzzle - point).Normalised, (Hit - Muzzle).Normalised) : 0;
}
