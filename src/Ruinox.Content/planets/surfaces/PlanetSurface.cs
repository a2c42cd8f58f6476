namespace Kestrane.Content;

/// <summary>The one description of a planet's face, from which its maps, its icon and its start values all follow.</summary>
internal abstract class PlanetSurface
{
    /// <summary>The ground under a unit direction; at least its people, ice and sea. Called on many threads at once.</summary>
    public abstract Ground Survey(Vector3 direction);

    /// <summary>Maps of about this many texels round the equator, which cost nothing until they are drawn.</summary>
    public abstract SurfaceMaps Maps(int width);
}
