/*
 * Brings bodies to harm by collision, debris, heat, the beam, black holes and the star's own
 * growth and death, and checks what survives, with what mass, scale and scars. Crash is the shared
 * way to a collision, and the other tests place bodies or call their damage methods directly.
 * References to destroyed bodies are kept on purpose, since Exists and some last values are still
 * read from them.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content.Tests;

public sealed class WreckingTests : SystemModeTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(25)]
    public void NearEqualsShatterAndANewPlanetCondenses(float speed)
    {
        var (heavy, light) = Crash(10, 7);
        // Crash returns as soon as one body is gone, so both must vanish together.
        Assert.False(heavy.Exists() || light.Exists());

        Speed(speed);
        // Two bodies means the star and the newly condensed planet.
        Until(() => Bodies.Count == 2, frames: 1200);
        var merged = Bodies.Single(body => !body.IsStar);
        Assert.Matches(@"^NP-\d+[a-z]$", merged.bodyName);

        float firstMass = merged.Rigidbody.Mass;
        // Divided by the speed so that both cases cover the same 45 seconds of system time: 45 at
        // speed 1, and 1.8 at speed 25.
        Seconds(45 / speed);
        Assert.InRange(merged.Transform.LocalScale.X, 0.5f, 2.7f);
        // The planet starts light and must at least double by gathering debris, but may not exceed
        // the 10 + 7 = 17 that went in, with 0.1 allowed for rounding.
        Assert.InRange(merged.Rigidbody.Mass, firstMass * 2, 17.1f);
        Assert.Empty(Stage.FindAll<SystemMergePlanetCreator>());
        Assert.Empty(Stage.FindAll<DestroyPlanetEffect>());
    }

    /// <summary>
    /// Here the masses stand at 5 to 1 and about 1.7 to 1, against about 1.4 to 1 for the pair that
    /// shatters. The second case also puts the heavier body second, so the outcome cannot hang on
    /// the order.
    /// </summary>
    [Theory]
    [InlineData(10, 2)]
    [InlineData(5.9f, 10)]
    public void TheMuchHeavierSurvivesScarred(float firstMass, float secondMass)
    {
        var (first, second) = Crash(firstMass, secondMass);
        var (heavy, light) = firstMass > secondMass ? (first, second) : (second, first);

        Assert.True(heavy.Exists());
        Assert.False(light.Exists());
        Assert.Contains(heavy.GetColours(), colour => colour.R > 0.5f);
        // A fresh planet has no red at all, so the red above is the scar, and it has not spread to
        // other planets' colours.
        Assert.DoesNotContain(Planet(2000).GetColours(), colour => colour.R > 0);
    }

    [Fact]
    public void DebrisAddsUpToTheMostAPlanetMayWeighButTakesNothingFromAStar()
    {
        // A save keeps the collision mass, and a load gives it to gravity: a star cut down would let its planets go.
        var sun = Star.Get<Body>();
        float solar = sun.Rigidbody.Mass;
        Assert.True(solar > SystemController.MaxMass);
        // The star is already over the planets' limit, so clamping its mass after adding debris
        // would cut it down.
        sun.DebrisCollision(0.5f, 0.01f, sun.Position + Vector3.Up * 278);
        Assert.Equal(solar, sun.Rigidbody.Mass);

        // Only 0.2 under the limit, so debris of 0.5 would overshoot by 0.3 and must be clamped.
        // The scale still grows by its whole 0.01.
        var planet = Planet(2000, mass: SystemController.MaxMass - 0.2f);
        float scale = planet._targetScale.X;
        planet.DebrisCollision(0.5f, 0.01f, planet.Position + Vector3.Up * 6.37f);
        Assert.Equal(SystemController.MaxMass, planet.Rigidbody.Mass);
        Assert.Equal(scale + 0.01f, planet._targetScale.X, 4);
        Assert.Contains(planet.GetColours(), colour => colour.R > 0.5f);
    }

    [Fact]
    public void HeatBurstsAnEarthOnTheSixtyFourthFrame()
    {
        var planet = Planet(1000);
        var spot = planet.Transform.Position + Vector3.Up * 6.37f;
        int frames = 0;
        // Each call stands for one frame of heating; no real frames run, so the count does not
        // depend on timing. The limit of 100 ends the loop if the planet never bursts.
        for (; !planet._destroyed && frames < 100; frames++)
            planet.ChangeTemperature(1, spot, intensity: 10);
        Assert.Equal(64, frames);
    }

    [Fact]
    public void ABeamHoldsAStarWithinItsBoundsButALaserKillsIt()
    {
        var (star, yellow) = (Star, Star.starColour);
        Assert.Equal(55.656f, star.Transform.LocalScale.X, 0.01f);

        // Both changes are far past the bounds. Clamped, the first leaves the star alive at its
        // lower bound and the second at the upper one of 30,000.
        star.ChangeMass(-1e5f, backhole: false, clampValue: true);
        star.ChangeMass(1e5f, backhole: false, clampValue: true);
        Frames(1);
        Assert.True(star.Exists());
        Assert.Equal(30_000, star.effectiveTemperature);
        Assert.NotEqual(yellow, star.starColour);
        Assert.True(star.Transform.LocalScale.X > 100);

        // Already at the upper bound and now unclamped, so even this small change takes the star
        // over it and destroys it.
        star.ChangeMass(20, backhole: false, clampValue: false);
        Frames(1);
        Assert.False(star.Exists());
    }

    [Fact]
    public void AStarHeatedUntilItTakesInAPlanetBurnsItAndIsSavedAtItsNewSize()
    {
        // At 350 the planet stands just outside the star, and the two frames below prove that it
        // survives there until the star swells.
        var (planet, before) = (Planet(350), Star._startScale);
        Frames(2);
        Assert.True(planet.Exists());

        Star.SetEffectiveTemperature(30_000);
        Frames(3);
        Assert.False(planet.Exists());
        Assert.True(Star._startScale > before);
        // The body's recorded scale must follow the star's, or a save would bring the star back at
        // its old size.
        Assert.Equal(Star.Get<Body>().scaleUsed, Star._startScale);
    }

    [Fact]
    public void APlanetThatCannotSeeTheStarKeepsItsTemperature()
    {
        var planet = Planet(1000);
        Frames(2);
        float warmed = planet.surfaceTemperature;
        Assert.True(warmed > 0);

        // With its colliders off the star cannot be found by a line of sight. The planet is moved
        // as well, since at a new distance any fresh reckoning would give another temperature.
        foreach (var collider in Star.FindAllInChildren<Collider>())
            collider.Enabled = false;
        planet.Transform.Position = new(3000, 0, 0);
        Frames(2);
        Assert.Equal(warmed, planet.surfaceTemperature);
    }

    [Fact]
    public void AClassWithoutAnUpperEndKeepsToItsLowerOne()
    {
        Between open = (16, float.PositiveInfinity);
        // 25,000 is halfway through the range, and going halfway from 16 to infinity would give
        // infinity; the lower end must be returned instead.
        var facts = new StellarClassification.Classification("O", "", (20_000, 30_000), open, open, open).At(25_000);
        Assert.Equal((16f, 16f, 16f), (facts.SolarRadii, facts.SolarMass, facts.Luminosity));
    }

    [Fact]
    public void ABlackHoleDrainsTheStarWhoseBlastTakesOnlyTheNearPlanets()
    {
        var (star, hole) = (Star, Hole(1300));
        Speed(10);
        Until(() => !star.Exists(), frames: 400);
        Assert.Equal(2400, star.effectiveTemperature);

        // Made only once the star is gone, so that the blast alone decides: it reaches 600 but not
        // 1000. The hole at 1300 outlives it too.
        var (near, far) = (Planet(-600), Planet(-1000));
        Seconds(3);
        Assert.False(near.Exists());
        Assert.True(far.Exists() && hole.Exists());
        Assert.Empty(Stage.FindAll<EjectParticles>());
        Assert.Empty(Stage.FindAll<StarExplode>());
    }

    [Fact]
    public void BlackHolesSwallowPlanetsAndEachOther()
    {
        // The holes start 10,000 apart so that they do not meet before the test moves one beside
        // the other.
        var (first, second, planet) = (Hole(5000), Hole(-5000), Planet(0, 5000));
        Seconds(6);
        planet.Transform.Position = first.Position + Vector3.Right * 60;
        Frames(3);
        Assert.False(planet.Exists());

        second.Transform.Position = first.Position + Vector3.Right * 100;
        Seconds(6);
        Assert.Equal(60, Bodies.Single(body => body.IsBlackHole).Transform.LocalScale.X, 1f);
    }

    [Fact]
    public void ARingIsHoledByAVisitorButNotByItsOwnPlanet()
    {
        var ringed = new PlanetObject
        {
            defaultScale = new(10),
            defaultMass = 1,
            defaultDensity = 700,
            ringBounds = new(36, 60),
            ringTex = Texture.White,
        };
        ringed.ringObj = RingTemplate.For(ringed);
        var planet = SystemController.controller.CreatePlanet(ringed, new(3000, 0, 0));
        Seconds(1);
        var ring = Stage.FindAll<PlanetRing>().Single();
        Assert.Equal(1, ring.Damage.Density);

        var visitor = Planet(0, 3000);
        // 48 is midway between the ring's bounds of 36 and 60, measured in the ring's own space.
        // Taking on the planet's velocity keeps the visitor in the band while both move.
        visitor.Transform.Position = ring._renderer.Transform.PointToWorld(new(48, 0, 0));
        visitor._velocity = planet._velocity;
        Seconds(0.5f);
        Assert.True(ring.Damage.Density < 1);
        // The texture's centre is at 64, so the visitor's side is at 64 + 48 = 112, where the ring
        // is now holed, and the opposite side at 16 is still whole.
        Assert.Equal(
            (1f, 0f),
            (ring.Damage.Texture.GetTexel(64 - 48, 64).B, ring.Damage.Texture.GetTexel(64 + 48, 64).B)
        );

        planet.Explode();
        Frames(2);
        Assert.False(ring.Exists());
    }

    [Fact]
    public void MergedPlanetsStillGetNamesWhenAllAreUsed()
    {
        // 998 numbers with 26 letters make 25,948 names, so this asks for two more than there are.
        // The last must still be a proper name, though it can no longer be new.
        var names = Enumerable.Range(0, 998 * 26 + 2).Select(_ => SystemController.GetNewPlanetName()).ToList();
        Assert.Equal(20_000, names.Take(20_000).Distinct().Count());
        Assert.StartsWith("NP-", names[^1]);
    }

    /// <summary>
    /// Starts the bodies 30 apart and gives the second the first one's velocity plus 20 towards it,
    /// so they close at that rate whatever their orbit. Returns once either is gone, which leaves
    /// the caller to ask which one still exists.
    /// </summary>
    private static (Body, Body) Crash(float firstMass, float secondMass)
    {
        var (first, second) = (Planet(1500, mass: firstMass), Planet(1530, mass: secondMass));
        second._velocity = first._velocity + Vector3.Left * 20;
        Until(() => !first.Exists() || !second.Exists(), frames: 120);
        return (first, second);
    }
}
