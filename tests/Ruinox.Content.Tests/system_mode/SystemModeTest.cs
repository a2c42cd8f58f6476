/*
 * Loads the system scene afresh for a test, hides the select menu once it exists, and begins with
 * no official system so that only the star is left. The pointer and button helpers feed input and
 * then run a frame, so that the game has seen it before the test looks. Speed and Hole run none.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content.Tests;

/// <summary>Opens the real system scene with only a star in it.</summary>
public abstract class SystemModeTest : EngineTest
{
    protected SystemModeTest()
    {
        GameContent.Register();
        Stage.Load("System");
        Until(() => UIDynamicMenuController.IsMenuCreated(UISolar.SystemSelectMenu), 10);
        UIDynamicMenuInstance.HideMenu(UIDynamicMenuController.Menu(UISolar.SystemSelectMenu)!);
        Choose(null);
    }

    protected static OrbitalInput Hub => OrbitalInput.controller;
    protected static OrbitalCamera Rig => OrbitalCamera.instance;
    protected static StarOrbital Star => SystemController.starOrbital!;
    protected static List<Body> Bodies => Stage.FindAll<Body>();

    protected static void Choose(string? system)
    {
        UISystemOfficial.Begin(system is null ? null : SystemEntry.Named(system));
        Frames(2);
    }

    protected static void Speed(float speed) => OrbitalGameController.instance.SetSpeed(speed);

    /// <summary>A started, Earth-sized planet on the plane.</summary>
    protected static Body Planet(float x, float z = 0, float mass = 1, bool hasMoon = false)
    {
        // The mass is set after the spawn, replacing whatever the definition gave, and the frame
        // that follows lets the body start.
        var body = SystemController.SpawnSystemPlanet(
            PlanetEntry.Named("Earth").Definition,
            "Probe",
            12_742,
            hasMoon,
            new(x, 0, z)
        );
        SystemController.SetPlanetMass(body, mass);
        Frames(1);
        return body;
    }

    protected static Body Hole(float x, float z = 0) =>
        BodyTemplates.BlackHole.Instantiate(new(x, 0, z), Quaternion.Identity);

    /// <summary>
    /// The condition is tested before each frame, so one that already holds costs none. It is asked
    /// once more at the end, so it must have no side effects; if the frames ran out, that fails the
    /// test.
    /// </summary>
    protected static void Until(Func<bool> condition, int frames)
    {
        while (!condition() && frames-- > 0)
            Frames(1);
        Assert.True(condition());
    }

    protected static void PointAt(Vector3 world)
    {
        InputFeed.MoveMouse(Rig.Lens.WorldToScreen(world).XY);
        Frames(1);
    }

    protected static void Button(bool held, MouseButton button = MouseButton.Left)
    {
        InputFeed.SetButton(button, held);
        Frames(1);
    }

    protected static void Tap(Vector3 world)
    {
        PointAt(world);
        Button(held: true);
        Button(held: false);
    }
}
