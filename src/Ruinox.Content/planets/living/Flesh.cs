namespace Kestrane.Content;

/// <summary>What the living planet is made of.</summary>
internal static class Flesh
{
    public static readonly Colour Lid = Colour.Hex("#96485A");
    public static readonly Colour Meat = Colour.Hex("#8C1824");

    // The skin is painted texel by texel, so its colours are read once here rather than at every texel.
    private static readonly Colour Pucker = Colour.Hex("#58203C");
    private static readonly Colour Socket = Colour.Hex("#30040C");
    private static readonly Colour Bruise = Colour.Hex("#3C0A20");
    private static readonly Colour Blood = Colour.Hex("#F03820");

    private const int CellsAcross = 7;

    /// <summary>Plump cells with veins between them, in the channels of <see cref="RockTexture"/>.</summary>
    public static Texture Tissue { get; } =
        Bake.Tile(
            256,
            uv =>
            {
                const float step = 1f / 256,
                    steepness = 2.2f;
                float here = OffVein(uv);
                var slope =
                    new Vector2(Plump(OffVein(uv + new Vector2(step, 0))), Plump(OffVein(uv + new Vector2(0, step))))
                    - new Vector2(Plump(here));
                float mottling = Noise.Fractal(new Vector3(uv * 16, 0.5f), 3, period: 16);
                return new(
                    0.5f + slope.X * steepness,
                    0.5f + slope.Y * steepness,
                    here,
                    0.36f + Plump(here) * 0.2f + mottling * 0.4f
                );
            }
        );

    /// <summary>Skin, such as the eyes' lids.</summary>
    public static Material Material() => new Material("planets/flesh").Set("_Rock", Tissue);

    /// <summary>For a heart, which swells with each beat.</summary>
    public static Material Heart() => Material().Set("_Swell", 1f);

    /// <summary>For the planet's voxels, which are painted by their heat and what lies under them.</summary>
    public static Material Inside() => Material().Set("_Inside", 1f);

    /// <summary>Folds of hide that pucker round each eye, under a net of shining veins.</summary>
    public static void Skin(Vector3 direction, ref Ground ground)
    {
        var wander = new Vector3(
            Noise.Smooth(direction * 4, 1),
            Noise.Smooth(direction * 4, 2),
            Noise.Smooth(direction * 4, 3)
        );
        var (nearest, second, _) = Noise.Cells(direction * 9 + wander * 0.9f);
        float lobe = Plump(second - nearest);
        ground.Height += lobe * 1.1f;
        ground.Colour = ground.Colour.Brightened(0.62f + lobe * 0.45f);

        float sockets = float.MaxValue;
        foreach (var socket in Organs.Sockets)
            sockets = MathF.Min(
                sockets,
                Vector3.Distance(direction, socket.Direction) * PlanetMeshes.Radius / socket.Size
            );
        float pucker = Scalar.SmoothStep(2.1f, 1.2f, sockets);
        ground.Height = Scalar.Mix(ground.Height, 1 + MathF.Sin(sockets * 24 + wander.X * 9) * 0.3f, pucker);
        ground.Coat(Pucker, pucker * 0.8f);
        ground.Coat(Socket, Scalar.SmoothStep(1.05f, 0.8f, sockets), rise: -2);

        float artery = Vein(direction * 2.3f + wander * 0.35f, width: 0.05f);
        float capillary =
            Vein(direction * 6.1f + wander * 0.8f, width: 0.045f) * Scalar.Clamp01(0.45f + wander.Y * 1.5f);
        float blood = MathF.Max(artery, capillary);
        ground.Coat(Bruise, Scalar.Clamp01(blood * 2.5f), rise: 0.35f);
        ground.Coat(Blood, blood * blood);
        ground.Glow = blood * blood;
    }

    private static float Vein(Vector3 point, float width)
    {
        var (nearest, second, _) = Noise.Cells(point, seed: 7);
        return Scalar.SmoothStep(width * 1.6f, 0, second - nearest);
    }

    private static float OffVein(Vector2 uv)
    {
        var point = new Vector3(uv * CellsAcross, 0.5f);
        var wander = new Vector3(
            Noise.Smooth(point * 2, 1, CellsAcross * 2),
            Noise.Smooth(point * 2, 2, CellsAcross * 2),
            0
        );
        var (nearest, second, _) = Noise.Cells(point + wander * 0.22f, period: CellsAcross);
        return Scalar.Clamp01((second - nearest) * 1.6f);
    }

    private static float Plump(float offVein) => 1 - MathF.Exp(-offVein * 4);
}
