/*
 * Tests the planet scene's display by pressing its widgets as a player would and reading what
 * shows. Weapon and World register made-up catalogue entries, and EnterScene then opens the scene
 * again so that the display takes them in. Press finds a widget by name, insists that nothing
 * hides or blocks it, clicks its middle and waits for the panels to settle. Glows, obstacles and
 * screen areas then tell whether the result is right. Tests that change the language put English
 * back, since the controller holding it is shared.
 */
using static Kestrane.PlanetRuinox.WeaponSpawner;

namespace Kestrane.Content.Tests;

/// <summary>What play scripts cannot say: glows, locks, and the fit of a crowded catalogue.</summary>
public sealed class HudTests : PlanetModeTest
{
    /// <summary>
    /// Three quarters of a second at 60 frames a second, for panels to finish moving before the
    /// next widget is looked up.
    /// </summary>
    private const int SettleFrames = 45;

    /// <summary>
    /// Groups of three figures count millions, billions and trillions. Groups after the first are
    /// padded, so 1,034,067 million reads "1 t 034 b 067 m". A count of 1,000,000,000 is expected
    /// to read "0 m".
    /// </summary>
    [Theory]
    [InlineData(0, "0 m")]
    [InlineData(999, "999 m")]
    [InlineData(1000, "1 b 000 m")]
    [InlineData(1_034_067, "1 t 034 b 067 m")]
    [InlineData(1_000_000_000, "0 m")]
    public void PopulationIsWrittenInMillions(int millions, string text) =>
        Assert.Equal(text, ReadoutText.Population(millions));

    /// <summary>
    /// These units grow by ten thousands: 万 is 10,000 and 億 is 100,000,000. So 7,850 million is 78
    /// 億 and 5000 万, and 7,800 million leaves out the empty 万 group. Korean puts a space between
    /// groups, and Chinese joins 万 and 亿 for the trillions.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, 5, "500万")]
    [InlineData(Language.Japanese, 7_800, "78億")]
    [InlineData(Language.Japanese, 7_850, "78億5000万")]
    [InlineData(Language.Chinese, 1_034_067, "1万亿340亿6700万")]
    [InlineData(Language.Korean, 7_850, "78억 5000만")]
    [InlineData(Language.Korean, 7_800, "78억")]
    public void TenThousandsCountTheFiguresOfEastAsia(Language language, int millions, string text)
    {
        LocalisationController.controller.SetLocalisation(language);
        // The language is put back even if the assertion throws; otherwise later tests would run
        // in this one.
        try
        {
            Assert.Equal(text, ReadoutText.Population(millions));
        }
        finally
        {
            LocalisationController.controller.SetLocalisation(Language.English);
        }
    }

    [Theory]
    [InlineData(Language.Hebrew, 720, 1280)]
    [InlineData(Language.Arabic, 720, 1280)]
    [InlineData(Language.Hebrew, 1024, 768)]
    [InlineData(Language.German, 720, 1280)]
    public void BillionsSpeltOutInWordsKeepTheirSize(Language language, int width, int height)
    {
        LocalisationController.controller.SetLocalisation(language);
        try
        {
            Screen.SetSize(width, height);
            // Lets the layout follow the new screen size before widths are compared.
            Frames(2);
            var hud = UIPlanet.instance;
            foreach (var count in (Label[])[hud._populationText, hud._killedPopText])
            {
                count.Text = ReadoutText.Population(7_850);
                // The text must measure no wider than its box, so it needs no shrinking. The lower
                // bound of 1 rules out an empty label.
                Assert.InRange(count.MeasureWidth(), 1, count.Get<UiRect>().Area.Width);
            }
        }
        finally
        {
            LocalisationController.controller.SetLocalisation(Language.English);
        }
    }

    [Theory]
    [InlineData("Earth", "0.00%")]
    [InlineData("Dyson", "100%")]
    public void AtTheEndOfTheWorldTheMassReadsNothingUnlessASwarmStillStands(string planet, string text)
    {
        Load(Planet(planet));
        // Set by hand, so the readout is tested without destroying a planet.
        PlanetController.apocalypse = true;
        Frames(1);
        Assert.Equal(text, UIPlanet.instance._activeMass.Text);
    }

