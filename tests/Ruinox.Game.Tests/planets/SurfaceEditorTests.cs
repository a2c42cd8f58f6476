/*
 * Checks the surface editor by driving it with simulated mouse input and comparing vertex colours
 * before and after. Editor builds the scene around a ball whose vertices start with the same
 * colour, and Hold and Drag feed the pointer over several frames. Green carries population and
 * blue carries ice. Other tests cover which starting values are used, what saving writes, and how
 * a press is divided between painting and turning the view.
 */
using Kestrane.PlanetRuinox;

namespace Kestrane.Tests.Planets;

public sealed class SurfaceEditorTests : EngineTest
{
    /// <summary>
    /// The four channels differ, so a brush that writes to the wrong one is noticed.
    /// </summary>
    private static readonly Colour Loaded = new(0.3f, 0.2f, 0.1f, 0.7f);
    /// <summary>
    /// The test framework makes a new instance for each test, so each gets its own folder, which
    /// Dispose deletes.
    /// </summary>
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
        // The count covers the latest press alone, and is negative when people are removed: going
        // from 100 to 90 gives -10.
        Assert.Equal(editor.Population - start, editor.AddedLastClick);
        Assert.All(colours, land => Assert.Equal((Loaded.R, Loaded.B, Loaded.A), (land.R, land.B, land.A)));
        Assert.Contains(colours, land => land.G > Loaded.G);
        // The camera looks from z = -10 at the middle of the ball, so the pointer meets the
        // surface near (0, 0, -3). Vertices 2.5 or more away from there must be untouched.
        Assert.All(
            editor.Mesh.Positions.ToArray().Zip(colours),
            pair => Assert.True(pair.Second.G == Loaded.G || Vector3.Distance(pair.First, new(0, 0, -3)) < 2.5f)
        );
        // The mesh has to show the same colours that the editor holds.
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
        // Type 1 paints blue. AddRemove switches between adding and removing, so the first call
        // makes the left button remove and the second call below restores it.
        editor.SetBrushType(1);
        editor.AddRemove();
        editor.SetBrushIntensity(1);
        Hold(MouseButton.Left, frames: 60);

        var colours = editor.VertexColours.ToArray();
        Assert.Contains(colours, land => land.B == 0);
        Assert.All(colours, land => Assert.InRange(land.B, 0, Loaded.B));
        Assert.All(colours, land => Assert.Equal(Loaded.G, land.G));

