/*
 * Lists the preset galaxies as plain data. GalaxyScene builds its star field from the first, and
 * GalaxyHud makes a tile for each in array order. The HUD also reads their numbers to place its
 * sliders.
 */
namespace Kestrane.Content;

/// <summary>The galaxies on offer. The first is the one that the mode opens with.</summary>
internal static class GalaxyPresets
{
    /// <summary>
    /// Must hold at least one entry, since the scene takes index 0. Keep values within the HUD's
    /// slider ranges: rotation from -16 to 16, for example, and temperature from 0 to 1, as it is
    /// shown times ten.
    /// </summary>
    public static readonly GalaxyData[] All =
    [
        new()
        {
            // Name labels the tile's object, while galaxyName is its caption. This entry alone
            // leaves tint at its default.
            Name = "Spiral",
            galaxyName = "GALAXY_SPIRAL",
            galaxySize = 150,
            rotation = 7,
            innerEccentricity = 0.78f,
            outerEccentricity = 0.84f,
            temperature = 0.75f,
            hS2 = 0.9f,
        },
        new()
        {
            Name = "Barred",
            galaxyName = "GALAXY_BARRED",
            galaxySize = 160,
            rotation = -3.4f,
            innerEccentricity = 0.4f,
            outerEccentricity = 0.72f,
            temperature = 0.55f,
            hS2 = 0.5f,
            tint = Colour.Hex("#FFF0DC"),
        },
        new()
        {
            Name = "Coil",
            galaxyName = "GALAXY_COIL",
            galaxySize = 180,
            rotation = 14,
            innerEccentricity = 0.9f,
            outerEccentricity = 0.92f,
            temperature = 1,
            hS2 = 0.25f,
            tint = Colour.Hex("#B4FFF0"),
        },
        new()
        {
            Name = "Ember",
            galaxyName = "GALAXY_EMBER",
            galaxySize = 110,
            rotation = 0.3f,
            innerEccentricity = 0.62f,
            outerEccentricity = 0.62f,
            temperature = 0,
            hS2 = 0,
            tint = Colour.Hex("#FFD9B0"),
        },
        new()
        {
            Name = "Starburst",
            galaxyName = "GALAXY_STARBURST",
            galaxySize = 125,
            rotation = -5,
            innerEccentricity = 0.95f,
            outerEccentricity = 0.6f,
            temperature = 0.95f,
            hS2 = 0.99f,
            tint = Colour.Hex("#FFB8F4"),
        },
    ];
}
