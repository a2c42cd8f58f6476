/*
 * Defines the plain data of a saved system, together with the conversions and checks that belong
 * to it. SystemSaveController fills these types from the stage and later rebuilds the stage from
 * them. Entries refer to one another only by id, from a sun to its body, and to assets only by
 * name or prefab path. IsWhole finds null entries and unreadable spins in a record, and belt
 * particles pass through BeltParticleItem and ByteColour on their way in and out.
 */
using System.Globalization;

namespace Kestrane.SystemRuinox;

// The names and order of the members in this file are the format of a saved system.

/// <summary>A whole system. Moons, wormholes, whatever is inside them and the battleship are left out.</summary>
public sealed class SystemSaveGameData
{
    public required string timeStampString;
    public required SystemClockSaveData systemClock;
    public required List<PlanetBodySaveData> planetBodies;
    public required List<BeltParticleSaveData> beltParticles;
    /// <summary>
    /// Each sun adds to an entry in planetBodies with the same id; without that entry it is skipped
    /// on loading.
    /// </summary>
    public required List<SunSaveData> suns;
    public required List<AsteroidBeltSaveData> asteroidBelts;
    public required List<GravityWaveGeneratorSaveData> gravityWaveGenerators;
    public required List<StarExplodeSaveData> starExplodes;

    /// <summary>Whether every entry is there and every spin is a number. The reader lets a list hold a null.</summary>
    public bool IsWhole() =>
        planetBodies.All(body => body?.ParseSpin() is not null)
        && beltParticles.All(belt => belt is not null && !belt.items.Contains(null!))
        && !suns.Contains(null!)
        && !asteroidBelts.Contains(null!)
        && !gravityWaveGenerators.Contains(null!)
        && !starExplodes.Contains(null!);
}

public sealed record SystemClockSaveData(int year, int day, int hour, int minute, float systemTimeScale);

public sealed class PlanetBodySaveData
{
    /// <summary>
    /// The name of the body's definition, empty if it had none. Loading looks for an asset of this
    /// name before it makes a definition.
    /// </summary>
    public required string systemPredefinedPlanetName;
    /// <summary>
    /// Stands in for the moon itself, which has no entry; loading spawns a new one.
    /// </summary>
    public required bool hasMoon;
    public required string prefabPath;
    /// <summary>
    /// Must be unique within a save, since suns find their body by it and loading takes the first
    /// match.
    /// </summary>
    public required int id;
    public required string bodyName;
    public required string customPlanetName;
    public required string planetNameJsonKey;

    /// <summary>The diameter in kilometres.</summary>
    public required float scale;
    public required Vector3 position;
    public required Vector3 localTransformScale;
    public required Vector3 targetScale;
    public required Vector3 angularVelocity;
    public required Vector3 velocity;
    /// <summary>
    /// Clear when the body had no sensor.
    /// </summary>
    public required Colour bodySensorColour;
    public required float mass;
    public required Quaternion rotation;
    public required bool isCustomPlanet;
    /// <summary>
    /// Both custom colours mean something only when isCustomPlanet is true; otherwise they are
    /// saved as clear.
    /// </summary>
    public required Colour customColour1;
    public required Colour customColour2;
    public required bool isGasPlanetMaterial;
    public required Body.BodyType bodyType;

    /// <summary>Text, so that no digit is lost.</summary>
    public required string planetRotationSpeed;
    /// <summary>
    /// One colour for each vertex, applied only if the prefab's mesh has the same number of
    /// vertices.
    /// </summary>
    public required Colour[] vertexColours;

    /// <summary>The trail, oldest first: x, y, z and seconds ago for each point. Older saves have none.</summary>
    public float[] trail = [];

    /// <summary>None if the text is no number.</summary>
    public decimal? ParseSpin() =>
        decimal.TryParse(planetRotationSpeed, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal spin)
            ? spin
            : null;
}

