using System.Runtime.CompilerServices;

namespace Kestrane.GalaxyRuinox;

/// <summary>
/// The star field. Stars are made here and moved by one kernel dispatch a frame; the clouds are shown by the indirect
/// draw of the <see cref="IndirectRenderer"/> on the same object, the stars by a second kernel that
/// <see cref="_starRenderer"/> runs in its draw's place.
/// </summary>
public sealed partial class Galaxy : Component
{
    /// <summary>The local size of both kernels.</summary>
    public const int ThreadsPerGroup = 64;
    private const int DrawArguments = 5;

    /// <summary>What the kernel makes of each star for the screen: a cloud and four stars, of 9 floats each.</summary>
    public const int SpritesPerRecord = 5;
    public const int SpriteFloats = 9;
    public const int StarsPerRecord = SpritesPerRecord - 1;

    /// <summary>
    /// How many records one instance of the clouds' draw shows. On a software rasteriser each instance costs as much as some
    /// twenty corners.
    /// </summary>
    public const int RecordsPerInstance = 64;

    /// <summary>The kernel's clock runs this much faster than the game's.</summary>
    private const float KernelTimeScale = 10;

    internal ComputeKernel _ringMovement = null!;

    /// <summary>Adds each record's stars into the picture, one thread a star, in the draw of <see cref="_starRenderer"/>.</summary>
    internal ComputeKernel _starPoints = null!;
    internal SplatRenderer _starRenderer = null!;

    /// <summary>The preset that it starts as.</summary>
    internal GalaxyData _galaxyData = null!;
    internal float _orbitSpeed = 100;

    /// <summary>Below 1, draws the innermost orbits out into a bar.</summary>
    internal float _eccentricity = 1;

    /// <summary>How far orbits ripple, as a share of their size.</summary>
    internal float _disturbAmount = 0.05f;

    private readonly ComputeBuffer cloudArguments = new(DrawArguments, sizeof(uint));
    private bool spawn;

    /// <summary>It is reused for as long as it is large enough.</summary>
    public ComputeBuffer? drawDataBuffer { get; private set; }

    /// <summary>
    /// The stars as they are drawn, nine floats a sprite, made anew by every dispatch; it grows with
    /// <see cref="drawDataBuffer"/>.
    /// </summary>
    public ComputeBuffer? spriteBuffer { get; private set; }

    /// <summary>
    /// Which records have a cloud that may ever show, as the kernel finds when the stars are made, and those records in
    /// order: most have none, and the clouds' draw skips them. All grow with <see cref="drawDataBuffer"/>.
    /// </summary>
    private ComputeBuffer? cloudFlags;
    private int[] cloudList = [];

    /// <summary>
    /// Each record's place among the clouds, or -1, and the clouds' sprites at those places, which the kernel writes as
    /// it moves the stars: so the clouds' draw reads each corner's sprite straight, without looking its record up.
    /// </summary>
    private ComputeBuffer? cloudPlaces;
    private int[] cloudPlaceList = [];
    private ComputeBuffer? cloudSprites;

    /// <summary>How many records have a cloud, as the draw of the clouds takes them.</summary>
    public int CloudCount { get; private set; }

    /// <summary>The records whose clouds are drawn.</summary>
    public ReadOnlySpan<int> CloudRecords => cloudList.AsSpan(0, CloudCount);

    private float Winding => _rotateAmount > 0 ? 1 : -1;

    public static void SetTemperature(float value) =>
        ShaderGlobals.Set("_GalaxyTemperature", Scalar.Clamp01(value / 10));

    public void SetScale(float value) => Change(ref _size, value);

    public void SetStars(float value) => Change(ref _starsPerRing, (int)value);

    public void SetRotation(float value) => Change(ref _rotateAmount, value);

    public void SetDisturb(float value) => Change(ref _disturbAmount, value);

    public void SetEccentricity(float value) => Change(ref _eccentricity, value);

    public void SetInnerEccentricity(float value) => Change(ref _innerEccentricity, value);

    public void SetOuterEccentricity(float value) => Change(ref _outerEccentricity, value);

    public void SetH2(float value) => Change(ref _h2, value);

    /// <summary>Makes every star anew before this frame is drawn.</summary>
    public void Respawn() => spawn = true;

    public void InitialiseGalaxyData(GalaxyData data)
    {
        ShaderGlobals.Set("_GalaxyTemperature", data.temperature);
        ShaderGlobals.Set("_GalaxyTint", data.tint);
        TakeShape(data);
    }

