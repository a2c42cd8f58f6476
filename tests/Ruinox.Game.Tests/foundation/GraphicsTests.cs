/*
 * Checks how the picture settings are chosen at start, repaired when stored values are bad, and
 * written back. Most tests fill Device and Preferences first and only then spawn a
 * GraphicsController, because it reads them as it starts; the results are read from
 * RenderSettings, Preferences and the log. The remaining tests call the device identification, the
 * slider's restore and the device table's checker directly.
 */
namespace Kestrane.Tests.Foundation;

public sealed class GraphicsTests : EngineTest
{
    /// <summary>
    /// Every value differs from what a new profile gets, so surviving settings are easy to tell
    /// from discarded ones. The scale level 9 lies above the top level and is held to it, giving
    /// scale 1.
    /// </summary>
    private const string Custom =
        """{"BloomEnabled":false,"MsaaSampleCount":8,"TargetFramesPerSecond":25,"RenderScaleResolutionLevel":9,"UseCustomSettings":true}""";

    /// <summary>
    /// The memory size is static and would leak into later tests, so it is remembered here and put
    /// back in Dispose.
    /// </summary>
    private readonly int _memory = Device.MemoryMegabytes;

    public override void Dispose()
    {
        Device.MemoryMegabytes = _memory;
        base.Dispose();
    }

    /// <summary>
    /// A listed model wins over memory: score 75 gives level 2 even with 1000 MB. A listed maker
    /// comes next, and case is ignored for both. With no model name memory decides, 3000 falling
    /// just below the step to level 1 and 0 giving level 2. A name that matches nothing gets 2 at
    /// 16000 MB, where an empty name gets 3.
    /// </summary>
    [Theory]
    [InlineData("", 16000, 3)]
    [InlineData("", 0, 2)]
    [InlineData("", 3001, 1)]
    [InlineData("", 3000, 0)]
    [InlineData("", 2200, -1)]
    [InlineData("Unheard Of", 16000, 2)]
    [InlineData("ACME Other", 16000, 0)]
    [InlineData("Acme Slab Nine Pro", 1000, 2)]
    public void TheFirstLevelComesFromTheModelOrElseTheMemory(string model, int megabytes, int level)
    {
        var devices = new KnownDeviceDictionary { deviceModels = ["slab nine pro"], deviceScores = [75] };
        var makers = new KnownManufacturerDictionary { manufacturerList = [new("acme", 0)] };
        Assert.Equal(level, StartingGraphics.Identify(model, megabytes, devices, makers));
    }

    /// <summary>
    /// Levels -1 and 0 share the scale 0.6, and the stored scale level cannot go below 0, hence the
    /// Math.Max in the expected text. That text is compared whole, so the order of the properties
    /// and the lower-case booleans count as well.
    /// </summary>
    [Theory]
    [InlineData(2200, -1, 0.6f, false, false)]
    [InlineData(3000, 0, 0.6f, false, false)]
    [InlineData(3500, 1, 0.7f, true, false)]
    [InlineData(5000, 2, 0.85f, true, true)]
    [InlineData(8000, 3, 1, true, true)]
    public void ANewProfilesLevelSetsThePictureByItsRowWithoutMultisampling(
        int megabytes,
        int level,
        float scale,
        bool hdr,
        bool bloom
    )
    {
        Device.MemoryMegabytes = megabytes;
        Spawn(new GraphicsController());

        Assert.Equal(
            (level, scale, hdr, bloom, 0),
            (
                GraphicsController._graphicsLevel,
                RenderSettings.RenderScale,
                RenderSettings.Hdr,
                RenderSettings.Bloom,
                RenderSettings.Multisampling
            )
        );
        Assert.Equal(
            $$"""{"BloomEnabled":{{bloom.ToString().ToLowerInvariant()}},"MsaaSampleCount":0,"TargetFramesPerSecond":60,"RenderScaleResolutionLevel":{{Math.Max(0, level)}},"UseCustomSettings":false}""",
            Preferences.GetString("GraphicsSettings")
        );
    }

    /// <summary>
    /// The stored level 2 has to win over the 3 that this much memory would give, which the scale
    /// 0.85 shows. Only the first row keeps the custom record; a changed version, damage or a blank
    /// record brings back 60 frames per second. Blank text, even with white space, counts as absent
    /// and raises no warning.
    /// </summary>
    [Theory]
    [InlineData(false, Custom, 25, 1, false)]
    [InlineData(true, Custom, 60, 0.85f, false)]
    [InlineData(false, "{ damaged", 60, 0.85f, true)]
    [InlineData(false, "", 60, 0.85f, false)]
    [InlineData(false, " \n", 60, 0.85f, false)]
    public void AnUpdateOrDamageDiscardsTheSettingsButKeepsTheLevel(
        bool updated,
        string stored,
        int rate,
        float scale,
        bool damaged
    )
    {
        Device.MemoryMegabytes = 16000;
        Preferences.SetString("Version", updated ? "0.0.0" : Device.AppVersion);
        Preferences.SetString("GraphicsSettings", stored);
        Preferences.SetInt("Resolution", 2);
        List<string> warned = [];
        Log.Written += Warned;
        Spawn(new GraphicsController());
        Log.Written -= Warned;

        Assert.Equal(
            (2, rate, scale),
            (GraphicsController._graphicsLevel, RenderSettings.TargetFrameRate, RenderSettings.RenderScale)
        );
        // Only a record that is there and cannot be read counts as damaged, and the player hears of it.
        Assert.Equal(damaged, warned.Exists(message => message.StartsWith("Could not read GraphicsSettings")));

        void Warned(LogLevel kind, string message)
        {
            if (kind == LogLevel.Warning)
                warned.Add(message);
        }
    }

