namespace Kestrane.Content;

/// <summary>The galaxy itself, for the scene and for the presets' icons.</summary>
internal static class StarFields
{
    /// <summary>A cloud, a star and two companions. An instance costs far more than a quad on a slow machine.</summary>
    private const int QuadsPerRecord = 4;

    private static Mesh Quads => field ??= MakeQuads();

    public static TemplateBuilder StarField(this TemplateBuilder galaxy, GalaxyData preset) =>
        galaxy
            .Add(new IndirectRenderer { Mesh = Quads, Material = new Material("galaxy/stars") })
            .Add(new AudioSource { Positional = false, Loop = true, Volume = 0 }, out var source)
            .Add(
                new Galaxy
                {
                    _galaxyData = preset,
                    _ringMovement = new ComputeKernel("galaxy/move"),
                    _ringNumber = 60,
                    _starsPerRing = 320,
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
        galaxy.TakeShape(preset);
        galaxy.Spawn();
        return galaxy.Object;
    }

    private static Mesh MakeQuads()
    {
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        var quads = Enumerable.Range(0, QuadsPerRecord).ToArray();

        var mesh = new Mesh { Name = "Star quads" };
        mesh.SetPositions(new Vector3[QuadsPerRecord * corners.Length]);
        mesh.SetUvs(0, [.. quads.SelectMany(quad => corners.Select(corner => new Vector4(corner, quad, 0)))]);
        mesh.SetIndices([.. quads.SelectMany(quad => triangles.Select(corner => quad * corners.Length + corner))]);
        return mesh;
    }
}
