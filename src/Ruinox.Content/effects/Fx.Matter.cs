/*
 * Makes bursts of fire, smoke and fragments from a few base recipes, each a pair of emission
 * settings and look settings built inside a lambda. Fireball is the base of Plasma and Smoke, and
 * Smoke of Mist; RockChips is the base of Cinders and Shards, while Streamers starts from Embers.
 * The derived effects change their base through With for emission and Drawn for look, and whatever
 * they leave alone comes through. A change to Fireball therefore also reaches SmokeTrail,
 * FireTrail and Flamethrower. Speeds grow in step with size, but stones grow with its square root,
 * so that big blasts do not throw boulders.
 */
namespace Kestrane.Content;

// Fire, smoke and fragments.
public static partial class Fx
{
    /// <summary>
    /// Smoke falls back to this when it is called without a colour, and hands it to Fireball as the
    /// start colour. SmokeTrail passes a paler default of its own, so changing this leaves trails
    /// as they are.
    /// </summary>
    public static readonly Colour Soot = Colour.Hex("#4A4440");
    /// <summary>
    /// RockChips falls back to this, and uses it twice: as it stands for StartColour, and
    /// brightened by 0.55 for OtherStartColour. Cinders and Shards have a required colour which
    /// they pass on, so this does not reach them.
    /// </summary>
    public static readonly Colour Stone = Colour.Hex("#8A7A6A");

    /// <summary>Billows that burst out white-hot, cool through their colour to soot, and fray.</summary>
    public static Effect Fireball(Colour colour, float size, int count = 9) =>
        new(
            "Fireball",
            () =>
                (
                    new()
                    {
                        Duration = 0,
                        Burst = count,
                        Shape = EmitterShape.Sphere(size * 0.08f),
                        Stagger = (0, 0.06f),
                        Lifetime = (0.7f, 1.25f),
                        StartSpeed = (size * 0.9f, size * 2.2f),
                        Drag = 6.5f,
                        StartSize = (size * 0.55f, size * 0.85f),
                        SizeOverLife = Envelopes.Billow,
                        StartRotation = AnyAngle,
                        Spin = (-35, 35),
                        StartColour = colour,
                    },
                    new()
                    {
                        Sprite = ParticleSprite.Puff,
                        Heat = 3.6f,
                        HeatOverLife = Envelopes.Cool,
                        Opacity = 1.1f,
                        FadeOverLife = Envelopes.Linger,
                        ErosionOverLife = Envelopes.Fray,
                        Lift = 0.9f,
                        DrawOrder = FireOrder,
                    }
                )
        );

    /// <summary>Torn sheets of glowing gas that hide nothing.</summary>
    public static Effect Plasma(Colour colour, float size, int count = 6) =>
        Fireball(colour, size, count)
            .With(system => system.StartSize *= 1.4f)
            .Drawn(look =>
            {
                (look.Sprite, look.Opacity, look.Heat, look.DrawOrder) = (ParticleSprite.Wisp, 0, 3, LightOrder);
                (look.HeatOverLife, look.ErosionOverLife) = (Envelopes.Taper, null);
                // Replaces the Linger that comes from Fireball, which would keep the sheets full
                // until about 0.55 of their life. Decay is already down to 0.55 at a quarter of
                // life and to 0.2 at 0.55. It also has to end at zero, because erosion is off here
                // and Taper leaves the heat at 0.3 at death.
                look.FadeOverLife = Envelopes.Decay;
            });

    /// <summary>Sunlit billows that spread and thin. In a pale colour it is dust, steam or frost.</summary>
    public static Effect Smoke(float size, Colour? colour = null, int count = 5) =>
        Fireball(colour ?? Soot, size, count)
            .With(system =>
            {
                (system.Lifetime, system.Stagger, system.Spin) = ((1.6f, 2.6f), (0.05f, 0.15f), (-14, 14));
                (system.StartSpeed, system.Drag) = ((size * 0.3f, size * 0.6f), 2);
            })
            .Drawn(look =>
                (look.Heat, look.Opacity, look.FadeOverLife, look.DrawOrder) = (0, 1, Envelopes.Swell, SmokeOrder)
            );

    /// <summary>Thin, wide smoke.</summary>
    public static Effect Mist(float size, Colour colour, int count = 4) =>
        Smoke(size, colour, count)
            .With(system => system.StartSize *= 1.4f)
            .Drawn(look => (look.Sprite, look.Opacity, look.ErosionOverLife) = (ParticleSprite.Wisp, 0.45f, null));

    /// <summary>Tumbling, sunlit stones.</summary>
    public static Effect RockChips(float size, Colour? colour = null, int count = 10) =>
        new(
            "Rock chips",
            () =>
                (
                    new()
                    {
                        Duration = 0,
                        Burst = count,
                        Shape = EmitterShape.Sphere(size * 0.05f),
                        Lifetime = (1.2f, 2.4f),
                        StartSpeed = (size * 0.2f, size * 0.7f),
                        Drag = 1,
                        StartSize = new Between(0.05f, 0.16f) * MathF.Sqrt(size),
                        SizeOverLife = Envelopes.Linger,
                        StartRotation = AnyAngle,
                        Spin = (-300, 300),
                        StartColour = colour ?? Stone,
                        OtherStartColour = (colour ?? Stone).Brightened(0.55f),
                    },
                    new()
                    {
                        Sprite = ParticleSprite.Rock,
                        Heat = 0,
                        Opacity = 1,
                        DrawOrder = FragmentOrder,
                    }
                )
        );

    /// <summary>Charred stones whose seams glow as they cool.</summary>
    public static Effect Cinders(Colour colour, float size, int count = 8) =>
        RockChips(size, colour, count)
            .With(system => system.OtherStartColour = null)
            .Drawn(look => (look.Heat, look.HeatOverLife) = (2, Envelopes.Taper));

    /// <summary>Slivers of hull, ice or shield.</summary>
    public static Effect Shards(float size, Colour colour, int count = 10) =>
        RockChips(size, colour, count)
            .With(system => system.StartSize *= 1.6f)
            .Drawn(look => look.Sprite = ParticleSprite.Shard);

    /// <summary>Burning fragments that each draw a line of fire behind them.</summary>
    public static Effect Streamers(Colour colour, float size, int count = 6) =>
        Embers(colour, size, count)
            .With(system =>
            {
                (system.Lifetime, system.StartSpeed) = ((0.7f, 1.3f), (size * 0.6f, size * 1.2f));
                // Scales the range that Embers worked out, and so keeps its square root of size,
                // whereas the lifetime and speed above are replaced outright. At size 4, Embers
                // gives 0.11 to 0.22, which becomes 0.187 to 0.374, with speeds of 2.4 to 4.8.
                // Drag and turbulence stay as Embers set them.
                system.StartSize *= 1.7f;
            })
            .Drawn(look => (look.TrailSeconds, look.TrailWidth) = (0.45f, 0.5f));
}
