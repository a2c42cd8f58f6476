namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Jagged lines.</summary>
public static class Lightning
{
    private const int PointsPerUnit = 3;

    /// <summary>Lays a line along a random walk that starts at the origin and snaps to the end.</summary>
    /// <param name="jitter">The most that each point strays from the last, along each axis.</param>
    public static void Trace(LineRenderer line, Vector3 origin, Vector3 end, float jitter)
    {
        int count = line.PointCount = Math.Max(1, (int)(PointsPerUnit * Vector3.Distance(origin, end)));
        var strayed = Vector3.Zero;
        for (int i = 0; i < count; i++)
        {
            line.Points[i] = Vector3.Lerp(origin, end, (float)i / count) + strayed;
            strayed += new Vector3(Stray(), Stray(), Stray());
        }
        line.Points[^1] = end;

        float Stray() => Rng.Shared.Range(-jitter, jitter);
    }
}
