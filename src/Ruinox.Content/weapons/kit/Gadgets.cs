namespace Kestrane.Content;

/// <summary>Round things with lamps in them: balls, eggs and mines.</summary>
internal static class Gadgets
{
    /// <summary>The paint of whatever is to shine in the material's "_colour".</summary>
    public static readonly Colour Lamp = Colour.Clear;

    public static Material Blinking(Colour lamps, float blinksPerSecond, float metal = 0.4f) =>
        new Material("weapons/gadget").Set("_colour", lamps).Set("_Rate", blinksPerSecond).Set("_Metal", metal);

    /// <summary>Copies of a part that points along +z, one towards each corner of an icosahedron.</summary>
    public static Model AllRound(this Model part) =>
        Model.Merge(
            Model
                .Icosphere(1, subdivisions: 0)
                .Vertices.ToArray()
                .Select(corner => corner.Position)
                .Distinct()
                .Select(corner => part.Turn(Quaternion.Between(Vector3.Forward, corner)))
        );

    /// <summary>Eight plates with light in the seams between them, 1 in radius.</summary>
    public static Model Plated(Colour plates)
    {
        const float Seam = 0.13f;
        var plate = Model
            .Patch(6, 6, (u, v) => Globe(Scalar.Mix(Seam / 2, MathF.PI / 2 - Seam / 2, u), Scalar.Mix(Seam, 1.25f, v)))
            .TwoSided();
        var half =
            plate.Paint(plates).Around(4) + Model.Cylinder(0.24f, 0.2f, sides: 12).Move(z: 0.94f).Paint(Hulls.Steel);
        return Model.Icosphere(0.94f, 2).Paint(Lamp) + half + half.Turn(y: 180);

        static Vector3 Globe(float east, float north) =>
            new(MathF.Cos(east) * MathF.Cos(north), MathF.Sin(east) * MathF.Cos(north), MathF.Sin(north));
    }

    /// <summary>A ribbon of light behind something small and quick.</summary>
    public static TrailRenderer Streak(Colour colour, float width, float seconds) =>
        new()
        {
            Material = StockMaterials.Trail,
            DrawOrder = Fx.SmokeOrder,
            Lifetime = seconds,
            Spacing = 0.3f,
            StartWidth = width,
            EndWidth = 0,
            Tint = new((0, colour.Brightened(1.5f).WithAlpha(0.6f)), (1, colour.WithAlpha(0))),
        };
}
