/*
 * Acts on release rather than on press, so that a black hole is made only once the gesture has
 * proved to be a tap on the grid.
 */
namespace Kestrane.SystemRuinox.InputType;

/// <summary>Opens a black hole where the player taps.</summary>
public sealed class BlackHoleInputType : InputTypeBase
{
    internal AudioClip placeSound = null!;

    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.BlackHole;

    public override void OnPressRelease()
    {
        if (IsTapOnGrid())
        {
            Hub.BlackHole.Instantiate(_raycastHit.Point, Quaternion.Identity);
            if (AudioController.controllerExists)
                AudioController.controller.PlaySound3D(placeSound, _raycastHit.Point);
            AnalyticsController.AddWeaponUsed("weaponBlackholeSystemRuinox", 1);
        }
        // Runs whether or not a hole was made, and after _raycastHit has been used.
        base.OnPressRelease();
    }
}
