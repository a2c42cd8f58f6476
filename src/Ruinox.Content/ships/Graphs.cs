/*
 * Wires up the state machines that AI ships run on. Each method creates its states first, so that
 * a transition can name a state that is filled in later, then gives them their actions, movements
 * and exits. A caller receives only the starting state or states, and reaches the others through
 * the transitions. Each call makes new states, so two graphs share none apart from AIState.Remain.
 */
using Kestrane.AI;
using static Kestrane.AI.Actions;
using static Kestrane.AI.Decisions;
using static Kestrane.AI.FaceDirection;

namespace Kestrane.Content;

/// <summary>How each ship of the fleets behaves, from its arrival to its leaving. Each gives the states that it can begin in.</summary>
internal static class Graphs
{
    /// <summary>After so many seconds a ship stops trying to get somewhere, and does its work where it is.</summary>
    private const float Patience = 16;

    public static AIState Battleship()
    {
        AIState go = new("Go"),
            fight = new("Fight"),
            leave = new("Out");
        // Arrival and the 16-second limit lead to the same state, so a ship that cannot reach its
        // place still gets to fight.
        go.Does(StartMoveEffect, ScanForTargets, PassiveAttack, Evade)
            .Moves(MoveToPosition, SwingWide)
            .On(TargetReached, fight)
            .On(After(Patience), fight);
        // There is no time limit here: LeaveScene is the only way out of the fight.
        fight.Does(StopMoveEffect, ScanForTargets, Attack).Moves(HoldPosition, FaceTarget(Side)).On(LeaveScene, leave);
        // It comes about slowly, so that it is still in the picture when it jumps.
        leave.Does(DisableWeapon).Moves(MoveOpposite, MoveDirection(Vector3.Back, 0.7f), WarpOut);
        return go;
    }

    /// <param name="leaves">False for a drone, which has nowhere to go and makes runs until it burns out.</param>
    public static AIState Fighter(bool leaves)
    {
        AIState run = new("Run"),
            back = new("Back"),
            peel = new("Peel"),
            leave = new("Out"),
            die = new("Die");
        // Run and Back form a loop: coming within minimum range turns the ship away, and
        // WaitToChange sends it in again. Self-destruction can end either half.
        run.Does(ScanForTargets, Evade, Attack)
            .Moves(MoveToPosition)
            .On(WithinMinimumRange, back)
            .On(ShouldSelfDestruct, die);
        back.Does(Evade).Moves(MoveOpposite).On(WaitToChange, run).On(ShouldSelfDestruct, die);
        // Three seconds of flying on come before the warp, which begins only in the next state.
        peel.Does(Evade).Moves(MoveToPosition).On(After(3), leave);
        leave.Does(Evade, WarpOut).Moves(MoveToPosition, MoveDirection(Vector3.Forward, 7));
        die.Does(SelfDestruct);
        // The way out is wired only for a ship that leaves; for a drone, Peel and Out exist but
        // nothing leads to them. LeaveScene is an exit of Run alone, so a ship in Back must return
        // to its run before it can go.
        return leaves ? run.On(TargetReached, AIState.Remain).On(LeaveScene, peel) : run;
    }

    /// <param name="work">Its gun or its hangar.</param>
    public static AIState Mothership(AIAction work)
    {
        AIState go = new("Go"),
            turn = new("Turn"),
            stay = new("Work"),
            leave = new("Out");
        go.Does(Arrive, StartMoveEffect)
            .Moves(MoveToPosition, SwingWide)
            .On(TargetReached, turn)
            .On(After(Patience), turn);
        // Only facing the target with its underside lets it start work. Unlike the approach, this
        // turn has no time limit.
        turn.Does(Arrive, StopMoveEffect).Moves(HoldPosition, FaceTarget(Bottom)).On(FacingTarget(Bottom), stay);
        // Work ends at LeaveScene or after 2 * 16 = 32 seconds, whichever comes first.
        stay.Does(Arrive, ScanForTargets, PassiveAttack, work)
            .Moves(HoldPosition, FaceTarget(Bottom))
            .On(LeaveScene, leave)
            .On(After(2 * Patience), leave);
        leave.Does(DisableWeapon, WarpOut).Moves(HoldPosition);
        return go;
    }

    public static AIState Station()
    {
        AIState go = new("Go"),
            orbit = new("Orbit"),
            leave = new("Out");
        // It shoots already on the way in, but spawns objects only once it is in orbit.
        go.Does(ScanForTargets, Attack)
            .Moves(MoveToPosition, MoveDirection(Vector3.Forward, 5))
            .On(TargetReached, orbit)
            .On(After(Patience), orbit);
        orbit.Does(ScanForTargets, Attack, SpawnObjects).Moves(OrbitPosition).On(LeaveScene, leave);
        leave.Does(DisableWeapon).Moves(HoldPosition, WarpOut);
        return go;
    }

    public static (AIState Placed, AIState Launched) Saucer()
    {
        AIState launch = new("Launch"),
            go = new("Go"),
            fire = new("Fire"),
            leave = new("Out");
        // A launched saucer first drops slowly, then joins the graph that a placed one starts in.
        launch.Moves(MoveDirection(Vector3.Down, 0.2f)).On(WaitToChange, go);
        go.Does(EvadeOmni).Moves(MoveRoundPlanet).On(TargetReached, fire).On(After(Patience), fire);
        fire.Does(Attack).Moves(HoldPosition, FacePlanet(Bottom)).On(LeaveScene, leave);
        leave.Does(WarpOut).Moves(HoldPosition);
        // The order matters to callers that take the pair apart: the placed state is first, though
        // the launch comes earlier in the graph.
        return (go, launch);
    }

    public static (AIState Inert, AIState Whole, AIState Thwarted) Probe()
    {
        AIState inert = new("Inert"),
            go = new("Go"),
            mine = new("Mine"),
            build = new("Build"),
            leave = new("Out"),
            giveUp = new("Give Up");
        // No exits are wired, so a probe that begins here stays here unless something outside the
        // graph changes its state.
        inert.Does(StopMoveEffect).Moves(HoldPosition);
        go.Does(StartMoveEffect, EvadeOmni).Moves(MoveToPosition).On(TargetReached, mine).On(After(Patience), mine);
        // Mining has 16 seconds to bring about ShouldChangeUnique, which leads to building.
        // Otherwise the probe gives up, and that state is also returned as a start of its own.
        mine.Does(StopMoveEffect, Attack)
            .Moves(HoldPosition, FaceTarget(Front))
            .On(After(Patience), giveUp)
            .On(ShouldChangeUnique, build);
        build.Does(PassiveAttack).Moves(HoldPosition, SpawnObjects).On(LeaveScene, leave);
        leave.Does(StartMoveEffect, WarpOut).Moves(MoveToPosition);
        giveUp.Does(StartMoveEffect, PassiveAttack, WarpOut).Moves(MoveOpposite);
        return (inert, go, giveUp);
    }
}
