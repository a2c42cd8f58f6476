/*
 * Tests what a player gains by playing: achievements and their banners, experience and levels,
 * locked planets and weapons, the reward for an advert, and the stored counters. Most tests report
 * an achievement or add experience directly, let time pass and then read the controllers and the
 * buttons. A button's material shows whether it is lit: null means it is not. Where progress has
 * to last, the test enters the scene again and looks its buttons up anew. ButtonOf opens the
 * planet menu, and WinThePlanet brings up the completion dialog, for the tests that need them.
 */
namespace Kestrane.Content.Tests;

public sealed class ProgressionTests : PlanetModeTest
{
    [Fact]
    public void EveryTriggerHasAnAchievementAndEveryLockCanBeOpened()
    {
        var all = AchievementsController.controller.achievements;
        // Except leaves the triggers that no achievement uses, and PopulationSaved is the one
        // allowed there. A new trigger without an achievement fails here.
        Assert.Equal(
            [AchievementType.PopulationSaved],
            Enum.GetValues<AchievementType>().Except(all.Select(one => one.achievementType))
        );
        Assert.Equal(all.Length, all.DistinctBy(one => one.uid).Count());
        Assert.All(
            all.SelectMany(one => new[] { one.localised_title_key, one.localised_desc_key }),
            key => Assert.NotEmpty(UILocalisedText.ObtainTranslation(key))
        );

        // Not everybody can earn these whenever they like.
        AchievementType?[] outOfReach = [AchievementType.Vantorra2D, AchievementType.SnowGlobe];
        Assert.DoesNotContain(
            SecretsController.controller.secretItems.Values,
            secret => outOfReach.Contains(secret.achievement?.achievementType)
        );
        // The pattern matches a planet that has a secret achievement without a first hint image. A
        // planet with no secret achievement does not match, and so passes.
        Assert.DoesNotContain(
            SecretsController.planetObjects,
            planet => planet.secretAchievement is { hintImage1: null }
        );
    }

    [Fact]
    public void AFilterOtherThanTheButtonsShowsWhatIsLeftToDoAndTheSecretsFound()
    {
        // One ordinary and one hidden achievement are completed, so that the list holds both kinds
        // of unlocked entry beside the hidden ones still locked. Without this mix the filter
        // checks below could pass without testing anything.
        AchievementsController.Report(AchievementType.PlanetDestroyed);
        AchievementsController.Report(AchievementType.HiddenCode);
        UIDynamicMenuController.ShowMenu(AchievementsMenu.Name);
        Frames(2);
        var screen = Stage.FindAll<UIAchievement>().Single();
        var entries = Stage.FindAll<UIAchievementItem>();
        Assert.Contains(entries, entry => entry is { Unlocked: true, Hidden: true });
        Assert.Contains(entries, entry => entry is { Unlocked: true, Hidden: false });
        Assert.Contains(entries, entry => entry is { Unlocked: false, Hidden: true });

        // The filter in force lights its button, icon and all.
        var (control, completed) = (MasterController.Control, screen.filterImages[0]);
        screen.FilterAchievements(UIAchievement.Filter.Completed);
        Assert.Equal([control.selectedColour, control.selectedIconColour], Look(completed));
        screen.FilterAchievements(UIAchievement.Filter.None);
        Assert.Equal([control.defaultColour, control.defaultIconColour], Look(completed));
        // Unlocked entries that are not hidden disappear. Locked ones stay, hidden or not, and so
        // do the secrets already found.
        Assert.All(entries, entry => Assert.Equal(!entry.Unlocked || entry.Hidden, entry.Object.Active));

        // Asked for again, it is the filter in force and turns off: all but the secrets still to find.
        screen.FilterAchievements(UIAchievement.Filter.None);
        Assert.All(entries, entry => Assert.Equal(entry.Unlocked || !entry.Hidden, entry.Object.Active));

        static Colour[] Look(Image button) => [button.Colour, button.Transform.Children[0].Get<Image>().Colour];
    }

    [Fact]
    public void ATotalCompletesEveryTierBelowItOnce()
    {
        // The number reported is a running total, not an increase: after 12 and then 13 the count
        // reads 13, not 25. Twelve completes the tiers of 1 and 10 but not 50, and the second
        // report must not complete or pay for them again.
        AchievementsController.Report(AchievementType.PlanetDestroyed, 12);
        AchievementsController.Report(AchievementType.PlanetDestroyed, 13);

        Assert.Equal(
            ["PlanetDestroyed1", "PlanetDestroyed10"],
            AchievementsController.controller.completedAchievements.Select(one => one.uid)
        );
        Assert.Equal(13, Achievements.Of(AchievementType.PlanetDestroyed, 50).currentCount);
        Assert.Equal(100, LevelController.controller.HoldingXP);
    }

