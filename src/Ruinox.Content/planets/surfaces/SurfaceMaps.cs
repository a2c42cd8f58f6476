namespace Kestrane.Content;

/// <summary>The two world maps that the surface shader draws a planet from.</summary>
/// <param name="Colours">Alpha falls from 1 where the ground glows.</param>
/// <param name="Terrain">
/// Red and green are the slope to the east and north, from -1 to 1. Blue is sea below 0.5 and lights above it. Alpha is ice.
/// </param>
internal sealed record SurfaceMaps(Texture Colours, Texture Terrain);
