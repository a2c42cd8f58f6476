/*
 * Builds the living planet's eyes and heart from one table of sockets. Template makes the working
 * organs for the game, and AddLikeness makes lifeless eyes for the icon; both place an eye with
 * Socket.AddTo and model it with Dress, so the two look alike. Flesh.Skin reads the same table to
 * pucker the hide, so moving a socket moves its folds too. Meshes are made at first use and kept,
 * while materials are shared only among the eyes of one call.
 */
namespace Kestrane.Content;

/// <summary>The living planet's eyes and heart.</summary>
internal static class Organs
{
    /// <summary>The first stares at where the player starts.</summary>
    public static readonly Socket[] Sockets =
    [
        new(20, 4, Size: 4, Roll: 0),
        new(-14, 36, 2.3f, 20),
        new(-10, -34, 2.6f, -15),
        new(52, -52, 2.1f, 30),
        new(44, 66, 2.5f, -25),
        new(8, -84, 3, 10),
        new(-4, 96, 3.1f, 0),
        new(-56, 0, 2.4f, 5),
        new(-44, -118, 2.2f, 40),
        new(-42, 146, 2.8f, -30),
        new(10, -160, 3.6f, 10),
        new(60, 170, 2.3f, 0),
    ];

    private const int TentaclesPerEye = 6;

    private static readonly Colour Ichor = Colour.Hex("#C0142C");

    // An eye is modelled with a ball of radius 1 that looks along +z.
    private static Mesh Eyeball => field ??= Model.Icosphere(1, 3).ToMesh("Eyeball");

    /// <summary>
    /// A half ball slightly larger than the eyeball, so that it slides over it. The turn swings it
    /// from +z to +y, which leaves its edge level across the middle of the eye; the same mesh
    /// rolled by 180 degrees is the lower lid.
    /// </summary>
    private static Mesh Eyelid =>
        field ??= (
            Model.Sphere(1.07f, 40).Keep(point => point.Z > 0).Paint(Flesh.Lid)
            + Model.Torus(1.05f, 0.085f, sides: 48).Paint(Colour.Hex("#C86068"))
            + Model.Torus(1.0f, 0.07f, sides: 48).Move(z: 0.3f).Paint(Flesh.Lid.Brightened(0.85f))
        )
            .Turn(x: -90)
            .ToMesh("Eyelid");

    /// <summary>
    /// Its inner edge, at 1.12 - 0.27 = 0.85, sinks into the eyeball's radius of 1, so that no gap
    /// shows round the ball.
    /// </summary>
    private static Mesh Rim =>
        field ??= Model
            .Torus(1.12f, 0.27f, sides: 48)
            .Displace(point => Noise.Smooth(point * 3) * 0.09f)
            .Move(z: 0.17f)
            .Paint(Colour.Hex("#74304A"))
            .ToMesh("Socket");

    public static SceneObject Template()
    {
        var organs = new TemplateBuilder("Organs");
        // Comes before the eyes because each of them keeps a reference to it.
        var heart = Heart(organs.Child("Heart"));
        var looks = new Looks();
        return organs.Add(
            new LivingPlanetComponents
            {
                PlanetEyeArray = [.. Sockets.Select(socket => Eye(organs, socket, heart, looks))],
            }
        );
    }

    /// <summary>Eyes that only stare, for an icon.</summary>
    public static void AddLikeness(TemplateBuilder planet)
    {
        var looks = new Looks();
        // No heart beats in an icon, so the beat is fixed on this material. The Looks is this
        // call's own, which keeps the value away from the game's eyes.
        looks.Lid.Set(PlanetHeart.BeatGlobal, 1);
        foreach (var socket in Sockets)
            Dress(socket.AddTo(planet), socket, looks);
    }

