/*
 * Takes a planet killer through its attack, a physics step at a time: approach and charge, cool
 * down, turn away, warp out. Fire ends the charge at _chargeSpeedBeforeCoolDown, and the end of
 * the turn starts the warp. The change to PrepareToLeave is not made here but left to the ship.
 */
namespace Kestrane.PlanetRuinox.AI.States;

public sealed class AIPlanetKiller : AIShipBase
{
    /// <summary>The charge, in seconds, at which it starts to wind down.</summary>
    internal float _chargeSpeedBeforeCoolDown = 8.5f;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        var ship = (PlanetKiller)weapon;
        switch (ship.State)
        {
            case PlanetKiller.States.MoveToPlanetAndFire:
                if (Approach(ship))
                    Fire(ship);
                break;

            case PlanetKiller.States.CoolDown:
                // CoolDown comes first in the test so that it runs at every step, even once the
                // ship is preparing to leave.
                if (ship.CoolDown() && !ship.IsPreparingToLeave)
                    ship.PrepareToLeave();
                break;

            case PlanetKiller.States.PrepareToLeave:
                if (!RotateTargetAmount(ship))
                    break;
                ship.BeginWarpOut();
                ship.State = PlanetKiller.States.WarpOut;
                break;

            case PlanetKiller.States.WarpOut:
                ship.WarpOut();
                break;
        }
    }

    private void Fire(PlanetKiller ship)
    {
        ship.StopEngineParticles();
        Steady(ship);
        if (!ship.FiredShot)
        {
            ship.OpenBlades(true);
            ship.Shoot(true);
        }
        ship.ChargeWeapon();
        if (ship.ChargerSpeed >= _chargeSpeedBeforeCoolDown)
            ship.State = PlanetKiller.States.CoolDown;
    }
}