    /// <summary>
    /// Each value that is corrected costs one warning. The first row corrects all four; the second
    /// only raises the rate from 10 to 25; the last is valid throughout. A rate of 0 becomes 60 and
    /// not the minimum of 25, and a sample count that is not offered, such as 3, becomes 0 and not
    /// its nearest neighbour.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, -2, 9, 0, 60, 0.6f, 4)]
    [InlineData(2, 10, 0, 0, 2, 25, 0.6f, 1)]
    [InlineData(3, 1000, 7, -5, 0, 120, 1, 4)]
    [InlineData(8, 90, 1, 2, 8, 90, 0.7f, 0)]
    public void StoredValuesOutOfRangeAreHeldToWhatTheMenusOffer(
        int samples,
        int rate,
        int scaleLevel,
        int level,
        int heldSamples,
        int heldRate,
        float heldScale,
        int warnings
    )
    {
        List<string> warned = [];
        Log.Written += Warned;
        Preferences.SetString("Version", Device.AppVersion);
        Preferences.SetString(
            "GraphicsSettings",
            $$"""{"BloomEnabled":true,"MsaaSampleCount":{{samples}},"TargetFramesPerSecond":{{rate}},"RenderScaleResolutionLevel":{{scaleLevel}},"UseCustomSettings":true}"""
        );
        Preferences.SetInt("Resolution", level);
        Spawn(new GraphicsController());
        Log.Written -= Warned;

        var shown = GraphicsController.GraphicsSettings;
        Assert.Equal(
            (heldSamples, heldRate, heldScale),
            (RenderSettings.Multisampling, RenderSettings.TargetFrameRate, RenderSettings.RenderScale)
        );
        Assert.Equal((heldSamples, heldRate), (shown.MsaaSampleCount, shown.TargetFramesPerSecond));
        Assert.InRange(GraphicsController._graphicsLevel, -1, 3);
        Assert.Equal(warnings, warned.Count);
        // The corrected rate must be stored too, or the same warning would return at the next
        // start.
        Assert.Contains($"\"TargetFramesPerSecond\":{heldRate}", Preferences.GetString("GraphicsSettings"));

        void Warned(LogLevel kind, string message)
        {
            if (kind == LogLevel.Warning)
                warned.Add(message);
        }
    }

    /// <summary>
    /// A bad value is replaced by 1, not moved to the nearer end of the slider, and the replacement
    /// is written back to the preferences.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(-1, 1)]
    [InlineData(7, 1)]
    [InlineData(2.5f, 2.5f)]
    public void AStoredSkyBrightnessOutsideTheSliderGivesTheUsual(float stored, float used)
    {
        Preferences.SetFloat(BackgroundSelect.StarBrightness, stored);
        UIIntensitySlider.Restore(BackgroundSelect.StarBrightness);
        Assert.Equal(
            (used, used),
            (
                ShaderGlobals.GetFloat(BackgroundSelect.StarBrightness),
                Preferences.GetFloat(BackgroundSelect.StarBrightness)
            )
        );
    }

    [Fact]
    public void ModelsKeepTheirWorstScoreAndMalformedRowsAreNamed()
    {
        var scores = new KnownDeviceDictionary();
        var checker = new DeviceChecker(scores);
        checker.Fill(
            "header\r\nAcme,Slab,slab1,SLAB-1\r\nAcme,Slab,slab2,Slab-1\r\nAcme,Brick\r\nAcme,Rare,rare,R\r\nAcme,Fine,fine,F\r\n",
            string.Join(
                '\n',
                "header",
                Row("slab1", "Slab", "100,0.1%,0%,0%,0%"),
                Row("slab2", "Slab", "500,0.5%,1.2%,3.0%,2.0%"),
                Row("rare", "Rare", "99,9%,9%,9%,9%"),
                Row("fine", "Fine", "500,0%,oops%,0%,0%")
            )
        );

        Assert.Equal([("slab-1", 567)], scores.deviceModels.Zip(scores.deviceScores));
        Assert.Equal(
            ["supported devices, line 4", "statistics, line 5"],
            checker.MalformedRows.Select(row => row.Split(':')[0])
        );

        // The run of commas stands for empty columns that bring the figures to the position where
        // the checker reads them.
        static string Row(string device, string marketed, string figures) =>
            $",{device},Acme,{marketed},,,,,,,,,,{figures}";
    }
}
