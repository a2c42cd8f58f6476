namespace Kestrane.Engine.Rendering;

// Solids made by drawing an outline through space. They face outward whichever way round their points are listed.
public sealed partial class Model
{
    /// <summary>Spins a profile round the z axis. Start and end at radius 0 to close it.</summary>
    public static Model Lathe(params (float Radius, float Z)[] profile) => Lathe(profile, DefaultSides);

    /// <inheritdoc cref="Lathe(ValueTuple{float, float}[])"/>
    public static Model Lathe((float Radius, float Z)[] profile, int sides, float crease = DefaultCrease)
    {
        var circle = Outline.Circle(sides);
        var spun = Grid(
            sides,
            profile.Length - 1,
            (side, step) => new Vector3(circle[side % sides] * profile[step].Radius, profile[step].Z)
        );
        return spun.Outward().Smooth(crease);
    }

    /// <summary>Stretches a skin over cross-sections of one outline and caps the ends: hulls, wings, bodies.</summary>
    public static Model Loft(Vector2[] outline, params Section[] sections) =>
        Skin([.. sections.Select(section => outline.Select(section.Place).ToArray())], DefaultCrease);

    /// <summary>A plate in the xy plane with any outline that does not cross itself: fins, blades, teeth.</summary>
    public static Model Extrude(float thickness, params (float X, float Y)[] outline) =>
        Extrude(thickness, [.. outline.Select(point => new Vector2(point.X, point.Y))], bevel: 0);

    /// <inheritdoc cref="Extrude(float, ValueTuple{float, float}[])"/>
    public static Model Extrude(float thickness, Vector2[] outline, float bevel = 0)
    {
        float half = thickness / 2;
        float shoulder = MathF.Max(half - bevel, 0);
        var face = Outline.Inset(outline, bevel);
        return Skin([Ring(face, -half), Ring(outline, -shoulder), Ring(outline, shoulder), Ring(face, half)], 30);
    }

    public static Model Tube(Vector3[] path, float radius, int sides = 10) => Tube(path, _ => radius, sides);

    /// <summary>A capped pipe along a path (see <see cref="Spline"/>), its radius a function of 0..1 along it: horns, tails, cables.</summary>
    public static Model Tube(Vector3[] path, Func<float, float> radius, int sides = 10)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(path.Length, 2);
        var circle = Outline.Circle(sides);
        var rings = new Vector3[path.Length][];
        var across = Vector3.UnitX;
        for (int step = 0; step < path.Length; step++)
        {
            var along = Unit(path[Math.Min(step + 1, path.Length - 1)] - path[Math.Max(step - 1, 0)]);
            // Each ring inherits the last one's frame, so the pipe never twists.
            if (MathF.Abs(Vector3.Dot(across, along)) > 0.99f)
                across = Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ);
            across = Unit(across - along * Vector3.Dot(across, along));
            var up = Vector3.Cross(along, across);
            float size = radius((float)step / (path.Length - 1));
            rings[step] = [.. circle.Select(point => path[step] + (across * point.X + up * point.Y) * size)];
        }
        return Skin(rings, crease: 65);
    }

    private static Vector3[] Ring(Vector2[] outline, float z) => [.. outline.Select(point => new Vector3(point, z))];

    private static Model Skin(Vector3[][] rings, float crease)
    {
        int sides = rings[0].Length;
        var wall = Grid(sides, rings.Length - 1, (side, ring) => rings[ring][side % sides]);
        return Merge(wall, Cap(rings[0]).Rewound(), Cap(rings[^1])).Outward().Smooth(crease);
    }

    private static Model Cap(Vector3[] ring) =>
        new([.. ring.Select(point => new ModelVertex(point))], EarClipper.Triangulate(ring));

    /// <summary>Turns the faces round if they enclose a negative volume.</summary>
    private Model Outward()
    {
        float depth = _vertices.Average(vertex => vertex.Position.Z);
        var middle = new Vector3(0, 0, depth);
        float volume = 0;
        for (int corner = 0; corner < _triangles.Length; corner += 3)
        {
            var (a, b, c) = Face(corner);
            volume += Vector3.Dot(a.Position - middle, Vector3.Cross(b.Position - middle, c.Position - middle));
        }
        return volume < 0 ? Rewound() : this;
    }
}
