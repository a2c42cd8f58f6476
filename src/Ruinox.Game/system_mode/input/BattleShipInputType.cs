/*
 * Places one battleship at a time and stores it in the hub, where UISolar finds it each frame and
 * swaps the scene's controls for the joystick.
 */
namespace Kestrane.SystemRuinox.InputType;

/// <summary>Brings in a battleship where the player taps, and hands over its controls.</summary>
public sealed class BattleShipInputType : InputTypeBase
{
    internal SystemBattleship BattleShip = null!;
    internal AudioClip placeSound = null!;

    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Battleship;

    protected override void UseInput()
    {
        // While the hub's ship exists, a further use does nothing and is not counted.
        if (!IsPlaneFree || Hub.SystemBattleship.Exists())
            return;

        // The ship is put at height zero, whatever the height of the hit.
        Hub.SystemBattleship = BattleShip.Instantiate(_raycastHit.Point with { Y = 0 }, Quaternion.Identity);
        (Hub.SystemBattleship.isActive, Hub.ZoomAmount) = (true, 0);
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound3D(placeSound, _raycastHit.Point);
        AnalyticsController.AddWeaponUsed("weaponBattleshipSystemRuinox", 1);
    }
}
