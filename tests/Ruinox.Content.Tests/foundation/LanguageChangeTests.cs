/*
 * Registers a marked copy of the English tables in place of Dutch, then switches to it with menus
 * open and looks for labels that did not follow. The constructor has to register the tables before
 * a test asks for that language. The test loads a scene, opens its menus and the settings on top,
 * switches, and scans the awake labels. Dispose puts English back, because the chosen language
 * sits in a shared controller.
 */
using System.Text.Json;
using Kestrane.Content;
using Kestrane.SystemRuinox;

namespace Kestrane.Tests;

/// <summary>
/// A made-up language whose every text is English between guillemets: after the change, any label that still holds a word
/// without them was written in code, or was not told of the change.
/// </summary>
public sealed class LanguageChangeTests : EngineTest
{
    /// <summary>
    /// Dutch only lends its place here: its table paths are registered anew with the marked English
    /// texts.
    /// </summary>
    private const Language Marked = Language.Dutch;

    public LanguageChangeTests()
    {
        GameContent.Boot();
        string english = StringTables.PathOf(Language.English);
        // The companion table is marked too; otherwise its texts would turn up below as labels
        // that missed the change.
        foreach (string suffix in new[] { "", StringTables.CompanionSuffix })
        {
            // Keys stay as they are and only values are wrapped, so "Play" becomes "«Play»" under
            // the same key.
            var texts = StringTables.LoadDictionary(english + suffix).ToDictionary(p => p.Key, p => $"«{p.Value}»");
            AssetLibrary.Register(StringTables.PathOf(Marked) + suffix, () => JsonSerializer.Serialize(texts));
        }
        Frames();
    }

    public override void Dispose()
    {
        // Runs before the base class clears up, while the controller can still be told of the
        // change.
        LocalisationController.controller.SetLocalisation(Language.English);
        base.Dispose();
    }

    [Theory]
    [InlineData(
        SceneController.SceneName.Menu,
        new[] { AchievementsMenu.Name, StatisticsMenu.Name, CommunityMenu.Name }
    )]
    [InlineData(
        SceneController.SceneName.Planet,
        new[] { PlanetSelectionMenu.Name, PlanetSlotsMenu.Name, PlanetModeMenu.Name, LevelReachedMenu.Name }
    )]
    [InlineData(
        SceneController.SceneName.System,
        new[] { SystemMenu.Name, UISolar.SystemSelectMenu, GridMenu.Name, LoadSystemMenu.Name }
    )]
    [InlineData(SceneController.SceneName.Galaxy, new[] { ModeMenu.Name })]
    public void ChangingLanguageRewritesEveryShownLabelAtOnce(SceneController.SceneName scene, string[] menus)
    {
        SceneController.instance.LoadScene(scene);
        // Waits for the change of scene to end, for at most 600 steps, since menus are to open in
        // the new scene.
        for (int frame = 0; frame < 600 && MasterController.Control.IsChangingScene; frame++)
            Frames();
        Seconds(2);

        foreach (string menu in menus.Append(SettingsMenu.Name))
        {
            UIDynamicMenuController.ShowMenu(menu);
            Seconds(1);
        }
        Assert.All(menus, menu => Assert.True(UIDynamicMenuController.IsMenuCreatedAndShown(menu), menu));
        // The list is fixed before the switch, so the same planets are compared before and after.
        // It may be empty in scenes without planet cards, and the checks on it then pass.
        var planets = Stage.FindAll<UIPlanetSelectionMenuSetPlanet>().Where(planet => planet.Object.IsAwake).ToList();
        Assert.All(planets, planet => Assert.NotEqual("", planet.planetPopulationText.Text));
        LocalisationController.controller.SetLocalisation(Marked);
        Frames(2);

        // A label fails if it is awake, holds at least one letter and has no «. Bare figures such
        // as "100%" pass for want of letters, and labels under a language button are skipped
        // because they name their own language. The failures are listed together, so one run shows
        // them all.
        var unchanged = Stage
            .FindAll<Label>()
            .Where(label => label.Object.IsAwake && label.Text.Any(char.IsLetter) && !label.Text.Contains('«'))
            .Where(label => label.Object.FindInParents<UIButtonLocalisation>() is null)
            .Select(label => $"{label.Object}: \"{label.Text}\"")
            .ToList();
        Assert.True(unchanged.Count == 0, string.Join('\n', unchanged));

        // Figures written in code are written again, not blanked.
        Assert.All(planets, planet => Assert.Contains('«', planet.planetPopulationText.Text));
    }
}