    [Fact]
    public void AnEarnedVariantGlowsAllTheWayUpUntilItIsFirstChosen()
    {
        var pike = Weapon("Pike");
        var golden = Weapon("GoldenPike");
        (golden.status, golden.unlockType, golden.levelRequired) = (WeaponStatus.Variant, UnlockType.Level, 2);
        // Linked before the scene is entered, because the display is built from the catalogue at
        // that point.
        pike.variants = [golden];
        // The path a player presses, from category to weapon to variant, and the path the glow has
        // to mark.
        string[] chain = ["Monsters", "Pike", "GoldenPike"];
        EnterScene();

        Press("Monsters", "Pike");
        // Clicks the place directly, since Press would insist on a widget that can be pressed. The
        // variant needs level 2, so the plain pike must stay chosen.
        Click(UiProbe.Find("GoldenPike").Middle);
        Assert.Same(pike, WeaponController.selectedWeaponSpawner);
        Assert.DoesNotContain(chain, Glows);

        // One increment of experience brings the player to the level that the variant asks for.
        LevelController.controller.AddExperience(LevelController.controller.Increment);
        EnterScene();
        Assert.All(chain, name => Assert.True(Glows(name), name));
        Press("Monsters", "Pike", "GoldenPike");
        Assert.Same(golden, WeaponController.selectedWeaponSpawner);
        // Only the weapon and its variant are checked from here on; the category is left out.
        Assert.DoesNotContain(chain[1..], Glows);

        // The weapon comes back as the variant chosen last.
        Press("Pike", "Pike");
        Assert.Same(golden, WeaponController.selectedWeaponSpawner);

        EnterScene();
        // Entering again shows that the choice was remembered and the glow does not come back.
        Assert.DoesNotContain(chain[1..], Glows);
    }

    [Fact]
    public void ArrowsWrapThroughVariantsAndALockedOneLoadsNothing()
    {
        var (open, locked) = (World("Open"), World("Locked"));
        (locked.secretType, locked.levelRequired) = (SecretType.Level, 99);
        (open.status, locked.status) = (PlanetObject.PlanetStatus.Variant, PlanetObject.PlanetStatus.Variant);
        // The arrows go round Plain, Open, Locked, so one step back from Plain lands on Locked.
        World("Plain").variants = [open, locked];
        World("Single");

        // Even a press that loads nothing puts back the painter's colours, but Earth keeps its own air.
        var unpainted = PaintedLook.Original;
        // The expected look is the original one with only the present atmosphere colour kept.
        unpainted.atmosphereColour = PaintedLook.Capture().atmosphereColour;
        // Both are taken before the presses. The look is held as text, so it is compared by value.
        var (look, air) = (SaveJson.Write(unpainted), ShaderGlobals.GetVector(PlanetShaderValues.AtmosphereColour));
        Press("Planets", "Tau_Ceti", "PlainPrevious", "Locked");
        Assert.Equal("Earth", PlanetController.currentPlanetStatic!.Name);
        Assert.Equal(
            (look, air),
            (SaveJson.Write(PaintedLook.Capture()), ShaderGlobals.GetVector(PlanetShaderValues.AtmosphereColour))
        );
        // From Locked, the first step wraps round to Plain and the second reaches Open.
        Press("PlainNext", "PlainNext", "Open");
        Assert.Same(open, PlanetController.currentPlanetStatic);

        // The menu opens on the variant that is on show.
        Press("Planets", "PlainPrevious");
        // One step back from Open is Plain. Had the menu opened on Plain, the same press would
        // have led to Locked.
        Assert.Equal(PressObstacle.None, UiProbe.Find("Plain").Obstacle);

        // A planet without variants has no arrows and one dot, selected.
        var card = UiProbe.Find("Single").Widget!.Transform.Parent!.Parent!;
        Assert.Equal(PressObstacle.Hidden, UiProbe.Find("SingleNext").Obstacle);
        // The list must hold exactly one colour, so this checks the number of dots and the
        // selection together. The search stays inside this card, because other cards have dots of
        // their own.
        Assert.Equal(
            [MasterController.Control.selectedIconColour],
            Stage
                .FindAll<Image>()
                .Where(dot => dot.Object.Name == "Dot" && dot.Object.IsAwake && dot.Transform.IsWithin(card))
                .Select(dot => dot.Colour)
        );
    }

