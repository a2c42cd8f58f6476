/*
 * Covers painting a planet, saving it and getting it back, both through whole game runs scripted
 * by Playtests and directly on the shared PlanetCreator. The direct tests load a planet first,
 * since Painter and the shader globals act on whatever is on show. Stroke then paints, GetSaveData
 * takes a record, and LoadSaveData either refuses it or starts a rebuild that AwaitPlanet sees
 * through before anything is compared.
 */
namespace Kestrane.Content.Tests;

public sealed class PaintedPlanetTests : PlanetModeTest
{
    private static readonly Vector3 Front = Vector3.Back * 15;

    private static PlanetCreator Painter => PlanetCreator.instance;

    [Fact]
    public async Task ASavedPlanetComesBackAfterARestartWithoutItsBurns()
    {
        const string Report =
            "print land; print PlanetController.planetTemp; print debris; print PlanetCreator.instance.shieldEnabled";
        var profile = Directory.CreateTempSubdirectory();
        try
        {
            string[] saved = await Play(
                "press Land; await LandMore; drag 0.45 0.5 0.55 0.5 90; press People; await PeopleMore; drag 0.5 0.5 0.5 0.5 60; "
                    + "press Climate; await TemperatureButton; press TemperatureButton; await Temperature; press Temperature; press Ring; press Shield; print PlanetController.popCount; "
                    + $"{Report}; press Slots; await SaveMode; press SaveMode; press Slot2; read 2031-03-04"
            );
            // This run first craters its own planet and checks that it is scorched, so the later
            // zero shows that loading removed burns which were really there. The values are
            // printed in the same order as in the first run, because the arrays are compared item
            // by item.
            string[] loaded = await Play(
                "move 0.5 0.5; crater 4; wait 5; expect scorched > 0; press Slots; await Slot2; read Empty; read 2031-03-04; press Slot2; wait 10; "
                    + $"print PlanetController.popCount; {Report}; expect scorched == 0; expect mass == 1; expect PlanetCreator.instance._shield != none"
            );
            Assert.Equal(saved, loaded);
        }
        finally
        {
            profile.Delete(recursive: true);
        }

        // Steps are written with "; " between them and turned into one per line. Both calls share
        // the profile folder, which is how the second run finds the first one's save. Only lines
        // holding " = " are kept, so other output cannot upset the comparison.
        async Task<string[]> Play(string steps) =>
            (
                await Playtests.Pass(
                    $"scene Planet; planet Painted; {steps}".Replace("; ", "\n"),
                    "--unlocked",
                    "--data",
                    profile.FullName,
                    "--date",
                    "2031-03-04"
                )
            )
                .Split('\n')
                .Where(line => line.Contains(" = "))
                .ToArray();
    }

    [Fact]
    public void ARecordThatDoesNotFitIsRefusedAndThePaintingStays()
    {
        Load(Planet("Painted"));
        // Raises land first; without it, the check that the painting stays would have nothing to
        // lose.
        Stroke(PlanetCreator.BrushType.Terrain, intensity: 1, frames: 30);
        // Each entry spoils one field: an array one item short, then a NaN or an infinity in a
        // vertex, the temperature and the water colour.
        Action<PlanetCreatorSaveData>[] faults =
        [
            record => record.vertColours = record.vertColours[1..],
            record => record.vertColours[7].X = float.NaN,
            record => record.temperature = float.PositiveInfinity,
            record => record.waterColour = new(0, float.NaN, 0),
        ];
        foreach (var spoil in faults)
        {
            var record = Painter.GetSaveData();
            spoil(record);
            Assert.False(Painter.LoadSaveData(record));
            // Gives a load that was wrongly begun time to finish, so that it would show in the
            // land check.
            AwaitPlanet();
            Assert.False(Painter.PlanetHasNoLand());
        }
    }

    [Fact]
    public void ALoadBringsBackTheLookThatAnotherPlanetHasReplaced()
    {
        Load(Planet("Painted"));
        var record = Painter.GetSaveData();
        (record.atmosphereColour, record.groundColour, record.cloudEdge) = (new(1, 0, 0), new(0, 0, 1), 0.25f);
        // Passing through Mars and back resets the look to the original, so the record's red air
        // and blue ground can afterwards come only from LoadSaveData.
        Load(Planet("Mars"));
        Load(Planet("Painted"));
        Assert.Equal(PaintedLook.Original.atmosphereColour, PaintedLook.Capture().atmosphereColour);

        Assert.True(Painter.LoadSaveData(record));
        AwaitPlanet();
        // Comparing the written JSON compares contents, arrays included, where comparing two
        // record objects could come down to references.
        Assert.Equal(SaveJson.Write(record), SaveJson.Write(Painter.GetSaveData()));
    }

    /// <summary>A press on a planet in the menu, even a locked one, puts back the unpainted look; Mars keeps its own air.</summary>
    [Fact]
    public void APlanetPressPutsThePaintersColoursBack()
    {
        var red = new Colour(1, 0, 0);
        foreach (var (planet, pressed) in new[] { ("Painted", "Painted"), ("Mars", "Moon") })
        {
            Load(Planet(planet));
            ShaderGlobals.Set(PaintedLook.Ground, red);
            ShaderGlobals.Set(PaintedLook.Temperature, 0.2f);
            // Read after the load and before the press, as the value that Mars must still have at
            // the end.
            var air = ShaderGlobals.GetColour(PaintedLook.Air);
            UIPlanetSelectMenuBtn.instance.Get<Toggle>().IsOn = true;
            Seconds(1);
            Stage
                .FindAll<UIPlanetSelectionMenuSetPlanet>()
                .Single(button => button.planetObject.Name == pressed)
                .TriggerButtonClickEvent();
            Seconds(1);

            var look = PaintedLook.Capture();
            Assert.Equal((PaintedLook.Original.groundColour, 1f), (look.groundColour, look.temperature));
            Assert.Equal(planet == "Mars" ? air : PaintedLook.Original.atmosphereColour, look.atmosphereColour);
        }
    }

    [Fact]
    public void BrushesStopAtTheirLimitsAndTheHighestLandCanBeDrownedAgain()
    {
        Load(Planet("Painted"));
        // 300 calls push well past the limits, so the maxima below are where the brush stops and
        // not where the stroke happened to end.
        Stroke(PlanetCreator.BrushType.Terrain, intensity: 1, frames: 300);
        Stroke(PlanetCreator.BrushType.Population, intensity: 1, frames: 300);
        var shell = PlanetController.planetShell;
        Assert.Equal(2, shell.vertColours.Max(land => land.A), precision: 3);
        Assert.Equal(0.1f, shell.populationStart.Max());

        Painter.SetBrushRange(1);
        // At equal speed, 120 calls down could not undo 300 up unless the height had stopped at
        // its limit. No stroke removes people here, so the zero count has to follow from the
        // drowned land.
        Stroke(PlanetCreator.BrushType.Terrain, intensity: -1, frames: 120);
        Assert.True(Painter.PlanetHasNoLand());
        Assert.Equal(0, PlanetController.popCount);
    }

    /// <summary>
    /// Here frames counts PaintArea calls, which run back to back; the game itself steps only once,
    /// at the end. Brush and intensity stay set on Painter afterwards, and the range is whatever
    /// was last set.
    /// </summary>
    private static void Stroke(PlanetCreator.BrushType brush, float intensity, int frames)
    {
        Painter.SetBrush(brush);
        Painter.SetBrushIntensity(intensity);
        for (int frame = 0; frame < frames; frame++)
            Painter.PaintArea(Front);
        Frames(1);
    }
}
