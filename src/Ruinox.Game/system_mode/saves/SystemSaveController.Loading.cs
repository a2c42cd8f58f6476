/*
 * Replaces the running system with one read from a save slot. LoadGame reads the record, raises
 * the clear event and starts Restore, which waits for the interval and then rebuilds the clock,
 * belts, bodies, stars, wave generators and explosions. The clear event also stops this
 * controller's routines, so a second load or a reset during the wait cancels the first. Each Load
 * method reads what the matching Describe method wrote.
 */
namespace Kestrane.SystemRuinox;

public sealed partial class SystemSaveController
{
    /// <summary>Real seconds between the old system's going and the new one's coming.</summary>
    private const float Interval = 0.5f;

    /// <summary>Starts to replace the running system. False, with nothing changed, if the slot cannot be read.</summary>
    public static bool LoadGame(int slot)
    {
        // The slot is read before anything is cleared, so a failure here leaves the old system
        // running.
        if (SaveGameData.LoadSystemGame(slot) is not { } record)
            return false;

        // Must come before StartRoutine: StopRoutines listens to this event and would otherwise
        // end the new routine at once.
        SystemController.TriggerClearSolarSystemEvent();
        instance.StartRoutine(Restore(record));
        return true;
    }

    // A reset during the interval must not end with two systems in one place.
    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += StopRoutines;

    /// <summary>
    /// The event is static, so a handler left on it would go on being called for a disabled
    /// controller.
    /// </summary>
    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= StopRoutines;

    private static IEnumerator<Wait> Restore(SystemSaveGameData record)
    {
        yield return Wait.RealSeconds(Interval);

        var (year, day, hour, minute, clockScale) = record.systemClock;
        SystemClock.instance.SetClock(year, day, hour, minute, clockScale);
        OrbitalGameController.instance.SetSpeed(1);
        record.beltParticles.ForEach(ParticleBelt.CreateBeltParticlesFromSaveData);
        record.asteroidBelts.ForEach(LoadAsteroidBelt);
        LoadPlanetsAndStars(record);
        record.gravityWaveGenerators.ForEach(LoadGravityWaveGenerator);
        record.starExplodes.ForEach(LoadStarExplode);
        OrbitalInput.controller.SetDefault();
        if (MediationController.instanceExists)
            MediationController.instance.ShowBanner();
    }

    private static void LoadPlanetsAndStars(SystemSaveGameData record)
    {
        // OfType drops the nulls of bodies whose prefab could not be made. ToList creates the
        // bodies here, once, before the suns look for them by id.
        var bodies = record.planetBodies.Select(LoadBody).OfType<Body>().ToList();
        foreach (var sun in record.suns)
        {
            var body = bodies.Find(loaded => loaded.id == sun.bodyId);
            // A sun whose body was not loaded, or has no StarOrbital, is passed over and the rest
            // still load.
            if (!body.Exists() || !body.TryFind<StarOrbital>(out var star))
                continue;
            star.UseLoadGameValues(sun.startScale, sun.mass, sun.effectiveTemperature);
            // With several suns, the last one loaded stays here.
            SystemController.starOrbital = star;
        }
        // One more than the highest saved id: 3 and 7 give 8. Ids of bodies that failed to load
        // count too. DefaultIfEmpty gives 0 for a system without bodies, where Max alone would
        // throw.
        IdGen.SetStaringIdGeneration(record.planetBodies.Select(saved => saved.id + 1).DefaultIfEmpty().Max());
    }

