using Kestrane.PlanetRuinox;

namespace Kestrane.Tests.Planets;

public sealed class SurfaceEditorTests : EngineTest
{
    private static readonly Colour Loaded = new(0.3f, 0.2f, 0.1f, 0.7f);
    private readonly string _output = Directory.CreateTempSubdirectory("ruinox-start-values-").FullName;

    public override void Dispose()
    {
        Directory.Delete(_output, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void TheLeftButtonAddsPeopleNearThePointerAndEachPressStartsANewCount()
    {
        var editor = Editor();
        int start = editor.Population;
        Hold(MouseButton.Left, frames: 30);

        var colours = editor.VertexColours.ToArray();
        Assert.True(editor.Population > start);
        Assert.Equal(editor.Population - start, editor.AddedLastClick);
        Assert.All(colours, land => Assert.Equal((Loaded.R, Loaded.B, Loaded.A), (land.R, land.B, land.A)));
        Assert.Contains(colours, land => land.G > Loaded.G);
        Assert.All(
            editor.Mesh.Positions.ToArray().Zip(colours),
            pair => Assert.True(pair.Second.G == Loaded.G || Vector3.Distance(pair.First, new(0, 0, -3)) < 2.5f)
        );
        Assert.Equal(colours, editor.Mesh.Colours.ToArray());

        int painted = editor.Population;
        Hold(MouseButton.Right, frames: 10);
        Assert.True(editor.Population < painted);
        Assert.Equal(editor.Population - painted, editor.AddedLastClick);
    }

    [Fact]
    public void TheIceBrushRemovingKeepsTheChannelAboveNothing()
    {
        var editor = Editor();
        editor.SetBrushType(1);
        editor.AddRemove();
        editor.SetBrushIntensity(1);
        Hold(MouseButton.Left, frames: 60);

        var colours = editor.VertexColours.ToArray();
        Assert.Contains(colours, land => land.B == 0);
        Assert.All(colours, land => Assert.InRange(land.B, 0, Loaded.B));
        Assert.All(colours, land => Assert.Equal(Loaded.G, land.G));

        editor.AddRemove();
        Hold(MouseButton.Left, frames: 600);
        Assert.All(editor.VertexColours.ToArray(), land => Assert.InRange(land.B, 0, 1));
        Assert.Contains(editor.VertexColours.ToArray(), land => land.B == 1);
    }

    [Fact]
    public void ABrushThatReachesNoVertexChangesNothing()
    {
        var editor = Editor();
        editor.SetBrushSize(0.01f);
        InputFeed.MoveMouse(Screen.Size / 2 + new Vector2(37, 23));
        Hold(MouseButton.Left, frames: 10);
        Hold(MouseButton.Middle, frames: 10);
        Assert.All(editor.VertexColours.ToArray(), land => Assert.Equal(Loaded, land));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ItStartsFromTheStoredValuesOnlyWhenToldTo(bool overrideCurrentData)
    {
        var stored = new Colour(0, 1, 0.5f, 1);
        Register(Enumerable.Repeat(stored, Ball().VertexCount).ToArray());
        var editor = Editor(overrideCurrentData);
        Assert.All(editor.VertexColours.ToArray(), land => Assert.Equal(overrideCurrentData ? stored : Loaded, land));
    }

    [Fact]
    public void StoredValuesForAnotherShellAreLeftAside()
    {
        Register([new Colour(0, 1, 0, 1)]);
        var editor = Editor(overrideCurrentData: true);
        Assert.All(editor.VertexColours.ToArray(), land => Assert.Equal(Loaded, land));
    }

    [Fact]
    public void SavingWritesTheStoredFormAndThePopulationList()
    {
        var editor = Editor();
        Hold(MouseButton.Left, frames: 20);
        editor.CacheIceAndPopulation();

        string text = File.ReadAllText(Path.Combine(_output, "Testland.txt"));
        AssetLibrary.Register("StartPlanetValues/Testland", () => text);
        Assert.True(StartPlanetSaveManager.Load("Testland", out var data));
        Assert.Equal(editor.VertexColours.ToArray(), data.populationAndIce);
        Assert.Equal(
            $"Testland;{editor.Population};",
            File.ReadAllText(Path.Combine(_output, StartPlanetSaveManager.TotalsName + ".txt"))
        );
    }

    private KestraneSurfaceEditor Editor(bool overrideCurrentData = false)
    {
        AssetLibrary.Register("Meshes/Planets/Testland", Ball);
        AssetLibrary.Register(
            $"{PlanetObject.Folder}/Testland",
            () => new PlanetObject { planetMeshResource = "Testland" }
        );
        SceneObject.Spawn("Camera").Add(new Camera()).Transform.Position = new(0, 0, -10);
        var editor = new TemplateBuilder("Editor")
            .Model(null, null)
            .Add(new MeshCollider())
            .Add(
                new KestraneSurfaceEditor
                {
                    planetObject = AssetLibrary.Load<PlanetObject>($"{PlanetObject.Folder}/Testland")!,
                    overrideCurrentData = overrideCurrentData,
                    outputFolder = _output,
                }
            )
            .Object.Launch()
            .Get<KestraneSurfaceEditor>();
        InputFeed.MoveMouse(Screen.Size / 2);
        Frames();
        return editor;
    }

    private static Mesh Ball()
    {
        var mesh = Model.Icosphere(3, 3).ToMesh();
        mesh.Colours.Edit().Fill(Loaded);
        return mesh;
    }

    private static void Register(Colour[] colours)
    {
        string text = StartPlanetSaveManager.Encode(new() { populationAndIce = colours });
        AssetLibrary.Register("StartPlanetValues/Testland", () => text);
    }

    private static void Hold(MouseButton button, int frames)
    {
        InputFeed.SetButton(button, held: true);
        Frames(frames);
        InputFeed.SetButton(button, held: false);
        Frames();
    }
}
