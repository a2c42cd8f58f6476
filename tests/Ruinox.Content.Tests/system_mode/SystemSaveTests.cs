/*
 * Saves systems to slots, clears the scene, loads them back and compares what returns with what
 * was there. Damaged slots are made by editing the text kept in Preferences, which the tests
 * decrypt and encrypt again with the game's own key. LoadGame answers at once with true or false,
 * but the tests run forty frames before they look at the bodies. Expected values are therefore
 * read before the scene is cleared.
 */
using System.Globalization;
using Kestrane.SystemRuinox;

namespace Kestrane.Content.Tests;

public sealed class SystemSaveTests : SystemModeTest
{
    /// <summary>
    /// Must be the key that SaveGame(0) writes under, since the damage is done straight to the
    /// stored text.
    /// </summary>
    private const string Slot0 = "SystemSaveGameData0";

    [Fact]
    public void ALoadedSystemIsTheOneSavedEvenWhenPausedAndInAnotherNumberFormat()
    {
        Choose("Solar");
        var (earth, mars) = (Named("Earth"), Named("Mars"));
        earth.DamageBody(earth.Transform.Position + Vector3.Up * 6, range: 4);
        SystemController.SetPlanetDetails(mars.BodySensor!, "Rust");
        // The fraction matters: 1.25 would be written with a comma if the save followed the
        // current culture. The damage case for a spin looks for this same number.
        earth.UpdateRotation(1.25m);
        Star.ChangeMass(2000, backhole: false, clampValue: true);
        var generator = GeneratorTemplate.Generator.Instantiate(new(0, 0, 2500), Quaternion.Identity);
        generator.Intensity = 40;
        SystemClock.instance.SetClock(2030, 100, 6, 30);
        Frames(2);

        // Read now, because clearing the scene below takes these bodies away.
        var (place, scars, heat, moons, trail) = (
            earth.Transform.Position,
            earth.GetColours(),
            Star.effectiveTemperature,
            Moons,
            earth._trailRenderer!.History().First().Position
        );
        var bodies = Bodies.Count;
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A comma for the decimal point must not change what is written or read.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
            CultureInfo.CurrentCulture = comma;
            Assert.True(SystemSaveController.SaveGame(0));
            Choose(null);
            // Paused before the load, so that the time scale of 1 checked afterwards can only come
            // from loading.
            Speed(0);
            Assert.True(SystemSaveController.LoadGame(0));
            Frames(40);
        }
        finally
        {
            // Put back even when an assertion throws, or later tests on this thread would run with
            // the comma format.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(1, Time.Scale);
        Assert.Equal(bodies, Bodies.Count);
        var loaded = Named("Earth");
        AssertNear(place, loaded.Transform.Position, 2); // it has orbited for a few frames
        Assert.Equal(scars, loaded.GetColours());
        // Its trail goes on from where it was, rather than starting again from nothing.
        Assert.True(loaded._trailRenderer!.PointCount > 100);
        AssertNear(trail, loaded._trailRenderer.History().First().Position, 1);
        Assert.Equal(1.25m, loaded._planetRotation);
        Assert.Equal("Rust", Named("Mars").BodySensor!.ShownName);
        Assert.Equal(moons, Moons);
        // Exact equality: the heat comes back as it was saved, with no rounding through text.
        Assert.Equal(heat, Star.effectiveTemperature);
        Assert.Equal(40, GravityWaveGenerator.InstanceList.Single().Intensity);
        Assert.Equal((2030, 100), (SystemClock.instance.Year, SystemClock.instance.Day));

        // The loaded star is the one that warms the planets, and can be beamed.
        Assert.Same(Stage.FindAll<StarOrbital>().Single(), SystemController.starOrbital);
        Frames(2);
        Assert.NotEqual(0, loaded.surfaceTemperature);
        Star.ChangeMass(500, backhole: false, clampValue: true);
        // Below the bounds, a mass change moves the temperature by the same number, so 500 more
        // mass is 500 more heat.
        Assert.Equal(heat + 500, Star.effectiveTemperature);
    }