        editor.AddRemove();
        // Holding for 600 frames is enough to run into the upper limit, where the channel must
        // stop at 1.
        Hold(MouseButton.Left, frames: 600);
        Assert.All(editor.VertexColours.ToArray(), land => Assert.InRange(land.B, 0, 1));
        Assert.Contains(editor.VertexColours.ToArray(), land => land.B == 1);
    }

    [Fact]
    public void ABrushThatReachesNoVertexChangesNothing()
    {
        var editor = Editor();
        editor.SetBrushSize(0.01f);
        // The offset moves the pointer away from the middle of the screen so that the tiny brush
        // falls between vertices.
        InputFeed.MoveMouse(Screen.Size / 2 + new Vector2(37, 23));
        Hold(MouseButton.Left, frames: 10);
        Hold(MouseButton.Middle, frames: 10);
        Assert.All(editor.VertexColours.ToArray(), land => Assert.Equal(Loaded, land));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ItStartsFromTheStoredValuesOnlyWhenToldTo(bool overrideCurrentData)
    {
        var stored = new Colour(0, 1, 0.5f, 1);
        // One colour per vertex is needed, since a list of another length is not applied.
        Register(Enumerable.Repeat(stored, Ball().VertexCount).ToArray());
        var editor = Editor(overrideCurrentData);
        Assert.All(editor.VertexColours.ToArray(), land => Assert.Equal(overrideCurrentData ? stored : Loaded, land));
    }

    [Fact]
    public void StoredValuesForAnotherShellAreLeftAside()
    {
        // A single colour cannot fit the ball's many vertices, so the loaded colours must stay
        // even though overriding is on.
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

        // The written file is registered as an asset so that it is read back by the same route the
        // game's loading takes. The colours are compared exactly, so no precision may be lost.
        string text = File.ReadAllText(Path.Combine(_output, "Testland.txt"));
        AssetLibrary.Register("StartPlanetValues/Testland", () => text);
        Assert.True(StartPlanetSaveManager.Load("Testland", out var data));
        Assert.Equal(editor.VertexColours.ToArray(), data.populationAndIce);
        Assert.Equal(
            $"Testland;{editor.Population};",
            File.ReadAllText(Path.Combine(_output, StartPlanetSaveManager.TotalsName + ".txt"))
        );
    }

    [Fact]
    public void TheViewTurnsOnlyForADragThatBeginsBesideThePlanetAndGoesSomeWayAndItsPitchStopsShort()
    {
        var control = Rig();
        var editor = Editor(control: control);
        var (rig, pivot) = (control.Transform, control.rotateTarget);
        int start = editor.Population;

        // A drag that starts on the planet paints and leaves the view alone, however far it goes.
        Drag(Screen.Size / 2, new(300, 0));
        Assert.Equal(Quaternion.Identity, rig.Rotation);
        Assert.True(editor.Population > start, "A press on the planet paints it.");

        var corner = new Vector2(20, 20);
        // The button stays held over the next three drags, which form one gesture. At 90 pixels it
        // does not yet count as a drag; at 290 it does.
        Drag(corner, new(90, 0), release: false);
        Assert.False(control.drag);
        Assert.Equal(Quaternion.Identity, rig.Rotation);
        Drag(corner + new Vector2(90, 0), new(200, 0), press: false, release: false);
        Assert.True(control.drag);
        int painted = editor.Population;
        Drag(corner + new Vector2(290, 0), new(0, 3000), press: false);
        // The extra frames let the view settle before its angles are measured. The 3000 pixels
        // push the pitch against its stop, within a degree of -130.
        Frames(120);
        Assert.False(control.drag);
        Assert.Equal(painted, editor.Population);
        Assert.True(Quaternion.Angle(rig.Rotation, Quaternion.Identity) > 10);
        Assert.InRange(Quaternion.Angle(pivot.LocalRotation, Quaternion.Euler(-130, 0, 0)), 0, 1);
    }

    /// <summary>
    /// The rig turns sideways and its pivot carries the pitch, with the camera ten units behind, so
    /// the planet fills the middle of the screen as it does with the plain camera.
    /// </summary>
    private static KestraneCameraControl Rig()
    {
        var rig = new TemplateBuilder("Rig");
        var pivot = rig.Child("Pivot");
        pivot.Child("Camera").At(0, 0, -10).Add(new Camera());
        return rig.Add(new KestraneCameraControl { rotateTarget = pivot.Transform })
            .Object.Launch()
            .Get<KestraneCameraControl>();
    }

    /// <summary>Moves the pointer by an offset in even steps, one a frame.</summary>
    private static void Drag(Vector2 from, Vector2 by, bool press = true, bool release = true)
    {
        const int steps = 30;
        InputFeed.MoveMouse(from);
        if (press)
        {
            // The press gets a frame of its own before the pointer moves, so that the gesture is
            // seen to begin at the starting point.
            InputFeed.SetButton(MouseButton.Left, held: true);
            Frames();
        }
        for (int step = 1; step <= steps; step++)
        {
            InputFeed.MoveMouse(from + by * step / steps);
            Frames();
        }
        // Leaving the button held lets a following call with press set to false continue the same
        // gesture.
        if (!release)
            return;
        InputFeed.SetButton(MouseButton.Left, held: false);
        Frames();
    }

    /// <summary>
    /// The assets must be registered before the planet is loaded and the editor launched. A camera
    /// is made here when no control is given; otherwise the rig brings its own.
    /// </summary>
    private KestraneSurfaceEditor Editor(bool overrideCurrentData = false, KestraneCameraControl? control = null)
    {
        AssetLibrary.Register("Meshes/Planets/Testland", Ball);
        AssetLibrary.Register(
            $"{PlanetObject.Folder}/Testland",
            () => new PlanetObject { planetMeshResource = "Testland" }
        );
        if (control is null)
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
                    cameraControl = control,
                }
            )
            .Object.Launch()
            .Get<KestraneSurfaceEditor>();
        // Centres the pointer on the planet and runs a frame, so the editor has started before a
        // test reads from it.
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

    /// <summary>
    /// The text is encoded once, up front, so later changes to the array do not reach the stored
    /// values.
    /// </summary>
    private static void Register(Colour[] colours)
    {
        string text = StartPlanetSaveManager.Encode(new() { populationAndIce = colours });
        AssetLibrary.Register("StartPlanetValues/Testland", () => text);
    }

    /// <summary>
    /// The frame after the release lets the editor see the button up, so that the next Hold counts
    /// as a new press.
    /// </summary>
    private static void Hold(MouseButton button, int frames)
    {
        InputFeed.SetButton(button, held: true);
        Frames(frames);
        InputFeed.SetButton(button, held: false);
        Frames();
    }
}
