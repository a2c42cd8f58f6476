namespace Kestrane.Engine.Rendering;

/// <summary>A compute shader (a shader file with one <c>main</c> and a local size) and the values and buffers it runs with.</summary>
public sealed class ComputeKernel : Asset, IShaderValues
{
    private readonly ShaderValues _values = new();

    public ComputeKernel(string shader)
        : this(Shader.Load(shader)) { }

    public ComputeKernel(Shader shader) => (Shader, Name) = (shader, shader.Name);

    public Shader Shader { get; }

    public bool TryGet(string name, out ShaderValue value) =>
        _values.TryGet(name, out value) || Shader.Source.Defaults.TryGet(name, out value);

    public void Put(string name, in ShaderValue value) => _values.Put(name, value);

    /// <summary>Runs the kernel now, with the present values and globals. Without a device that can, nothing happens.</summary>
    public void Dispatch(int groupsX, int groupsY = 1, int groupsZ = 1)
    {
        if (GraphicsDevice.Current is { SupportsCompute: true } device)
            device.Dispatch(this, groupsX, groupsY, groupsZ);
    }
}
