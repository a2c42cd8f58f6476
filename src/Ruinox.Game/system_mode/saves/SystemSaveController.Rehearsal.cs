/*
 * Warms up the save code by passing a small made-up record through SaveJson on a worker thread,
 * away from the save slots. OnStart starts the task, and the static field keeps a later controller
 * from starting it again in the same run. The outcome is discarded, and a failure only goes to the
 * log.
 */
namespace Kestrane.SystemRuinox;

public sealed partial class SystemSaveController
{
    /// <summary>Once a run, on a worker: the first record written or read would otherwise spend longer getting ready.</summary>
    private static Task? _rehearsal;

    /// <summary>
    /// The field holds the continuation, not the rehearsal itself. When the rehearsal succeeds the
    /// continuation is cancelled, so awaiting this task would throw.
    /// </summary>
    protected override void OnStart() =>
        _rehearsal ??= Task.Run(Rehearse)
            .ContinueWith(
                failed => Log.Exception(failed.Exception!, nameof(SystemSaveController)),
                TaskContinuationOptions.OnlyOnFaulted
            );

    /// <summary>Writes and reads back a made-up system with one of everything that a slot can hold.</summary>
    private static void Rehearse()
    {
        // Runs off the main thread, so the record is built from plain values and not from objects
        // on the stage.
        var (here, turned) = (Vector3.One, Quaternion.Identity);
        // Each list gets one entry, because an empty one would leave the handling of its element
        // type unrehearsed. The compiler asks for a new required list here but accepts an empty
        // one.
        var record = new SystemSaveGameData
        {
            timeStampString = "",
            systemClock = new(1, 1, 1, 1, 1),
            planetBodies =
            [
                new()
                {
                    systemPredefinedPlanetName = "",
                    hasMoon = false,
                    prefabPath = "",
                    id = 0,
                    bodyName = "",
                    customPlanetName = "",
                    planetNameJsonKey = "",
                    scale = 1,
                    position = here,
                    localTransformScale = here,
                    targetScale = here,
                    angularVelocity = here,
                    velocity = here,
                    bodySensorColour = Colour.White,
                    mass = 1,
                    rotation = turned,
                    isCustomPlanet = false,
                    customColour1 = Colour.White,
                    customColour2 = Colour.White,
                    isGasPlanetMaterial = false,
                    bodyType = Body.BodyType.Rocky,
                    planetRotationSpeed = "0",
                    vertexColours = [Colour.White],
                },
            ],
            beltParticles = [new([BeltParticleItem.Of(default)], "", here, turned)],
            suns = [new(0, 1, 1, 1)],
            asteroidBelts = [new(here, here, turned, here)],
            gravityWaveGenerators = [new("", 1, 1, here, turned, here, here, 1, here)],
            starExplodes = [new("", 1, 1, 1, here, turned, here)],
        };
        SaveJson.Read<SystemSaveGameData>(SaveJson.Write(record));
    }
}
