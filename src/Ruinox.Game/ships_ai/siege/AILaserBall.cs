/*
 * Steps a laser ball through its visit, once a physics step: approach, fire, rest, glide out. The
 * ball's own delayed calls end the last two stages. Whatever the state, the ball is left facing
 * the planet's centre.
 */
namespace Kestrane.PlanetRuinox.AI.States;

public sealed class AILaserBall : AIShipBase
{
    public override void UpdateFixedState(WeaponBase weapon)
    {
        var ball = (LaserBall)weapon;
        switch (ball.state)
        {
            case LaserBall.States.MoveToPlanet:
                if (!Approach(ball))
                    break;
                ball.Spin(true);
                ball.state = LaserBall.States.FireBeam;
                break;

            case LaserBall.States.FireBeam:
                Steady(ball);
                ball.FireBeam();
                if (!ball.FireDuration)
                    break;
                ball.StopFiring();
                ball.Spin(false);
                ball.state = LaserBall.States.PrepareWarpOut;
                break;

            case LaserBall.States.PrepareWarpOut:
                // Runs at every step of the rest; the delayed WarpOut that it books is what moves
                // the state on to WarpingOut.
                ball.WarpOutSoon();
                break;

            case LaserBall.States.WarpingOut:
                ball.WarpOut();
                break;
        }
        ball.Rigidbody!.Rotation = Quaternion.Facing(PlanetController.planetCentre - ball.Rigidbody.Position);
    }
}
