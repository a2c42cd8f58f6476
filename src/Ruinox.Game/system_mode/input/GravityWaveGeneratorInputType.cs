/*
 * Instantiates the generator prefab on release if the press was a still tap on the plane, then
 * plays a sound and counts the use. The tap is tested before the base release, which clears the
 * flags that the test reads.
 */
namespace Kestrane.SystemRuinox.InputType;

/// <summary>Builds a generator where the player taps, unless one stands there.</summary>
public sealed class GravityWaveGeneratorInputType : InputTypeBase
{
    private const float Clearance = 10;

    internal GravityWaveGenerator _gravityWaveGeneratorPrefab = null!;
    internal AudioClip placeSound = null!;

    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.GravityWaveGenerator;

    public override void OnPressRelease()
    {
        var point = _raycastHit.Point;
        // With no generators the distance test passes; otherwise 10 units away is enough and 9.9
        // is not.
        if (
            IsTapOnGrid()
            && GravityWaveGenerator.InstanceList.All(other =>
                Vector3.Distance(other.Transform.Position, point) >= Clearance
            )
        )
        {
            _gravityWaveGeneratorPrefab.Instantiate(point, Quaternion.Identity);
            if (AudioController.controllerExists)
                AudioController.controller.PlaySound3D(placeSound, point);
            AnalyticsController.AddWeaponUsed("weaponGravityWaveGeneratorSystemRuinox", 1);
        }
        base.OnPressRelease();
    }
}
