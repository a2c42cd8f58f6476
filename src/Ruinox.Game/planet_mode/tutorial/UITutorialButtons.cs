using Kestrane.SystemRuinox;

namespace Kestrane.Tutorial;

/// <summary>Ends a step, and sets up what the next one needs.</summary>
public sealed class UITutorialButtonNextStep : UIButton
{
    private const float PlanetKilometres = 5000;

    /// <summary>A weapon to put in the player's hand.</summary>
    internal WeaponSpawner? weaponSpawner;

    /// <summary>A planet to load, or in system mode to create where the player has just pointed.</summary>
    internal PlanetObject? planetObject;

    /// <summary>From here on, leaving the scene no longer brings the tutorial back.</summary>
    internal bool markTutorialComplete;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        if (!UITutorial.instance.NextStepClicked())
            return;
        if (markTutorialComplete)
            UITutorial.instance.MarkTutorialComplete();
        if (weaponSpawner is not null)
        {
            UITutorial.PutWeaponAway();
            WeaponController.instance.SetSpawnedWeapon(weaponSpawner, masterOverride: false, selected: true);
        }
        if (planetObject is null)
            return;
        if (PlanetController.instanceExists)
            PlanetController.instance.StartSetPlanet(planetObject, MatchEndReason.Switched_Planets);
        else
            CreateInSystem(planetObject);
    }

    private static void CreateInSystem(PlanetObject planet)
    {
        SystemController.DisableWireframe();
        // No name of its own, so that it goes by the one the language tables give it, as a chosen planet does.
        var body = SystemController.SpawnSystemPlanet(planet, planetName: "", PlanetKilometres, hasMoon: true);

        // The next steps speed time up, and the planet sets off round the middle: with its orbit and every other one in
        // the open, the player loses none of them off the screen or under the card as they go round.
        if (OrbitalCamera.instanceExists)
            OrbitalCamera.instance.ShowOrbit(FarthestOrbit(body));
    }

    /// <summary>The farthest from the middle of the planet and of the stars, planets and moons round it.</summary>
    private static float FarthestOrbit(Body planet)
    {
        float farthest = Across(planet);
        foreach (var body in GravityController._bodies)
            if (body._bodyType is not (Body.BodyType.Debris or Body.BodyType.Asteroid or Body.BodyType.None))
                farthest = MathF.Max(farthest, Across(body));
        return farthest;

        static float Across(Body body) => (body.Transform.Position with { Y = 0 }).Length();
    }
}

public sealed class UIButtonSkipTutorial : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UITutorial.instance.SkipTutorial();
    }
}

/// <summary>Plays the scene's tutorial again.</summary>
public sealed class UIPlanetRuinoxPlayPrompt : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UITutorial.instance.Begin();
    }
}
