/*
 * Drives an orbital cannon from its approach, through the turn and the firing sweep, to its
 * departure, and never back to an earlier state. The cannon keeps the beam, the orbit and the
 * count of its patience; this class reads them to choose the next state, and removes the ship in
 * the end.
 */
namespace Kestrane.PlanetRuinox.AI.States;

/// <summary>Runs in every frame rather than every physics step, so that the beam sweeps smoothly.</summary>
public sealed class AIOrbitalCannon : AIShipBase
{
    private const float GoneAt = 100;

    public override void UpdateState(WeaponBase weapon)
    {
        var cannon = (OrbitalCannon)weapon;
        switch (cannon.State)
        {
            case OrbitalCannon.States.MoveToPlanet:
                // Approach stands first in the test, so it still runs in the frame in which
                // something close ahead cuts it short.
                if (Approach(cannon) || !cannon.IsMaintainingDistance)
                    cannon.State = OrbitalCannon.States.RotateToFace;
                break;

            case OrbitalCannon.States.RotateToFace:
                Steady(cannon);
                if (RotateTargetAmount(cannon))
                    cannon.State = OrbitalCannon.States.CheckAndFireBeam;
                break;

            case OrbitalCannon.States.CheckAndFireBeam:
                Sweep(cannon);
                break;

            case OrbitalCannon.States.WarpOut:
                Leave(cannon);
                break;
        }
    }

    private static void Sweep(OrbitalCannon cannon)
    {
        Steady(cannon);
        if (!cannon.IsMaintainingDistance)
            cannon.Transform.Position -= cannon.Transform.Forward * Time.Delta;
        cannon.FireBeam();
        if (!cannon.IsReadyToLeave)
            return;
        // The turn outwards is planned before the state changes, because Leave starts turning on
        // the next frame.
        cannon.PrepareWarpOut();
        cannon.State = OrbitalCannon.States.WarpOut;
    }

    private void Leave(OrbitalCannon cannon)
    {
        cannon.CooldownBeam();
        if (RotateTargetAmount(cannon) && cannon.HasDistanceToTravelLeft)
        {
            // The cannon's WarpOut acts only on its first call, but the impulse is added in each
            // frame while distance is left.
            cannon.WarpOut();
            cannon.Rigidbody!.AddImpulse(cannon.Transform.Forward * cannon.TravelSpeed);
        }
        if (cannon.Transform.Position.Length() > GoneAt)
            cannon.RemoveGameObject();
    }
}
