/*
 * Gives planet tests a running scene with a planet in it. The constructor registers the assets,
 * loads the scene and steps frames until the planet has finished loading. A test can then switch
 * planets with Load, and work the mouse with helpers that each run frames so the input takes
 * effect. Arm puts a shot-counting weapon in hand, built on the settings asset the constructor
 * registers.
 */
namespace Kestrane.Content.Tests;

/// <summary>Opens the real planet scene, with Earth on show, and plays it through the mouse.</summary>
public abstract class PlanetModeTest : EngineTest
{
    /// <param name="register">Adds assets that must be there before the game starts.</param>
    protected PlanetModeTest(Action? register = null)
    {
        GameContent.Register();
        register?.Invoke();
        AssetLibrary.Register(
            $"{WeaponData.Folder}/Probe",
            () =>
                new WeaponData
                {
                    WeaponColour = Colour.White,
                    WeaponIntensity = 1,
                    WeaponSpeed = 1,
                    WeaponCluster = 1,
                }
        );
        EnterScene();
    }

    protected static PlanetController Planets => PlanetController.instance;

    protected static WeaponController Weapons => WeaponController.instance;

    /// <summary>
    /// A share of the full mass, so an untouched planet gives 1.
    /// </summary>
    protected static float Mass => PlanetController.GetPlanetMass() / PlanetController.fullMass;

    protected static Vector2 Middle => Screen.Size / 2;

    protected static void EnterScene()
    {
        Stage.Load("Planet");
        Frames(1);
        AwaitPlanet();
    }

    protected static void AwaitPlanet()
    {
        // Gives up after 20 frames, so a load that never ends fails the assertion instead of
        // hanging the run.
        for (int frame = 0; frame < 20 && Planets.loadingPlanet; frame++)
            Frames(1);
        Assert.False(Planets.loadingPlanet);
    }

    protected static void Load(PlanetObject planet)
    {
        Planets.StartSetPlanet(planet, MatchEndReason.Switched_Planets);
        AwaitPlanet();
    }

    protected static PlanetObject Planet(string name) => PlanetEntry.Named(name).Definition;

    protected static void MoveTo(Vector2 pixel)
    {
        InputFeed.MoveMouse(pixel);
        Frames(1);
    }

    protected static void Button(bool held, MouseButton button = MouseButton.Left)
    {
        InputFeed.SetButton(button, held);
        Frames(1);
    }

    /// <summary>
    /// Takes four frames. A strayed value other than 0 moves the pointer sideways between press and
    /// release, which turns the click into a short drag.
    /// </summary>
    protected static void Click(Vector2 pixel, float strayed = 0)
    {
        MoveTo(pixel);
        Button(held: true);
        MoveTo(pixel + new Vector2(strayed, 0));
        Button(held: false);
    }

    /// <summary>Selects a weapon that does nothing but note its shots.</summary>
    protected static Probe Arm(bool holdToFire = false)
    {
        var probe = new Probe
        {
            holdToFire = holdToFire,
            data = AssetLibrary.Load<WeaponData>($"{WeaponData.Folder}/Probe"),
        };
        new SceneObject("Probe").Add(probe);
        // With masterOverride false, choosing the weapon already in hand would put it away.
        Weapons.SetSelectedWeapon(probe, masterOverride: true);
        return probe;
    }

    protected sealed class Probe : WeaponBase
    {
        public static List<Probe> Spawned => Stage.FindAll<Probe>();

        public int Shots { get; private set; }

        public override bool Fire(Vector3 hitPos, WeaponData? weaponSettings)
        {
            Shots++;
            // Sets Firing and reports the shot as fired in one go; Firing then stays true until
            // StopFiring.
            return Firing = true;
        }

        public override void StopFiring() => Firing = false;
    }
}
