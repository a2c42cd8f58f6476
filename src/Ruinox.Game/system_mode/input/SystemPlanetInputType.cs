/*
 * Passes the tapped point to the planet setup from UseInput, which the base release calls while
 * the selection that IsPlaneFree checks is still held.
 */
namespace Kestrane.SystemRuinox.InputType;

/// <summary>Starts the design of a planet where the player taps.</summary>
public sealed class SystemPlanetInputType : InputTypeBase
{
    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.SystemPlanet;

    protected override void UseInput()
    {
        if (!IsPlaneFree)
            return;

        SystemController.PreConfigureSystemPlanet(_raycastHit.Point);
        UITutorial.Report(UITutorial.Deed.PlacePlanet);
        AnalyticsController.AddWeaponUsed("createPlanetSystemRuinox", 1);
    }
}