    [Fact]
    public void ACardOpensOnItsPlanetWhileAVariantWaitsToBeSeen()
    {
        // Requires level 1, so it is already earned but has not been looked at.
        var waiting = World("Waiting");
        (waiting.status, waiting.secretType, waiting.levelRequired) = (
            PlanetObject.PlanetStatus.Variant,
            SecretType.Level,
            1
        );
        World("Plain").variants = [waiting];
        EnterScene();
        Press("Planets", "Tau_Ceti");
        Assert.Equal(PressObstacle.None, UiProbe.Find("Plain").Obstacle);
        // The glow passes up to the group and the menu button, so a player is led to a variant
        // that the card does not show at first.
        Assert.True(Glows("Tau_Ceti") && Glows("Planets"));

        Press("PlainNext");
        // One step along brings the waiting variant into view, still glowing.
        Assert.True(Glows("Waiting"));
    }

    [Fact]
    public void ANewPlanetGlowsUntilItsFirstPress()
    {
        World("Fresh").isNew = World("Fresher").isNew = true;
        EnterScene();
        Press("Planets", "Tau_Ceti");
        Assert.True(Glows("Fresh") && Glows("Tau_Ceti") && Glows("Planets"));

        Press("Fresh");
        EnterScene();
        Press("Planets", "Tau_Ceti");
        // Fresh has gone dark after its press, but its group still glows on account of Fresher.
        Assert.True(!Glows("Fresh") && Glows("Fresher") && Glows("Tau_Ceti"));
    }

