/*
 * Builds a heavy siege ship whose beam is a stream of colliding particles. Build puts the beam
 * component and its particles on a child at the muzzle, hands the stream to the ship component,
 * mounts that on the hull and calls Arm last. Arm adds the blades, their animation, the charger
 * and the event that ends the planet. PlanetBorerEntry overrides Beam and Arm, so it gets none of
 * these and sets its own damage instead.
 */
namespace Kestrane.Content;

/// <summary>Opens its claws and pours light into the planet until it bursts.</summary>
internal class PlanetKillerEntry : ShipEntry
{
    /// <summary>
    /// Used both to build the blades and to animate them, so the names in Arm and in Claws cover
    /// the same numbers.
    /// </summary>
    private const int Blades = 3;
    private const float BeamSpeed = 45;
    private const float SecondsToLive = 7;

    public override int Order => 90;

    protected override WeaponSettings Settings => new(Colour: Hue);

    protected virtual Colour Hue => Colour.Hex("#A050FF");

    protected virtual Colour Livery => Colour.Hex("#B02838");

    /// <summary>Slugs that do the damage and run together into a shaft, in a sleeve of rings.</summary>
    protected virtual Effect Beam =>
        Shaft(width: 1.1f, harmless: false)
        + Shaft(width: 2.6f, harmless: true).Drawn(look => look.Heat = 0.35f)
        + Fx.FlatRing(Hue, 5)
            .With(rings => (rings.Shape, rings.StartSpeed) = (EmitterShape.Cone(0), 14))
            .Slowed(1.4f)
            .Streaming(6)
        + BeamFlares.Muzzle(Hue, 0.8f)
        + BeamFlares.Charge(Hue, 0.7f);

    private static MotionGraph Claws
    {
        get
        {
            // The shut clip turns nothing and so leaves the blades as built, while the open one
            // gains a turn of 38 degrees about y for each blade.
            var (shut, open) = (MotionClip.Loop(1), MotionClip.Loop(1));
            for (int i = 0; i < Blades; i++)
                open = open.Turn($"Blade {i}", _ => new(0, 38, 0));
            // The ship's blade parameter drives both switches. Closing fades over 1.2, twice as
            // long as opening.
            return new MotionGraph(start: shut)
                .Switch(shut, open, When.On(PlanetKiller.BladesParameter), fade: 0.6f)
                .Switch(open, shut, When.Off(PlanetKiller.BladesParameter), fade: 1.2f);
        }
    }

    protected override void Build(TemplateBuilder weapon)
    {
        var muzzle = weapon.Child("Beam").At(0, 0, SiegeEngines.KillerMuzzle);
        var beam = new PlanetKillerBeam
        {
            data = Data,
            damageIntensity = 4,
            damageRange = 7,
            amplitude = 1.7f,
            _removeOnReset = false,
            _impactEffect = Blasts.Tinted(Fx.Flame, 8) + Fx.FlatRing(Colour.White, 26).Slowed(3),
        };
        // The stream is built once, silent, and shared: the ship gets it whole as its particles
        // and also its glowing layers for colouring.
        var stream = Beam.BuildOn(muzzle.Add(beam), playing: false);
        var ship = new PlanetKiller
        {
            objectHP = 400,
            _speed = 14,
            _offsetFromPickPosition = 13,
            _entryDegrees = 44,
            _ai = new AIPlanetKiller { _rotateLerpModifier = 0.7f },
            _particles = stream,
            _colourParticles = stream.GlowingLayers(),
            _engine = weapon.Engines(Hue, 0.8f, 3.5f, new Vector3(0, 0, -3.3f))[0],
            _shootSound = Sounds.Thunder,
            _idleSound = Sounds.HeavyBeam,
        };
        weapon.Ship(
            ship,
            SiegeEngines.Killer(Hue, Livery),
            Shape.Capsule(1.1f, 5, centre: new(0, 0, -0.7f)),
            FactionId.Ancients,
            Hue,
            mass: 500
        );
        // This must follow Ship, because Arm reads the hull's material. It also gets the last word
        // on the beam's damage values.
        Arm(weapon, ship, beam);
    }

    /// <summary>Fits what lets it end a planet.</summary>
    protected virtual void Arm(TemplateBuilder weapon, PlanetKiller ship, PlanetKillerBeam beam)
    {
        var plating = weapon.Get<MeshRenderer>().Material;
        var blade = SiegeEngines.Blade(Hue, Livery).ToMesh("Blade");
        // The hinges roll to 30, 150 and 270 degrees, which spreads the blades evenly round the
        // axis. The roll sits on the hinge and not on the blade, so the animation can turn the
        // blade about its own y without undoing it.
        for (int i = 0; i < Blades; i++)
            weapon
                .Child("Hinge")
                .Turned(0, 0, 30 + i * 360f / Blades)
                .Child($"Blade {i}")
                .At(1.1f, 0, 1.1f)
                .Model(blade, plating);
        weapon.Add(new Animator { Graph = Claws });
        ship._charger = weapon
            .Child("Charger")
            .At(0, 0, -0.2f)
            .Model(SiegeEngines.Charger(Hue).ToMesh("Charger"), plating)
            .Transform;
        // Set only here, so an override of Arm that leaves it out gives a beam without this event.
        beam.apocalypseEvent = Apocalypses.After(SecondsToLive);
    }

    /// <summary>
    /// At speed 45 and a lifetime of 1.5, a slug covers up to 67.5 units if nothing stops it.
    /// </summary>
    protected Effect Shaft(float width, bool harmless) =>
        Fx.Jet(Hue, width, -1)
            .With(slugs =>
            {
                (slugs.Prewarm, slugs.Lifetime, slugs.Space, slugs.SizeOverLife) = (
                    false,
                    1.5f,
                    ParticleSpace.World,
                    null
                );
                (slugs.Shape, slugs.StartSpeed) = (EmitterShape.Cone(0), BeamSpeed);
                slugs.Collision = ParticleCollision.Spent(GameLayers.Targets) with { Harmless = harmless };
                // Only the damaging shaft flashes where it hits, so the harmless sleeve adds no
                // second burst. A width of 1.1 gives a flash of 4.4.
                if (!harmless)
                    slugs.HitEffect = Fx.Flash(Fx.Flame, width * 4).Slowed(0.4f) + Fx.Sparks(Fx.Flame, 16, count: 2);
            })
            .Drawn(look => (look.Stretch, look.HeatOverLife) = (0.07f, null));
}
