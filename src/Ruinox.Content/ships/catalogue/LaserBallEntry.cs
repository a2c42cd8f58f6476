/*
 * Assembles a ball with 26 beam emitters. One list of directions drives both the painted lenses
 * and the emitters, so each beam leaves through its own lens. The emitters are children of the
 * holder and are gathered in a beam manager, which is added to that holder too.
 */
namespace Kestrane.Content;

/// <summary>A ball of lenses that tumbles above the planet and scribbles on it.</summary>
internal sealed class LaserBallEntry : ShipEntry
{
    private const float Radius = 0.8f;
    private const int Emitters = 26;

    private static readonly Colour Glow = Colour.Hex("#FF3C9E");

    public override int Order => 70;

    protected override void Build(TemplateBuilder weapon)
    {
        // Kept as an array because it is walked twice, once for the lenses and once for the
        // emitters.
        var turns = Enumerable.Range(0, Emitters).Select(Bearing).ToArray();
        var lenses = Model.Merge(turns.Select(turn => SiegeEngines.Lens(Glow).Turn(turn)));
        // Core and lenses are modelled round a ball of radius 1 and scaled together, so Radius
        // resizes both.
        var holder = weapon
            .Child("Emitters")
            .Model(
                (Model.Icosphere(1, 2).Faceted().Paint(Hulls.Dark) + lenses).Scale(Radius).ToMesh(Name),
                Shipyard.Plating(Glow, length: 2)
            );
        var ball = new LaserBall
        {
            objectHP = 20,
            rotateSpeed = 38,
            chargeSound = Sounds.Charge,
            meshRenderer = holder.Get<MeshRenderer>(),
            _speed = 16,
            _ai = new AILaserBall(),
            _engineSound = Sounds.SaucerHum,
            _shootSound = Sounds.LaserBeam,
            _beamManager = new() { laserBallBeams = [.. turns.Select(turn => Emitter(holder, turn))] },
            _warpOutGfx = Shipyard.Warp(Glow, length: 3),
        };
        holder.Add(ball._beamManager);
        // The hull given to Ship is a plain ball of radius 0.72, hidden inside the 0.8 core. The
        // collider reaches out to 0.96.
        weapon.Ship(ball, Model.Icosphere(Radius * 0.9f, 1), Shape.Sphere(Radius * 1.2f), FactionId.Ancients, Glow);
    }

    /// <summary>Evenly spread directions, along a spiral from pole to pole.</summary>
    private static Quaternion Bearing(int index)
    {
        // Successive points turned by the golden angle do not line up in columns.
        const float GoldenAngle = 137.508f;
        // Equal steps in the sine, not in the angle, give each point an equal share of the sphere.
        // Index 0 gives asin(25/26), about 74 degrees, and index 25 gives about -74, so no emitter
        // sits exactly on a pole.
        float latitude = float.RadiansToDegrees(MathF.Asin(1 - (2 * index + 1f) / Emitters));
        return Quaternion.Euler(latitude, index * GoldenAngle, 0);
    }

    private LaserBallBeam Emitter(TemplateBuilder holder, Quaternion bearing)
    {
        // The barrel stands 0.8 * 1.45 = 1.16 from the middle, clear of the collider. The quarter
        // turn below then points its Y axis outward.
        var barrel = holder.Child("Emitter").At(bearing * Vector3.Forward * (Radius * 1.45f));
        barrel.Transform.LocalRotation = bearing * Quaternion.Euler(90, 0, 0);
        var emitter = new LaserBallBeam
        {
            data = Data,
            amplitude = 2.2f,
            hpDamage = 1,
            spawnDebris = false,
            barrelT = barrel.Transform,
            beam = barrel.Ray(Glow, radius: 0.09f).Get<MeshRenderer>(),
            impactParticleSystem = barrel.Effect(
                "Impact",
                Fx.Flash(Glow, 1.6f).Slowed(0.5f) + Fx.Sparks(Fx.Flame, 5, count: 1)
            ),
            _removeOnReset = false,
        };
        barrel.Add(emitter);
        return emitter;
    }
}
