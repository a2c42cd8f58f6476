using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>Everything that has been uploaded or compiled.</summary>
internal sealed class GpuAssets(GL gl)
{
    private int _collections;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(_ => new GpuMesh(gl));
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(_ => new GpuTexture(gl));
    public GpuCache<ComputeBuffer, GpuBuffer> Buffers { get; } = new(buffer => new GpuBuffer(gl, buffer));
    public GpuCache<Shader, GpuProgram> Programs { get; } = new(shader => new GpuProgram(gl, shader));

    /// <summary>Meshes, textures, buffers and programs held on the device.</summary>
    public int Count => Meshes.Count + Textures.Count + Buffers.Count + Programs.Count;

    /// <summary>Icons that a draw has asked for and that have yet to be photographed.</summary>
    public List<Icon> WantedIcons { get; } = [];

    public void Want(Texture? texture)
    {
        if (texture is Icon icon && !Textures[icon].Photographed && !WantedIcons.Contains(icon))
            WantedIcons.Add(icon);
    }

    /// <summary>Frees every copy, for a context that has no more use for them.</summary>
    public void Free()
    {
        Meshes.Free(_ => true);
        Textures.Free(_ => true);
        Buffers.Free(_ => true);
        Programs.Free(_ => true);
    }

    /// <summary>Costs nothing unless the collector has run since the last call.</summary>
    public void FreeOrphans()
    {
        if (_collections == GC.CollectionCount(0))
            return;
        _collections = GC.CollectionCount(0);
        Meshes.FreeOrphans();
        Textures.FreeOrphans();
        Buffers.FreeOrphans();
        Programs.FreeOrphans();
    }
}
