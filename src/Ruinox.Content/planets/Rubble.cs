namespace Kestrane.Content;

internal static class Rubble
{
    /// <summary>A broken stone about one unit across: a lump with flat faces split off it. Each seed gives another.</summary>
    public static Model Stone(int seed, int subdivisions = 2)
    {
        const int splits = 14;
        var rng = new Rng(seed);
        var stone = Model.Icosphere(0.68f, subdivisions);
        for (int split = 0; split < splits; split++)
        {
            var (facing, reach) = (rng.OnSphere(), rng.Range(0.3f, 0.5f));
            stone = stone.Map(vertex =>
                vertex with
                {
                    Position = vertex.Position * (reach / MathF.Max(Vector3.Dot(vertex.Position, facing), reach)),
                }
            );
        }
        return stone.Scale(1.3f, 0.8f, 1).Displace(point => Noise.Smooth(point * 2.6f, seed) * 0.11f, crease: 25);
    }
}
