/*
 * Checks the shipped content and, with faults planted on purpose, the two checkers themselves. One
 * test walks the assets of the library with ContentInspector, and two look at the translation
 * tables on disk, for their texts and for their presence. The other two feed the checkers made-up
 * content and compare the faults with a full list, so a checker that misses something or reports
 * too much fails.
 */
using Kestrane.Content;

namespace Kestrane.Tests.Check;

public sealed class ContentCheck : EngineTest
{
    [Fact]
    public void EverySceneTemplateAndMenuBuildsWithNothingMissing()
    {
        GameContent.Register();
        // The English table and its companion are merged, since an asset may name a key of either.
        string english = StringTables.PathOf(Language.English);
        var texts = StringTables.LoadDictionary(english);
        StringTables.MergeDictionaries(texts, StringTables.LoadDictionary(english + StringTables.CompanionSuffix));

        // One inspector serves all the assets, so an object that several share is walked once and
        // reported under the first path that reaches it.
        var inspector = new ContentInspector(texts);
        foreach (string path in AssetLibrary.Paths)
            inspector.Inspect(AssetLibrary.Load<object>(path), path);

        // Separate objects can yield the same message, so repeats are dropped.
        Assert.True(inspector.Faults.Count == 0, string.Join('\n', inspector.Faults.Distinct()));
    }

    [Fact]
    public void TheCheckFindsEachKindOfFault()
    {
        // Each part carries one fault: an unset required field, an unknown text, an undeclared
        // shader value, a button with only a plain UIButton beside it, and an unknown menu.
        var faulty = new TemplateBuilder("Faulty")
            .Add(new CheckGlobalControllers())
            .Add(new UILocalisedText { jsonKey = "NO_SUCH_KEY" })
            .Add(new MeshRenderer { Material = new Material("lit").Set("_Misspelt", 1f) });
        faulty.Child("Dead").Add(new Button()).Add(new UIButton());
        faulty.Child("Lost").Add(new UIButtonShowDynamicMenu { _dynamicInstanceRef = "Nowhere" });

        // With no texts at all, whichever key is looked up is missing.
        var inspector = new ContentInspector(new Dictionary<string, string>());
        inspector.Inspect(faulty.Object, "test");

        string[] expected =
        [
            "globalControllersTemplate is required",
            "NO_SUCH_KEY",
            "_Misspelt",
            "bound to nothing",
            "Nowhere",
        ];
        // The count is checked because Zip stops at the shorter list. The pairing relies on the
        // order of the walk: the root's components as added, then its children in turn.
        Assert.Equal(expected.Length, inspector.Faults.Count);
        Assert.All(expected.Zip(inspector.Faults), pair => Assert.Contains(pair.First, pair.Second));
    }

    [Fact]
    public void EveryTranslationHoldsTheKeysPlaceholdersAndTagsOfEnglishInLettersThatCanBeDrawn()
    {
        var faults = TranslationCheck.Faults(AssetLibrary.FilePath("localisation"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryLanguageButTheHiddenOneHasBothTables()
    {
        string folder = AssetLibrary.FilePath("localisation");
        // The hidden language is left out here; TranslationCheck reports a table for it as a
        // fault.
        var missing = Enum.GetValues<Language>()
            .Where(language => language != Language.Velthi)
            .SelectMany(language => new[] { $"{language}.json", $"{language}{StringTables.CompanionSuffix}.json" })
            .Where(file => !File.Exists(Path.Combine(folder, file)));
        Assert.Empty(missing);
    }

    [Fact]
    public void TheTranslationCheckFindsEachKindOfFault()
    {
        // German carries most of the faults: its SCORE alone makes three, by dropping both tags
        // and repeating {1}. The French tables yield no texts to compare, so they give one fault
        // each, and Klingon is refused before its companion is looked for.
        var tables = new Dictionary<string, string>
        {
            ["English"] =
                """{ "KEPT": "Kept", "GONE": "Gone", "SCORE": "<b>{0}</b> of {1}", "FILLED": "Filled", "XP": "{0} XP" }""",
            ["English_APP"] = """{ "APP": "App" }""",
            ["German"] = """
                { "KEPT": "Behalten", "EXTRA": "Zusatz", "SCORE": "{0} von {1} {1}", "FILLED": "", "KEPT": "Doppelt", "XP": "{0 EP" }
                """,
            ["German_APP"] = """{ "APP": "\ud802\udd00 App" }""",
            ["French"] = """{ "KEPT": "Gardé" """,
            ["French_APP"] = """[ "not", "a", "table" ]""",
            ["Dutch"] =
                """{ "KEPT": "Bewaard", "GONE": "Weg", "SCORE": "<b>{0}</b> van {1}", "FILLED": "Gevuld", "XP": "{0} XP" }""",
            ["Klingon"] = "{}",
        };

        var faults = TranslationCheck.Faults(tables);

        string[] expected =
        [
            "French.json: it cannot be read",
            "French_APP.json: it is not one object",
            "German.json: 'KEPT' is there twice",
            "Dutch.json: Dutch_APP.json is missing beside it",
            "German.json: 'GONE' is missing",
            "German.json: 'EXTRA' is not a key of English",
            "German.json: 'FILLED' is empty",
            "German.json: 'SCORE' has lost the tag <b>",
            "German.json: 'SCORE' has lost the tag </b>",
            "German.json: 'SCORE' has the placeholder {1}, which English does not",
            "German.json: 'XP' has a brace that opens or closes no placeholder",
            "German.json: 'XP' has lost the placeholder {0}",
            "German_APP.json: 'APP' has '𐤀' (U+10900), which no shipped font can draw",
            "Klingon.json: no language of the game is called 'Klingon'",
        ];
        Assert.All(expected, fault => Assert.Contains(faults, found => found.StartsWith(fault)));
        // Each expected fault was found above, so an equal count means that nothing else was
        // reported.
        Assert.True(faults.Count == expected.Length, string.Join('\n', faults));
    }
}
