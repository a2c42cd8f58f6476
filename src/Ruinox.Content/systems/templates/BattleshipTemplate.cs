/*
 * Assembles the battleship in code, from its mesh to its weapons. Build makes the object, adds the
 * sentries and the laser's parts, and returns the SystemBattleship that holds references to them.
 * Hull models the ship with its bow towards positive z, and takes the engine positions from the
 * same array as the exhaust effects. Positions and model sizes are given before scaling, so a
 * value meant in world units has to be converted.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>The battleship: a forked hull round one great gun. Sizes are in multiples of <see cref="Scale"/>.</summary>
internal static class BattleshipTemplate
{
    /// <summary>Sets the camera's distance, and keeps the ship just small enough for a wormhole.</summary>
    private const float Scale = 5;
    /// <summary>
    /// Runs from the middle nozzle at -1.7 to the prong tips at 1.7, or 17 once scaled. Hull does
    /// not read it, so a change to the model's length has to be made here too.
    /// </summary>
    private const float Length = 3.4f;

    private static readonly Colour Flame = Colour.Hex("#4CB4FF");
    private static readonly Colour Fire = Colour.Hex("#FF4A2A");
    private static readonly Colour Livery = Colour.Hex("#C8442C");
    private static readonly Vector3[] Nozzles = [new(0, 0, -1.7f), new(-0.62f, 0, -1.55f), new(0.62f, 0, -1.55f)];

    public static SystemBattleship Build(LayerMask targets)
    {
        // The collision box is 3.2 long and 1.6 wide, against 3.4 and about 2.18 for the hull, so
        // the wing tips and prongs reach beyond it.
        var ship = new TemplateBuilder("Battleship")
            .Scaled(Scale)
            .OnLayer(VantorraLayerMasks.UFO)
            .Model(Hull().ToMesh("Battleship"), Shipyard.Plating(Flame, Length))
            .Body(mass: 1, Shape.Box(1.6f, 0.6f, Length - 0.2f))
            .Add(BodyMarkers.Sensor("SYSTEM_TOOL_BATTLESHIP", Flame, Icons.Pointer))
            .Add(new DestroyOnReset());

        // The stars are too far off to show that it moves, so it flies through dust of its own.
        ship.PlayingEffect("Dust", Dust());

        var sentries = new Guns(Shots.Bolt(Flame, speed: 120, size: 6), Hulls.White, Size: 0.22f, Cooldown: 2);
        sentries.AddSentryTo(ship, new(0, 0.22f, -0.3f), range: 120);
        // This one sits lower, at 0.17 against 0.22, because the hull thins towards the bow.
        sentries.AddSentryTo(ship, new(0, 0.17f, 0.12f), range: 120);

        // The barrel in Hull is 0.9 long and centred on 0.75, so it ends at 1.2, where this child
        // stands. The beam starts disabled.
        var gun = ship.Child("Laser")
            .At(0, 0, 1.2f)
            .Add(
                new LineRenderer
                {
                    Material = StockMaterials.Beam(Fire),
                    StartWidth = 5,
                    EndWidth = 9,
                    Enabled = false,
                },
                out var beam
            );
        // The points are local, so the line turns with the gun. The ship's scale stretches them,
        // hence the division: a reach of 100 would be stored as 20 and drawn as 100.
        gun.Child("Sight")
            .Add(
                new LineRenderer
                {
                    Material = StockMaterials.Trail,
                    WorldSpace = false,
                    Points = [default, Vector3.Forward * SystemBattleshipLaser.Reach / Scale],
                    StartWidth = 0.4f,
                    EndWidth = 0.8f,
                },
                out var sight
            );
        var laser = new SystemBattleshipLaser
        {
            mask = targets,
            lineRenderer = beam,
            shootSound = Sounds.BattleshipBeam,
            shootEffect = gun.Effect("Muzzle", BeamFlares.Muzzle(Fire, 0.3f)),
            impact = gun.Effect("Impact", BeamFlares.Impact(Fire, 0.6f)),
        };

        // Adding the laser here returns the component, by then fully set up. The warp effect is a
        // child of the scaled ship and takes the plain Length, while the explosion is given a
        // scaled size: 3.4 × 5 × 2 is 34.
        return ship.Object.Add(
            new SystemBattleship
            {
                Speed = 45,
                turningTension = 300,
                laser = gun.Object.Add(laser),
                targetBeam = sight,
                targetGradient = Fading(Fire),
                noTargetGradient = Fading(Flame.WithAlpha(0.45f)),
                engineGlow = [.. Nozzles.Select(at => ship.Effect("Engine", Fx.Exhaust(Flame, 0.4f, 2), at))],
                warpEffect = ship.Effect("Warp", Shipyard.Warp(Flame, Length)),
                warpOut = Sounds.WarpOut,
                destroyEffect = Blasts.ShipOf(Length * Scale * 2),
                destroySound = Sounds.ShipExplosion,
            }
        );
    }

    /// <summary>
    /// Both ends keep the same colour and only the alpha falls to 0, so the line fades without
    /// changing hue.
    /// </summary>
    private static Gradient Fading(Colour colour) => new((0, colour), (1, colour.WithAlpha(0)));

    private static Model Hull()
    {
        var body = Model
            .Loft(
                Outline.Rectangle(chamfer: 0.55f),
                new(-1.5f, 0.3f, 0.19f),
                new(-1, 0.44f, 0.26f),
                new(0, 0.36f, 0.2f),
                new(0.55f, 0.17f, 0.13f)
            )
            .Paint(Hulls.Steel);
        // The glowing strip spans 0.12 to 0.15 across, so it stands 0.02 out of the prong's inner
        // edge at 0.14.
        var prong =
            Shipyard
                .Plate(0.2f, (0.14f, 0.1f), (0.14f, 1.45f), (0.22f, 1.7f), (0.42f, 1), (0.56f, -0.2f), (0.4f, -0.5f))
                .Paint(Hulls.White)
            + Shipyard.Plate(0.24f, (0.27f, 0.5f), (0.27f, 1.1f), (0.35f, 0.95f), (0.42f, 0.3f)).Paint(Livery)
            + Model.Box(0.03f, 0.06f, 0.9f).Move(0.135f, 0, 0.95f).Paint(Fire.Brightened(2));
        // The livery plate is thicker than the wing, 0.11 against 0.08, so it shows on both faces.
        // The capsule at 0.62 lines up with the side nozzle.
        var wing =
            Shipyard
                .Plate(0.08f, (0.3f, -0.1f), (1.02f, -0.85f), (1.08f, -1.45f), (0.8f, -1.2f), (0.3f, -1.2f))
                .Paint(Hulls.White)
            + Shipyard.Plate(0.11f, (0.88f, -0.78f), (1.03f, -0.86f), (1.09f, -1.45f), (0.92f, -1.28f)).Paint(Livery)
            + Model.Capsule(0.18f, 1.05f).Move(0.62f, 0, -0.95f).Paint(Hulls.Steel);
        // The lit band is 0.02 wider and deeper than the steel block around which it lies, so it
        // shows as a thin line on every side.
        var bridge =
            Model.Box(0.4f, 0.2f, 0.7f, bevel: 0.07f).Move(0, 0.3f, -0.85f).Paint(Hulls.White)
            + Model.Box(0.56f, 0.1f, 0.24f, bevel: 0.04f).Move(0, 0.46f, -0.92f).Paint(Hulls.Steel)
            + Model.Box(0.58f, 0.03f, 0.26f).Move(0, 0.46f, -0.92f).Paint(Flame.Brightened(2));
        var gun =
            Model.Cylinder(0.07f, 0.9f).Move(z: 0.75f).Paint(Hulls.Dark)
            + Model.Torus(0.085f, 0.02f).Move(z: 0.7f).Row(4, Vector3.Forward * 0.14f).Paint(Fire.Brightened(2));

        // Prong and wing are modelled on the positive x side only and mirrored together. The
        // bridge and gun lie on the centre line and are added after that.
        return body
            + (prong + wing).Mirror()
            + bridge
            + gun
            + Model.Merge(Nozzles.Select(at => Shipyard.Nozzle(0.17f, Flame).Move(at)));
    }

    /// <summary>
    /// At 90 a second, each living 4 seconds, about 360 specks exist at once. Prewarm has them
    /// there from the start.
    /// </summary>
    private static Effect Dust() =>
        new(
            "Dust",
            () =>
                (
                    new()
                    {
                        Looping = true,
                        Prewarm = true,
                        Rate = 90,
                        Shape = EmitterShape.Box(new(70, 8, 70)),
                        Lifetime = 4,
                        StartSize = (0.08f, 0.2f),
                        StartColour = Colour.Hex("#9CB8D8"),
                    },
                    new() { Heat = 0.7f, FadeOverLife = Envelopes.Pulse }
                )
        );
}