    [Fact]
    public void ABannerThatVanishesMidwayHoldsUpNoOther()
    {
        AchievementsController.Report(AchievementType.WeaponCustomised);
        AchievementsController.Report(AchievementType.Velthi);
        Seconds(0.5f);
        // The banner is destroyed half a second in, while a second achievement has been reported
        // behind it. The controller must notice that it is gone, or its in-process flag would stay
        // up and block what follows.
        AchievementsController.controller.notificationInstance.Object.Destroy();
        Frames(2);
        AchievementsController.Report(AchievementType.HiddenCode);
        Frames(2);

        Assert.False(AchievementsController.controller.achievementsInProcess);
        Assert.Equal(3, AchievementsController.controller.completedAchievements.Count);
    }

    /// <summary>
    /// Three taps 2 seconds apart span about 4 seconds and earn it; at 2.6 apart they span 5.2,
    /// which is too long. In the last row the final three taps do span only 4 seconds, but the
    /// repeated weapon does not move the start forward, so the third weapon comes 6 seconds after
    /// the first tap.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, 2f, true)]
    [InlineData(new[] { 0, 0, 0 }, 1f, false)]
    [InlineData(new[] { 0, 1, 2 }, 2.6f, false)]
    [InlineData(new[] { 0, 0, 1, 2 }, 2f, false)]
    public void SwarmedTakesThreeDifferentWeaponsWithinFiveSeconds(int[] taps, float apart, bool earned)
    {
        // Each entry is its own instance, so the taps differ by which spawner is selected and not
        // by any setting.
        WeaponSpawner[] entries =
        [
            .. Enumerable.Range(0, 3).Select(_ => new WeaponSpawner { contributesToSwarmedAchievement = true }),
        ];
        Arm(holdToFire: true);
        foreach (int tap in taps)
        {
            WeaponController.selectedWeaponSpawner = entries[tap];
            Click(Middle);
            Seconds(apart);
        }
        Assert.Equal(earned, Achievements.Of(AchievementType.Swarmed).IsUnlocked);
    }

    /// <summary>
    /// The count must match exactly: 1338 is past both numbers and earns nothing.
    /// </summary>
    [Theory]
    [InlineData(666, "OrderOfTheBeast666")]
    [InlineData(1337, "MemberOfTheElite1337")]
    [InlineData(1338, null)]
    public void AResetCountsTheSurvivorsAndKillsNoneOfThem(int survivors, string? earned)
    {
        PlanetController.popCount = survivors;
        Planets.ResetPlanet();
        AwaitPlanet();
        // Going on to another planet must not count the survivors as killed either.
        Load(Planet("Mars"));

        // SingleOrDefault throws if more than one achievement was completed, so each row also
        // proves that nothing else was earned. With none, both sides are null.
        Assert.Equal(earned, AchievementsController.controller.completedAchievements.SingleOrDefault()?.uid);
        Assert.Equal(0, StatisticsController.PopulationKilled);
    }

    [Fact]
    public void ALevelLightsTheWayToItsPlanetUntilItIsPressed()
    {
        var menuButton = UIPlanetSelectMenuBtn.instance;
        // Marked as seen first, so that a new-planet mark cannot light the menu button and only
        // the level can.
        menuButton.Get<UINewPlanet>().MarkSeen();
        var moon = ButtonOf(Planet("Moon"));
        Image[] way = [menuButton.Get<Image>(), moon.buttonImage];
        Assert.Equal((true, "2", 0.25f), (moon.levelObj.Active, moon.levelValue.Text, moon.planetIcon.Colour.A));
        Assert.All(way, face => Assert.Null(face.Material));
        // Pressing a planet that is still locked must not load it, so Earth is still there a
        // second later.
        moon.TriggerButtonClickEvent();
        Seconds(1);
        Assert.Equal("Earth", PlanetController.currentPlanetStatic!.Name);

        // 150 points are enough for level 2, the level that the moon's button asks for. The wait
        // gives the gain time to be shown before the buttons are checked.
        LevelController.controller.AddExperience(150);
        Seconds(5.5f);
        Assert.All([.. way, moon.secretPlanetChain[0].image], (Image face) => Assert.NotNull(face.Material));

        moon.TriggerButtonClickEvent();
        Assert.All(way, face => Assert.Null(face.Material));
        // Entering the scene again shows that the planet stays unlocked.
        EnterScene();
        Assert.True(ButtonOf(Planet("Moon")).planetUnlocked);
    }

