/*
 * Checks the scenery around a planet by playing frames and reading the live scene objects: the sun
 * and sky, a drifting rock, the circling sun of a flat world, and the border lines. A test
 * prepares a planet, loads it, lets simulated time pass, then compares positions, rotations or
 * flags with values read before. Loading or resetting can replace scene objects, so the sun and
 * sky are looked up afresh at each use. Time limits are tested from both sides, just before and
 * just after the moment a change is due.
 */
namespace Kestrane.Content.Tests;

public class SceneryTests : PlanetModeTest
{
    private static Star Sun => Stage.FindAll<Star>().Single();

    private static DayNight Heavens => Stage.FindAll<DayNight>().Single();

    [Fact]
    public void HalfASecondOfBeamSetsOffASupernovaThatAResetUndoes()
    {
        // No frame passes between these calls, so it is the number of calls that counts: 29 are
        // too few, and 31 are enough.
        Beam(frames: 29);
        Assert.False(Sun.IsDetonating);
        Beam(frames: 2);
        Assert.True(Sun.IsDetonating);

        // The times add up from the start of the detonation. The apocalypse begins between 1.9 and
        // 2.1 seconds, and the damage is done between 7.4 and 7.6, by when the forcefield is
        // already up.
        Seconds(1.9f);
        Assert.False(PlanetController.apocalypse);
        Seconds(0.2f);
        Assert.True(PlanetController.apocalypse);
        Assert.False(Sun._forcefield!.Active);
        Seconds(5.3f);
        Assert.True(Sun._forcefield.Active);
        Assert.False(Sun.damageDone);
        Seconds(0.2f);
        Assert.True(Sun.damageDone);

        Seconds(4);
        // The star is spent by now, so more damage must neither set it off again nor count a
        // second star destroyed.
        Sun.RemoveSetHealth(10);
        Assert.False(Sun.IsDetonating);
        Assert.Equal(1, StatisticsController.StarsDestroyed);

        Load(Planet("Earth"));
        Assert.Null(Sun.Transform.FindChild("Supernova"));
        Assert.True(Sun._starObjects.IsEmitting);
        // The same 10 points set off a fresh sun, which proves that the spent one ignored them
        // because of its state and not because they were too few.
        Sun.RemoveSetHealth(10);
        Assert.True(Sun.IsDetonating);

        static void Beam(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
                Sun.RemoveHealth();
        }
    }

    [Fact]
    public void ARockDriftsPastCeresDentedWhereItIsStruckAndAResetBringsOneBackWhole()
    {
        Load(Planet("Ceres"));
        var rock = Stage.FindAll<DeformAsteroid>().Single();
        // The array is a copy, so the dent made below cannot alter the shape it is compared with.
        var (start, whole) = (rock.Transform.Position, rock.Mesh.Positions.ToArray());
        Seconds(2);
        Assert.InRange(rock.Transform.Position.Z - start.Z, 1.9f, 2.1f);

        // Striking at the first vertex, given in world space, must pull that vertex towards the
        // mesh's own origin, so its length shrinks.
        rock.Dent(rock.Transform.PointToWorld(whole[0]));
        Assert.True(rock.Mesh.Positions.Span[0].Length() < whole[0].Length());

        Planets.ResetPlanet();
        AwaitPlanet();
        var again = Stage.FindAll<DeformAsteroid>().Single();
        // The new rock is already drifting when it is found. At about one unit a second, 0.2
        // allows for a fifth of a second.
        Assert.True(Vector3.Distance(start, again.Transform.Position) < 0.2f);
        Assert.Equal(whole, again.Mesh.Positions.ToArray());

        Load(Planet("Mars"));
        Assert.Empty(Stage.FindAll<DeformAsteroid>());
    }

    /// <summary>
    /// The angles are totals over two seconds: 2 means one degree a second, and 1 means half a
    /// degree. With the eyeball subtype the sun stands still while the sky still turns.
    /// </summary>
    [Theory]
    [InlineData(PlanetObject.PlanetType.Basic, false, 2, 2)]
    [InlineData(PlanetObject.PlanetType.Basic, true, 0, 1)]
    [InlineData(PlanetObject.PlanetType.Flat, false, 0, 0)]
    public void TheSunAndTheSkyTurnAtTheirRates(
        PlanetObject.PlanetType kind,
        bool eyeball,
        float sunDegrees,
        float skyDegrees
    )
    {
        var planet = Planet("Moon");
        MasterController.Control.eyeballSubType = new();
        (planet.planetType, planet.planetSubType) = (kind, eyeball ? MasterController.Control.eyeballSubType : new());
        Load(planet);
        var (sun, sky) = (Heavens.Transform.Rotation, Heavens._skyBoxRotate.Rotation);

        Seconds(2);

        Assert.Equal(sunDegrees, Quaternion.Angle(sun, Heavens.Transform.Rotation), 0.1f);
        Assert.Equal(skyDegrees, Quaternion.Angle(sky, Heavens._skyBoxRotate.Rotation), 0.1f);
    }

    [Fact]
    public void AFlatWorldHasOneCirclingSunHoweverOftenItIsReset()
    {
        var flat = Planet("Moon");
        flat.planetType = PlanetObject.PlanetType.Flat;
        Load(flat);
        // The second load is the point: a sun left over from the first, even an inactive one,
        // would make Single throw.
        Load(flat);
        Frames(2);
        var sun = Stage.FindAll<FlatEarthStar>(includeInactive: true).Single().Transform;
        var start = sun.Position.Across(Vector3.Up);

        Seconds(5);

        // Ten degrees in five seconds is two degrees a second.
        Assert.Equal(10, Vector3.Angle(start, sun.Position.Across(Vector3.Up)), 0.5f);
        Load(Planet("Earth"));
        Assert.Empty(Stage.FindAll<FlatEarthStar>(includeInactive: true));
    }

    [Fact]
    public void BordersAreOfferedOnEarthOnlyAndCanBeForbidden()
    {
        var lines = new Texture(4, 2, TextureFormat.Byte);
        var button = new TemplateBuilder("Test")
            .Canvas("Canvas")
            .Box("Borders", Colour.White)
            .Add(new PlanetBorders { Lines = lines }, out var borders);
        button.Icon(null);
        button.Transform.Root.Object.Launch();
        Load(Planet("Mars"));
        // The button is hidden by a scale of zero.
        Assert.Equal(Vector3.Zero, button.Transform.LocalScale);
        Load(Planet("Earth"));
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        // Forbidden comes first, so that toggle must leave the lines off. The next one, once
        // allowed, turns them on, and the toggle after the loop turns them off again.
        foreach (int allowed in (int[])[0, 1])
        {
            Preferences.SetInt("BORDER-ENABLE", allowed);
            borders.ToggleBorders(button.Get<Image>());
            Assert.Equal(allowed, ShaderGlobals.GetFloat("_BorderVisibility"));
            // The map is drawn with only while the lines are shown.
            Assert.True(ShaderGlobals.Values.TryGet("_Borders", out var map));
            Assert.Equal(allowed == 1, ReferenceEquals(lines, map.Resource));
        }
        borders.ToggleBorders(button.Get<Image>());
        Assert.Equal(0, ShaderGlobals.GetFloat("_BorderVisibility"));
        Assert.True(ShaderGlobals.Values.TryGet("_Borders", out var hidden));
        Assert.NotSame(lines, hidden.Resource);
    }
}
