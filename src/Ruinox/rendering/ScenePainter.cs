using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>Draws the engine's lists.</summary>
internal sealed unsafe class ScenePainter
{
    /// <summary>The sampler through which a transparent shader sees the picture behind it.</summary>
    public const string SceneColour = "uSceneColour";

    private readonly GL _gl;
    private readonly Pipeline _pipeline;
    private readonly GpuBatch _batch;
    private readonly GpuInstances _instances;

    /// <summary>Apart from the scene's, so that each is uploaded once a frame.</summary>
    private readonly GpuBatch _overlayBatch;
    private readonly RenderTarget _sceneCopy;
    private readonly float _farDepth = -1;
    private readonly VertexBatch _warmTriangle = new();
    private readonly SplatBuffer _splat;

    /// <summary>A load has happened since the last picture that splatted.</summary>
    private bool _splatMayBeIdle;

    /// <summary>Past this, the offsets of a draw's runs are put on the heap.</summary>
    private const int MostRunsOnTheStack = 512;

    /// <summary>
    /// A software driver draws nothing of what it has been handed until it is told to, and sets up each draw's triangles
    /// on one thread. Handed the world in parts, the opaque draws first and then this many at a time, it draws each part
    /// on its other threads while it sets up the next, rather than all of them after the last.
    /// </summary>
    private const int DrawsInAPart = 25;

    private readonly bool _handsOnInParts;

    /// <param name="handsOnInParts">Whether to hand the driver each world in parts (<see cref="DrawsInAPart"/>).</param>
    public ScenePainter(GL gl, Pipeline pipeline, bool handsOnInParts)
    {
        (_gl, _pipeline, _batch, _overlayBatch) = (gl, pipeline, new GpuBatch(gl), new GpuBatch(gl));
        _handsOnInParts = handsOnInParts;
        _instances = new GpuInstances(gl);
        _sceneCopy = new RenderTarget(gl, GlDevice.LightFormat);
        _splat = new SplatBuffer(gl);
        if (!gl.IsExtensionPresent("GL_ARB_clip_control"))
            return;
        gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
        _farDepth = 0;
    }

    /// <summary>A scene has ended or a planet was loaded: the splat buffer goes unless the next picture splats.</summary>
    public void Compacted() => _splatMayBeIdle = true;

    /// <summary>
    /// Hands the driver the list's vertices and whatever of its meshes has changed before any of its draws. A driver that
    /// runs the calls on a thread of its own waits for that thread to empty its queue before an upload it cannot copy, so
    /// one among the draws would wait for all those before it.
    /// </summary>
    private void Upload(DrawList list)
    {
        _instances.Upload(list.Instances);
        _batch.Upload(list.Geometry);
        foreach (ref readonly Draw draw in list.Draws)
        {
            if (draw.Mesh is { } mesh)
                _pipeline.Assets.Meshes[mesh].Bind(mesh);
        }
    }

    /// <summary>Paints the world into a target that is bound.</summary>
    public void Paint(DrawList list, RenderTarget target)
    {
        Upload(list);
        _pipeline.SetFrame(FrameUniforms.ForScene(list, target.Size, _farDepth));
        AddSplats(list, target.Size);
        _pipeline.Clear(list.Background.Linear with { W = 1 });

        ReadOnlySpan<Draw> draws = list.Draws;
        int next = 0,
            inPart = 0;
        while (next < draws.Length && !draws[next].Material.State.IsTransparent)
            Paint(draws[next++], list.Globals);
        HandOn();
        if (list.Sky is { } sky)
            _pipeline.Cover(sky, list.Globals);

        bool copied = false;
        foreach (ref readonly Draw draw in draws[next..])
        {
            if (!copied && _pipeline.Assets.Programs[draw.Material.Shader].ReadsScene)
            {
                target.CopyTo(_sceneCopy);
                target.Bind();
                list.Globals.Put(SceneColour, ShaderValue.OfResource(_sceneCopy));
                copied = true;
            }
            Paint(draw, list.Globals);
            if (++inPart < DrawsInAPart)
                continue;
            HandOn();
            inPart = 0;
        }
    }

    /// <summary>Hands the driver the part of the world drawn since the last.</summary>
    private void HandOn()
    {
        if (_handsOnInParts)
            _gl.Flush();
    }