    [Fact]
    public void AnAchievementMakesItsWeaponWaitForAPressAndThePressOpensItForGood()
    {
        // Seen before, so that only the lock can make it glow.
        Preferences.SetInt("NewWeapon_LaserSword", 1);
        EnterScene();
        var sword = VariantOf("DarkSword");
        Image[] way = [sword.Get<Image>(), sword.parentWeaponToggle!.Get<Image>()];
        Assert.All(way, face => Assert.Null(face.Material));
        Assert.True(sword.IsLocked && !sword.toggle.Enabled && sword.lockOverlay.achievementIcon.Object.Active);

        AchievementsController.Report(AchievementType.ShieldDisabled);
        // The weapon is now in a state between locked and open: it can be chosen, but it glows
        // along with its parent toggle until it is pressed.
        Assert.True(!sword.IsLocked && sword.pendingUnlock);
        Assert.All(way, face => Assert.NotNull(face.Material));

        // Switching it on selects the weapon and stores the opened key, which keeps it from
        // waiting for a press the next time the scene is entered.
        sword.SetOn(true);
        Assert.Same(sword.spawner, WeaponController.selectedWeaponSpawner);
        Assert.True(Preferences.Has(Achievements.Of(AchievementType.ShieldDisabled).OpenedKey));
        Assert.All(way, face => Assert.Null(face.Material));

        EnterScene();
        // The scene has been entered again, so the button must be looked up anew.
        sword = VariantOf("DarkSword");
        Assert.True(!sword.IsLocked && !sword.pendingUnlock && sword.Get<Image>().Material is null);
    }

    private static UIToggleSetWeaponVariant VariantOf(string weapon) =>
        Stage.FindAll<UIToggleSetWeaponVariant>(includeInactive: true).Single(one => one.spawner.WeaponName == weapon);

    [Fact]
    public void ARewardOpensAHintedPlanetAndLeavesItsAchievementLocked()
    {
        var mars = Planet("Mars");
        // The lock has to be in place before the menu opens, since the button is expected to show
        // Mars as locked.
        Unlock.By(AchievementType.EarthFlat).Lock(mars);
        var button = ButtonOf(mars);

        // A press on the locked planet brings up its hints and leaves Earth loaded.
        button.TriggerButtonClickEvent();
        Seconds(1);
        Assert.Same(mars.secretAchievement!.hintImage3, Stage.FindAll<SecretHints>().Single().hintImage3.Sprite);
        Assert.Equal((0.25f, "Earth"), (button.planetIcon.Colour.A, PlanetController.currentPlanetStatic!.Name));

        // The reward opens the planet only: the button lights up and the next press loads Mars,
        // but the achievement must still be earned.
        SecretHints.RewardPlanet();
        Assert.NotNull(button.buttonImage.Material);
        button.TriggerButtonClickEvent();
        AwaitPlanet();
        Assert.Null(button.buttonImage.Material);
        Assert.Same(mars, PlanetController.currentPlanetStatic);
        Assert.False(mars.secretAchievement.Unlocked);
    }

    [Fact]
    public void TheBarRollsOverForEachLevelAndARewardTriplesIt()
    {
        var dialog = WinThePlanet();
        // The reward adds twice the 150 points already earned, which makes three times as much in
        // all.
        Assert.Equal("(+300XP)", dialog.tripleExpText.Text);
        dialog.RewardedWatched();
        // Long enough for the bar to finish filling, which fillXP being false confirms.
        Seconds(31);

        // 25 points for the achievement were there before the 150 for the planet.
        Assert.Equal(
            ("150 XP + 300 XP", "4", false),
            (dialog.bar.experienceEarnedText.Text, dialog.bar.currentLevelText.Text, dialog.bar.fillXP)
        );
        // In all there are 25 + 150 + 300 = 475 points. Three levels of 150 take 450, which leads
        // from level 1 to level 4 and leaves 25 of the next 150.
        Assert.Equal(25f / 150, dialog.bar.earnedExpImage.Fill, 0.001f);
    }

    /// <summary>No advert is watched, so none is told of; the dialog shows the reward and stops offering it all the same.</summary>
    [Fact]
    public void WithoutMemoryForAdvertsTheRewardIsPaidOnceAndShownThoughNoAdvertWasWatched()
    {
        int memory = Device.MemoryMegabytes;
        Device.MemoryMegabytes = 1500;
        int told = 0;
        // The handler is kept in a variable because only the same delegate can be unsubscribed in
        // the finally block. The event and the memory size are static, so they would otherwise
        // carry over into later tests.
        MediationController.RewardedAdWatchedHandler count = () => told++;
        MediationController.onRewardedAdWatchedE += count;
        try
        {
            var dialog = WinThePlanet();
            var button = dialog.tripleXPButton.Get<Button>();
            int before = LevelController.controller.AdditionalExp;

            // The second click must find the button spent: the extra experience rises by 300, not
            // 600.
            button.Click();
            button.Click();
            Seconds(31);

            Assert.Equal(
                (before + 300, 0, false, "150 XP + 300 XP"),
                (
                    LevelController.controller.AdditionalExp,
                    told,
                    button.Interactable,
                    dialog.bar.experienceEarnedText.Text
                )
            );
        }
        finally
        {
            Device.MemoryMegabytes = memory;
            MediationController.onRewardedAdWatchedE -= count;
        }
    }

