/*
 * Checks how often the selected weapon fires, how it is put away, and how customised settings are
 * limited, saved and restored. Shots are asked for once a frame through FireEveryFrame, so the
 * number that come out shows the controller's own pacing.
 */
namespace Kestrane.Content.Tests;

public sealed class WeaponControllerTests : PlanetModeTest
{
    [Fact]
    public void SingleShotsAreAQuarterOfASecondApartAndAResetClearsThem()
    {
        Arm();
        // At 60 frames a second this is one second: shots at 0, 0.25, 0.5 and 0.75 make four.
        FireEveryFrame(60);
        Assert.Equal(4, Probe.Spawned.Count);

        Planets.ResetPlanet();
        AwaitPlanet();
        Assert.Empty(Probe.Spawned);
    }

    [Fact]
    public void WhileTimeAllButStandsStillAWeaponHasTenShots()
    {
        Arm();
        Time.Scale = 0.05f;
        // Five seconds of frames are only a quarter of a second of scaled time, yet ten shots come
        // out and no more.
        FireEveryFrame(300);
        Assert.Equal(10, Probe.Spawned.Count);

        Time.Scale = 1;
        FireEveryFrame(2);
        Assert.Equal(11, Probe.Spawned.Count);
    }

    [Fact]
    public void AWeaponWithoutSettingsStillFiresInAPause()
    {
        var probe = Arm();
        probe.data = null;
        // Selected again so that the controller meets the weapon without its settings.
        Weapons.SetSelectedWeapon(probe, masterOverride: true);
        Time.Scale = 0.05f;
        FireEveryFrame(1);
        Assert.Equal(1, probe.Shots);
    }

    [Fact]
    public void ChoosingTheSelectedWeaponAgainPutsItAwayAndStopsIt()
    {
        var beam = Arm(holdToFire: true);
        FireEveryFrame(1);
        Weapons.SetSelectedWeapon(beam, masterOverride: false);
        FireEveryFrame(1);

        // An index of -1 means that no weapon is selected.
        Assert.Equal((1, false, -1), (beam.Shots, beam.Firing, WeaponController.weaponIndex));
    }

    [Fact]
    public void SettingsStayWithinTheirLimitsAndOutliveTheSceneAndASelectionWhichPutsBackTheColour()
    {
        var authored = Arm().data!;
        var red = new Colour(1, 0, 0);
        Weapons.ChangeWeaponColour(red);
        // Each of these three overshoots a limit: 9 becomes 5, -9 becomes 1 and 500 becomes 100.
        Weapons.ChangeWeaponIntensity(9);
        Weapons.ChangeWeaponSpeed(-9);
        Weapons.ChangeWeaponCluster(500);

        EnterScene();
        Arm();

        var kept = Weapons.GetSelectedWeaponData()!;
        Assert.Equal(
            (Colour.White, 5f, 1f, 100),
            (kept.WeaponColour, kept.WeaponIntensity, kept.WeaponSpeed, kept.WeaponCluster)
        );
        // The changes must go to a copy, or the authored asset would now be red.
        Assert.Equal((Colour.White, 1f), (authored.WeaponColour, authored.WeaponIntensity));
    }

    [Fact]
    public void AnUnreadableSaveGivesWayToTheAuthoredSettings()
    {
        Preferences.SetString("CustomizableWeapon", "not a save");
        EnterScene();
        Assert.Equal(1, Weapons.GetWeaponData(Arm())!.WeaponIntensity);
        Assert.NotNull(SaveGameData.LoadCustomizableWeaponData());
    }

    private static void FireEveryFrame(int frames)
    {
        // The frame runs after the shot is asked for, so the first request comes before any time
        // has passed.
        for (int frame = 0; frame < frames; frame++, Frames(1))
            Weapons.SpawnWeapon(Vector3.Zero);
    }
}
