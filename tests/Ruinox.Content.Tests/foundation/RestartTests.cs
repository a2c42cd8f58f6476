/*
 * Checks what survives from one run of the game to the next by playing scripts against a temporary
 * data folder. The first run changes something and saves it, and a later run on the same folder
 * states what it expects to find. Some tests edit the saved files in between to see how damage is
 * handled. The test framework makes a new instance for each test, so each has its own folder, and
 * Dispose deletes it.
 */
using System.Buffers.Text;
using System.Text.Json.Nodes;

namespace Kestrane.Tests;

/// <summary>Plays the game twice over one data folder.</summary>
public sealed class RestartTests : IDisposable
{
    /// <summary>
    /// Ends in a line break because PlaySettings joins the test's script straight on to it.
    /// </summary>
    private const string OpenSettings = "await Settings\npress Settings\nawait GeneralTab\n";

    /// <summary>
    /// Shared by the runs within one test; this folder is all that carries state from one to the
    /// next.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("ruinox-restart-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public async Task EverySettingButMuteIsKept()
    {
        // Changes one thing of each kind: volume by holding a key, switches, sky, language and
        // orientation. Mute is checked at once, so the later volume of 1 shows that it was dropped
        // and not that the press missed.
        await PlaySettings(
            """
            wait 60
            press Music
            key A down
            wait 19
            key A up
            press EffectsHush
            press Mute
            expect Mixer.ListenerVolume == 0
            press Rivals
            press SkyTab
            press Ember
            press Stars
            press LanguageTab
            press Velthi
            press DisplayTab
            press OrientationLess
            """
        );
        // Plays without opening the settings, so the values must have been applied at start and
        // not by the menu.
        await Play(
            """
            wait 90
            expect music > -10.5
            expect music < -10.4
            expect Mixer.ListenerVolume == 1
            expect GameController.RivalsAI == false
            expect BackgroundSelect.Choice == 1
            expect LocalisationController.controller.currentLanguage == Velthi
            expect Screen.IsPortrait == true
            """
        );
    }

    [Fact]
    public async Task GraphicsStepByLevelAndCustomOnesComeBack()
    {
        // Three presses of QualityMore reach the top level, whose render scale is 1. Each press of
        // QualityLess then goes a level down, through 0.75 and 0.65 to 0.5. The advanced switches
        // are changed from that lowest level.
        await PlaySettings(
            """
            resize 1920 1080
            press DisplayTab
            press QualityMore
            press QualityMore
            press QualityMore
            expect RenderSettings.RenderScale == 1
            press QualityLess
            expect RenderSettings.RenderScale == 0.75
            expect RenderSettings.Bloom == true
            press QualityLess
            expect RenderSettings.RenderScale == 0.65
            expect RenderSettings.Bloom == false
            expect RenderSettings.Hdr == true
            press QualityLess
            press QualityLess
            expect RenderSettings.RenderScale == 0.5
            press Advanced
            press AntiAliasing
            press AntiAliasing
            press FrameRateMore
            press FrameRateMore
            press FrameRateMore
            press RenderScaleMore
            press Bloom
            """
        );
        // The level is still stored as 0, yet the single settings differ from that level's own, so
        // the menu has to read Custom. Had only the level been kept, bloom would be off and the
        // scale 0.5.
        await PlaySettings(
            """
            expect GraphicsController._graphicsLevel == 0
            expect RenderSettings.Hdr == false
            expect RenderSettings.Bloom == true
            expect RenderSettings.Multisampling == 4
            expect RenderSettings.TargetFrameRate == 120
            expect RenderSettings.RenderScale == 0.7
            press DisplayTab
            reads Custom
            press Advanced
            reads x4
            reads 120
            reads 75%
            """
        );
    }

    [Fact]
    public async Task DamagedGraphicsSettingsAreToldOfAndGiveWayToTheDefaults()
    {
        // Changing one advanced setting makes the game write the GraphicsSettings entry that is
        // damaged next.
        await PlaySettings("press DisplayTab\npress Advanced\npress Bloom");
        string file = Path.Combine(_data, "preferences.json");
        var record = JsonNode.Parse(File.ReadAllText(file))!;
        // Cuts the inner JSON short while the file around it stays well formed, so only this entry
        // fails to parse.
        record["strings"]!["GraphicsSettings"] = "{\"bloom\": tru";
        File.WriteAllText(file, record.ToJsonString());

        await Play("wait 30\nreads \"A saved file could not be read, so the game is going on without it.\"");
    }

    [Fact]
    public async Task AStrengthenedWeaponIsKeptEncipheredAndDamageBringsBackTheDefault()
    {
        const string TakeLaser = "scene Planet\npress Energy\nawait Laser\npress Laser\n";
        // One press lifts the intensity above its default of 3, which is how the next run tells a
        // kept value from a fresh one.
        await Play(TakeLaser + "await Customise\npress Customise\nawait IntensityMore\npress IntensityMore");
        await Play(TakeLaser + "expect settings.WeaponIntensity > 3");

        string file = Path.Combine(_data, "preferences", "CustomizableWeapon.json");
        var record = JsonNode.Parse(File.ReadAllText(file))!;
        string stored = (string)record["strings"]!["CustomizableWeapon"]!;
        Assert.True(Base64.IsValid(stored));
        // Eight Base64 characters are two whole groups, or six bytes. Without them the text still
        // decodes, so the damage shows in the enciphered data and not in its encoding.
        record["strings"]!["CustomizableWeapon"] = stored[8..];
        File.WriteAllText(file, record.ToJsonString());
        await Play(
            TakeLaser
                + "expect settings.WeaponIntensity == 3\nreads \"A saved file could not be read, so the game is going on without it.\""
        );
    }

    [Fact]
    public async Task AStrengthenedWeaponOutlivesADamagedIdAndThePlayerHearsWhichFile()
    {
        const string TakeLaser = "scene Planet\npress Energy\nawait Laser\npress Laser\n";
        await Play(TakeLaser + "await Customise\npress Customise\nawait IntensityMore\npress IntensityMore");
        // Only the id is spoilt and the weapon's file is left alone, so a lost intensity would
        // mean that the save depends on the damaged id.
        File.WriteAllText(Path.Combine(_data, "device-id"), "0123abc");

        await Play(
            TakeLaser
                + "expect settings.WeaponIntensity > 3\nreads \"A damaged file was mended from its copy. Your saves are unharmed.\"\nreads device-id"
        );
        // The damaged text is kept beside the mended file and not thrown away.
        Assert.Equal("0123abc", File.ReadAllText(Path.Combine(_data, "device-id.damaged")));
    }

    [Fact]
    public async Task AFolderThatCannotBeWrittenIsReportedAndTheGameGoesOn()
    {
        // A plain file stands where the data folder should be, so nothing can be created beneath
        // it.
        string file = Path.Combine(_data, "not a folder");
        File.WriteAllText(file, "");
        // Calls Playtests directly because Play would pass the test's own folder. The planet must
        // still load whole, with a mass of 1.
        string output = await Playtests.Pass("scene Planet\nexpect mass == 1", "--data", file);
        Assert.Contains("Could not save", output);
    }

    private Task<string> PlaySettings(string script) => Play(OpenSettings + script);

    private Task<string> Play(string script) => Playtests.Pass(script, "--unlocked", "--data", _data);
}
