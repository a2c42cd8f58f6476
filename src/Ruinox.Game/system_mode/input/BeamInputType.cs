/*
 * Turns a held press into heat or cold on the selected object. A star changes mass, another body
 * changes temperature at the point hit, and anything else only has the beam drawn to it.
 */
namespace Kestrane.SystemRuinox.InputType;

/// <summary>Heats or freezes whatever is under the held pointer, once a frame.</summary>
public sealed class BeamInputType : InputTypeBase
{
    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Beam;

    public override void OnPressHold()
    {
        base.OnPressHold();
        if (!_selectedObject.Exists())
        {
            // With nothing selected the beam goes out, though the press is still held.
            Hub.StopFiringBeam();
            return;
        }

        Hub.StartFiringBeam(_raycastHit.Point);
        // BeamTemperature is 1 or -1 once set by the beam's panel, so at intensity 0.5 freezing
        // passes -0.5 times StarIntensityModifier.
        if (_selectedObject.TryFind<StarOrbital>(out var star))
            star.ChangeMass(
                Hub.StarIntensityModifier * Hub.BeamIntensity * Hub.BeamTemperature,
                backhole: false,
                clampValue: true
            );
        else if (TryFindSelectedBody(out var body))
            body.ChangeTemperature(Hub.BeamTemperature, _raycastHit.Point, Hub.BeamIntensity);
    }

    protected override void UseInput() => AnalyticsController.AddWeaponUsed("weaponBeamSystemRuinox", 1);
}
