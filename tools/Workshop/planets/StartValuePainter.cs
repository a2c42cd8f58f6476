/*
 * Run takes the planet's name and the output folder from the arguments, checks the name against
 * PlanetEntry.All and hands the remaining arguments to base.Run. Build then makes a camera rig, a
 * panel of controls and a shell whose KestraneSurfaceEditor does the painting. The two methods
 * share _planet and _output, so Run has to settle both before Build reads them. The controls only
 * pass values and clicks to the editor, which writes its results through the labels it is given.
 */
using Kestrane.Content;
using Kestrane.PlanetRuinox;

namespace Kestrane.Workshop;

/// <summary>Paints a planet's people and ice at the start, and saves them where the game loads them from.</summary>
internal sealed class StartValuePainter()
    : WorkshopScene("painter", "[--planet NAME] [--out DIR]: paints a planet's start values of people and ice")
{
    /// <summary>The camera's own downward tilt under the pivot, in degrees.</summary>
    private const float ViewTilt = 45;
    private const float ViewDistance = 42;

    private string _planet = "Earth";
    private string _output = "";

    public override int Run(string[] arguments)
    {
        var rest = new List<string>();
        for (int i = 0; i < arguments.Length; i++)
        {
            // A flag counts only when a value follows it, and ++i then steps over that value.
            // "--planet Mars x" sets _planet to Mars and leaves x in rest; a closing "--planet"
            // with nothing after it goes to rest as well.
            if (arguments[i] is "--planet" or "--out" && i + 1 < arguments.Length)
                (_planet, _output) = arguments[i] == "--planet" ? (arguments[++i], _output) : (_planet, arguments[++i]);
            else
                rest.Add(arguments[i]);
        }
        // A given folder is made absolute against the current directory; without one SourceFolder
        // chooses.
        _output = _output.Length > 0 ? Path.GetFullPath(_output) : SourceFolder();
        GameContent.Register();
        // The match is exact, case included. Stopping here with code 2 is what lets Build use
        // First without a check of its own.
        if (PlanetEntry.All.FirstOrDefault(entry => entry.Name == _planet) is null)
        {
            Console.Error.WriteLine($"There is no planet called {_planet}.");
            return 2;
        }
        return base.Run([.. rest]);
    }

    protected override void Build(TemplateBuilder scene)
    {
        var planet = PlanetEntry.All.First(entry => entry.Name == _planet).Definition;
        scene.Starscape();
        scene.Child("Sun").Turned(20, 40, 0).Add(new Light());
        var rig = scene.Child("Camera Rig");
        var pivot = rig.Child("Pivot");
        // The same tilt turns the camera and its offset, so it faces the pivot whatever ViewTilt
        // is. At 45 degrees and a distance of 42 it sits about 29.7 above the pivot and 29.7
        // behind it.
        pivot
            .Child("Camera")
            .Turned(ViewTilt, 0, 0)
            .At(Quaternion.Euler(ViewTilt, 0, 0) * Vector3.Back * ViewDistance)
            .Add(new Camera { FieldOfView = 50 });
        rig.Add(new KestraneCameraControl { rotateTarget = pivot.Transform }, out var control);

        var canvas = scene.Canvas("Painter");
        var panel = canvas.Panel("Panel").Dock(Anchor.TopLeft).Wide(640);
        panel.Title(Caption.Literal($"Start values of {planet.Name}"));
        var people = panel.Setting(Caption.Literal("People")).Text(Caption.None).CaptionLabel;
        var added = panel.Setting(Caption.Literal("Since the last press")).Text(Caption.None).CaptionLabel;
        var brush = panel.Setting(Caption.Literal("Brush")).Row();
        var size = brush.Slider("Size", 5, 1, 20).Wide(300);
        var sizeText = brush.Text(Caption.Literal("5")).CaptionLabel;
        var intensity = panel.Setting(Caption.Literal("Strength")).Slider("Strength", 0.5f);
        var kinds = panel.Setting(Caption.Literal("Paints")).Row().Choosing(out var group);
        var pop = kinds.Toggle("People", Caption.Literal("People"), group: group, on: true);
        kinds.Toggle("Ice", Caption.Literal("Ice"), group: group);
        var actions = panel.Row();
        var sense = actions.Button("AddRemove", Caption.Literal("Add"));
        var save = actions.Button("Save", Caption.Literal("Save")).Primary();
        var status = panel.Paragraph(
            Caption.Literal(
                "Left paints, right takes away, middle evens out. A drag beside the planet turns it; the wheel zooms."
            )
        );

        scene
            .Child("Shell")
            .Model(null, new Material("workshop/start_values"))
            .Add(new MeshCollider())
            .Add(
                new KestraneSurfaceEditor
                {
                    planetObject = planet,
                    population = people,
                    populationAddedLastClick = added,
                    brushSizeText = sizeText,
                    addRemoveText = sense.CaptionLabel,
                    cameraControl = control,
                    overrideCurrentData = true,
                    outputFolder = _output,
                },
                out var editor
            );
        // The order matters: the editor takes labels from the panel, so the panel comes first, and
        // the handlers need the editor, so they come last.
        size.OnSlide(editor.SetBrushSize);
        intensity.OnSlide(editor.SetBrushIntensity);
        // One handler serves both toggles because they share a group: choosing Ice switches People
        // off, which passes 1, and choosing People passes 0.
        pop.OnToggle(on => editor.SetBrushType(on ? 0 : 1));
        sense.OnClick(editor.AddRemove);
        // The relative path is only for the message; the editor keeps the absolute one.
        string shown = Path.GetRelativePath(Directory.GetCurrentDirectory(), _output);
        save.OnClick(() =>
        {
            editor.CacheIceAndPopulation();
            status.CaptionLabel.Text =
                $"Saved {planet.Name} and the population list to {shown}. Build to play with them.";
        });
    }

    /// <summary>The repository's own folder of start values, which the build copies beside the game.</summary>
    private static string SourceFolder()
    {
        // Climbs from the program's own folder towards the root and stops at the first folder that
        // holds the solution file, so it works from a build folder at any depth below it.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Ruinox.slnx")))
                return Path.Combine(folder.FullName, "assets", StartPlanetSaveManager.Folder);
        // No solution file lies above the program, so the device's data folder serves instead.
        return Path.Combine(Device.DataFolder, StartPlanetSaveManager.Folder);
    }
}
