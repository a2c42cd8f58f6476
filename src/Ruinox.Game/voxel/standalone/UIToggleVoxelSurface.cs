namespace Kestrane.Voxels;

/// <summary>Puts the planet's surface round a <see cref="VoxelSpawner"/>'s body while it is on.</summary>
public sealed class UIToggleVoxelSurface : UIToggle
{
    internal VoxelSpawner spawner = null!;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        if (isOn && !spawner.Shell.Exists())
            spawner.SpawnSurface();
        else if (!isOn && spawner.Shell.Exists())
            spawner.Shell.Object.Destroy();
    }
}
