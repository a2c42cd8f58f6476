/*
 * Checks how a planet's surface answers to hits, repairs, shock rings, beams and population wipes.
 * A test builds a rig with Planet, sends work through rig.Body, lets Frames or Seconds carry it
 * out, and then reads land, clouds and head counts back. In a land colour red is burn, green is
 * people and blue is ice; a cloud's W rises as the sky is cleared. PlanetController keeps its
 * counts in static state, so they are compared with the rig's own shell. Theories over Forms
 * repeat a test for the different ways of running the work.
 */
using Kestrane.Tests.Voxels;

namespace Kestrane.Tests.Planets;

public sealed class SurfaceTests : PlanetTest
{
    [Theory]
    [MemberData(nameof(Forms))]
    public void ABlastBurnsKillsAndClearsTheSkyAndARepairUndoesIt(WorkForm form)
    {
        var rig = Planet(form);
        var (people, near) = (rig.Shell.GetPopCount(), FromFront(2));

        rig.Body.ApplyDamage(1, damageRange: 4, 0, Front, amplitude: 1);
        Frames();
        Assert.Equal(0.5f, rig.LandAt(near).R, 0.1f);
        Assert.Equal(0, rig.LandAt(near).G);
        Assert.Equal(0.6f, rig.CloudAt(near).W, 0.1f);
        // A negative product means opposite signs: clouds on the two sides of the hit are pushed
        // apart.
        Assert.True(rig.CloudAt(near).X * rig.CloudAt(FromFront(-2)).X < 0);
        // A distance of 5 lies beyond the damage range of 4, so the starting colour must be
        // untouched.
        Assert.Equal(new Colour(0, PlanetRig.Density, 0), rig.LandAt(FromFront(5)));
        Assert.Contains(rig.Shell.atmosphere.colours.ToArray(), air => air.R > 0.3f);
        Assert.InRange(rig.Shell.GetKilledPopCount(), 150, 500);
        Assert.Equal(people - rig.Shell.GetKilledPopCount(), PlanetController.popCount);
        // The mesh must hold the same values as the shell's arrays, or the change would be
        // computed but not drawn.
        Assert.Equal(rig.Shell.vertColours, rig.Shell.surfaceMesh.Colours.ToArray());
        Assert.Equal(rig.Shell.clouds.cloudColours, rig.Shell.surfaceMesh.Uv1.ToArray());

        for (var frame = 0; frame < 200; frame++)
            rig.Body.Repair(8, Front * 1.05f, 1, 0);
        Frames();
        // The comparison is exact, so repair has to end at zero burn and bring back the full
        // count, not merely come close.
        Assert.Equal((people, 0f, 0f), (PlanetController.popCount, rig.LandAt(near).R, rig.CloudAt(near).W));
        Assert.DoesNotContain(rig.Shell.atmosphere.colours.ToArray(), air => air.R > 0);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void FreezingSpreadsIceAndKillsWithoutABurn(WorkForm form)
    {
        var rig = Planet(form);

        // The negative amplitude makes the hit cold, and five of them add up to full ice.
        for (var hit = 0; hit < 5; hit++)
            rig.Body.ApplyDamage(1, 4, 0, Front, amplitude: -1);
        Frames();

        Assert.Equal(new Colour(0, 0, 1), rig.LandAt(FromFront(2)));
        Assert.True(PlanetController.planetTemp < -100);
    }

    [Theory]
    [InlineData(WorkForm.Job, 10, false)]
    [InlineData(WorkForm.Job, 12, true)]
    [InlineData(WorkForm.Plain, 12, true)]
    public void OnceAQuarterOfTheMassIsGoneAnyHitKillsEverybody(WorkForm form, float hollow, bool allDie)
    {
        var rig = Planet(form);
        // The hollow is centred on the planet, so the cases differ in lost mass: 10 stays below
        // the limit and 12 passes it.
        rig.Body.RemoveTerrain(Vector3.Zero, hollow, 100, false);
        Frames();

        rig.Body.ApplyDamage(1, 1, 0, Front, 1);
        Frames();

        // Comparing two booleans also demands survivors in the case of 10.
        Assert.Equal(allDie, PlanetController.popCount == 0);
    }

    [Fact]
    public void OnALifelessPlanetAHitLeavesWhatVisitingEveryVertexWould()
    {
        var rig = Planet();
        rig.Body.RemoveTerrain(Vector3.Zero, 12, 100, false);
        Frames();
        // The small box gives World.Spared something to protect, so the comparison covers spared
        // vertices too.
        rig.World.gridSize = new Vector3(6, 6, 40);
        var (shell, hit) = (rig.Shell, new SurfaceHit(FromFront(3), Range: 4, MinRange: 0, Amount: 1, Amplitude: 1));
        // ToArray copies, which matters because the hit changes the shell's arrays in place.
        var (land, clouds) = (shell.vertColours.ToArray(), shell.clouds.cloudColours.ToArray());

        rig.Body.ApplyDamage(hit.Amount, hit.Range, hit.MinRange, hit.Position, hit.Amplitude);
        var (hitLand, hitClouds) = (shell.vertColours.ToArray(), shell.clouds.cloudColours.ToArray());
        // The starting state is put back so that the job below, which visits every vertex index,
        // begins where ApplyDamage began.
        land.CopyTo(shell.vertColours, 0);
        clouds.CopyTo(shell.clouds.cloudColours, 0);
        WorkForm.Job.Run(new ApplyDamageJob(shell, hit, rig.World.Spared, lifeless: true), shell.VertexCount);

        Assert.Equal(shell.vertColours, hitLand);
        Assert.Equal(shell.clouds.cloudColours, hitClouds);
        // These two checks keep the comparison from passing idly: some people were spared, but
        // fewer than a quarter.
        Assert.Contains(hitLand, spared => spared.G > 0);
        Assert.True(hitLand.Count(spared => spared.G > 0) < land.Count(alive => alive.G > 0) / 4);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void ARingOfFireSpreadsAtItsSpeedToItsRange(WorkForm form)
    {
        var rig = Planet(form);

        rig.Body.NewShockwave(damageSpeed: 1, damageRange: 6, Front, shockwaveEffectSize: 2, shockwaveSpeed: 1.5f);
        Seconds(2);
        // After 2 seconds the fire's edge must lie between 3.5 and 4.5.
        Assert.True(rig.LandAt(FromFront(3.5f)).R > 0);
        Assert.Equal(0, rig.LandAt(FromFront(4.5f)).R);
        Assert.True(rig.CloudAt(FromFront(8)).Y > Time.Now / 2);

        // Twelve seconds in all at speed 1 is ample for range 6, so the ring must have stopped by
        // itself before 7.
        Seconds(10);
        Assert.True(rig.LandAt(FromFront(6)).R > 0);
        Assert.Equal(new Colour(0, PlanetRig.Density, 0), rig.LandAt(FromFront(7)));
        Assert.Equal((0f, 1f), (rig.LandAt(FromFront(3)).G, rig.CloudAt(FromFront(3)).W));

        // Only the ring's last pass, a little beyond its end, reaches round: it thins the far clouds by a hair.
        var farCloud = rig.CloudAt(-Front);
        Assert.Equal(Vector4.Zero, farCloud with { Y = 0, W = 0 });
        Assert.InRange(farCloud.W, 0, 1e-5f);
    }

    [Theory]
    [InlineData(WorkForm.Job, false)]
    [InlineData(WorkForm.Plain, true)]
    public void OnlyThePlainFormRefusesRingsOnAFrozenWorld(WorkForm form, bool refused)
    {
        var rig = Planet(
            form,
            planet => (planet.planetType, planet.cachePopulationAndIce) = (PlanetObject.PlanetType.Ice, false)
        );
        rig.Body.NewShockwave(1, 0, Front * 2, 2, 1.5f);
        Frames();

        rig.Body.NewShockwave(3, 3, Front, 2, 1.5f);
        Frames();

        // Checks both ways: the plain form leaves no burn, and the job form must leave one.
        Assert.Equal(refused, rig.LandAt(FromFront(1)).R == 0);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void TheNarrowBeamBurnsAtBothEndsExceptInsideTheBox(WorkForm form)
    {
        // The turn makes world positions differ from the shell's own, so confusing the two would
        // show.
        var rig = Planet(form, planet => planet.rotation = new Vector3(0, 90, 0));
        // Aiming at an exact vertex makes LandAt read the very spot that the beam enters.
        var entry = rig.Shell.vertsWorldPos[rig.Shell.GetClosestPop(Front)];
        rig.World.gridSize = new Vector3(6, 6, 40);
        rig.Body.ApplyDamageGauss(entry, entry * 3, 100);
        Assert.Equal(0, rig.LandAt(entry).R);

        rig.World.ResetGrid();
        rig.Body.ApplyDamageGauss(entry, entry * 3, 100);
        Assert.Equal((1f, 1f, 1f), (rig.LandAt(entry).R, rig.LandAt(-entry).R, rig.CloudAt(entry).W));
        Assert.Equal(0, rig.LandAt(FromFront(2)).R);
    }

    [Fact]
    public void WipedPeopleAreBookedAsKilledAndReturnToUnburntLand()
    {
        var rig = Planet();
        var people = rig.Shell.GetPopCount();
        rig.Body.ApplyDamage(1, 4, 0, Front, 1);
        Frames();
        var survivors = rig.Shell.GetPopCount();

        rig.Shell.WipePopulation();
        Frames();
        // The killed count covers the blast's victims and the wiped survivors together, hence the
        // full starting number.
        Assert.Equal((0, people), (rig.Shell.GetPopCount(), rig.Shell.GetKilledPopCount()));

        rig.Shell.RegeneratePopulation();
        Frames();
        Assert.Equal(survivors, rig.Shell.GetPopCount());
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void StartValuesForAnotherShellAreRefused(WorkForm form)
    {
        // A single colour cannot match the shell's vertex count. The values are refused with one
        // logged error, and the planet stays without people.
        var wrong = StartPlanetSaveManager.Encode(new() { populationAndIce = [Colour.White] });
        var rig = Planet(form, _ => AssetLibrary.Register("StartPlanetValues/Rig", () => wrong));

        rig.Body.ApplyDamage(1, 4, 0, Front, 1);

        Assert.Single(TakeErrors());
        Assert.Equal(0, rig.Shell.GetPopCount());
    }

    [Fact]
    public void NewAirReplacesOldAirWithAsManyVertices()
    {
        var air = Planet().Shell.atmosphere;

        air.InitialiseAtmosphere(Model.Icosphere(5, subdivisions: 4).ToMesh());

        // A vertex at distance 5 from the centre proves that the new sphere's mesh is in use.
        Assert.Equal(5, air.Get<MeshRenderer>().Mesh!.Positions[0].Length(), 1e-3f);
    }
}
