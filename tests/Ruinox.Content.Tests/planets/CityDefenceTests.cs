/*
 * Checks the missile sites that guard cities on Earth: what they shoot at, how often, when they
 * fall silent and what becomes of an interceptor that is shot down. A test picks a site, hangs a
 * ship over it and counts the interceptors that appear while frames run. The ships carry a Probe,
 * whose hit points show whether they were hurt.
 */
namespace Kestrane.Content.Tests;

public sealed class CityDefenceTests : PlanetModeTest
{
    /// <summary>
    /// Sleeping sites are searched too, as they are asleep on planets other than Earth. Single
    /// throws unless exactly one site stands for the city.
    /// </summary>
    private static MissilePlatform Site(MissilePlatform.MissileDefenceCity city) =>
        Stage.FindAll<MissilePlatform>(includeInactive: true).Single(site => site.missileDefenceCity == city);

    /// <summary>A ship that hangs still some way above a city.</summary>
    private static SceneObject HoverOver(MissilePlatform site, int layer = VantorraLayerMasks.UFO) =>
        new TemplateBuilder("Ship")
            .OnLayer(layer)
            .At(site.Transform.Position * 1.3f)
            .KinematicBody(Shape.Sphere(0.6f))
            .Add(new Probe { objectHP = 1_000_000 })
            .Object.Launch();

    /// <summary>How many interceptors are launched in so many seconds.</summary>
    private static int Launches(float seconds)
    {
        // A set counts an interceptor once however many frames it flies. One already in the air at
        // the start counts as well, so earlier ones must be gone before a count of 0 can be
        // expected.
        var seen = new HashSet<NukeSecret>();
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Frames(1);
            seen.UnionWith(Stage.FindAll<NukeSecret>());
        }
        return seen.Count;
    }

    [Fact]
    public void ACityShootsAtAShipEveryTwoSecondsUntilItsPeopleAreGone()
    {
        var washington = Site(MissilePlatform.MissileDefenceCity.Washington);
        Assert.True(washington.Object.IsAwake);
        var ship = HoverOver(washington);

        // Launches two seconds apart fit three times into five seconds, for instance at 0, 2 and
        // 4.
        Assert.Equal(3, Launches(seconds: 5));
        Assert.True(Achievements.Of(AchievementType.DefenceWashington).IsUnlocked);
        Assert.True(ship.Get<Probe>().ObjectHP < 1_000_000);

        var city = PlanetController.GetClosestPop(washington.Transform.Position);
        // Empties the populated place nearest to the site, which is what switches the site off.
        PlanetController.planetShell.vertColours[city].People = 0;
        Assert.Equal(0, Launches(seconds: 5));
        Assert.False(washington.IsActive);

        // A reset takes the ship away too.
        Planets.ResetPlanet();
        AwaitPlanet();
        Assert.True(washington.IsActive);
        HoverOver(washington);
        Assert.True(Launches(seconds: 3) > 0);
    }

    [Fact]
    public void OnlyShipsAreNoticedAndBeijingEarnsNothing()
    {
        var beijing = Site(MissilePlatform.MissileDefenceCity.Beijing);
        // The same kind of ship on another layer must go unnoticed; it still hangs there when the
        // real one arrives.
        HoverOver(beijing, VantorraLayerMasks.Debris);
        Assert.Equal(0, Launches(seconds: 3));

        HoverOver(beijing);
        Assert.True(Launches(seconds: 3) > 0);
        Assert.False(Achievements.Of(AchievementType.DefenceMoscow).IsUnlocked);
        Assert.False(Achievements.Of(AchievementType.DefenceWashington).IsUnlocked);
    }

    [Fact]
    public void AnInterceptorStruckByShotsBurstsAndHurtsNothing()
    {
        var moscow = Site(MissilePlatform.MissileDefenceCity.Moscow);
        var launch = moscow.Transform.Position * 1.6f;
        var ship = new TemplateBuilder("Ship")
            .OnLayer(VantorraLayerMasks.UFO)
            .At(launch + new Vector3(0, 0, 40))
            .KinematicBody(Shape.Sphere(0.6f))
            .Add(new Probe { objectHP = 100 })
            .Object.Launch();
        // Taken before the launch; the count must come back to this once the interceptor has
        // burst.
        int flying = NukeSecret.AliveMissiles;
        var interceptor = moscow._missile.Instantiate(launch, Quaternion.Identity);
        interceptor.OnSpawn(launch, ship);
        Frames(2);
        Assert.True(interceptor.Exists());

        // Fires a single particle straight ahead that collides only with the Projectile layer. It
        // cannot hit the ship, so any harm to the ship would come from the interceptor's burst.
        var gun = Spawn(
            new ParticleSystem
            {
                Burst = 1,
                StartSpeed = 300,
                Shape = EmitterShape.Cone(0),
                Collision = ParticleCollision.Spent(LayerMask.Of(VantorraLayerMasks.Projectile)),
            }
        );
        // Starts 6 behind the interceptor; at 300 a second the shot covers 5 a frame and needs
        // about two frames to reach it.
        gun.Transform.SetPose(interceptor.Transform.Position - new Vector3(0, 0, 6), Quaternion.Identity);
        Frames(10);

        Assert.False(interceptor.Exists());
        Assert.Equal(flying, NukeSecret.AliveMissiles);
        Assert.Equal(100, ship.Get<Probe>().ObjectHP);
    }

    [Fact]
    public void TheSitesStandOnEarthAlone()
    {
        Load(Planet("Mars"));
        Assert.False(Site(MissilePlatform.MissileDefenceCity.Moscow).Object.IsAwake);
        // The flat Earth is a planet of its own and has no sites either.
        Load(Planet("FlatEarth"));
        Assert.False(Site(MissilePlatform.MissileDefenceCity.Moscow).Object.IsAwake);
        Load(Planet("Earth"));
        Assert.True(Site(MissilePlatform.MissileDefenceCity.Moscow).Object.IsAwake);
    }
}
