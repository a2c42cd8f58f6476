/*
 * A scene with one planet that script commands can swap, view, damage and repair. Build adds the
 * world and camera and keeps the world in a static field, because the commands are static; once
 * the scene has loaded, Show puts Earth in place. The damage commands turn degrees into a point
 * with Ground and act on the current voxel body, so a planet must have been shown before they run.
 */
using Kestrane.Content;
using Kestrane.Playtest;

namespace Kestrane.Workshop;

/// <summary>One planet and nothing else, to be wrecked from a script and photographed. Places are degrees north and east.</summary>
internal sealed class PlanetRange()
    : WorkshopScene("planets", "a planet to wreck from a script, such as planets/portraits.play")
{
    /// <summary>
    /// Set by Build, and null until then.
    /// </summary>
    private static PlanetWorld _world = null!;

    /// <summary>
    /// Looked up at each use, so commands act on the chunk that is current after Show has made
    /// another planet.
    /// </summary>
    private static VoxelBase Body => WorldGenerator.chunk!.voxelBase;

    [Command("show")]
    public static void Show(string name)
    {
        var planet = PlanetController.currentPlanetStatic = PlanetEntry.Named(name).Definition;
        var shell = PlanetController.planetShell = _world.Shell;
        shell.Object.Active = planet.HasShell;
        shell.SetChunk(
            planet,
            AssetLibrary.Load<Material>($"PlanetMaterials/Surface/{name}"),
            AssetLibrary.Load<Mesh>($"{PlanetMeshes.ShellFolder}/{planet.planetMeshResource}")
        );
        _world.Generator.CreatePlanet(planet, _world.Generator.Transform);
        shell.SetClouds(planet.clouds);
        ShaderGlobals.Set(PlanetShaderValues.AtmosphereColour, planet.atmosphereColour);
        // Shader globals outlive the planet they were set for, so the last one's burns and doom
        // are cleared here.
        Ruin(0);
        _world.Environment.Transform.LocalRotation = Quaternion.Identity;
        _world.Stars[0].Active = true;
        PlanetController.LoadPlanet();
    }

    [Command("look")]
    public static void Look(float north, float east, float distance = 40)
    {
        var eye = Camera.Main!.Transform;
        eye.Position = Globe.Direction(north, east) * distance;
        eye.LookAt(Vector3.Zero);
    }

    [Command("blast")]
    public static void Blast(float north, float east, float range)
    {
        // Found before the terrain is removed, so the three effects share one centre on the
        // surface as it was.
        var point = Ground(north, east);
        Body.ApplyDamage(damageAmount: 2, range * 1.2f, minRange: 0, point, amplitude: 1);
        Body.RemoveTerrain(point, range, amplitude: 5, spawnDebris: true);
        Body.NewShockwave(damageSpeed: 1, range * 1.5f, point, shockwaveEffectSize: 2, shockwaveSpeed: 1.5f);
    }

    /// <summary>Sweeps a beam back and forth along a parallel.</summary>
    [Command("trench")]
    public static void Trench(float north, float fromEast, float toEast, int strokes)
    {
        const float range = 2.4f,
            strokesPerSweep = 16;
        for (int stroke = 0; stroke < strokes; stroke++)
        {
            // The cosine swings smoothly between the ends: stroke 0 is at toEast, stroke 16 at
            // fromEast and stroke 32 back at toEast. The divisor is a float, so the strokes
            // between get fractions.
            var point = Ground(north, float.Lerp(fromEast, toEast, 0.5f + float.CosPi(stroke / strokesPerSweep) / 2));
            Body.ApplyDamage(damageAmount: 1, range, minRange: 0, point, amplitude: 1);
            Body.RemoveTerrain(point, range, amplitude: 1.5f, spawnDebris: true);
            Game.Frames(3);
        }
    }

    [Command("freeze")]
    public static void Freeze(float north, float east, float range) =>
        Body.ApplyDamage(damageAmount: 1, range, minRange: 0, Ground(north, east), amplitude: -1);

    [Command("mend")]
    public static void Mend(float north, float east, float range, int frames)
    {
        // Aims at the planet's nominal radius and not at Ground, whose ray would land at the
        // bottom of a crater. Game frames pass between the repairs.
        for (int frame = 0; frame < frames; frame++, Game.Frames(1))
            Body.Repair(range, Globe.Direction(north, east) * PlanetMeshes.Radius, intensity: 1, minimumRange: 0);
    }

    /// <summary>Burns the air and land (0 to 1), and counts an apocalypse down (0 to 1.4).</summary>
    [Command("ruin")]
    public static void Ruin(float burnt, float doom = 0)
    {
        ShaderGlobals.Set(PlanetShaderValues.AtmosphereDamage, burnt);
        ShaderGlobals.Set(PlanetShaderValues.DamageAmount, burnt);
        ShaderGlobals.Set(PlanetShaderValues.ApocalypseEvent, doom);
    }

    [Command("global")]
    public static void SetGlobal(string name, float value) => ShaderGlobals.Set(name, value);

    [Command("supernova")]
    public static void Supernova() => _world.Stars[0].Get<Star>().RemoveSetHealth(10);

    protected override void Build(TemplateBuilder scene)
    {
        GameScene.AddFoundation(scene, GameController.GameType.Planet);
        _world = PlanetWorld.AddTo(scene);
        scene.Child("Camera").At(new PlanetObject().startCameraZoom).LookingAt(Vector3.Zero).Add(new Camera());
        // Show works on live objects, so it waits until the scene has loaded.
        Stage.SceneLoaded += _ => Show("Earth");
    }

    /// <summary>
    /// Casts a ray from 40 units out towards the centre and takes the first hit on the body, so the
    /// point follows craters already dug. If nothing is hit, the result is the planet's centre.
    /// </summary>
    private static Vector3 Ground(float north, float east)
    {
        var up = Globe.Direction(north, east);
        return PhysicsWorld.Raycast(
            new Ray(up * 40, -up),
            out var hit,
            mask: LayerMask.Of(VantorraLayerMasks.Body),
            options: QueryOptions.IgnoreTriggers
        )
            ? hit.Point
            : Vector3.Zero;
    }
}
