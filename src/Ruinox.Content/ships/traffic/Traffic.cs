namespace Kestrane.Content;

/// <summary>The gates that may stand about a planet, and the freighters that ply between them.</summary>
internal static class Traffic
{
    /// <summary>The inner radius of a gate's frame.</summary>
    public const float GateRadius = 3;

    private static readonly Colour Portal = Colour.Hex("#5FC8FF");
    private static readonly Colour Livery = Colour.Hex("#D9A441");
    private static readonly Colour Flame = Colour.Hex("#FFB36B");

    /// <summary>How far in front of its surface a gate lets ships out. Its trigger reaches past that point.</summary>
    private const float EntryDistance = 1.5f;

    /// <summary>Where the gates of a ring stand from the planet's centre: well clear of a planet of Earth's size.</summary>
    private const float RingDistance = 32;

    /// <summary>Each gate of a ring is tilted this far above or below the equator, in turn.</summary>
    private const float RingTilt = 15;

    /// <summary>What planet mode's gates send at the planet when something comes out of deep space: ships and missiles.</summary>
    private static readonly string[] Arrivals = ["Missiles", "UFO", "Fighter"];

    /// <summary>Planet mode's manager, which sends at the planet what comes out of deep space while there are gates.</summary>
    public static GateManager Manager() => Manager([.. Arrivals.Select(name => WeaponEntry.Named(name).Spawner)]);

    public static GateManager Manager(params WeaponSpawner[] weapons) =>
        new()
        {
            gate = Gate(),
            civShip = Freighter(),
            availableWeapons = [.. weapons],
        };

    /// <summary>
    /// Gates round the equator, each a little above or below it, facing along the ring: the first is a way in, the
    /// next a way out, and so on, so the freighters cross in front of the planet and behind it. The first stands
    /// <paramref name="turn"/> degrees round from the far side. A gate on the near side fills the screen unless it is one
    /// of the ways out, which tilt down out of the view, as the fourth of six does.
    /// </summary>
    public static List<GateDetail> Ring(int gates, float turn = 0)
    {
        var ring = new List<GateDetail>(gates);
        for (int index = 0; index < gates; index++)
        {
            var place = Around(index, gates, turn, tilt: (index % 2 * 2 - 1) * RingTilt);
            ring.Add(new GateDetail(place, Quaternion.Facing(Around(index + 0.5f, gates, turn, tilt: 0) - place)));
        }
        return ring;
    }

    private static Vector3 Around(float index, int gates, float turn, float tilt) =>
        Quaternion.Euler(tilt, turn + 360f * index / gates, 0) * Vector3.Forward * RingDistance;

    /// <summary>A ring of girders round a sheet of light that faces along +z.</summary>
    public static Gate Gate()
    {
        var frame = new TemplateBuilder("Gate");
        var portal = frame
            .Child("Portal")
            .Scaled(GateRadius)
            .Model(
                Model.Disc(1).ToMesh("Gate Portal"),
                new Material("ships/gate").Set("_Color", Portal).Set("_Noise", NoiseTextures.Volume)
            )
            .Get<MeshRenderer>();
        frame
            .Child("Frame")
            .Model(
                (
                    Model.Torus(GateRadius + 0.25f, 0.28f, sides: 40).Paint(Hulls.Steel)
                    + Model
                        .Box(0.9f, 0.7f, 1.1f, bevel: 0.1f)
                        .Move(x: GateRadius + 0.35f)
                        .Around(8, Vector3.Forward)
                        .Paint(Hulls.Dark)
                    + Model
                        .Box(0.3f, 0.3f, 1.2f, bevel: 0.05f)
                        .Move(x: GateRadius + 0.35f)
                        .Turn(z: 22.5f)
                        .Around(8, Vector3.Forward)
                        .Paint(Portal.Brightened(2.5f))
                ).ToMesh("Gate Frame"),
                Shipyard.Plating(Portal, length: GateRadius * 2)
            )
            .Solid(Shape.Sphere(0.5f, new Vector3(GateRadius + 0.35f, 0, 0)));
        var entry = frame.Child("Entry").At(0, 0, EntryDistance);
        var gate = new Gate { entry = entry.Transform, portalRenderer = portal };
        frame.Trigger(Shape.Box(GateRadius * 2, GateRadius * 2, EntryDistance * 2 + 1)).Add(gate);
        return gate;
    }

    /// <summary>A squat hauler with a cargo pod on either side, pointing along +z.</summary>
    public static CivilianShip Freighter()
    {
        // On no layer that the player aims at, so that a freighter passing in front never takes a shot meant for the
        // planet.
        var hauler = new TemplateBuilder("Freighter");
        var hull =
            Model
                .Lathe(
                    [(0, -0.7f), (0.22f, -0.62f), (0.3f, -0.2f), (0.28f, 0.4f), (0.16f, 0.75f), (0, 0.82f)],
                    sides: 10
                )
                .Paint(Hulls.White)
            + Model.Box(0.26f, 0.3f, 0.9f, bevel: 0.06f).Move(x: 0.36f).Paint(Livery)
            + Model.Box(0.26f, 0.3f, 0.9f, bevel: 0.06f).Move(x: -0.36f).Paint(Livery)
            + Model.Box(0.6f, 0.06f, 0.3f).Move(z: -0.2f).Paint(Hulls.Dark)
            + Model.Sphere(0.1f).Move(y: 0.16f, z: 0.5f).Paint(Portal.Brightened(1.5f));
        hauler
            .Model(hull.ToMesh("Freighter"), Shipyard.Plating(Livery, length: 1.6f))
            .Body(1, Shape.Capsule(0.32f, 1.5f));
        hauler.Get<RigidBody>().ResistsSpin = true;
        hauler.Engines(Flame, 0.14f, 0.7f, new Vector3(0, 0, -0.7f));
        var ship = new CivilianShip { _avoidanceLayerMask = LayerMask.Of(VantorraLayerMasks.Body) };
        hauler.Add(ship);
        return ship;
    }
}
