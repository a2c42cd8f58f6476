/*
 * Checks the choice of language at start, the switching of labels, the comparison of tables and
 * the reading direction. String tables are JSON registered in AssetLibrary, two per language: a
 * base table and one ending in _APP. Tables have to be registered before a controller starts or
 * switches, since it loads them then.
 */
namespace Kestrane.Tests.Foundation;

public sealed class LocalisationTests : EngineTest
{
    /// <summary>
    /// The gaps are deliberate: HELLO stands in both English tables to show that the base one wins,
    /// Dutch lacks BYE, and Dutch_APP lacks HELLO.
    /// </summary>
    public LocalisationTests()
    {
        Table("English", """{ "HELLO": "Hello", "BYE": "Bye" }""");
        Table("English_APP", """{ "HELLO": "Overruled", "APP": "App" }""");
        Table("Dutch", """{ "HELLO": "Hallo" }""");
        Table("Dutch_APP", """{ "APP": "Toepassing" }""");
    }

    public override void Dispose()
    {
        Device.Language = "en";
        base.Dispose();
    }

    /// <summary>
    /// Danish and French have no tables here, so they fall back to English, and Chinese is taken
    /// only with the country CN. A stored language name beats the device, even Velthi, for which
    /// this test registers no table. The stored "99" names no language and so gives way to the
    /// device.
    /// </summary>
    [Theory]
    [InlineData("", "nl", null, Language.Dutch)]
    [InlineData("", "da", null, Language.English)]
    [InlineData("", "zh", "CN", Language.Chinese)]
    [InlineData("", "zh", "TW", Language.English)]
    [InlineData("", "zh", null, Language.English)]
    [InlineData("", "fr", null, Language.English)]
    [InlineData("English", "nl", null, Language.English)]
    [InlineData("Velthi", "nl", null, Language.Velthi)]
    [InlineData("99", "nl", null, Language.Dutch)]
    public void ItStartsInTheStoredLanguageOrElseTheDevicesIfThatHasTables(
        string stored,
        string device,
        string? country,
        Language chosen
    )
    {
        Table("Chinese", """{ "HELLO": "你好" }""");
        Table("Chinese_APP", """{ "APP": "应用" }""");
        Preferences.SetString("USER_LOCALE", stored);
        Device.Language = Device.LanguageOf(device, country);
        Assert.Equal(chosen, Spawn(new LocalisationController()).currentLanguage);
        Assert.Equal(chosen.ToString(), Preferences.GetString("USER_LOCALE"));
    }

    /// <summary>
    /// A missing key costs one error and leaves that label as it was. A broken table stops the
    /// whole switch, even though German_APP is sound: labels, current language and stored choice
    /// all stay Dutch.
    /// </summary>
    [Fact]
    public void LabelsFollowTheLanguageAndKeepTheirTextWhenAKeyOrTableIsBad()
    {
        var controller = Spawn(new LocalisationController());
        var (hello, bye, app) = (Says("HELLO"), Says("BYE"), Says("APP"));
        Assert.Equal(("Hello", "App"), (hello.Text, app.Text));

        controller.SetLocalisation(Language.Dutch);
        Assert.Equal(("Hallo", "Bye", "Toepassing"), (hello.Text, bye.Text, app.Text));
        Assert.StartsWith("Invalid Key: 'BYE'", Assert.Single(TakeErrors()));

        Table("German", "{ broken");
        Table("German_APP", """{ "APP": "Anwendung" }""");
        controller.SetLocalisation(Language.German);
        Assert.Contains("German", Assert.Single(TakeErrors()));
        Assert.Equal(("Hallo", "Dutch"), (hello.Text, Preferences.GetString("USER_LOCALE")));
        Assert.Equal((Language.Dutch, "Hallo"), (controller.currentLanguage, Says("HELLO").Text));

        // Stored, the broken language gives way to the device's at the next start.
        Preferences.SetString("USER_LOCALE", "German");
        Device.Language = "nl";
        Assert.Equal(Language.Dutch, Spawn(new LocalisationController()).currentLanguage);
        Assert.Single(TakeErrors(), error => error.Contains("German"));
    }

    /// <summary>
    /// Each table is compared with its own counterpart, so HELLO counts as missing from Dutch_APP
    /// although Dutch has it. The filter drops the progress lines.
    /// </summary>
    [Fact]
    public void TheCheckerNamesEachMissingKey()
    {
        var checker = Spawn(new UILocalisedFilesChecker { logger = Spawn(new Label()) });
        Frames();
        checker.OnButtonPressCompareFiles();
        Assert.Equal(
            ["<color=#FF0000>BYE not found in Dutch</color>", "<color=#FF0000>HELLO not found in Dutch_APP</color>"],
            checker.logger.Text.Split('\n').Where(line => !line.Contains("starting search"))
        );
    }

    [Fact]
    public void AnInterfaceInHebrewReadsFromTheRightAndOneInDutchDoesNot()
    {
        Table("Hebrew", """{ "HELLO": "שלום" }""");
        Table("Hebrew_APP", """{ "APP": "יישום" }""");
        var controller = Spawn(new LocalisationController());
        controller.SetLocalisation(Language.Hebrew);
        Assert.True(controller.RightToLeftLanguage && UiSystem.RightToLeft);
        controller.SetLocalisation(Language.Dutch);
        Assert.False(controller.RightToLeftLanguage || UiSystem.RightToLeft);
    }

    private static void Table(string name, string json) =>
        AssetLibrary.Register(StringTables.Folder + name, () => json);

    /// <summary>
    /// The label is spawned before the localised text joins it on the same object, and the label is
    /// returned so that tests can read what was written to it.
    /// </summary>
    private static Label Says(string key) =>
        Spawn(new Label()).Object.Add(new UILocalisedText { jsonKey = key }).Get<Label>();
}
