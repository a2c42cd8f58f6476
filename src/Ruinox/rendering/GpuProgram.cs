using System.Text;
using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>A compiled shader, and the list of what it needs to be given.</summary>
internal sealed class GpuProgram : IDisposable
{
    private readonly GL _gl;

    public GpuProgram(GL gl, Shader shader)
    {
        (_gl, Handle) = (gl, ShaderCompiler.Build(gl, shader));
        if (Handle == 0)
            return;
        ModelLocation = gl.GetUniformLocation(Handle, "uModel");
        ModelInverseLocation = gl.GetUniformLocation(Handle, "uModelInverse");
        Uniforms = FindUniforms();
        ReadsScene = Uniforms.Any(uniform => uniform.Name == ScenePainter.SceneColour);
        if (ShaderCompiler.NeedsCompute(shader))
            StorageBlocks = FindStorageBlocks();
    }

    /// <summary>0 if it did not compile.</summary>
    public uint Handle { get; }
    public int ModelLocation { get; }
    public int ModelInverseLocation { get; }
    public bool ReadsScene { get; }
    public Uniform[] Uniforms { get; } = [];

    /// <summary>Each block is bound to the point of its place here.</summary>
    public string[] StorageBlocks { get; } = [];

    /// <summary>The scene that readied it as it was put together, for a first use that may come at any time there.</summary>
    public SceneDefinition? HeldFor { get; set; }

    /// <summary>How many times memory had been compacted when it was last drawn with.</summary>
    public int LastUsed { get; set; }

    public void Dispose() => _gl.DeleteProgram(Handle);

    private Uniform[] FindUniforms()
    {
        var uniforms = new List<Uniform>();
        int units = 0;
        for (uint i = 0; i < _gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = _gl.GetActiveUniform(Handle, i, out int length, out UniformType type);
            int location = _gl.GetUniformLocation(Handle, name);
            if (location < 0 || location == ModelLocation || location == ModelInverseLocation)
                continue;
            bool isSampler = type is UniformType.Sampler2D or UniformType.Sampler3D or UniformType.SamplerCube;
            uniforms.Add(new Uniform(name.Replace("[0]", ""), location, type, length, isSampler ? units++ : -1));
        }
        return [.. uniforms];
    }

    private string[] FindStorageBlocks()
    {
        const ProgramInterface Blocks = ProgramInterface.ShaderStorageBlock;
        _gl.GetProgramInterface(Handle, Blocks, ProgramInterfacePName.ActiveResources, out int count);
        var names = new string[count];
        Span<byte> name = stackalloc byte[128];
        for (uint i = 0; i < count; i++)
        {
            _gl.GetProgramResourceName(Handle, Blocks, i, (uint)name.Length, out uint length, out name[0]);
            names[i] = Encoding.ASCII.GetString(name[..(int)length]);
            _gl.ShaderStorageBlockBinding(Handle, i, i);
        }
        return names;
    }
}