    /// <summary>
    /// Toughness grows with size: an eye of radius 4 has 60 points and one of 2.1 has 31.5. The
    /// tentacles and the burst hang on the eye itself, not on its body. The eye faces outward, so
    /// the burst's forward offset moves it away from the planet.
    /// </summary>
    private static PlanetEye Eye(TemplateBuilder organs, Socket socket, PlanetHeart heart, Looks looks)
    {
        var eye = socket.AddTo(organs);
        var body = eye.Child("Body").OnLayer(VantorraLayerMasks.Station).Solid(Shape.Sphere(socket.Size * 1.1f));
        var (eyeball, lids) = Dress(body, socket, looks);
        return eye.Object.Add(
            new PlanetEye
            {
                objectHP = socket.Size * 15,
                _heart = heart,
                _body = body,
                _eyeball = eyeball,
                _lids = lids,
                _tentacle =
                [
                    .. Enumerable.Range(0, TentaclesPerEye).Select(index => Tentacle(eye, socket, index, looks)),
                ],
                _blinkThreshold = new(2.5f, 8),
                _lookThreshold = new(0.8f, 3),
                _blinkSpeed = 5,
                _lookSpeed = 3,
                _lookLimits = new(32, 16),
                _targetLayerMasks = LayerMask.Of(
                    VantorraLayerMasks.UFO,
                    VantorraLayerMasks.Station,
                    VantorraLayerMasks.Projectile,
                    VantorraLayerMasks.ExplodeBall
                ),
                _destroyEffect = eye.Effect("Burst", Gore(socket.Size * 2.6f), Vector3.Forward * socket.Size * 0.7f),
                _destroySound = Sounds.EyeBurst,
            }
        );
    }

    /// <summary>
    /// Models the eye at a radius of 1 and lets the scale of "Socket" give it its size, so the
    /// parts below use the proportions of the shared meshes.
    /// </summary>
    private static (Transform Eyeball, PlanetEye.Lid[] Lids) Dress(TemplateBuilder body, Socket socket, Looks looks)
    {
        var model = body.Child("Socket").Scaled(socket.Size).Model(Rim, looks.Lid);
        return (
            model.Child("Eyeball").Model(Eyeball, looks.Eyeball).Transform,
            [Lid(roll: 0, open: -40), Lid(roll: 180, open: 33)]
        );

        // The hinge swings about x and the roll sits on a child beneath it, so both lids turn on
        // the same axis and moving a hinge leaves the roll alone. At 0 degrees the two edges meet
        // and the eye is shut; -40 lifts the upper lid and 33 lowers the other.
        PlanetEye.Lid Lid(float roll, float open)
        {
            var hinge = model.Child("Hinge").Turned(open, 0, 0);
            hinge.Child("Lid").Turned(0, 0, roll).Model(Eyelid, looks.Lid);
            return new(hinge.Transform, open);
        }
    }

    private static EyeTentacle Tentacle(TemplateBuilder eye, Socket socket, int index, Looks looks)
    {
        // The six stand 60 degrees apart, at 120, 180 and so on to 420. One therefore grows from
        // the top and one from the bottom, and none from the corners of the lids at 90 and 270.
        float around = 360f * (index + 0.5f) / TentaclesPerEye + 90;
        var line = new LineRenderer
        {
            Material = looks.Tentacle,
            StartWidth = 0.45f + socket.Size * 0.13f,
            StartColour = Colour.Hex("#84344C"),
            EndColour = Colour.Hex("#D87078"),
        };
        // At 1.28 radii the root lies inside the rim, which reaches 1.39. The phase differs by
        // index and by longitude, so neighbours and whole eyes wave out of step.
        return eye.Child("Tentacle")
            .At(Quaternion.Euler(0, 0, around) * new Vector3(0, 1.28f, 0.15f) * socket.Size)
            .Turned(0, 0, around)
            .Add(line)
            .Object.Add(new EyeTentacle { _line = line, _phase = index * 2.4f + socket.Longitude });
    }

    /// <summary>
    /// The beat is a strong thump at 0.07 and a weaker one at 0.3. It starts and ends at 0, so that
    /// repeats join without a jump.
    /// </summary>
    private static PlanetHeart Heart(TemplateBuilder heart) =>
        heart
            .OnLayer(VantorraLayerMasks.Station)
            .Model(HeartModel().ToMesh("Heart"), Flesh.Heart().Set("_Tiling", 0.16f))
            .Solid(Shape.Sphere(2.3f))
            .Object.Add(
                new PlanetHeart
                {
                    objectHP = 400,
                    _heartBeat = Curve.Smooth((0, 0), (0.07f, 1), (0.2f, 0.2f), (0.3f, 0.7f), (0.6f, 0), (1, 0)),
                    _heartBeatClip = Sounds.Heartbeat,
                    _howls = [Sounds.LowHowl, Sounds.HighHowl],
                    _delayBetweenHowls = new(2, 5),
                    _destroySound = Sounds.HeartBurst,
                    _destroyEffect = Gore(34).Slowed(1.8f) + Fx.ShockRing(Ichor, 50),
                }
            );

