/*
 * Builds the record of the running system that SaveGame stores in a slot. Gather finds each kind
 * of object on the stage and turns it into plain data through the Describe overload for its type.
 * These overloads only read the scene, and the Load methods of this class turn their results back
 * into objects, so a new saved value needs a change on both sides. A sun is tied to its body by
 * id, so both must be gathered from the same moment.
 */
using System.Globalization;

namespace Kestrane.SystemRuinox;

/// <summary>Turns the running system into a record, and puts a recorded one back.</summary>
public sealed partial class SystemSaveController : Singleton<SystemSaveController>
{
    /// <summary>The most points of a trail that a save keeps: enough for a smooth lap.</summary>
    private const int TrailPoints = 256;

    /// <summary>False if it could not be stored.</summary>
    public static bool SaveGame(int slot) => SaveGameData.SaveSystemGame(slot, Gather());

    /// <summary>
    /// Bodies marked as destroyed may still be found on the stage, so they are filtered out. Moons
    /// are left out because the hasMoon flag of their planet brings them back. Only enabled blasts
    /// are kept.
    /// </summary>
    public static SystemSaveGameData Gather()
    {
        var clock = SystemClock.instance;
        return new()
        {
            timeStampString = Device.Clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            systemClock = new(clock.Year, clock.Day, clock.Hour, clock.Minute, clock.SystemTimeScale),
            planetBodies =
            [
                .. Stage
                    .FindAll<Body>()
                    .Where(body => !body._destroyed && body._bodyType != Body.BodyType.Moon)
                    .Select(Describe),
            ],
            beltParticles = Stage.FindAll<ParticleBelt>().ConvertAll(belt => belt.GetParticlesSaveData()),
            suns = Stage.FindAll<StarOrbital>().ConvertAll(Describe),
            asteroidBelts = Stage.FindAll<AsteroidBelt>().ConvertAll(Describe),
            gravityWaveGenerators = GravityWaveGenerator.InstanceList.ConvertAll(Describe),
            starExplodes = [.. Stage.FindAll<StarExplode>().Where(blast => blast.Enabled).Select(Describe)],
        };
    }

    /// <summary>
    /// A body without a sensor is saved with empty names and a clear colour, and one without a
    /// custom material with clear colours. The moon flag also needs the moon's orbit target to
    /// exist; _childOrbit is read only once HasMoon is true. The spin is written in the invariant
    /// culture because ParseSpin reads it that way, whatever the language of the device.
    /// </summary>
    private static PlanetBodySaveData Describe(Body body)
    {
        var (sensor, isCustom) = (body.BodySensor, body.CustomMaterialSet);
        return new()
        {
            systemPredefinedPlanetName = body.Definition?.Name ?? "",
            hasMoon = body.HasMoon && body._childOrbit!._orbitAround.Exists(),
            prefabPath = body.Get<PrefabPath>().Path,
            id = body.id,
            bodyName = body.bodyName,
            customPlanetName = sensor.Exists() ? sensor.customPlanetString : "",
            planetNameJsonKey = sensor.Exists() ? sensor.localisedJsonKey : "",
            scale = body.scaleUsed,
            position = body.Position,
            localTransformScale = body.Transform.LocalScale,
            targetScale = body._targetScale,
            angularVelocity = body.Rigidbody.AngularVelocity,
            velocity = body._velocity,
            bodySensorColour = sensor.Exists() ? sensor.uiColor : Colour.Clear,
            mass = body.Rigidbody.Mass,
            rotation = body.Transform.Rotation,
            isCustomPlanet = isCustom,
            customColour1 = isCustom ? body.CustomMaterialColour1 : Colour.Clear,
            customColour2 = isCustom ? body.CustomMaterialColour2 : Colour.Clear,
            isGasPlanetMaterial = isCustom && body.IsGasPlanetMaterial,
            bodyType = body._bodyType,
            planetRotationSpeed = body._planetRotation.ToString(CultureInfo.InvariantCulture),
            vertexColours = body.GetColours(),
            trail = Describe(body._trailRenderer),
        };
    }

    /// <summary>At most <see cref="TrailPoints"/> of its points, spread evenly, with the oldest and the newest.</summary>
    private static float[] Describe(TrailRenderer? trail)
    {
        if (!trail.Exists())
            return [];
        // Copied into a list because the count is needed before the points are gone through.
        var points = trail.History().ToList();
        // Division rounded up: 256 points give a stride of 1, 257 give 2, and 1000 give 4. No
        // points give 0, which does no harm because the filter below then never divides by it.
        int stride = (points.Count + TrailPoints - 1) / TrailPoints;
        // The last point is added even when the stride misses it, so the trail still reaches its
        // newest end. Of 1000 points, indexes 0 to 996 in steps of 4 are kept, and then 999: 251
        // in all.
        var kept = points.Where((_, i) => i % stride == 0 || i == points.Count - 1);
        // Flattened to four numbers a point, so the length is always a multiple of four and a
        // reader must step by four.
        return
        [
            .. kept.SelectMany(point =>
                new[] { point.Position.X, point.Position.Y, point.Position.Z, point.SecondsAgo }
            ),
        ];
    }

    /// <summary>
    /// The id is that of the Body beside the star, which is how loading finds the star again.
    /// </summary>
    private static SunSaveData Describe(StarOrbital star) =>
        new(star.Get<Body>().id, star._startScale, star.Get<Body>().Mass, star.effectiveTemperature);

    /// <summary>
    /// Needs no prefab path, as loading asks OrbitalInput for a new rock.
    /// </summary>
    private static AsteroidBeltSaveData Describe(AsteroidBelt rock) =>
        new(rock.velocity, rock.Transform.Position, rock.Transform.Rotation, rock.Transform.LocalScale);

    /// <summary>
    /// The arguments go by position and several neighbours share a type, so two swapped ones would
    /// still compile and be saved under each other's names.
    /// </summary>
    private static GravityWaveGeneratorSaveData Describe(GravityWaveGenerator generator)
    {
        var (pose, motion) = (generator.Transform, generator.Rigidbody);
        return new(
            generator.Get<PrefabPath>().Path,
            generator.Range,
            generator.Intensity,
            pose.Position,
            pose.Rotation,
            pose.LocalScale,
            motion.Velocity,
            motion.Mass,
            motion.AngularVelocity
        );
    }

    /// <summary>
    /// The playback position is kept so that SetState can be given the point the blast had reached.
    /// </summary>
    private static StarExplodeSaveData Describe(StarExplode blast) =>
        new(
            blast.Get<PrefabPath>().Path,
            blast.Radius,
            blast.TargetSize,
            blast.PlaybackPositionTime,
            blast.Transform.Position,
            blast.Transform.Rotation,
            blast.Transform.LocalScale
        );
}
