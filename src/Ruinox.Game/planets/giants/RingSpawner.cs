/*
 * Scatters copies of a template as children of this object, which are the only record of the belt:
 * clearing it destroys every child, whatever put it there.
 */
namespace Kestrane.Planets;

/// <summary>The belt of asteroids round a planet: one piece at each vertex of a mesh.</summary>
public sealed class RingSpawner : Component
{
    private const int MostTilt = 25;

    public Mesh ringMesh = null!;
    public Mesh ceresMesh = null!;

    /// <summary>A template.</summary>
    public SceneObject ringPiece = null!;

    public void PopulateRing()
    {
        // Makes a repeated call replace the belt, not double it.
        RemoveRing();
        // With no current planet the comparison fails, which picks ringMesh.
        var (rng, places) = (Rng.Shared, PlanetController.currentPlanetStatic?.Name == "Ceres" ? ceresMesh : ringMesh);
        for (int place = 0; place < places.VertexCount; place++)
        {
            var turn = Quaternion.Euler(
                rng.Range(-MostTilt, MostTilt),
                rng.Range(0, 360),
                rng.Range(-MostTilt, MostTilt)
            );
            ringPiece.Instantiate(places.Positions[place], turn, Transform);
        }
    }

    public void RemoveRing()
    {
        // Backwards, so the indices still to come hold even if a destroyed child leaves the list
        // at once.
        for (int piece = Transform.Children.Length - 1; piece >= 0; piece--)
            Transform.Children[piece].Object.Destroy();
    }
}