    [Fact]
    public void TheMenuScrollsToThePlanetOnShow()
    {
        // ToList registers all twenty planets before the last one, Far19, is taken, so the group
        // is full when the menu is built.
        var last = Enumerable.Range(0, 20).Select(i => World($"Far{i:00}")).ToList()[^1];
        Load(last);
        Press("Planets");
        Assert.Equal(PressObstacle.None, UiProbe.Find(last.Name).Obstacle);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    [InlineData(900, 1000)]
    public void AFullShelfFitsAndLeavesTheMiddleFree(int width, int height)
    {
        const int FullShelf = 16;
        // Counted before the pike is registered, so that it is not counted twice below.
        int stocked = AssetLibrary
            .LoadAll<WeaponSpawner>(WeaponSpawner.Folder)
            .Count(it => it is { category: WeaponCategory.Monsters, status: WeaponStatus.Primary });
        var pike = Weapon("Pike");
        pike.variants = [.. Enumerable.Range(0, 6).Select(i => Weapon($"Pike{i}"))];
        // Marked as variants so that they belong to the pike's own row and take no place on the
        // shelf.
        pike.variants.ForEach(variant => variant.status = WeaponStatus.Variant);
        // The pike takes one place and the fillers take the rest. With 4 in stock, for example, i
        // runs from 5 to 15 and adds 11, which makes 16.
        for (int i = stocked + 1; i < FullShelf; i++)
            Weapon($"Filler{i}");

        // The first visit's tutorial card stands where a full row of variants spreads to.
        Preferences.SetInt(UITutorial.PlanetKey, 1);
        EnterScene();
        Screen.SetSize(width, height);
        Frames(2);
        // Opens the shelf, the row of variants and the camera's tools together, the most crowded
        // state tested.
        Press("Monsters", "Pike", "Camera");

        var areas = UiProbe
            .Pressable()
            .Select(widget => (widget.Object.Name, Area: widget.Get<UiRect>().ScreenArea))
            .ToList();
        // More than 22 widgets must be found; otherwise the loop below could pass with panels
        // missing.
        Assert.True(areas.Count > FullShelf + pike.variants.Count);
        var window = new Rect(Vector2.Zero, Screen.Size);
        foreach (var (name, area) in areas)
        {
            Assert.True(window.Contains(area.Min) && window.Contains(area.Max), $"{name} is cut off");
            // Keeps a margin of 60 pixels round the middle of the screen, where the planet is seen
            // and aimed at.
            Assert.False(area.Grown(60).Contains(Middle), $"{name} is in the way");
            // Find gives an empty pair when nothing overlaps, so a null name means that the widget
            // is clear. The test on equal areas keeps a widget from being compared with itself.
            var covered = areas.Find(other => other.Area != area && Overlap(area, other.Area));
            Assert.True(covered.Name is null, $"{name} overlaps {covered.Name}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    [InlineData(900, 1000)]
    public void TheFirstVisitsTutorialLeavesTheWeaponsClear(int width, int height)
    {
        Screen.SetSize(width, height);
        Frames(2);
        Press("Energy", "Laser");

        // The tutorial card must be up, or the checks that follow would prove nothing about it.
        Assert.Equal(PressObstacle.None, UiProbe.Find("SkipTutorial").Obstacle);
        foreach (string name in (string[])["LaserStandard", "Customise", "Laser", "Railgun", "Energy", "Seasonal"])
            Assert.True(UiProbe.Find(name).Obstacle == PressObstacle.None, $"{name} is {UiProbe.Find(name)}");
    }

    /// <summary>The views that show the aiming stick go on without one.</summary>
    [Fact]
    public void TheFreeViewsNeedNoAimingStick()
    {
        AimJoystick.instance.Object.Destroy();
        // Gives the destroyed stick a frame to go before a layout is asked for.
        Frames(1);
        foreach (var layout in (UIPlanet.UILayout[])[UIPlanet.UILayout.Free, UIPlanet.UILayout.Crosshair])
        {
            UIPlanet.instance.SetLayout(layout);
            Seconds(1);
            Assert.Equal(layout, UIPlanet.instance.currentLayout);
            // Goes back to the default each time, so that both views are entered from the same
            // state.
            UIPlanet.instance.SetLayout(UIPlanet.UILayout.Default);
            Seconds(1);
        }
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void ASideWindowLeavesTheToolsUncovered(int width, int height)
    {
        Screen.SetSize(width, height);
        Frames(2);
        Press("Energy", "Laser", "Customise");
        // Shows that the side window is open and usable before the tools beside it are checked.
        Assert.Equal(PressObstacle.None, UiProbe.Find("IntensityMore").Obstacle);
        foreach (string name in (string[])["Heal", "Camera", "Hide", "Planets", "Borders", "Laser"])
            Assert.True(UiProbe.Find(name).Obstacle == PressObstacle.None, $"{name} is {UiProbe.Find(name)}");
    }

    /// <summary>
    /// The shared area runs from the larger of the two minima to the smaller of the two maxima, and
    /// both its sides must be above zero. Spans 0 to 10 and 8 to 20 share 2, while 0 to 10 and 10
    /// to 20 share 0 and only touch.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        Vector2.Min(one.Max, other.Max) - Vector2.Max(one.Min, other.Min) is { X: > 0, Y: > 0 };

    private static void Press(params string[] names)
    {
        foreach (string name in names)
        {
            // Looked up only when its turn comes, because the press before it may be what brings
            // it on screen.
            var widget = UiProbe.Find(name);
            Assert.True(widget.Obstacle == PressObstacle.None, $"{name} is {widget}");
            Click(widget.Middle);
            Frames(SettleFrames);
        }
    }

    /// <summary>
    /// A face that glows carries a material, and one at rest has none. The widget must exist, so a
    /// wrong name fails here and does not pass for a dark one.
    /// </summary>
    private static bool Glows(string name) => UiProbe.Find(name).Widget!.Face!.Material is not null;

    private static WeaponSpawner Weapon(string name)
    {
        var entry = new WeaponSpawner
        {
            Name = name,
            WeaponName = name,
            category = WeaponCategory.Monsters,
            customisationOptions = [UIWeaponCustomisationOptionType.Size],
        };
        // The loader hands out this same instance, so changes a test makes afterwards are seen,
        // and Assert.Same can tell which weapon was chosen.
        AssetLibrary.Register($"{WeaponSpawner.Folder}/{name}", () => entry);
        // Choosing the weapon loads its template, so one is registered with a bare probe in it.
        AssetLibrary.Register<SceneObject>(entry.TemplatePath, () => new TemplateBuilder(name).Add(new Probe()));
        return entry;
    }

    /// <summary>A planet with nothing to it but a place at the head of its group.</summary>
    private static PlanetObject World(string name)
    {
        var planet = new PlanetObject
        {
            Name = name,
            parentSystem = PlanetObject.SystemType.Tau_Ceti,
            overwriteOrdering = true,
            ordering = -1,
        };
        // Hands out the same instance too, so variants and flags set after this call still reach
        // the menu.
        AssetLibrary.Register($"{PlanetObject.Folder}/{name}", () => planet);
        return planet;
    }
}
