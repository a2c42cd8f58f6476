namespace Kestrane.Content;

/// <summary>The galaxy itself, for the scene and for the presets' icons.</summary>
internal static class StarFields
{
    /// <summary>A sprite fades out at a radius of 1, and is too faint to see beyond this.</summary>
    private const float VisibleRadius = 0.92f;

    private static Mesh Cloud => field ??= MakeCloud();

    public static TemplateBuilder StarField(this TemplateBuilder galaxy, GalaxyData preset)
    {
        // Drawn before the clouds, so that the dust dims the stars in its lanes as well as the glow.
        galaxy
            .Child("Stars")
            .Add(new SplatRenderer { Material = new Material("splat"), DrawOrder = -1 }, out var stars);
        return galaxy
            .Add(new IndirectRenderer { Mesh = Cloud, Material = new Material("galaxy/clouds") })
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
                    _starPoints = new ComputeKernel("galaxy/star_points"),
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
                    _starRenderer = stars,
                }
            );
    }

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
        // Its stars stand where they do at the icon's moment, as its shaders are told.
        galaxy.Spawn(at: Icon.Moment);
        return galaxy.Object;
    }

    /// <summary>
    /// Each record's cloud is a triangle about its circle, drawn out along the arms. The rasteriser sets up each triangle on
    /// the frame's thread, where one saves more than its larger area costs in blending, and the corners in order are drawn
    /// as they stand. uv0.w is the record's place in its instance.
    /// </summary>
    private static Mesh MakeCloud()
    {
        float halfWidth = MathF.Sqrt(3);
        Vector2[] corners = [new(0, 2), new(-halfWidth, -1), new(halfWidth, -1)];
        var mesh = new Mesh { Name = "Galaxy clouds" };
        mesh.SetPositions(new Vector3[corners.Length * Galaxy.RecordsPerInstance]);
        mesh.SetUvs(
            0,
            [
                .. Enumerable
                    .Range(0, Galaxy.RecordsPerInstance)
                    .SelectMany(record => corners.Select(corner => new Vector4(corner * VisibleRadius, 0, record))),
            ]
        );
        mesh.SetIndices([
            .. Enumerable
                .Range(0, Galaxy.RecordsPerInstance)
                .SelectMany(record => new[] { 0, 1, 2 }.Select(corner => corners.Length * record + corner)),
        ]);
        return mesh;
    }
}