    /// <summary>Takes a preset's shape, but leaves the global colours alone.</summary>
    public void TakeShape(GalaxyData data)
    {
        (_galaxyData, _size, _rotateAmount, _h2) = (data, data.galaxySize, data.rotation, data.hS2);
        (_innerEccentricity, _outerEccentricity) = (data.innerEccentricity, data.outerEccentricity);
        Respawn();
    }

    /// <summary>Makes the stars as they stand at a game second, by default now, and hands them to the renderer.</summary>
    public void Spawn(float? at = null)
    {
        float now = at ?? Time.Now;
        spawn = false;
        MakeStars(now);
        Array.Clear(_weapons);

        if (drawDataBuffer is null || drawDataBuffer.Count < instances.Count)
        {
            drawDataBuffer = new ComputeBuffer(instances.Count, Unsafe.SizeOf<DrawData>());
            spriteBuffer = new ComputeBuffer(instances.Count * SpritesPerRecord, SpriteFloats * sizeof(float));
            cloudFlags = new ComputeBuffer(instances.Count, sizeof(int));
            cloudList = new int[instances.Count];
            cloudPlaces = new ComputeBuffer(instances.Count, sizeof(int));
            cloudPlaceList = new int[instances.Count];
            cloudSprites = new ComputeBuffer(instances.Count, SpriteFloats * sizeof(float));
        }
        drawDataBuffer.Write(Stars);

        // Drawn before they first move, and in an icon, which never moves. The first pass finds which records have a
        // cloud, and the second, with their places known, writes the clouds' sprites there.
        CloudCount = 0;
        Move(still: true, now);
        ListClouds();
        Move(still: true, now);
        ShowClouds();
        _starRenderer.Kernel = _starPoints.Set("_Sprites", spriteBuffer).Set("_Records", instances.Count);
        _starRenderer.Groups = (instances.Count * StarsPerRecord + ThreadsPerGroup - 1) / ThreadsPerGroup;
    }

    protected override void OnCreate()
    {
        InitialiseGalaxyData(_galaxyData);
        SelectedWeapon = WeaponType.None;
        Spawn();
    }

    protected override void OnAfterFrame()
    {
        if (spawn)
            Spawn();

        ShaderGlobals.Set("deltaTime", Time.Delta * KernelTimeScale);
        ShaderGlobals.Set("_Weapons", _weapons);
        Move(still: false, Time.Now);
    }

    private void ListClouds()
    {
        Span<int> flags = cloudList.AsSpan(0, instances.Count);
        cloudFlags!.Read(flags);
        Span<int> places = cloudPlaceList.AsSpan(0, instances.Count);
        CloudCount = 0;
        for (int record = 0; record < flags.Length; record++)
        {
            places[record] = flags[record] != 0 ? CloudCount : -1;
            if (flags[record] != 0)
                cloudList[CloudCount++] = record;
        }
        cloudPlaces!.Write<int>(places);
    }

    private void ShowClouds()
    {
        var renderer = Get<IndirectRenderer>();
        int drawn = (CloudCount + RecordsPerInstance - 1) / RecordsPerInstance;
        cloudArguments.Write<int>([renderer.Mesh!.Indices.Count, drawn, 0, 0, 0]);
        renderer.Arguments = cloudArguments;
        renderer
            .OwnMaterial.Set("_CloudSprites", cloudSprites)
            .Set("_Winding", Winding)
            .Set("_Records", CloudCount)
            .Set("_RecordsPerInstance", RecordsPerInstance);
    }

    private void Move(bool still, float now) =>
        _ringMovement
            .Set("_Properties", drawDataBuffer)
            .Set("_Sprites", spriteBuffer)
            .Set("_Clouds", cloudFlags)
            .Set("_CloudPlaces", cloudPlaces)
            .Set("_CloudSprites", cloudSprites)
            .Set("cloudCount", CloudCount)
            .Set("stillness", still ? 1 : 0)
            .Set("_Size", _size)
            .Set("bodyCount", instances.Count)
            .Set("time", now)
            .Set("orbitSpeed", _orbitSpeed)
            .Set("rotationAmount", Winding)
            .Set("disturb", _disturbAmount)
            .Set("galaxyPosition", Transform.Position)
            .Set("rotationDir", Transform.Up)
            .Set("eccentricity", _eccentricity)
            .Set("innerEccentricity", _innerEccentricity)
            .Set("outerEccentricity", _outerEccentricity)
            .Dispatch((instances.Count + ThreadsPerGroup - 1) / ThreadsPerGroup);

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Respawn();
    }
}
