/*
 * Builds the templates that count down to a planet's or star's end and then set off a blast.
 * StarCollapse and After choose the countdown's length, sounds and visible build-up, and both
 * finish in Build, which puts the event on the template. Each access or call assembles a new
 * template.
 */
namespace Kestrane.Content;

/// <summary>Templates of the event that ends a planet.</summary>
internal static class Apocalypses
{
    /// <summary>
    /// Shared by the particles' lifetime, the infall and the event's timer, so the collapse ends
    /// just as the blast is due. Change them together.
    /// </summary>
    private const float CollapseSeconds = 1.3f;

    /// <summary>What is left of a star falls in on itself, and rebounds.</summary>
    public static ApocalypseEvent StarCollapse
    {
        get
        {
            // The brackets make the lifetime and size curve apply to all three joined layers,
            // while Heat = 4 touches the afterglow alone. Clearing the fade and heat curves leaves
            // shrinking as the way they vanish. The infall joins afterwards and keeps its own
            // curves.
            var collapse = new TemplateBuilder("Star collapse");
            var heart = Colour.Hex("#FFD9A8");
            var dwindling = (
                Fx.Afterglow(heart, 40).Drawn(look => look.Heat = 4) + Fx.ShockRing(heart, 60) + Fx.Rays(heart, 50)
            )
                .With(system => (system.Lifetime, system.SizeOverLife) = (CollapseSeconds, Envelopes.Collapse))
                .Drawn(look => (look.FadeOverLife, look.HeatOverLife) = (null, null));
            collapse.PlayingEffect("Infall", dwindling + Fx.Infall(heart, 90, CollapseSeconds, count: 220));
            return Build(collapse, CollapseSeconds, Sounds.Implosion, Sounds.Supernova);
        }
    }

    /// <summary>The planet rumbles, burns and cracks for so many seconds, then bursts.</summary>
    public static ApocalypseEvent After(float seconds) =>
        Build(new("Apocalypse"), seconds, Sounds.Rumble, Sounds.PlanetDestroyed);

    // These two are nearly white, because the event tints them.

    private static Effect GasBlast =>
        Fx.Smoke(21, Colour.White, count: 36)
            .With(system =>
                (system.Shape, system.Stagger, system.StartSpeed) = (EmitterShape.Sphere(11, hollow: 0.6f), 0, (3, 13))
            )
            .Drawn(look =>
                (look.Heat, look.HeatOverLife, look.FadeOverLife, look.Lift) = (
                    2.4f,
                    Envelopes.Cool,
                    Envelopes.Linger,
                    0
                )
            )
            .Slowed(2.2f)
        + Fx.Flash(Colour.White, 55).Slowed(3)
        + Fx.FlatRing(Colour.White, 90).Slowed(9)
        + Fx.Plasma(Colour.White, 34, count: 5).Drawn(look => look.Heat = 1.3f).Slowed(7);

    /// <summary>
    /// Slowed binds to its own layer before the layers are joined, so each has its own pace. It
    /// multiplies lifetime and divides start speed: at 5, sparks live five times as long at a fifth
    /// of the speed.
    /// </summary>
    private static Effect StarBlast =>
        Fx.Plasma(Colour.White, 46, count: 9).Drawn(look => (look.Heat, look.Lift) = (2.2f, 0)).Slowed(9)
        + Fx.Flash(Colour.White, 170).Slowed(5)
        + Fx.Rays(Colour.White, 130).Slowed(9)
        + Fx.Streak(Colour.White, 240).Slowed(12)
        + Fx.Bubble(Colour.White, 150).Slowed(8)
        + Fx.FlatRing(Colour.White, 170).Drawn(look => look.Heat = 3).Turned(72, 20, 0).Slowed(13)
        + Fx.Sparks(Colour.White, 100, count: 260).Slowed(5)
        + Fx.Embers(Colour.White, 80, count: 400).With(system => system.StartSize *= 0.6f).Slowed(5)
        + Fx.Flare(Colour.White, 22).Slowed(60);

    /// <summary>
    /// Every event carries all three blasts, however it was made; only the template, the delay and
    /// the two sounds vary.
    /// </summary>
    private static ApocalypseEvent Build(
        TemplateBuilder template,
        float seconds,
        AudioClip countdown,
        AudioClip blast
    ) =>
        template
            .Add(
                new ApocalypseEvent
                {
                    timeToBlast = seconds,
                    apocalypseSound = countdown,
                    apocalypseBlast = blast,
                    _planetExplodeEffect = Blasts.Planet,
                    _gasGiantBlast = GasBlast,
                    _starBlast = StarBlast,
                }
            )
            .Get<ApocalypseEvent>();
}
