/*
 * Tests the gates around a planet and the ships that fly between them. Place writes a row of gates
 * into the current planet and has the gate manager set them up, sharing them out as ways in and
 * ways out. Ships are then spawned by hand or by the manager's timer, and the tests watch the
 * stage until they arrive or vanish. Until steps frames up to a limit for events whose exact frame
 * is not fixed.
 */
namespace Kestrane.Content.Tests;

public sealed class GateTests : PlanetModeTest
{
    private readonly GateManager _gates;

    public GateTests() => _gates = Planets.Get<GateManager>();

    /// <summary>
    /// Reads the planet now loaded at each call, whichever it is.
    /// </summary>
    private static PlanetObject Earth => PlanetController.currentPlanetStatic!;

    [Fact]
    public void GatesTakeTurnsAsWaysInAndOutEvenFromOnePlanetToTheNext()
    {
        Place(3);
        // Three gates go in, out, in, which makes two entries and one exit.
        Assert.Equal((3, 2, 1), (_gates.sceneGates.Count, _gates.entryGates.Count, _gates.exitGates.Count));

        Place(1);
        Frames(1);
        // The turn carries on from the last row, so the single gate becomes an exit. Starting
        // afresh would have made it an entry.
        Assert.Equal((1, 0, 1), (Stage.FindAll<Gate>().Count, _gates.entryGates.Count, _gates.exitGates.Count));
        // With no way in, there is nowhere for a ship to come from.
        Assert.Null(_gates.GetNewCivilianShip());

        Place(2);
        // This row has a gate of each kind, so the empty weapon list alone must keep ships away
        // past the spawn time.
        _gates.availableWeapons.Clear();
        Seconds(_gates.spawnTimer + 1);
        Assert.Empty(Stage.FindAll<CivilianShip>());
    }

    [Fact]
    public void GatesComeWithTheirPlanetAndWhatComesOutOfDeepSpaceComesThroughThem()
    {
        Assert.Empty(Stage.FindAll<Gate>());
        Load(Planet("FutureEarth"));
        Assert.Equal((6, 3), (Stage.FindAll<Gate>().Count, _gates.entryGates.Count));

        var events = Stage.FindAll<RandomEvents>().Single();
        (events.eventsStart, events.eventsWait) = (1, (0, 0));
        // Called after the new times are set and before events are switched on, so the first event
        // is due by them.
        events.ResetTimer();
        GameController.SetRandomEvents(true);
        Until(() => Stage.FindAll<WeaponBase>().Any(weapon => weapon.IsRunning), seconds: 2);
        var arrival = Stage.FindAll<WeaponBase>().First(weapon => weapon.IsRunning).Transform.Position;
        // The arrival is measured as soon as a weapon runs, before it can fly far from its gate.
        Assert.Contains(_gates.entryGates, gate => Vector3.Distance(gate.entry.Position, arrival) < 5);

        Seconds(_gates.spawnTimer + 0.5f);
        Assert.NotEmpty(Stage.FindAll<CivilianShip>());
        Load(Planet("Earth"));
        Frames(3);
        Assert.Empty(Stage.FindAll<Gate>());
        Assert.Empty(Stage.FindAll<CivilianShip>());
    }

    [Fact]
    public void AFreighterFliesToItsWayOutAndIsTakenInThere()
    {
        // Twelve units apart, the flight is short enough to end within the ten seconds allowed.
        Place(2, apart: 12);
        _gates.SpawnCivilianShip();
        var way = _gates.exitGates.Single();

        // A shot aimed past it still lands on the planet.
        var ship = Stage.FindAll<CivilianShip>().Single();
        Assert.All(
            ship.Object.FindAllInChildren<Collider>(includeInactive: true),
            part => Assert.False(GameController.Control._selectableMask.Contains(part.Object.Layer))
        );
        Until(() => Stage.FindAll<CivilianShip>().Count == 0, seconds: 10);

        var portal = way.portalRenderer.OwnMaterial;
        // The exit's portal is given a time that lies at most 0.8 seconds ahead of now, which
        // shows that it took the ship in.
        Assert.InRange(portal.GetFloat(Gate.ObjectTravel) - Time.Now, 0, 0.8f);
    }

    [Fact]
    public void AFreighterWhoseWayOutHasGoneLeavesWithIt()
    {
        // Forty units apart, the ship is still under way when the gates are cleared.
        Place(2, apart: 40);
        _gates.SpawnCivilianShip();
        Frames(3);
        Assert.Single(Stage.FindAll<CivilianShip>());

        _gates.ClearGates();
        Frames(3);
        Assert.Empty(Stage.FindAll<CivilianShip>());
    }

    [Theory]
    [InlineData(CivilianShip.AvoidanceDirectionEnum.Up, 63, 0)]
    [InlineData(CivilianShip.AvoidanceDirectionEnum.Down, -63, 0)]
    [InlineData(CivilianShip.AvoidanceDirectionEnum.Left, 0, 63)]
    [InlineData(CivilianShip.AvoidanceDirectionEnum.Right, 0, -63)]
    public void TerrainTwelveUnitsAheadTurnsAFreighterSixtyThreeDegreesToItsOwnSide(
        CivilianShip.AvoidanceDirectionEnum side,
        float pitch,
        float yaw
    )
    {
        var ship = Traffic.Freighter().Instantiate(new Vector3(0, 60, 0), Quaternion.Identity);
        ship._avoidanceDirection = side;
        var turn = ship.GetAvoidanceRotation(new Vector3(0, 60, 12));
        // Compares where the nose points and not the rotations themselves, so roll makes no
        // difference.
        AssertNear(Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward, turn * Vector3.Forward);
    }

    /// <summary>Puts gates in a row high over the north pole, each facing the next.</summary>
    private void Place(int count, float apart = 20)
    {
        // Gates stand at x = 0, 20, 40 and so on at the default spacing. The planet's own list is
        // replaced first, because SetGates reads the gates from the planet.
        Earth.gates =
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => new GateDetail(new Vector3(index * apart, 40, 0), Quaternion.Facing(Vector3.Right))),
        ];
        Planets.SetGates(Earth);
    }

    private static void Until(Func<bool> happened, float seconds)
    {
        // Looks before each frame, so it stops as soon as the event happens; 2 seconds allow up to
        // 120 frames. The last check also covers what the final frame brought.
        for (int frame = 0; frame < seconds * 60 && !happened(); frame++)
            Frames(1);
        Assert.True(happened(), $"Waited {seconds} s.");
    }
}
