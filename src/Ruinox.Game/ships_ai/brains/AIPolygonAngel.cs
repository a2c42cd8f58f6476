/*
 * Runs one physics step of an angel: it updates the evasion, then acts on the angel's phase. The
 * phases go from Moving through Transition, Attacking and Detransition to Leave, and none leads
 * back. Phase, timer and evasion are all kept on the angel. Approach comes before the switch, so
 * the step that ends the approach also begins the unfolding.
 */
using Phase = Kestrane.PlanetRuinox.Weapons.PolygonAngel.PolygonAngelState;

namespace Kestrane.PlanetRuinox.AI.States;

/// <summary>Takes an angel through its visit, weaving round whatever ground is in its way.</summary>
public sealed class AIPolygonAngel : AIShipBase
{
    private const float Speed = 3;
    private const float SwerveSpeed = 5;
    private const float BrakingDistance = 10;
    private const float RestSpeed = 0.1f;
    private const float SpinUp = 0.5f;
    private const float TopAttackSpeed = 2;
    private const float FoldSeconds = 2;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        var angel = (PolygonAngel)weapon;
        EvadeObstacles(angel);
        if (angel.state == Phase.Moving)
            Approach(angel);
        switch (angel.state)
        {
            case Phase.Transition:
                Unfold(angel);
                break;
            case Phase.Attacking:
                Attack(angel);
                break;
            case Phase.Detransition:
                angel.EndAttack();
                // Attack has set this timer to FoldSeconds. Approach uses the same field for the
                // wait before unfolding.
                if ((angel.waitToChange -= Time.PhysicsStep) <= 0)
                    angel.state = Phase.Leave;
                break;
            case Phase.Leave:
                angel.StartLeave();
                break;
        }
        // Cancels whatever spin the body has picked up, in every phase.
        angel.Rigidbody!.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Looks ahead in one step, and to the sides in the next.</summary>
    private static void EvadeObstacles(PolygonAngel angel)
    {
        angel.evadeDirection = MonsterBase.Eased(angel.evadeDirection);
        var pose = angel.Transform;
        foreach (var side in (ReadOnlySpan<Vector3>)[pose.Up, -pose.Up, pose.Right, -pose.Right])
        {
            // Ground on one side pushes the other way, scaled by HitDist. The forward looks lean
            // about 27 degrees to the side, as half a unit across goes with one ahead.
            if (angel.CheckObstacle(angel.alternateScan ? pose.Forward + side / 2 : side))
                angel.evadeDirection -= side * Time.PhysicsStep * angel.HitDist;
        }
        // Taking turns costs four checks a step instead of eight.
        angel.alternateScan = !angel.alternateScan;
    }

    private static void Approach(PolygonAngel angel)
    {
        var body = angel.Rigidbody!;
        if (Vector3.Distance(body.CentreOfMass, angel.TargetMovePosition) > BrakingDistance)
        {
            body.Velocity = angel.Transform.Forward * Speed + angel.evadeDirection * SwerveSpeed;
            angel.CheckStuck();
        }
        else
            body.Velocity = Vector3.Mix(body.Velocity, Vector3.Zero, Time.PhysicsStep);

        // Braking sheds a PhysicsStep's share of the speed each step, so falling from 3 to 0.1
        // takes about 3.4 seconds. Only then does the wait start to run.
        if (body.Velocity.Length() >= RestSpeed)
            return;
        angel.TurnToMark();
        if ((angel.waitToChange -= Time.PhysicsStep) <= 0)
            angel.state = Phase.Transition;
    }

    private static void Unfold(PolygonAngel angel)
    {
        angel.TurnToMark();
        // StartTransition is repeated each step until the animator's flag is up.
        if (angel.animator.GetBool("Attack"))
            angel.state = Phase.Attacking;
        else
            angel.StartTransition();
    }

    private static void Attack(PolygonAngel angel)
    {
        bool inEarnest = angel.FireBeams();
        // The pace climbs by 0.5 a second, so 0 to 2 takes four seconds. Once FireBeams returns
        // false, it needs two seconds to sink from 2 to 1, where the folding starts.
        float pace = Scalar.MoveTowards(
            angel.animator.GetFloat("AttackSpeed"),
            inEarnest ? TopAttackSpeed : 0,
            SpinUp * Time.PhysicsStep
        );
        angel.animator.Set("AttackSpeed", pace);
        if (!inEarnest && pace <= 1)
            (angel.state, angel.waitToChange) = (Phase.Detransition, FoldSeconds);
    }
}
