namespace Kestrane.Content;

/// <summary>The surface of a world that was built: decks within decks, parted by lit trenches.</summary>
internal static class Plating
{
    private const int Sectors = 3;
    private const int Depth = 5;

    extension(Landscape land)
    {
        /// <summary>A first layer. Sectors on the faces of a cube are split in four again and again, each as far as chance has it.</summary>
        public Landscape Plated(Colour dark, Colour light, Colour conduit)
        {
            int seed = land.NextSeed;
            return land.With(
                (direction, ref ground) =>
                {
                    var (place, plate) = OnCube(direction);
                    (place, plate) = (place * Sectors, plate + seed);
                    float shade = 0.5f;
                    float lit = 0;
                    for (int level = 0; level < Depth; level++)
                    {
                        var cell = Vector2.Truncate(place);
                        (place, plate) = (place - cell, plate * 17 + (int)cell.X * 4 + (int)cell.Y);
                        float inset =
                            MathF.Min(MathF.Min(place.X, 1 - place.X), MathF.Min(place.Y, 1 - place.Y)) / (1 << level);
                        float deck = Scalar.SmoothStep(0, level == 0 ? 0.06f : 0.018f, inset);
                        shade = (shade + (Hash.Unit(plate) - 0.5f) * 0.4f) * Scalar.Mix(0.35f, 1, deck);
                        ground.Height += deck * (0.1f + Hash.Unit(plate, 1)) * 0.45f / (level + 1);
                        if (level == 0 || Hash.Unit(plate, 2) < 0.06f)
                            lit = MathF.Max(lit, Scalar.SmoothStep(0.012f, 0.004f, inset));
                        if (level > 1 && Hash.Unit(plate, 3) < 0.22f)
                            break;
                        place *= 2;
                    }
                    ground.Colour = Colour.Mix(Colour.Mix(dark, light, shade), conduit, lit);
                    (ground.Lights, ground.Settlement) = (lit, 1);
                }
            );
        }
    }

    /// <summary>A face of the cube, and the place on it from 0 to 1, evened out so that plates are alike in size.</summary>
    private static (Vector2 Place, int Face) OnCube(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        int axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        return (new(Across((axis + 1) % 3), Across((axis + 2) % 3)), axis * 2 + (direction[axis] > 0 ? 1 : 0));

        float Across(int other) => 0.5f + 2 * float.AtanPi(direction[other] / size[axis]);
    }
}
