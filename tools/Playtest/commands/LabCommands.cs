using Kestrane.AI;

namespace Kestrane.Playtest;

/// <summary>What the lab's exhibits show.</summary>
internal static class LabCommands
{
    /// <summary>The parts of the carved body, the body itself among them.</summary>
    [Value("pieces")]
    public static int Pieces() => Stage.FindAll<VoxelObject>().Count;

    /// <summary>Parts that have come loose and fly.</summary>
    [Value("loose_pieces")]
    public static int LoosePieces() => Stage.FindAll<VoxelObject>().Count(piece => piece.Find<RigidBody>().Exists());

    /// <summary>The voxels of the lab's sphere that are in the open, carved away or outside it from the start.</summary>
    [Value("sphere_open")]
    public static int SphereOpen() =>
        Stage
            .FindAll<PlanetVoxels>()
            .Sum(sphere => sphere.Density.ToArray().Count(density => density > VoxelField.Surface));

    /// <summary>How far a drag has turned the view round the exhibits, in degrees: the most of any of them.</summary>
    [Value("lab_view_turn")]
    public static float LabViewTurn() =>
        Stage
            .FindAll<KestraneCameraControl>()
            .Select(view => Quaternion.Angle(view.Transform.Rotation, Quaternion.Identity))
            .DefaultIfEmpty()
            .Max();

    /// <summary>The triangles of the surface-nets mesh on show.</summary>
    [Value("nets_triangles")]
    public static int NetsTriangles() =>
        Stage.FindAll<GenerateSurfaceNets>().Sum(nets => nets.Mesh is { } mesh ? mesh.TriangleCount : 0)
        + Stage.FindAll<SurfaceNets>().Sum(nets => nets.Mesh.TriangleCount);

    /// <summary>How far the path finder's walker is from where it was sent.</summary>
    [Value("walker_to_target")]
    public static float? WalkerToTarget() =>
        Stage.FindAll<PathfindingShowcase>() is [var showcase]
            ? Vector3.Distance(showcase.walker.Transform.Position, showcase.target.Position)
            : null;
}