    /// <summary>
    /// Draws each, shrunk to nothing, into a target laid out like the scene's, as the scene would draw it: the driver
    /// readies a shader for each blend, depth test, vertex layout and kind of texture it meets.
    /// </summary>
    /// <param name="holdFor">The scene being put together, if it is that which readies them.</param>
    /// <param name="globals">The shader globals to draw with, which this adds the picture behind to.</param>
    public void Warm(
        IReadOnlyList<WarmDraw> draws,
        RenderTarget target,
        int samples,
        SceneDefinition? holdFor,
        ShaderValues globals
    )
    {
        target.Bind(4, 4, samples);
        _pipeline.Clear(Vector4.Zero);
        _pipeline.SetFrame(FrameUniforms.ForOverlay(target.Size));
        if (_warmTriangle.IndexCount == 0)
        {
            _warmTriangle.AddVertices(3).Clear();
            _warmTriangle.AddTriangle(0, 1, 2);
        }
        _batch.Upload(_warmTriangle);
        globals.Put(SceneColour, ShaderValue.OfResource(_sceneCopy));
        var nowhere = Matrix4x4.CreateScale(0);
        _instances.Upload([new Instance(nowhere, Matrix4x4.Identity)]);
        _pipeline.HoldingFor = holdFor;
        try
        {
            foreach (WarmDraw draw in draws)
            {
                // What reads storage blocks is fed by its own renderer, which alone knows the buffers.
                if (_pipeline.Assets.Programs[draw.Material.Shader].StorageBlocks.Length > 0)
                    continue;
                if (!_pipeline.Use(draw.Material, draw.Material.State, globals, nowhere))
                    continue;
                if (draw.Mesh is not { } mesh)
                {
                    _batch.Bind();
                    AttachInstances(draw.Material, first: 0);
                    _batch.Draw(0, 3);
                }
                else if (_pipeline.Assets.Meshes[mesh].Bind(mesh))
                {
                    AttachInstances(draw.Material, first: 0);
                    _gl.DrawElements(Primitives(mesh), (uint)mesh.Indices.Count, DrawElementsType.UnsignedInt, null);
                }
            }
        }
        finally
        {
            _pipeline.HoldingFor = null;
        }
    }

    /// <summary>Hands the driver the interface's vertices, ahead of <see cref="Paint(OverlayList)"/>.</summary>
    public void Upload(OverlayList overlay) => _overlayBatch.Upload(overlay.Geometry);

    /// <summary>Paints the interface, whose vertices have been uploaded, over whatever is bound.</summary>
    public void Paint(OverlayList overlay)
    {
        _pipeline.SetFrame(FrameUniforms.ForOverlay(Screen.Size));
        _gl.Enable(EnableCap.ScissorTest);
        try
        {
            foreach (ref readonly OverlayDraw draw in overlay.Draws)
                Paint(draw);
        }
        finally
        {
            _gl.Disable(EnableCap.ScissorTest);
        }
    }

