using System.Globalization;

namespace Kestrane.PlanetRuinox;

/// <summary>
/// Paints a planet's start values, people and ice, onto the vertices of its shell, and writes them where the game loads
/// them from. It is for authoring; nothing in the game calls it.
/// </summary>
public sealed class KestraneSurfaceEditor : Component
{
    public enum brushType
    {
        Pop = 0,
        Ice = 1,
    }

    public const string MousePosValue = "_MousePos";
    public const string MouseSizeValue = "_MouseSize";

    private const float Reach = 2000;

    /// <summary>Of a whole channel, a second at full intensity.</summary>
    private const float PeopleRate = 0.25f;
    private const float IceRate = 2.5f;
    private const float BlendRate = 5;

    internal PlanetObject planetObject = null!;
    internal Label? population;
    internal Label? populationAddedLastClick;
    internal Label? brushSizeText;
    internal Label? addRemoveText;
    internal KestraneCameraControl? cameraControl;

    /// <summary>Start from the stored start values, when there are some, rather than from the shell's own colours.</summary>
    internal bool overrideCurrentData;

    /// <summary>Where <see cref="CacheIceAndPopulation"/> writes; the game's assets folder for start values.</summary>
    internal string outputFolder = "";

    private MeshRenderer meshRenderer = null!;
    private MeshCollider meshCollider = null!;
    private readonly Mesh mesh = new("Painted shell");
    private Camera? cameraMain;
    private Vector3[] vertices = [];
    private Colour[] vertexColours = [];
    private Vector3 mousePos;
    private int oldVal;
    private int newVal;

    public brushType currentBrush { get; private set; } = brushType.Pop;

    /// <summary>The brush's width; it reaches half of that.</summary>
    public float brushSize { get; private set; } = 5;

    public float brushIntensity { get; private set; } = 0.5f;

    /// <summary>The brush takes away rather than adds.</summary>
    public bool remove { get; private set; }

    public ReadOnlySpan<Colour> VertexColours => vertexColours;

    public Mesh Mesh => mesh;

    /// <summary>People on the planet now, and the change since the last press of a button.</summary>
    public int Population => newVal;

    public int AddedLastClick => newVal - oldVal;

    protected override void OnCreate()
    {
        meshRenderer = Get<MeshRenderer>();
        meshCollider = Get<MeshCollider>();
        cameraMain = Camera.Main;
        var shell =
            AssetLibrary.Load<Mesh>($"Meshes/Planets/{planetObject.planetMeshResource}")
            ?? throw new InvalidOperationException($"{planetObject.Name} has no shell to paint.");

        vertexColours = shell.Colours.ToArray();
        if (overrideCurrentData && StartPlanetSaveManager.Load(planetObject.Name, out var stored))
        {
            if (stored.populationAndIce.Length == shell.VertexCount)
                vertexColours = [.. stored.populationAndIce];
            else
                Log.Warning(
                    $"The start values of {planetObject.Name} are for a shell of {stored.populationAndIce.Length} vertices, "
                        + $"not {shell.VertexCount}; painting starts from the shell's own."
                );
        }
        vertices = shell.Positions.ToArray();
        mesh.SetPositions(vertices);
        mesh.SetIndices(shell.Indices.ToArray());
        mesh.SetNormals(shell.Normals.ToArray());
        mesh.SetUvs(0, shell.Uv0.ToArray());
        mesh.SetColours(vertexColours);
        meshRenderer.Mesh = mesh;
        meshCollider.Mesh = mesh;
        TallyPopulation();
    }

    protected override void OnUpdate()
    {
        if (cameraControl.Exists() && cameraControl.drag)
            return;
        if (Mouse.WasPressed() || Mouse.WasPressed(MouseButton.Right) || Mouse.WasPressed(MouseButton.Middle))
            oldVal = newVal;
        if (!GetMousePos())
            return;
        if (Mouse.IsHeld())
            UpdateMesh(1);
        else if (Mouse.IsHeld(MouseButton.Right))
            UpdateMesh(-1);
        else if (Mouse.IsHeld(MouseButton.Middle))
            BlendData();
    }

