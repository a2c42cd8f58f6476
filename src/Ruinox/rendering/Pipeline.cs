using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>Sets the device up for one draw: the program, its values, and how its pixels are blended.</summary>
internal sealed unsafe class Pipeline
{
    /// <summary>The uniform that a draw's own texture goes to.</summary>
    private const string MainTexture = "_Texture";

    private readonly GL _gl;
    private readonly uint _frameBuffer;
    private readonly uint _noVertices;

    /// <summary>Transparent black in each <see cref="TextureShape"/>, for samplers that were given nothing.</summary>
    private readonly Texture[] _blanks =
    [
        new(1, 1),
        Texture.Volume(1, 1, 1, TextureFormat.Data),
        Texture.Cube(1, TextureFormat.Data),
    ];

    private RenderState? _state;

    public Pipeline(GL gl)
    {
        (_gl, _frameBuffer, _noVertices) = (gl, gl.GenBuffer(), gl.GenVertexArray());
        Assets = new GpuAssets(gl);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        gl.Enable(EnableCap.ProgramPointSize);
        gl.DepthFunc(DepthFunction.Gequal);
        gl.ClearDepth(0.0);

        // What a shader reads from a channel that the mesh does not have.
        gl.VertexAttrib4((uint)VertexSlot.Normal, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4((uint)VertexSlot.Colour, 1f, 1f, 1f, 1f);
        foreach (VertexSlot slot in (ReadOnlySpan<VertexSlot>)[VertexSlot.Tangent, VertexSlot.Uv0, VertexSlot.Uv1])
            gl.VertexAttrib4((uint)slot, 0f, 0f, 0f, 0f);
    }

    public GpuAssets Assets { get; }

    /// <summary>A scene being put together, which holds on to the programs that its draws use.</summary>
    public SceneDefinition? HoldingFor { get; set; }

    public void SetFrame(in FrameUniforms frame)
    {
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _frameBuffer);
        _gl.BufferData(
            BufferTargetARB.UniformBuffer,
            (nuint)sizeof(FrameUniforms),
            in frame,
            BufferUsageARB.StreamDraw
        );
    }

    public void Clear(Vector4 colour)
    {
        _gl.DepthMask(true);
        _state = null;
        _gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Makes the program current with its values. False if it did not compile.</summary>
    public bool Use(GpuProgram program, IShaderValues values, ShaderValues globals, Texture? mainTexture = null)
    {
        if (program.Handle == 0)
            return false;
        _gl.UseProgram(program.Handle);
        program.LastUsed = Memory.Compactions;
        if (HoldingFor is { } scene)
            program.HeldFor = scene;
        foreach (Uniform uniform in program.Uniforms)
        {
            ShaderValue value = Find(uniform.Name, values, globals);
            if (uniform.Unit >= 0)
                BindSampler(
                    uniform,
                    mainTexture is not null && uniform.Name == MainTexture ? mainTexture : value.Resource
                );
            else if (value.Resource is float[] array)
                uniform.Set(_gl, array);
            else
                uniform.Set(_gl, value.Uploaded);
        }
        for (uint i = 0; i < program.StorageBlocks.Length; i++)
        {
            uint handle = Find(program.StorageBlocks[i], values, globals).Resource switch
            {
                ComputeBuffer buffer => Assets.Buffers[buffer].Refresh(buffer),
                SplatBuffer splat => splat.Handle,
                _ => throw new InvalidOperationException(
                    $"{values} has no buffer for its block {program.StorageBlocks[i]}."
                ),
            };
            _gl.BindBufferBase(BufferTargetARB.ShaderStorageBuffer, i, handle);
        }
        return true;
    }

    /// <summary>Readies a material for geometry at a place in the world. False if it cannot be drawn.</summary>
    public bool Use(
        Material material,
        RenderState state,
        ShaderValues globals,
        Matrix4x4 toWorld,
        Texture? mainTexture = null
    )
    {
        GpuProgram program = Assets.Programs[material.Shader];
        if (!Use(program, material, globals, mainTexture))
            return false;
        SetState(state);

        // A mirroring transform turns triangles inside out.
        _gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.UniformMatrix4(program.ModelLocation, 1, false, (float*)&toWorld);
        if (program.ModelInverseLocation >= 0)
        {
            if (!Matrix4x4.Invert(toWorld, out Matrix4x4 toLocal))
                toLocal = Matrix4x4.Identity;
            _gl.UniformMatrix4(program.ModelInverseLocation, 1, false, (float*)&toLocal);
        }
        return true;
    }

    /// <summary>
    /// Runs a material whose shader makes its own corners, from their numbers alone: by default one triangle over the
    /// whole of the bound target.
    /// </summary>
    public void Cover(Material material, ShaderValues globals, uint corners = 3)
    {
        if (!Use(material, material.State, globals, Matrix4x4.Identity))
            return;
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, corners);
    }

    /// <summary>Runs a screen pass that reads another target.</summary>
    public void Filter(Material pass, RenderTarget source)
    {
        pass.Put("uSource", ShaderValue.OfResource(source));
        Cover(pass, ShaderGlobals.Values);
    }

    private static ShaderValue Find(string name, IShaderValues values, ShaderValues globals) =>
        values.TryGet(name, out ShaderValue value) || globals.TryGet(name, out value) ? value : default;

    private void BindSampler(Uniform sampler, object? resource)
    {
        sampler.Set(_gl, new Vector4(sampler.Unit));
        _gl.ActiveTexture(TextureUnit.Texture0 + sampler.Unit);
        if (resource is RenderTarget target)
        {
            _gl.BindTexture(TextureTarget.Texture2D, target.Texture);
            return;
        }
        Texture texture =
            resource is Texture given && given.Shape == sampler.Shape ? given : _blanks[(int)sampler.Shape];
        Assets.Want(texture);
        Assets.Textures[texture].Bind(texture);
    }

    private void SetState(RenderState state)
    {
        if (state == _state)
            return;
        _state = state;
        Switch(EnableCap.DepthTest, state.Depth != DepthMode.Off);
        _gl.DepthMask(state.Depth == DepthMode.Write);
        Switch(EnableCap.CullFace, state.Cull != CullMode.None);
        _gl.CullFace(state.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);

        Switch(EnableCap.Blend, state.IsTransparent);
        var (added, kept) = state.Blend switch
        {
            BlendMode.Alpha => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Premultiplied => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Additive => (BlendingFactor.SrcAlpha, BlendingFactor.One),
            BlendMode.Multiply => (BlendingFactor.Zero, BlendingFactor.SrcColor),
            _ => (BlendingFactor.One, BlendingFactor.Zero),
        };
        _gl.BlendFuncSeparate(added, kept, BlendingFactor.Zero, BlendingFactor.One);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }
}
