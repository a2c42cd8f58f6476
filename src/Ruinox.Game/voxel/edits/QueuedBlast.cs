namespace Kestrane.Voxels;

/// <summary>A crater that can wait a frame or two, and the burn around it.</summary>
/// <param name="Position">Its centre, in the world.</param>
/// <param name="Range">The radius that <see cref="VoxelBase.RemoveTerrain"/> digs.</param>
/// <param name="Amplitude">Its depth; negative to freeze or restore.</param>
/// <param name="SpawnDebris">Whether the rock thrown out becomes debris.</param>
/// <param name="Burn">How badly the surface burns.</param>
/// <param name="BurnRange">How far the burn reaches; 0 for none.</param>
public readonly record struct QueuedBlast(
    Vector3 Position,
    float Range,
    float Amplitude,
    bool SpawnDebris,
    float Burn,
    float BurnRange
)
{
    /// <summary>About the area of shell that it reaches, clouds and all, which is what its work grows with.</summary>
    public float Cost => MathF.Pow(MathF.Max(Range, BurnRange) + Clouds.WindMargin, 2);
}
