/*
 * Tests the two planets that carry large structures: Dyson, a star surrounded by collector pieces,
 * and Citadel, ringed by 36 girder pieces of which some carry guns. The swarm tests follow how
 * star and pieces add up to the planet's mass. The ring tests break and heal pieces, by direct
 * calls or with real weapons, and check the state of their neighbours, caps and guns. Positions on
 * the ring are worked out from a piece's own transform, so the helpers below depend on its
 * geometry.
 */
namespace Kestrane.Content.Tests;

/// <summary>The star in its swarm, and the ring of guns round the citadel.</summary>
public sealed class StructureTests : WeaponTest
{
    [Fact]
    public void TheSwarmLosesItsMassPieceByPieceAndIsDestroyedOnceTheStarIsOutAndEnoughPiecesAreGone()
    {
        Load(Planet("Dyson"));
        var swarm = DysonSwarm.instance!;
        var pieces = Stage.FindAll<DysonSwarmPiece>();
        Assert.Equal(swarm.addedStarMass + swarm.swarmPieceMass * pieces.Count, PlanetController.fullMass);
        Assert.Equal(1, Mass);

        float before = PlanetController.GetPlanetMass();
        pieces[0].DestroyGameObject(shotDown: true);
        // Destroying the same piece a second time must not take its mass off again, so the total
        // drops by one piece only.
        pieces[0].DestroyGameObject(shotDown: false);
        Frames(1);
        Assert.Equal(before - swarm.swarmPieceMass, PlanetController.GetPlanetMass());

        Choose("Laser");
        Hold(Middle, 1);
        Assert.True(PlanetController.GetPlanetMass() < before - 1, "The laser burns the star.");

        // More than enough to put the star out, which leaves the mass of the remaining pieces as
        // the planet's whole mass and the star's shader value at 0.
        swarm.star.Damage(Vector3.Zero, 10_000);
        Frames(2);
        Assert.Equal(swarm.swarmMass, PlanetController.GetPlanetMass());
        Assert.Equal(0, ShaderGlobals.GetFloat(DysonSwarm.DysonStar));
        // Starts at 1 because piece 0 is already gone. The loop steps no frames, so it relies on
        // Damage lowering the mass at once. Ending between 10 and ten short of the full number
        // shows that neither the star alone nor all the pieces decide the end.
        int picked = 1;
        while (Mass >= PlanetController.DestroyedMass && picked < pieces.Count)
            pieces[picked++].Damage(Vector3.Zero, 10);
        Assert.InRange(picked, 10, pieces.Count - 10);

        Reset();
        Frames(2);
        // The reset must build a new swarm in place of the old one, so references taken before it
        // are no longer the current ones.
        Assert.NotSame(swarm, DysonSwarm.instance);
        Assert.Single(Stage.FindAll<DysonSwarm>());
        Assert.Equal((1, pieces.Count), (Mass, Stage.FindAll<DysonSwarmPiece>().Count));
    }

    [Fact]
    public void TheStarIsHitWhereverItIsDrawn()
    {
        Load(Planet("Dyson"));
        var star = DysonSwarm.instance!.star.Transform;
        MoveTo(Middle);
        Assert.True(InputController.controller!.GetRaycastHit(out var hit));
        // The hit must lie on the star's drawn surface, which is the planet radius multiplied by
        // the star's scale.
        Assert.Equal(star.Scale.X * PlanetMeshes.Radius, hit.Point.Length(), 0.05f);
    }

    [Fact]
    public void AKnockedCollectorDriftsHomeAndSettles()
    {
        Load(Planet("Dyson"));
        var piece = Stage.FindAll<DysonSwarmPiece>()[3];
        var home = piece.Transform.Position;
        // Pushes the piece straight away from the star. It must be more than one unit out after a
        // second, and back within 0.25 and facing the centre after six more.
        piece.Rigidbody!.Velocity = home.Normalised * 6;
        Seconds(1);
        Assert.True(Vector3.Distance(piece.Transform.Position, home) > 1);
        Seconds(6);
        Assert.InRange(Vector3.Distance(piece.Transform.Position, home), 0, 0.25f);
        Assert.InRange(Vector3.Angle(piece.Transform.Forward, -piece.Transform.Position), 0, 3);
    }

    [Fact]
    public void ARingPieceFallsWithItsNeighboursCappedAndRisesWhenHealed()
    {
        var ring = Ring();
        // Indices wrap round the 36 pieces: 36 becomes 0 and -1 becomes 35, while 7 stays as it
        // is.
        Assert.Equal((0, 35, 7), (ring.GetNeighbour(36), ring.GetNeighbour(-1), ring.GetNeighbour(7)));
        var (piece, before, after) = (ring.orbitalRingPieces[5], ring.orbitalRingPieces[4], ring.orbitalRingPieces[6]);
        // A vertex of the mesh taken into world space, so that the hits land on the girder itself
        // and not at the piece's origin.
        var middle = piece.Transform.PointToWorld(piece.Get<MeshRenderer>().Mesh!.Positions[0]);

        // Beyond the reach of a hit, nothing changes.
        piece.Damage(middle + piece.Transform.Up * 3.5f, 10);
        Assert.Equal((4, 0), (piece.hp, piece.TintAt(0)));

        piece.Damage(middle, 2);
        // The last argument is the number of decimals compared. The piece starts with 4, so one
        // hit of 2 leaves 2 and the next destroys it.
        Assert.Equal(2, piece.hp, 2);
        piece.Damage(middle, 2);
        Assert.True(piece.destroyed);
        Assert.False(before.destroyed || after.destroyed);
        // The neighbours stay whole, but the two damage pieces at the gap are now shown, and the
        // fallen piece no longer collides.
        Assert.True(piece.damagePiecePrevious!.Object.Active && piece.damagePieceNext!.Object.Active);
        Assert.False(piece.Get<MeshCollider>().Enabled);

        piece.Heal(middle, 3);
        Assert.False(piece.destroyed);
        // Healing starts from nothing, so the 3 given is the 3 left. Rising also hides both caps
        // again.
        Assert.Equal(3, piece.hp, 2);
        Assert.False(piece.damagePiecePrevious.Object.Active || piece.damagePieceNext.Object.Active);
    }