    /// <summary>
    /// A second skip finds no tutorial up, and a planet can be destroyed with no advert service in the scene. The reward
    /// waits for one, and is offered as soon as one comes with an advert ready.
    /// </summary>
    [Fact]
    public void SkippingTwiceAndWinningWithoutAdvertsShowTheDialogAndTheRewardWaitsForThem()
    {
        UITutorial.instance.SkipTutorial();
        UITutorial.instance.SkipTutorial();
        AwaitPlanet();
        MediationController.instance.Object.Destroy();
        Frames(1);
        (MasterController._weaponFired, WeaponController.celestialOnly) = (true, false);
        // These are the steps of WinThePlanet, written out because the tutorial has to be skipped
        // twice and the advert service removed before the win.
        PlanetController.fullMass *= 5;
        Seconds(5);

        Assert.Equal(150, UIPlanetCompletion.EarnedExp);
        var reward = Stage.FindAll<UIPlanetCompletion>().Single().tripleXPButton.Get<Button>();
        Assert.False(reward.Interactable);

        // The dialog is already open, so it must notice the new service by itself within two
        // frames.
        SceneObject.Spawn("Adverts").Add(new MediationController { provider = new ReadyAdverts() });
        Frames(2);
        Assert.True(reward.Interactable);
    }

    [Fact]
    public void TheMatchClockStopsWithoutFocusAndCountersAreStoredEveryTenSeconds()
    {
        StatisticsController.ShipsDestroyed = 3;
        Seconds(2.5f);
        Screen.HasFocus = false;
        // Of the 10.5 seconds played, only the first 2.5 have focus. In whole seconds the match
        // lasts 2 while the time played reaches 10, which is also when the counters are stored.
        Seconds(8);
        // Focus comes back before the assertions, so a failing one cannot leave it off.
        Screen.HasFocus = true;

        Assert.Equal((2, 10), (AnalyticsController.instance.matchDuration, StatisticsController.TimePlayed));
        Assert.Equal(3, Preferences.GetInt("StatisticShipsDestroyed"));
    }

    /// <summary>Opens the planet menu.</summary>
    private static UISecretPlanet ButtonOf(PlanetObject planet)
    {
        // The menu needs a moment after its toggle goes on before the planet buttons can be found.
        UIPlanetSelectMenuBtn.instance.Get<Toggle>().IsOn = true;
        Seconds(1);
        return Stage.FindAll<UISecretPlanet>().Single(secret => secret.planetObject == planet);
    }

    /// <summary>An advert service whose every advert is ready at once, and which never shows one.</summary>
    private sealed class ReadyAdverts : IAdvertProvider
    {
        public event Action? Initialised;
        public event Action<AdvertKind>? Loaded;
        /// <summary>
        /// The events with empty accessors are never raised, so no subscriber is kept. Initialised
        /// and Loaded are the two that can fire.
        /// </summary>
        public event Action<AdvertKind>? LoadFailed
        {
            add { }
            remove { }
        }
        public event Action<AdvertKind>? Displayed
        {
            add { }
            remove { }
        }
        public event Action<AdvertKind>? Hidden
        {
            add { }
            remove { }
        }
        public event Action? RewardEarned
        {
            add { }
            remove { }
        }

        public bool IsReachable => true;
        public bool IsInitialised => true;

        /// <summary>
        /// The event is raised inside the call, so a subscriber hears of it before Initialise
        /// returns, whatever the consent. Load answers in the same way.
        /// </summary>
        public void Initialise(bool consent) => Initialised?.Invoke();

        public bool IsReady(AdvertKind kind) => true;

        public void Load(AdvertKind kind) => Loaded?.Invoke(kind);

        public void Show(AdvertKind kind) { }

        public void HideBanner() { }
    }

    /// <summary>Lets the planet count as destroyed, as if a weapon had brought its mass down, and gives its dialog.</summary>
    private UIPlanetCompletion WinThePlanet()
    {
        UITutorial.instance.SkipTutorial();
        AwaitPlanet();
        (MasterController._weaponFired, WeaponController.celestialOnly) = (true, false);
        // With the full mass five times as large, the mass that is there counts as a fifth of it,
        // and no terrain has to be carved.
        PlanetController.fullMass *= 5;
        // The win is not shown at once, and Single below would throw if the dialog were not up
        // yet.
        Seconds(5);
        return Stage.FindAll<UIPlanetCompletion>().Single();
    }
}