    /// <summary>
    /// Each case turns the good text of a slot into a bad one. The first three spoil the cipher
    /// text or its key; the others are enciphered with the right key, so that they decrypt well and
    /// the fault lies in the contents.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Damage =>
        new()
        {
            { "cut short", text => text[..(text.Length / 2)] },
            // The salt is random, so the first letter may already be the one written over it.
            { "garbled", text => (text[0] == 'Z' ? "Y" : "Z") + text[1..] },
            { "from another machine", _ => StringCipher.Encrypt("{}", "another machine") },
            { "of no system", _ => Enciphered("{\"timeStampString\":\"x\"}") },
            { "a spin that is no number", text => Rewritten(text, "\"1.25\"", "\"1,25\"") },
            { "a belt that is not there", text => Rewritten(text, "\"beltParticles\":[", "\"beltParticles\":[null,") },
            { "a rock that is not there", text => Rewritten(text, "\"items\":[", "\"items\":[null,") },
            { "a star that is not there", text => Rewritten(text, "\"suns\":[", "\"suns\":[null,") },
            {
                "an asteroid that is not there",
                text => Rewritten(text, "\"asteroidBelts\":[]", "\"asteroidBelts\":[null]")
            },
        };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedSlotSaysSoAndTouchesNothing(string what, Func<string, string> damage)
    {
        Choose("Solar");
        Named("Earth").UpdateRotation(1.25m);
        Assert.True(SystemSaveController.SaveGame(0));
        // Slot 1 keeps a good copy, used at the end to show that a refused load does not hinder
        // the next one.
        Assert.True(SystemSaveController.SaveGame(1));
        Preferences.SetString(Slot0, damage(Preferences.GetString(Slot0)));

        Choose(null);
        // The star's body is the only one here. Finding the same instance after forty frames shows
        // that the refused load neither cleared the scene nor spawned anything late.
        var lone = Bodies.Single();
        Assert.False(SystemSaveController.LoadGame(0), what);
        Frames(40);
        Assert.Same(lone, Bodies.Single());

        Assert.True(SystemSaveController.LoadGame(1));
        Frames(40);
        Assert.Contains(Bodies, body => body.bodyName == "Earth");
    }

    [Fact]
    public void ADwarfPlanetIsMarchedAndComesBackSoWithItsScars()
    {
        var ceres = SystemController.SpawnSystemPlanet(
            PlanetEntry.Named("Ceres").Definition,
            "Ceres",
            60_000,
            hasMoon: false,
            new(1500, 0, 0)
        );
        Frames(1);
        Assert.Same(VoxelBody.Marched, ceres.meshRenderer.Mesh);
        ceres.DamageBody(ceres.Transform.Position + Vector3.Up * 30, range: 20);
        var scars = ceres.GetColours();
        // Without this check, equal colours after the load could mean only that no scar was ever
        // made.
        Assert.Contains(scars, colour => colour.R > 0);

        Assert.True(SystemSaveController.SaveGame(0));
        Choose(null);
        Assert.True(SystemSaveController.LoadGame(0));
        Frames(40);
        var loaded = Named("Ceres");
        Assert.Equal(scars, loaded.GetColours());
        // Compared by content and not by reference, so the loaded body may hold a mesh of its own.
        Assert.Equal(VoxelBody.Marched.Positions.Span.ToArray(), loaded.meshRenderer.Mesh!.Positions.Span.ToArray());
    }

    [Fact]
    public void AStarRecordWithoutItsBodyIsPassedOver()
    {
        Choose("Solar");
        Assert.True(SystemSaveController.SaveGame(0));
        string json = StringCipher.Decrypt(Preferences.GetString(Slot0), Key);
        var sunId = Star.Get<Body>().id;
        // Points the star's record at an id other than its body's. The load must still succeed and
        // bring the planets.
        Preferences.SetString(Slot0, Enciphered(json.Replace($"\"bodyId\":{sunId}", "\"bodyId\":99999")));

        Choose(null);
        Assert.True(SystemSaveController.LoadGame(0));
        Frames(40);
        Assert.Contains(Bodies, body => body.bodyName == "Earth");
    }

    /// <summary>
    /// Must match the pass phrase the game saves with, or the tests could not read its slots and
    /// their rewritten ones would fail for the wrong reason.
    /// </summary>
    private static string Key => AppSettings.Get("saves.passPhrasePrefix") + DeviceIdentifier.Value;

    private static int Moons => Bodies.Count(body => body._bodyType == Body.BodyType.Moon);

    /// <summary>
    /// Throws unless exactly one body has the name, so a load that doubled a planet would be caught
    /// here.
    /// </summary>
    private static Body Named(string name) => Bodies.Single(body => body.bodyName == name);

    private static string Enciphered(string json) => StringCipher.Encrypt(json, Key);

    private static string Rewritten(string text, string from, string to)
    {
        string json = StringCipher.Decrypt(text, Key);
        // If the save's wording changed, the replacement would do nothing and the case would test
        // an undamaged slot; this makes it fail instead.
        Assert.Contains(from, json);
        return Enciphered(json.Replace(from, to));
    }
}