    [Fact]
    public void AHealThatDoesNotRaiseAPieceLeavesItsGunsDown()
    {
        var ring = Ring();
        var armed = ring.orbitalRingPieces[0];
        armed.Damage(MidGirder(armed), 100);
        Assert.True(armed.destroyed);
        Assert.False(armed.turretTop!.Object.IsAwake || armed.turretBottom!.Object.IsAwake);

        // A heal at the far end of the next piece reaches this one's guns, but not its girder.
        var next = ring.orbitalRingPieces[1];
        var far = FarEnd(next, from: armed);
        next.Heal(far, 3);
        // The guns must follow their piece: as long as it is down, healing that reaches them alone
        // must not wake them.
        Assert.True(armed.destroyed);
        Assert.False(armed.turretTop.Object.IsAwake || armed.turretBottom.Object.IsAwake);

        armed.Heal(MidGirder(armed), 3);
        Assert.True(armed.turretTop.Object.IsAwake && armed.turretBottom.Object.IsAwake);
    }

    [Fact]
    public void TheGunsShootDownAMissileWithinTwentyUnitsAndLetTheRestBe()
    {
        var ring = Ring();
        var gun = ring.orbitalRingPieces[9].turretTop!;
        var outwards = gun.Transform.Position.Normalised;
        // Two decoys the gun must ignore: one beyond its reach of twenty, the other close by but
        // tagged as defensive.
        var far = Decoy(gun.Transform.Position + outwards * 26);
        var ours = Decoy(gun.Transform.Position + outwards * 8);
        ours.Object.Tag = Mine.DefensiveTag;
        Seconds(1);
        Assert.False(gun.HasTarget);

        // Between 8 and 16 units from the gun, so well within reach. Its single hit point replaces
        // the decoy's 1000, which makes it fall quickly.
        var missile = Decoy(gun.Transform.Position + outwards * 12 + gun.Transform.Up * 4);
        missile.objectHP = 1;
        Until(() => !missile.Exists(), 3, "the missile to be shot down");
        Assert.True(far.Exists() && ours.Exists());
    }

    [Fact]
    public void TheLaserBreaksAPieceAndTheHealingBeamRestoresIt()
    {
        var ring = Ring();
        // The piece nearest the camera is in front of the planet.
        var spot = ring
            .orbitalRingPieces.Select(piece => Camera.Main!.WorldToScreen(MidGirder(piece)))
            .Where(spot => spot.Z > 0)
            .MinBy(spot => spot.Z);
        // Z is the depth in front of the camera. Pieces behind it were dropped and the least depth
        // chosen, so nothing else on the ring hides the target.
        var pixel = new Vector2(spot.X, spot.Y);
        Choose("Laser");
        MoveTo(pixel);
        Button(held: true);
        Until(() => ring.orbitalRingPieces.Any(one => one.destroyed), 3, "a piece to break");
        Button(held: false);
        var broken = ring.orbitalRingPieces.First(one => one.destroyed);
        Assert.True(broken.damagePiecePrevious!.Object.Active || broken.damagePieceNext!.Object.Active);

        Seconds(1);
        // A destroyed piece has its collider switched off, so the healing beam is aimed at
        // whichever cap is showing beside the gap.
        var cap = broken.damagePiecePrevious.Object.Active ? broken.damagePiecePrevious : broken.damagePieceNext!;
        var end = Camera.Main!.WorldToScreen(cap.Transform.Position);
        Choose("RegenBeam");
        MoveTo(new(end.X, end.Y));
        Button(held: true);
        Until(() => !broken.destroyed, 4, "the piece to be restored");
        Button(held: false);
    }

    private static OrbitalRingController Ring()
    {
        Load(Planet("Citadel"));
        Frames(2);
        return Assert.Single(Stage.FindAll<OrbitalRingController>());
    }

    /// <summary>The point on a piece's girder midway along it.</summary>
    private static Vector3 MidGirder(OrbitalRingBase piece) => piece.Transform.PointToWorld(new(0, 0, 22));

    private static Vector3 FarEnd(OrbitalRingBase piece, OrbitalRingBase from)
    {
        // A piece spans ten degrees, as 36 make a circle, so its ends lie 5 degrees to either side
        // of its middle at radius 22, about (±1.9, 0, 21.9) in its own space. The end farther from
        // the other piece's middle is returned.
        float angle = 5 * Scalar.DegreesToRadians;
        var ends = new[] { -angle, angle }.Select(a =>
            piece.Transform.PointToWorld(new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * 22)
        );
        return ends.MaxBy(end => Vector3.Distance(end, MidGirder(from)));
    }

    /// <summary>
    /// A bare projectile with 1000 hit points, so it outlasts stray shots unless the test lowers
    /// them. The layer has to be Projectile for it to pass as a missile.
    /// </summary>
    private static WeaponBase Decoy(Vector3 position) =>
        new TemplateBuilder("Decoy")
            .OnLayer(VantorraLayerMasks.Projectile)
            .Body(mass: 1, Shape.Sphere(0.3f))
            .Add(new WeaponBase { objectHP = 1000 })
            .Get<WeaponBase>()
            .Instantiate(position, Quaternion.Identity);
}
