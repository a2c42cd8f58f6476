namespace Kestrane.Content;

/// <summary>Materials of the shaders in assets/shaders/planets.</summary>
internal static class PlanetMaterials
{
    /// <summary>Only ever drawn, so its texels live on the device alone once uploaded (4.5 MB fewer in memory).</summary>
    private static readonly Texture Weather = ImageFile.Load(
        "maps/clouds.jpg",
        TextureFormat.Byte,
        TextureWrap.Globe,
        deviceOnly: true
    );

    /// <summary>The air of the planet on show, whose colour and soot are the game's shader globals.</summary>
    public static Material Atmosphere() => Rim("SHELL");

    /// <summary>The same air while it burns away by the game's "_AtmosphereDamage".</summary>
    public static Material BurningAtmosphere() => Rim("SHELL", "BURNING").Set("_Noise", NoiseTextures.Volume);

    /// <summary>The air whole and burning, as a load readies them.</summary>
    public static Material[] Airs() => [Atmosphere(), BurningAtmosphere()];

    /// <summary>Air that nothing harms, which a system's specks of planets wear by the hundred.</summary>
    public static Material Halo(Air air) => Rim(Shader.Instanced).Set("_AtmosphereColour", air.Colour);

    /// <summary>
    /// The surface of the planet on show, which takes its damage from the shell's vertices and the voxels. The map of
    /// borders, where there are any, is a shader global while they are shown.
    /// </summary>
    public static Material Shell(SurfaceMaps maps, Air? air, bool borders, params string[] variant) =>
        Surface(maps, air, borders ? ["SHELL", "BORDERS", .. variant] : ["SHELL", .. variant]);

    /// <summary>A body of a planetary system, of which many of a kind may be in view.</summary>
    public static Material Orbital(SurfaceMaps maps, Air? air) =>
        Surface(maps, air, "ORBITAL", Shader.Instanced).Set("_AtmosphereColour", air?.Colour ?? Colour.Black);

    public static Material Untouched(SurfaceMaps maps, Air? air, params string[] variant) =>
        Surface(maps, air, variant).Set("_AtmosphereColour", air?.Colour ?? Colour.Black);

    public static Material Core(Interior interior) =>
        Stony("planets/core").Set("_Strata", interior.Strata()).Set("_Radius", PlanetMeshes.Radius);

    /// <summary>The inside of a body that is no ball. See <see cref="PlanetForm.Outward"/>.</summary>
    public static Material Core(Interior interior, Texture outward) =>
        Stony("planets/core", "SHAPED").Set("_Strata", interior.Strata()).Set("_Outward", outward);

    /// <summary>Loose rock that glows by its "_Temperature", from -1 to 10.</summary>
    public static Material Debris(Colour rock) => Stony("planets/debris").Set("_Color", rock);

    /// <summary>Air in the colour of the planet on show, unless it is given its own.</summary>
    public static Material Rim(params string[] variant) =>
        new Material("planets/atmosphere", variant).Set("_Thickness", PlanetMeshes.AirThickness);

    public static Material Stony(string shader, params string[] variant) =>
        new Material(shader, variant).Set("_Rock", RockTexture.Slabs).Set("_Noise", NoiseTextures.Volume);

    private static Material Surface(SurfaceMaps maps, Air? air, params string[] variant)
    {
        var material = Stony("planets/surface", air?.CloudCover > 0 ? [.. variant, "CLOUDS"] : variant)
            .Set("_Texture", maps.Colours)
            .Set("_Terrain", maps.Terrain);
        return air is null
            ? material
            : material
                .Set("_Haze", air.Haze)
                .Set("_Clouds", Weather)
                .Set("_Weather", air.Weather)
                .Set("_CloudCover", air.CloudCover)
                .Set("_CloudColour", air.CloudColour);
    }
}
