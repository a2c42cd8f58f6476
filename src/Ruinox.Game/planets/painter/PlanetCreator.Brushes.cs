namespace Kestrane.PlanetRuinox;

// Raising and drowning land, and settling it.
public sealed partial class PlanetCreator
{
    public const string PopulationViewPath = "PlanetMaterials/Surface/PopulationDensity";

    /// <summary>The brush's centre and radius, which the surface draws as a ring.</summary>
    private const string OutlineGlobal = "_Brush";

    private const float SeaLevel = 0.5f;
    private const float HighestLand = 2;
    private const float DensestPeople = 0.1f;
    private const float LandPerSecond = 5;
    private const float PeoplePerSecond = 0.05f;

    private Material? originalPlanetMaterial;

    private static Material? PopulationView => AssetLibrary.Load<Material>(PopulationViewPath);

    public enum BrushType
    {
        /// <summary>No brush: presses go to the weapon.</summary>
        Default,
        Terrain,
        Population,
    }

    public static bool IsPainting => instanceExists && instance.brushSelected != BrushType.Default;

    public BrushType brushSelected { get; private set; }

    /// <summary>The brush's radius, in units.</summary>
    public float range { get; private set; } = 1;

    /// <summary>Negative lowers land and removes people.</summary>
    public float intensity { get; private set; } = 1;

    /// <summary>
    /// The population brush brings a view of the planet in which its people show by day. The view stays when the brush
    /// is put down, until the tools close (<see cref="ResetMaterial"/>).
    /// </summary>
    public void SetBrush(BrushType brush)
    {
        brushSelected = brush;
        if (brush == BrushType.Population)
            earth.rend.Material = PopulationView;
        ShowBrushAt(null);
    }

    /// <summary>Gives the planet back its ordinary look.</summary>
    public void ResetMaterial()
    {
        if (originalPlanetMaterial is not null && earth.Exists())
            earth.rend.Material = originalPlanetMaterial;
    }

    /// <param name="size">From 0 to 1.</param>
    public void SetBrushRange(float size) => range = size * 3 + 1;

    public void SetBrushIntensity(float value) => intensity = value;

    public void ShowBrushAt(Vector3? pos) =>
        ShaderGlobals.Set(OutlineGlobal, pos is { } centre ? new Vector4(centre, range) : Vector4.Zero);

    /// <summary>One frame's stroke. It runs on real time, so slow motion does not slow it.</summary>
    public void PaintArea(Vector3 pos)
    {
        for (int i = 0; i < earth.VertexCount; i++)
        {
            float nearness = 1 - Vector3.Distance(earth.vertsWorldPos[i], pos) / range;
            if (nearness > 0)
                Paint(ref earth.vertColours[i], Time.RealDelta * intensity * nearness);
        }

        // People who are painted out have not been killed.
        earth.SetPopCount(PlanetController.popCount = SurfaceChannels.CountPeople(earth.vertColours));
        earth.InitStartPopulation();
        earth.UseVertColours();
    }

    private void Paint(ref Colour land, float stroke)
    {
        if (brushSelected == BrushType.Terrain)
        {
            // Above 1 land rises ever more slowly, but must still come down from the very top.
            float pace = Scalar.Clamp(HighestLand - land.A, stroke < 0 ? 0.25f : 0, 1);
            land.A = Scalar.Clamp(land.A + stroke * LandPerSecond * pace, 0, HighestLand);
            if (land.A < SeaLevel && stroke < 0)
                land.People = 0;
        }
        else if (brushSelected == BrushType.Population && land.A > SeaLevel)
        {
            land.People = Scalar.Clamp(land.People + (1 - land.Burn) * stroke * PeoplePerSecond, 0, DensestPeople);
        }
    }
}
