namespace Kestrane.Voxels;

/// <summary>The body of a gas planet, which lives under its <see cref="GasGiant"/>. It has no rings of fire.</summary>
public sealed class VoxelGasGiant : VoxelBase
{
    protected override (MeshBase Mesher, IShockwave? Shockwave) InitBehaviour(WorkForm form)
    {
        var giant = FindInParents<GasGiant>();
        if (!giant.Exists())
            throw new InvalidOperationException("A gas chunk needs a gas body above it.");
        return (form == WorkForm.Job ? new GasPlanetMeshBurst(this, giant) : new GasPlanetMesh(this, giant), null);
    }
}
