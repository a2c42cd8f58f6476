using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>Makes the picture with OpenGL. Its objects live as long as the context that is current when it is made.</summary>
internal sealed class GlDevice : GraphicsDevice, IDisposable
{
    /// <summary>How linear light is stored.</summary>
    public const InternalFormat LightFormat = InternalFormat.Rgba16f;

    private static readonly TimeSpan IconTimePerFrame = TimeSpan.FromMilliseconds(12);

    /// <summary>
    /// A program not drawn with, nor readied, since this many compactions (about one for each planet or scene left), is
    /// deleted, and the driver lets go of the code it compiled for it: about 1.5 MB each on a software driver.
    /// </summary>
    private const int ProgramsKeptIdleFor = 4;

    /// <summary>Words in the names of the drivers that draw on the processor.</summary>
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Basic Render Driver",
        "Software",
    ];

    private readonly GL _gl;
    private readonly Pipeline _pipeline;
    private readonly ScenePainter _painter;
    private readonly Bloom _bloom;
    private readonly IconStudio _studio;
    private readonly RenderTarget _scene;
    private readonly RenderTarget _resolved;
    private readonly RenderTarget _warmTarget;
    private readonly DrawList _world = new();
    private readonly OverlayList _overlay = new();
    private readonly Dictionary<(bool Hdr, bool Bloom, bool Scaled), Material> _presenters = [];
    private readonly int _mostSamples;
    private readonly ProgramForge? _forge;
    private int _compactions;
    private SceneDefinition? _sceneShown;

    /// <summary>A world has been drawn whose picture is not yet in the window.</summary>
    private bool _worldUnshown;

    /// <summary>The interface put together last is with the driver.</summary>
    private bool _overlayUploaded;

    public GlDevice(GL gl, GameWindow? window = null)
    {
        _gl = gl;
        SupportsCompute =
            new Version(gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion))
            >= new Version(4, 3);
        Renderer = gl.GetStringS(StringName.Renderer).Trim();
        IsSoftware = SoftwareRenderers.Any(Renderer.Contains);
        FiltersAnisotropically = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        _mostSamples = gl.GetInteger(GLEnum.MaxSamples);

        _pipeline = new Pipeline(gl);
        _painter = new ScenePainter(gl, _pipeline, handsOnInParts: IsSoftware);
        _bloom = new Bloom(gl, _pipeline);
        _studio = new IconStudio(gl, _pipeline, _painter);
        _scene = new RenderTarget(gl, LightFormat, hasDepth: true);
        _resolved = new RenderTarget(gl, LightFormat);
        _warmTarget = new RenderTarget(gl, LightFormat, hasDepth: true);
        Current = this;

        // Half the cores: the driver's own threads and the workers that put the scene together want the rest. Windows
        // is left out: its own software driver is too old to run the game at all, so a software driver there is one
        // brought in from elsewhere, as under Wine, and Wine hung the game at the menu as the contexts were made.
        var mark = new ShaderCacheMark(Renderer, gl.GetStringS(StringName.Version));
        if (window is not null && IsSoftware && !OperatingSystem.IsWindows() && !ShaderCacheIsOff() && !mark.IsSet)
            _forge = new ProgramForge(window, Math.Clamp(Environment.ProcessorCount / 2, 1, 8), filled: mark.Set);
    }

    /// <summary>
    /// Drawing a way the driver has not met on another context helps the window's only because a software driver keeps
    /// what it compiled on disk, where the window's context finds it; a player can switch that off.
    /// </summary>
    private static bool ShaderCacheIsOff() =>
        Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DISABLE")?.ToLowerInvariant()
            is "1"
                or "true"
                or "y"
                or "yes";

    /// <summary>The driver's name for what draws, such as "NVIDIA GeForce RTX 3060/PCIe/SSE2".</summary>
    public string Renderer { get; }

    public override bool SupportsCompute { get; }
    public override bool IsSoftware { get; }
    public bool FiltersAnisotropically { get; }

    /// <summary>
    /// Frames after the last compaction (a load) before the heap holds free room for the driver again: a planet load
    /// follows another within a second or two in a tour of the planet menu, and a few seconds of page faults cost less
    /// than holding tens of megabytes through every load.
    /// </summary>
    private const int FramesBeforeHoldingFreeRoom = 180;

    private int _framesSinceCompaction = FramesBeforeHoldingFreeRoom + 1;

    /// <summary>
    /// Draws a frame. The world drawn in the last one goes into the window's back buffer first, with the interface put
    /// together with it, and is shown; this frame's world is then handed to the driver and left for the next. A software
    /// driver draws on its own threads once it is told to, and it would otherwise wait for them every frame while the
    /// game had nothing to do, then leave them idle while the game worked out the next: so it draws one world while the
    /// game moves on to the next frame.
    /// </summary>
    /// <param name="show">Shows the back buffer.</param>
    public void DrawFrame(Action show)
    {
        bool shows = FinishLastFrame();

        // A scene readying itself is not on show yet, and what it readies is held for it.
        if (!Stage.IsReadying)
            _sceneShown = Stage.Scene;
        _pipeline.Assets.FreeOrphans();
        if (_compactions != Memory.Compactions)
        {
            // What the driver freed for the copies just let go of goes back to the system.
            _compactions = Memory.Compactions;
            FreeIdlePrograms();
            _painter.Compacted();
            NativeHeap.HoldFreeRoom(false);
            NativeHeap.Trim();
            _framesSinceCompaction = 0;
        }
        else if (++_framesSinceCompaction == FramesBeforeHoldingFreeRoom)
            NativeHeap.HoldFreeRoom(true);
        Compose(IconTimePerFrame);

        // The driver's threads have drawn the last frame's interface as this one was put together.
        if (shows)
            show();

        // Everything asked of the driver until the picture was shown has been carried out, so a driver that runs the
        // calls on a thread of its own has none queued: a question or an upload now is answered without a wait, where
        // before it would have waited for the last world to be drawn.
        ReportErrors();
        _painter.Upload(_overlay);
        _overlayUploaded = true;
        DrawScene();
        _worldUnshown = true;
        _gl.Flush();
    }

    /// <summary>Puts the world drawn last into the window's back buffer, with its interface; false if there is none.</summary>
    private bool FinishLastFrame()
    {
        if (!_worldUnshown)
            return false;
        _worldUnshown = false;
        Finish(output: null);
        _gl.Flush();
        return true;
    }

    /// <summary>
    /// Deletes the programs that what is on show no longer draws with; the next draw with one builds it again. Those that
    /// the scene on show readied as it was put together, such as the weapons', are kept while it lasts.
    /// </summary>
    private void FreeIdlePrograms() =>
        ProgramsFreed += _pipeline.Assets.Programs.Free(program =>
            program.HeldFor != Stage.Scene && program.LastUsed < _compactions - ProgramsKeptIdleFor
        );

    /// <summary>Programs deleted for lying idle, since the start.</summary>
    public int ProgramsFreed { get; private set; }

    /// <inheritdoc cref="GpuAssets.Count"/>
    public int AssetCount => _pipeline.Assets.Count;

    /// <inheritdoc cref="SplatBuffer.Lit"/>
    public int SplatLit() => _painter.SplatLit();

    public bool Compile(Shader shader) => _pipeline.Assets.Programs[shader].Handle != 0;

    public override Texture CaptureScreen()
    {
        using var target = new RenderTarget(_gl, InternalFormat.Rgba8);

        // The world drawn last is drawn again as it now stands, into the picture.
        _worldUnshown = false;
        Draw(target, TimeSpan.MaxValue);
        var picture = new Texture(Screen.Width, Screen.Height);
        _gl.ReadPixels(
            0,
            0,
            (uint)picture.Width,
            (uint)picture.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Edit<byte>()
        );
        return picture;
    }

    /// <summary>The picture of an icon as it was taken, RGBA from the bottom row up; none until it has been taken.</summary>
    public byte[]? ReadBack(Icon icon)
    {
        GpuTexture picture = _pipeline.Assets.Textures[icon];
        if (!picture.Photographed)
            return null;
        var texels = new byte[icon.Width * icon.Height * 4];
        picture.Bind(icon);
        _gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texels.AsSpan());
        return texels;
    }

    /// <summary>Forgets that an icon has been taken, so that it is taken again the next time it is drawn.</summary>
    public void Retake(Icon icon) => _pipeline.Assets.Textures[icon].Photographed = false;

    public override void Dispatch(ComputeKernel kernel, int groupsX, int groupsY, int groupsZ)
    {
        if (!_pipeline.Use(_pipeline.Assets.Programs[kernel.Shader], kernel, ShaderGlobals.Values))
            return;
        _gl.DispatchCompute((uint)groupsX, (uint)groupsY, (uint)groupsZ);
        _gl.MemoryBarrier(
            MemoryBarrierMask.ShaderStorageBarrierBit
                | MemoryBarrierMask.CommandBarrierBit
                | MemoryBarrierMask.BufferUpdateBarrierBit
        );
    }

    public override void ReadBack(ComputeBuffer buffer, Span<byte> bytes) =>
        _pipeline.Assets.Buffers[buffer].Read(buffer, bytes);

    public override void Warm(IReadOnlyList<WarmDraw> draws)
    {
        _forge?.DrawnHere(draws);

        // What a scene readies as it is put together, before its first frame, is for a first use that may come at any
        // time while it lasts, such as a weapon's first shot.
        _painter.Warm(
            draws,
            _warmTarget,
            _scene.Samples,
            holdFor: Stage.Scene != _sceneShown ? Stage.Scene : null,
            new ShaderValues(ShaderGlobals.Values)
        );
        if (_gl.GetError() is var error and not GLEnum.NoError)
            Log.Error($"OpenGL reported {error} while warming.");
    }

    public override void WarmElsewhere(IEnumerable<WarmDraw> draws, ShaderValues globals) =>
        _forge?.Add(draws, globals, SceneSamples);

    public override bool WarmsElsewhere => _forge is not null;

    public override bool IsWarmingElsewhere(in DrawKind kind) => _forge is { } forge && forge.IsPending(kind);

    public override void AwaitWarmingElsewhere(TimeSpan longest) => _forge?.Await(longest);

    /// <summary>Tells the device that the frame it drew is on show.</summary>
    public void Shown() => _painter.Shown();

    public void Dispose()
    {
        _forge?.Dispose();
        Current = null;
        _gl.Dispose();
    }

    private void Draw(RenderTarget output, TimeSpan iconTime)
    {
        Compose(iconTime);
        DrawScene();
        Finish(output);
    }

    private void Compose(TimeSpan iconTime)
    {
        RenderWorld.Compose(_world);
        RenderWorld.Compose(_overlay);
        _overlayUploaded = false;
        foreach (ref readonly OverlayDraw draw in _overlay.Draws)
            _pipeline.Assets.Want(draw.Texture);
        _studio.Work(iconTime);
    }

    /// <summary>Presents the world drawn, and paints the interface over it.</summary>
    /// <param name="output">None for the window.</param>
    private void Finish(RenderTarget? output)
    {
        RenderTarget scene = _scene;
        if (_scene.Samples > 0)
        {
            _scene.CopyTo(_resolved);
            scene = _resolved;
        }
        RenderTarget? glow = RenderSettings.Bloom ? _bloom.GlowOf(scene) : null;
        if (output is null)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        }
        output?.Bind(Screen.Width, Screen.Height);
        Present(scene, glow);

        // A software driver draws the picture on its other threads while it sets up the interface.
        if (IsSoftware)
            _gl.Flush();
        if (!_overlayUploaded)
            _painter.Upload(_overlay);
        _painter.Paint(_overlay);
    }

    private void ReportErrors()
    {
        if (_gl.GetError() is var error and not GLEnum.NoError)
            Log.Error($"OpenGL reported {error}.");
    }

    private int SceneSamples =>
        RenderSettings.Multisampling < 2 ? 0 : Math.Min(RenderSettings.Multisampling, _mostSamples);

    private void DrawScene()
    {
        Vector2 size = Vector2.Round(Screen.Size * Math.Clamp(RenderSettings.RenderScale, 0.1f, 2));
        _scene.Bind((int)size.X, (int)size.Y, SceneSamples);
        _painter.Paint(_world, _scene);
    }

    private void Present(RenderTarget scene, RenderTarget? glow)
    {
        var variant = (RenderSettings.Hdr, Bloom: glow is not null, Scaled: scene.Size != Screen.Size);
        if (!_presenters.TryGetValue(variant, out Material? presenter))
        {
            string[] defines =
            [
                variant.Hdr ? "HDR" : "CLIPPED",
                variant.Bloom ? "BLOOM" : "PLAIN",
                variant.Scaled ? "SCALED" : "FULL_SIZE",
            ];
            _presenters[variant] = presenter = new Material("post/present", defines);
        }
        presenter.Set("uExposure", RenderSettings.Exposure).Set("uBloomIntensity", RenderSettings.BloomIntensity);
        presenter.Put("uBloom", ShaderValue.OfResource(glow));
        _pipeline.Filter(presenter, scene);
    }
}