    public void SetBrushSize(float size)
    {
        brushSize = size;
        if (brushSizeText.Exists())
            brushSizeText.Text = size.ToString("0.#", CultureInfo.InvariantCulture);
    }

    public void SetBrushIntensity(float intensity) => brushIntensity = intensity;

    public void SetBrushType(int type) => currentBrush = type == 1 ? brushType.Ice : brushType.Pop;

    public void AddRemove()
    {
        remove = !remove;
        if (addRemoveText.Exists())
            addRemoveText.Text = remove ? "Remove" : "Add";
    }

    /// <summary>Writes the painted values under the planet's name, and the list of every planet's population.</summary>
    public void CacheIceAndPopulation() =>
        StartPlanetSaveManager.Save(new() { populationAndIce = [.. vertexColours] }, planetObject.Name, outputFolder);

    /// <summary>Finds where the pointer meets the shell, and shows the brush there.</summary>
    public bool GetMousePos()
    {
        bool hit = false;
        if (!cameraMain.Exists())
            cameraMain = Camera.Main;
        if (
            cameraMain.Exists()
            && PhysicsWorld.Raycast(cameraMain.ScreenRay(Mouse.Position), out var found, Reach, LayerMask.All)
        )
        {
            mousePos = found.Point;
            ShaderGlobals.Set(MousePosValue, new Vector4(mousePos, 0));
            hit = true;
        }
        ShaderGlobals.Set(MouseSizeValue, hit ? brushSize : 0);
        return hit;
    }

    /// <summary>Adds to the brush's channel near the pointer, most at its middle; a negative influence takes away.</summary>
    public void UpdateMesh(float influence)
    {
        float rate = (currentBrush == brushType.Pop ? PeopleRate : IceRate) * (remove ? -1 : 1);
        float reach = brushSize * 0.5f;
        for (int i = 0; i < vertices.Length; i++)
        {
            float d = Vector3.Distance(vertices[i], mousePos);
            if (d < reach)
                SetChannel(
                    i,
                    Scalar.Clamp01(Channel(i) + influence * brushIntensity * Time.Delta * rate * (1 - d / reach))
                );
        }
        TallyPopulation();
    }

    /// <summary>Evens out the brush's channel near the pointer.</summary>
    public void BlendData()
    {
        float reach = brushSize * 0.5f;
        float sum = 0;
        int count = 0;
        for (int i = 0; i < vertices.Length; i++)
        {
            if (Vector3.Distance(vertices[i], mousePos) < reach)
                (sum, count) = (sum + Channel(i), count + 1);
        }
        if (count == 0)
            return;

        float average = sum / count;
        for (int i = 0; i < vertices.Length; i++)
        {
            float d = Vector3.Distance(vertices[i], mousePos);
            if (d < reach)
                SetChannel(
                    i,
                    Channel(i)
                        + (average - Channel(i))
                            * Scalar.Clamp01(brushIntensity * BlendRate * Time.Delta * (1 - d / reach))
                );
        }
        TallyPopulation();
    }

    /// <summary>Shows the painted values, and counts the people: a vertex holds a hundredth of them for each unit of green.</summary>
    public void TallyPopulation()
    {
        mesh.SetColours(vertexColours);
        float total = 0;
        foreach (var land in vertexColours)
            total += MathF.Truncate(land.G * 100);
        newVal = (int)total;
        if (population.Exists())
            population.Text = total.ToString(CultureInfo.InvariantCulture);
        if (populationAddedLastClick.Exists())
            populationAddedLastClick.Text = (newVal - oldVal).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The brush's channel: green for people, blue for ice.</summary>
    private float Channel(int vertex) =>
        currentBrush == brushType.Pop ? vertexColours[vertex].G : vertexColours[vertex].B;

    private void SetChannel(int vertex, float value) =>
        vertexColours[vertex] =
            currentBrush == brushType.Pop
                ? vertexColours[vertex] with
                {
                    G = value,
                }
                : vertexColours[vertex] with
                {
                    B = value,
                };
}