/// <summary>
/// Holds the particles themselves as well as the place of the belt, so a belt comes back with the
/// same rocks and not with newly scattered ones.
/// </summary>
public sealed record BeltParticleSaveData(
    List<BeltParticleItem> items,
    string prefabPath,
    Vector3 position,
    Quaternion rotation
);

/// <summary>
/// Spin, rotation and size are each stored twice, as a number and as a vector. All these members
/// belong to the saved format, though ToParticle needs only the numbers.
/// </summary>
public sealed record BeltParticleItem(
    float angularVelocity,
    Vector3 angularVelocity3D,
    Vector3 axisOfRotation,
    float rotation,
    Vector3 rotation3D,
    ByteColour startColour,
    float startLifetime,
    float startSize,
    Vector3 startSize3D,
    Vector3 velocity,
    uint randomSeed,
    Vector3 position,
    float remainingLifetime
)
{
    /// <summary>
    /// The vectors are derived from the single numbers: a spin of 2 becomes twice Vector3.Forward,
    /// and a size of 3 becomes 3 on each axis.
    /// </summary>
    public static BeltParticleItem Of(Particle rock) =>
        new(
            rock.Spin,
            Vector3.Forward * rock.Spin,
            rock.Axis,
            rock.Rotation,
            Vector3.Forward * rock.Rotation,
            ByteColour.Of(rock.Colour),
            rock.Lifetime,
            rock.Size,
            new(rock.Size),
            rock.Velocity,
            rock.Seed,
            rock.Position,
            rock.RemainingLifetime
        );

    /// <summary>
    /// Reverses Of from the single numbers alone, so changing only a vector in a save has no effect
    /// on the particle.
    /// </summary>
    public Particle ToParticle() =>
        new()
        {
            Spin = angularVelocity,
            Axis = axisOfRotation,
            Rotation = rotation,
            Colour = startColour.ToColour(),
            Lifetime = startLifetime,
            Size = startSize,
            Velocity = velocity,
            Seed = randomSeed,
            Position = position,
            RemainingLifetime = remainingLifetime,
        };
}

/// <summary>
/// A colour in four whole bytes. Channels outside 0 to 1 are cut to that range, and finer steps
/// than 1/255 are lost.
/// </summary>
public readonly record struct ByteColour(byte r, byte g, byte b, byte a)
{
    public static ByteColour Of(Colour colour) => new(Pack(colour.R), Pack(colour.G), Pack(colour.B), Pack(colour.A));

    /// <summary>
    /// Builds the colour on the scale of 0 to 255 and then brings it down to 0 to 1: a byte of 51
    /// gives 0.2.
    /// </summary>
    public Colour ToColour() => new Colour(r, g, b, a) * (1f / byte.MaxValue);

    /// <summary>
    /// Clamping comes first so that the cast cannot overflow: 1.2 gives 255. Rounding keeps a
    /// stored colour stable, as 0.2 gives 51 and 51 gives 0.2 again, where cutting off could lose a
    /// step.
    /// </summary>
    private static byte Pack(float channel) => (byte)Scalar.Round(Scalar.Clamp01(channel) * byte.MaxValue);
}

/// <summary>
/// The bodyId is the id of an entry in planetBodies. The mass is also in that entry, but the star
/// is given this one, after its body has been loaded.
/// </summary>
public sealed record SunSaveData(int bodyId, float startScale, float mass, float effectiveTemperature);

public sealed record AsteroidBeltSaveData(Vector3 velocity, Vector3 position, Quaternion rotation, Vector3 scale);

public sealed record GravityWaveGeneratorSaveData(
    string prefabPath,
    float range,
    float intensity,
    Vector3 position,
    Quaternion rotation,
    Vector3 scale,
    Vector3 velocity,
    float mass,
    Vector3 angularVelocity
);

/// <summary>
/// The playback position belongs with the radius and target size: loading hands the three to
/// SetState together.
/// </summary>
public sealed record StarExplodeSaveData(
    string prefabPath,
    float radius,
    float targetSize,
    float playbackPositionTime,
    Vector3 position,
    Quaternion rotation,
    Vector3 scale
);
