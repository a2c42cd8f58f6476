namespace Kestrane.Content;

/// <summary>Materials of the giants, their rings and the stars.</summary>
internal static class GasMaterials
{
    /// <summary>The variant for the planet on show, which has dents and an impact texture.</summary>
    public const string Body = "BODY";

    /// <summary>The variant for a planetary system, whose bodies carry burn and heat in their vertex colours.</summary>
    public const string Orbital = "ORBITAL";

    /// <summary>How far a corona's mesh reaches, in radii of its star.</summary>
    public const float CoronaReach = 1.8f;

    /// <summary>Fits a star of <see cref="PlanetMeshes.Radius"/>.</summary>
    public static Mesh CoronaMesh => field ??= Model.Icosphere(PlanetMeshes.Radius * CoronaReach, 3).ToMesh("Corona");

    /// <summary>A level washer wide enough for any ring, in the units of a planet of <see cref="PlanetMeshes.Radius"/>.</summary>
    public static Mesh RingMesh => field ??= Model.Disc(63, holeRadius: 15.5f).Turn(x: -90).ToMesh("Ring");

    public static Material Clouds(SurfaceMaps maps, Air air, Rings? rings, string[] variant)
    {
        var material = Mapped("planets/gas", maps, rings is null ? variant : [.. variant, "RINGED"])
            .Set("_Texture", maps.Colours)
            .Set("_AtmosphereColour", air.Colour)
            .Set("_Haze", air.Haze);
        return rings is null ? material : material.WithRings(rings.Strip, rings.Bounds);
    }

    public static Material Star(SurfaceMaps maps, Colour colour, string[] variant) =>
        Mapped("planets/star", maps, variant).Set("_StarColour", colour);

    /// <summary>Takes its colour from "_AtmosphereColour", its own or the global one.</summary>
    public static Material Corona() =>
        new Material("planets/corona").Set("_Noise", NoiseTextures.Volume).Set("_Reach", CoronaReach);

    public static Material Ring(Texture strip, Vector2 bounds) =>
        new Material("planets/ring").Set("_Noise", NoiseTextures.Flat).WithRings(strip, bounds);

    private static Material WithRings(this Material material, Texture strip, Vector2 bounds) =>
        material.Set("_RingTexture", strip).Set("_RingInner", bounds.X).Set("_RingOuter", bounds.Y);

    private static Material Mapped(string shader, SurfaceMaps maps, string[] variant) =>
        new Material(shader, variant).Set("_Weather", maps.Terrain).Set("_Noise", NoiseTextures.Volume);
}
