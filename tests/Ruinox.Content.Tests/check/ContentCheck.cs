using Kestrane.Content;

namespace Kestrane.Tests.Check;

public sealed class ContentCheck : EngineTest
{
    [Fact]
    public void EverySceneTemplateAndMenuBuildsWithNothingMissing()
    {
        GameContent.Register();
        string english = StringTables.PathOf(Language.English);
        var texts = StringTables.LoadDictionary(english);
        StringTables.MergeDictionaries(texts, StringTables.LoadDictionary(english + StringTables.CompanionSuffix));

        var inspector = new ContentInspector(texts);
        foreach (string path in AssetLibrary.Paths)
            inspector.Inspect(AssetLibrary.Load<object>(path), path);

        Assert.True(inspector.Faults.Count == 0, string.Join('\n', inspector.Faults.Distinct()));
    }

    [Fact]
    public void TheCheckFindsEachKindOfFault()
    {
        var faulty = new TemplateBuilder("Faulty")
            .Add(new CheckGlobalControllers())
            .Add(new UILocalisedText { jsonKey = "NO_SUCH_KEY" })
            .Add(new MeshRenderer { Material = new Material("lit").Set("_Misspelt", 1f) });
        faulty.Child("Dead").Add(new Button()).Add(new UIButton());
        faulty.Child("Lost").Add(new UIButtonShowDynamicMenu { _dynamicInstanceRef = "Nowhere" });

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
        Assert.Equal(expected.Length, inspector.Faults.Count);
        Assert.All(expected.Zip(inspector.Faults), pair => Assert.Contains(pair.First, pair.Second));
    }
}
