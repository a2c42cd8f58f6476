/*
 * Lays out the stock effects round a planet in two groups: steady ones that run on their own and
 * blasts that are played on demand. OnPlanet puts an effect on the side of the planet that faces
 * the camera. The nested Keys component replays the blasts at the start and on Space, and on Enter
 * sets off the planet's own blast and hides the planet with the steady effects.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>The stock effects at their true size, against a planet seen from the usual distance.</summary>
internal sealed class EffectGallery()
    : WorkshopScene("effects", "Blasts, flares and engines. Space replays; Enter ends the planet.")
{
    private const float PlanetRadius = 15;

    private static readonly Colour Azure = Colour.Hex("#40B0FF");

    protected override void Build(TemplateBuilder scene)
    {
        scene.Child("Camera").At(0, 0, -40).Add(new Camera());
        var map = ImageFile.Load("maps/earth/day.jpg", wrap: TextureWrap.Globe);
        var earth = new Material("lit", "TEXTURED").Set("_Texture", map);
        var planet = scene.Child("Planet").Model(Model.Sphere(PlanetRadius, sides: 64).ToMesh(), earth);
        var steady = scene.Child("Steady");
        AddSteadyEffects(steady);

        var blasts = scene.Child("Blasts");
        blasts.Effect("Small", Blasts.Small, OnPlanet(-7, 6));
        blasts.Effect("Medium", Blasts.Medium, OnPlanet(-1, 7));
        blasts.Effect("Large", Blasts.Large, OnPlanet(11, 5));
        blasts.Effect("Green", Blasts.Tinted(Colour.Hex("#70FF50"), 4), OnPlanet(-8, -3));
        blasts.Effect("Energy", Blasts.Energy(Azure, 4), OnPlanet(0, -7));
        blasts.Effect("Implosion", Blasts.Implosion, OnPlanet(10, -8));
        // This one and the ship's blast stand beside the planet: 19 across is beyond its radius of
        // 15, where OnPlanet has no answer.
        blasts.Effect(
            "Frost",
            Fx.Shards(9, Colour.Hex("#C8ECFF")) + Fx.Mist(5, Colour.White) + Fx.RockChips(9),
            new(19, 9, -12)
        );
        blasts.Effect("Ship", Blasts.Ship, new(-19, 9, -12));
        // Collects the children of Blasts as they are now, so a blast added after this line would
        // not be replayed.
        scene.Child("Keys").Add(new Keys { Stock = [.. blasts.Transform.Children], Doomed = [planet, steady] });
    }

    private static void AddSteadyEffects(TemplateBuilder steady)
    {
        var red = Colour.Hex("#FF4030");
        var (muzzle, impact) = (new Vector3(-14, -9, -20), OnPlanet(-1, -1));
        steady.Child("Beam").Line(StockMaterials.Beam(red), 0.5f, muzzle, impact);
        steady.PlayingEffect("Muzzle", BeamFlares.Muzzle(red), muzzle);
        steady.PlayingEffect("Impact", BeamFlares.SteadyImpact(red), impact);
        steady.PlayingEffect("Charge", BeamFlares.Charge(Azure), new(-20, -2, -14));
        steady
            .PlayingEffect("Flame", Fx.Flamethrower(Fx.Flame, 3, 10), new(24, -11, -10))
            .Transform.LookAt(new(24, 0, -10));

        // The rocks start with no speed and practically never expire, so one batch of 300 stays
        // and only the orbit setting moves it. The ring's radius of 22 clears the planet's 15.
        var belt = Fx.RockChips(60, count: 300)
            .With(rocks => (rocks.Shape, rocks.StartSpeed) = (EmitterShape.Ring(22, hollow: 0.85f, thickness: 1), 0))
            .With(rocks => (rocks.Lifetime, rocks.Orbit) = (float.MaxValue, (4, 7)))
            .Drawn(look =>
                (look.Facing, look.Mesh) = (ParticleFacing.Mesh, Model.Box(0.6f, 0.4f, 0.5f, bevel: 0.12f).ToMesh())
            )
            .Drawn(look => look.Material = StockMaterials.Lit(Colour.White));
        steady.PlayingEffect("Belt", belt).Transform.Rotate(new(60, 20, 0));

        // One turn about Z carries all three craft, which sit 14 or 15 from the centre. At this
        // depth of -10 the planet is only about 11.2 wide from its axis, so they pass clear of it.
        var lap = new MotionGraph(MotionClip.Loop(8).Spin("Orbit", new(0, 0, 360)));
        var orbit = steady.Child("Orbit").At(0, 0, -10).Add(new Animator { Graph = lap });
        orbit
            .Child("Missile")
            .At(0, 14, 0)
            .Turned(0, -90, 0)
            .PlayingEffect("Engine", Fx.Exhaust(Fx.Flame, 0.25f, 1.5f) + Fx.SmokeTrail(0.8f));
        orbit.Child("Fighter").At(-15, 0, 0).Turned(90, 0, 0).PlayingEffect("Engine", Fx.Exhaust(Azure, 0.5f, 3));
        orbit.Child("Meteor").At(0, -14, 0).PlayingEffect("Tail", Fx.FireTrail(Fx.Flame, 1.5f));
    }

    /// <summary>
    /// Solves the sphere's equation for Z and takes the negative root, as the camera looks from Z =
    /// -40. For (-7, 6) that is -√(225 - 49 - 36), about -11.8. The point must lie within
    /// PlanetRadius of the middle, or the root is NaN.
    /// </summary>
    private static Vector3 OnPlanet(float x, float y) =>
        new(x, y, -MathF.Sqrt(PlanetRadius * PlanetRadius - x * x - y * y));

    private sealed class Keys : Component
    {
        public Transform[] Stock = [];
        public SceneObject[] Doomed = [];

        protected override void OnStart() => Replay();

        protected override void OnUpdate()
        {
            if (Keyboard.WasPressed(Key.Space))
                Replay();
            if (Keyboard.WasPressed(Key.Enter))
            {
                // Created anew for each press and kept apart from Doomed, so hiding the planet
                // does not hide its blast.
                Blasts.Planet.OneShot().Instantiate();
                Array.ForEach(Doomed, part => part.Active = false);
            }
        }

        private void Replay()
        {
            // Undoes what Enter did, so Space also brings back the planet and the steady effects.
            Array.ForEach(Doomed, part => part.Active = true);
            Array.ForEach(Stock, blast => blast.Get<ParticleSystem>().Play());
        }
    }
}