    private void Paint(in OverlayDraw draw)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Rect window = screen.Intersection(draw.Scissor ?? screen);
        RenderState state = draw.Material.State with { Depth = DepthMode.Off, Cull = CullMode.None };
        if (
            window.IsEmpty
            || !_pipeline.Use(draw.Material, state, ShaderGlobals.Values, Matrix4x4.Identity, draw.Texture)
        )
            return;
        Vector2 corner = Vector2.Round(window.Min),
            size = Vector2.Round(window.Max) - corner;
        _gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        _overlayBatch.Draw(draw.FirstIndex, draw.IndexCount);
    }

    /// <inheritdoc cref="SplatBuffer.Lit"/>
    public int SplatLit() => _splat.Lit();

    /// <summary>The frame drawn is on show.</summary>
    public void Shown()
    {
        _instances.Shown();
        _batch.Shown();
        _overlayBatch.Shown();
    }

    private void Paint(in Draw draw, ShaderValues globals)
    {
        if (draw.Splat is not null)
        {
            ShowSplat(draw, globals);
            return;
        }
        if (!_pipeline.Use(draw.Material, draw.Material.State, globals, draw.ToWorld, draw.Texture))
            return;
        if (draw.Mesh is not { } mesh)
        {
            _batch.Bind();
            AttachInstances(draw.Material, draw.FirstInstance);
            _batch.Draw(draw.FirstIndex, draw.IndexCount, Primitives(draw.Topology));
            return;
        }
        GpuMesh shape = _pipeline.Assets.Meshes[mesh];
        if (!shape.Bind(mesh))
            return;
        AttachInstances(draw.Material, draw.FirstInstance);

        // Points in order are drawn as they stand, which the rasteriser does faster; triangles share their corners.
        bool asTheyStand = mesh.Topology == MeshTopology.Points && shape.InOrder;
        if (draw.Arguments is { } arguments)
        {
            _gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, _pipeline.Assets.Buffers[arguments].Refresh(arguments));
            if (asTheyStand)
                _gl.DrawArraysIndirect(PrimitiveType.Points, null);
            else
                _gl.DrawElementsIndirect(Primitives(mesh), DrawElementsType.UnsignedInt, null);
        }
        else if (asTheyStand)
        {
            _gl.DrawArrays(PrimitiveType.Points, 0, (uint)mesh.Indices.Count);
        }
        else if (draw.Runs is { Count: > 0 } runs)
        {
            DrawRuns(mesh, runs);
        }
        else
        {
            (int first, int count) = shape.Range(mesh, draw.Detail);
            _gl.DrawElementsInstanced(
                Primitives(mesh),
                (uint)count,
                DrawElementsType.UnsignedInt,
                (void*)(first * sizeof(int)),
                (uint)Math.Max(1, draw.InstanceCount)
            );
        }
    }

    /// <summary>Points an instanced shader's channels for its transforms at the draw's copies.</summary>
    private void AttachInstances(Material material, int first)
    {
        if (material.Shader.IsInstanced)
            _instances.Attach(first);
    }

    /// <summary>One call for every stretch, which the driver sets up once.</summary>
    private void DrawRuns(Mesh mesh, IndexRuns runs)
    {
        Span<nint> offsets = runs.Count <= MostRunsOnTheStack ? stackalloc nint[runs.Count] : new nint[runs.Count];
        for (int i = 0; i < runs.Count; i++)
            offsets[i] = runs.Firsts[i] * sizeof(int);
        fixed (int* counts = runs.Counts)
        fixed (nint* starts = offsets)
            _gl.MultiDrawElements(
                Primitives(mesh),
                (uint*)counts,
                DrawElementsType.UnsignedInt,
                (void**)starts,
                (uint)runs.Count
            );
    }

    /// <summary>
    /// Runs the kernels of the splat draws, which add into the splat buffer, before anything else is drawn. A software
    /// rasteriser runs a kernel at once and waits at a barrier for all that was drawn before it, so here neither waits
    /// for anything and the frame is not split.
    /// </summary>
    private void AddSplats(DrawList list, Vector2 picture)
    {
        bool added = false;
        foreach (ref readonly Draw draw in list.Draws)
        {
            if (draw.Splat is not { } splat)
                continue;
            if (!added)
            {
                _splat.Fit(picture);
                list.Globals.Put(SplatBuffer.Name, ShaderValue.OfResource(_splat));

                // So that the kernels add to the zeros that the last frame's splat shader left, and the extent is
                // emptied after the last frame's kernels widened it.
                _gl.MemoryBarrier(MemoryBarrierMask.ShaderStorageBarrierBit | MemoryBarrierMask.BufferUpdateBarrierBit);
                _splat.Empty();
                added = true;
            }
            GpuProgram kernel = _pipeline.Assets.Programs[splat.Kernel.Shader];
            if (!_pipeline.Use(kernel, splat.Kernel, list.Globals))
                continue;
            Matrix4x4 toWorld = draw.ToWorld;
            _gl.UniformMatrix4(kernel.ModelLocation, 1, false, (float*)&toWorld);
            _gl.DispatchCompute((uint)splat.Groups, 1, 1);
        }
        if (added)
            _gl.MemoryBarrier(MemoryBarrierMask.ShaderStorageBarrierBit);
        else if (_splatMayBeIdle)
            _splat.Free();
        _splatMayBeIdle = false;
    }

    /// <summary>
    /// Shows and clears what the kernels added, in the draw's place, over the pixels they added to: the splat shader
    /// makes two triangles of six corners from their extent. The rasteriser's threads are then given what is drawn so
    /// far, which is most of the picture's area, while this thread goes on to set up the rest.
    /// </summary>
    private void ShowSplat(in Draw draw, ShaderValues globals)
    {
        _pipeline.Cover(draw.Material, globals, corners: 6);
        _gl.Flush();
    }

    private static PrimitiveType Primitives(Mesh mesh) => Primitives(mesh.Topology);

    private static PrimitiveType Primitives(MeshTopology topology) =>
        topology == MeshTopology.Points ? PrimitiveType.Points : PrimitiveType.Triangles;
}
