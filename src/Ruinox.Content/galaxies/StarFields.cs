namespace Kestrane.Content;

/// <summary>The galaxy itself, for the scene and for the presets' icons.</summary>
internal static class StarFields
{
    /// <summary>A star and its companions. On a slow machine an instance costs far more than a few more corners.</summary>
    private const int StarsPerRecord = Galaxy.SpritesPerRecord - 1;

    /// <summary>A sprite fades out at a radius of 1, and is too faint to see beyond this.</summary>
    private const float VisibleRadius = 0.92f;

    private static Mesh Sprites => field ??= MakeSprites();

    public static TemplateBuilder StarField(this TemplateBuilder galaxy, GalaxyData preset) =>
        galaxy
            .Add(new IndirectRenderer { Mesh = Sprites, Material = new Material("galaxy/stars") })
            .Add(
                new AudioSource
                {
                    Positional = false,
                    Loop = true,
                    Volume = 0,
                },
                out var source
            )
            .Add(
                new Galaxy
                {
                    _galaxyData = preset,
                    _ringMovement = new ComputeKernel("galaxy/move"),
                    _ringNumber = 60,
                    _starsPerRing = 190,
                    _starFalloff = 0.985f,
                    _starRand = 5,
                    _disturbAmount = 0.02f,
                    _colourGradient = Gradient.Even(Colour.Hex("#FFF6E4"), Colour.White, Colour.Hex("#D4E2FF")),
                    _scaleCurve = Curve.Linear((0, 0.04f), (0.85f, 0.07f), (0.99f, 0.13f), (1, 0.24f)),
                    _pullSound = Sounds.GravityHum,
                    _pushSound = Sounds.FlameBeam,
                    _audioSource = source,
                }
            );

    public static Sprite IconOf(GalaxyData preset) =>
        new Icon(() => Still(preset))
        {
            From = new(0, 1, -0.45f),
            Centre = Vector3.Zero,
            Radius = preset.galaxySize,
            Globals = new ShaderValues().Set("_GalaxyTemperature", preset.temperature).Set("_GalaxyTint", preset.tint),
        }.ToSprite();

    private static SceneObject Still(GalaxyData preset)
    {
        var galaxy = new TemplateBuilder(preset.Name).StarField(preset).Get<Galaxy>();
        // The kernel colours the stars, and it sees the globals of the game rather than those of the icon.
        galaxy._ringMovement.Set("_GalaxyTemperature", preset.temperature).Set("_GalaxyTint", preset.tint);
        galaxy.TakeShape(preset);
        galaxy.Spawn();
        return galaxy.Object;
    }

    /// <summary>A cloud's cost is its area, so it is a quad. A star's cost is its edges, so it is a triangle.</summary>
    private static Mesh MakeSprites()
    {
        Vector2[] quad = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        Vector2[] triangle = [new(-MathF.Sqrt(3), -1), new(0, 2), new(MathF.Sqrt(3), -1)];
        Vector4[] corners =
        [
            .. Corners(quad, part: 0),
            .. Enumerable.Range(1, StarsPerRecord).SelectMany(part => Corners(triangle, part)),
        ];

        var mesh = new Mesh { Name = "Star sprites" };
        mesh.SetPositions(new Vector3[corners.Length]);
        mesh.SetUvs(0, corners);
        mesh.SetIndices([0, 1, 2, 0, 2, 3, .. Enumerable.Range(quad.Length, StarsPerRecord * triangle.Length)]);
        return mesh;

        static IEnumerable<Vector4> Corners(Vector2[] outline, int part) =>
            outline.Select(corner => new Vector4(corner * VisibleRadius, part, 0));
    }
}