    /// <summary>Two ventricles that narrow to a point, two chambers on top, and vessels that run off into the flesh.</summary>
    private static Model HeartModel()
    {
        // The width follows the height: about 1.25 times at the top and 0.75 at the bottom, which
        // makes the taper.
        var ventricle = Model
            .Icosphere(1.55f, 3)
            .Warp(point => point * new Vector3(1 + point.Y * 0.16f, 1.3f, 1 + point.Y * 0.16f), crease: 180);
        var chamber = Model.Icosphere(0.9f, 2);
        // The ventricles lean opposite ways and are moved apart after turning, so their lower tips
        // come together near the middle, at about -0.16 and 0.17 across.
        var muscle =
            ventricle.Turn(z: -16).Move(0.4f, -0.3f)
            + ventricle.Scale(0.88f).Turn(z: 24).Move(-0.55f, -0.1f)
            + chamber.Move(1.05f, 1.3f, -0.3f)
            + chamber.Move(-1.15f, 1.3f, -0.2f);
        var vessel = Model.Tube(
            Spline.Through(new(0, 1, 0.3f), new(0.2f, 2.2f, 0.5f), new(0.9f, 2.8f, 1.2f), new(2, 2.6f, 3)),
            along => 0.46f - along * 0.2f
        );
        // The paint's alpha is 0 on the muscle and 0.6 on the vessels, so keep it when changing a
        // colour.
        return muscle.Paint(Colour.Hex("#D02838").WithAlpha(0))
            + vessel.Around(4, Vector3.Up).Paint(Colour.Hex("#7C3878").WithAlpha(0.6f));
    }

    /// <summary>
    /// Only the sizes follow the argument. The counts stay the same, so a heart's burst of 34 has
    /// no more pieces than an eye's.
    /// </summary>
    private static Effect Gore(float size) =>
        Fx.Flash(Colour.Hex("#FF6030"), size)
        + Fx.Smoke(size * 0.8f, Ichor.Brightened(0.55f), count: 7)
        + Fx.RockChips(size * 1.3f, Flesh.Meat, count: 18)
        + Fx.Embers(Ichor, size * 1.3f, count: 30);

    /// <param name="Size">The eyeball's radius.</param>
    /// <param name="Roll">How far the lids slant, in degrees.</param>
    internal sealed record Socket(float Latitude, float Longitude, float Size, float Roll)
    {
        /// <summary>
        /// Worked out once, at construction, because Flesh.Skin reads it for every socket at each
        /// point it paints. Make a new Socket to change the place: a copy by "with" keeps this
        /// value.
        /// </summary>
        public Vector3 Direction { get; } = Globe.Direction(Latitude, Longitude);

        /// <summary>A third of the eyeball's radius deep, which is where the flesh that holds it is looked for.</summary>
        public TemplateBuilder AddTo(TemplateBuilder planet)
        {
            // An eye of radius 4 has its centre 1.32 below the surface, so most of the ball stands
            // out.
            var eye = planet.Child("Eye").At(Direction * (PlanetMeshes.Radius - Size * 0.33f));
            // The roll is on the right, so it turns the eye about its own line of sight and slants
            // the lids without shifting the gaze.
            eye.Transform.LocalRotation = Quaternion.Facing(Direction) * Quaternion.Euler(0, 0, Roll);
            return eye;
        }
    }

    /// <summary>The materials that all the eyes share.</summary>
    private sealed class Looks
    {
        /// <summary>
        /// Worn by the rim as well as the lids, so a value set here shows on both.
        /// </summary>
        public Material Lid { get; } = Flesh.Material().Set("_Tiling", 0.6f);
        public Material Eyeball { get; } = new Material("planets/eyeball").Set("_Rock", Flesh.Tissue);
        public Material Tentacle { get; } = new("planets/tentacle");
    }
}