    private static Body? LoadBody(PlanetBodySaveData saved)
    {
        var body = PrefabPath.Instantiate<Body>(saved.prefabPath, saved.position, saved.rotation);
        if (!body.Exists())
            return null;

        body.FlagUseLoadGameValues(saved.trail);
        // A spin that cannot be parsed becomes 0.
        body.UpdateRotation(saved.ParseSpin() ?? 0);
        (body.id, body.scaleUsed) = (saved.id, saved.scale);
        (body.Transform.LocalScale, body._targetScale) = (saved.localTransformScale, saved.targetScale);
        // Mass and velocity are held by both the body and its Rigidbody, and saving reads some
        // from one and some from the other, so the copies must agree.
        body.Mass = body.Rigidbody.Mass = saved.mass;
        body.Rigidbody.Velocity = body.initialVelocity = body._velocity = saved.velocity;
        // Can only clear the flag: a body saved in motion is not static, while one saved at rest
        // keeps what its prefab says.
        body._staticBody &= saved.velocity == Vector3.Zero;

        // An unharmed body goes on sharing its mesh.
        var colours = body.meshRenderer.Mesh!.Colours.Span;
        // Colours go by vertex, so a save with a different vertex count cannot be applied and the
        // mesh keeps its own.
        if (colours.Length == saved.vertexColours.Length && !colours.SequenceEqual(saved.vertexColours))
            body.SetColours(saved.vertexColours);

        if (body.TryFind<BodySensor>(out var sensor))
            LoadIdentity(body, sensor, saved);
        // Moons have no entry of their own in a save; this flag is what brings one back.
        SystemController.SpawnMoon(body, saved.hasMoon);
        return body;
    }

    private static void LoadIdentity(Body body, BodySensor sensor, PlanetBodySaveData saved)
    {
        // A ready-made planet is found by its asset name. Failing that, a star gets the default
        // star and any other body a new definition made from its saved name and colours.
        var definition =
            AssetLibrary.Load<PlanetObject>($"{PlanetObject.Folder}/{saved.systemPredefinedPlanetName}")
            ?? (
                body.IsStar
                    ? SystemController.controller.defaultStarObject
                    : SystemController.NewDefinition(saved.customPlanetName, saved.customColour1, saved.customColour2)
            );
        // Comes before the sensor's names and colour are set, so that the saved ones have the last
        // word.
        SystemController.ConfigureBody(body, definition);
        // Other bodies were saved with clear colours, which must not be painted on.
        if (saved.isCustomPlanet)
        {
            body.SetCustomMaterial(saved.isGasPlanetMaterial, saved.customColour1, saved.customColour2);
            body.TakePortrait();
        }

        (sensor.localisedJsonKey, sensor.customPlanetString) = (saved.planetNameJsonKey, saved.customPlanetName);
        sensor.Recolour(saved.bodySensorColour);
        SystemController.OnPlanetAdded(body, definition);
    }

    private static void LoadAsteroidBelt(AsteroidBeltSaveData saved)
    {
        var rock = OrbitalInput.controller.NewAsteroidBelt(saved.position);
        (rock.Transform.Rotation, rock.Transform.LocalScale) = (saved.rotation, saved.scale);
        // Both copies are set, since saving reads rock.velocity and not the Rigidbody's.
        rock.Rigidbody.Velocity = rock.velocity = saved.velocity;
    }

    private static void LoadGravityWaveGenerator(GravityWaveGeneratorSaveData saved)
    {
        var generator = PrefabPath.Instantiate<GravityWaveGenerator>(saved.prefabPath, saved.position, saved.rotation);
        // A prefab that cannot be made costs only this generator; the rest of the load goes on.
        if (!generator.Exists())
            return;

        var motion = generator.Rigidbody;
        (generator.Transform.LocalScale, generator.Range, generator.Intensity) = (
            saved.scale,
            saved.range,
            saved.intensity
        );
        (motion.Velocity, motion.AngularVelocity, motion.Mass) = (saved.velocity, saved.angularVelocity, saved.mass);
    }

    private static void LoadStarExplode(StarExplodeSaveData saved)
    {
        var explosion = PrefabPath.Instantiate<StarExplode>(saved.prefabPath, saved.position, saved.rotation);
        if (explosion.Exists())
            explosion.SetState(saved.radius, saved.targetSize, saved.playbackPositionTime);
    }
}
