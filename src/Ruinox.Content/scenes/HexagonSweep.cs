namespace Kestrane.Content;

/// <summary>The honeycomb that covers the screen between scenes.</summary>
internal static class HexagonSweep
{
    private const int Columns = 13;
    private const int Rows = 12;
    private const int InFrontOfEverything = 10_000;

    /// <summary>From a hexagon's middle to a corner, in canvas units.</summary>
    private const float Radius = 150;

    /// <summary>Neighbours overlap a little, so that no light shows between them.</summary>
    private const float Overlap = 1.03f;

    private static readonly Vector2 Pitch = new(1.5f * Radius, MathF.Sqrt(3) * Radius);

    public static void Build(TemplateBuilder transition)
    {
        // The honeycomb is square and the canvas shows its middle, so it covers a window of any shape.
        var canvas = transition.Canvas("Canvas", InFrontOfEverything).Inactive();
        canvas.With<Canvas>(scaler => (scaler.ReferenceResolution, scaler.Covers) = (new(2560), true));
        canvas.Element("Blocker").Fill().Add(new Image { Colour = Colour.Clear });

        var hexagon = new Sprite(Bake.Flat(256, 256, Paint));
        var columns = new Transform[Columns];
        for (int x = 0; x < Columns; x++)
        {
            var column = canvas.Element("Column");
            columns[x] = column.Transform;
            for (int y = 0; y < Rows; y++)
            {
                var place = new Vector2(x - (Columns - 1) / 2f, y - (Rows - 1.5f + x % 2) / 2) * Pitch;
                column
                    .Picture("Hexagon", hexagon, 2 * Radius * Overlap)
                    .Pin(Anchor.Centre, place.X, place.Y)
                    .Tinted(Colour.White.Brightened(0.7f + 0.3f * Hash.Unit(x, y)))
                    .Scaled(0);
            }
        }
        transition.Add(new ScreenTransition { _hexColumn = columns });
    }

    private static Colour Paint(Vector2 uv)
    {
        var point = Vector2.Abs(uv * 2 - Vector2.One);
        float reach = MathF.Max(point.Y / MathF.Sqrt(0.75f), point.X + point.Y / MathF.Sqrt(3));
        var face = Colour.Mix(Colour.Hex("#0A111C"), Colour.Hex("#111D2E"), uv.Y);
        var edged = Colour.Mix(face, Palette.Selected, 0.7f * Scalar.SmoothStep(0.95f, 0.97f, reach));
        return edged.WithAlpha(Scalar.SmoothStep(1, 0.99f, reach));
    }
}
