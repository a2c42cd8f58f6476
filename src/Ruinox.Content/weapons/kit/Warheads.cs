namespace Kestrane.Content;

/// <summary>What the single missiles share.</summary>
internal static class Warheads
{
    extension(TemplateBuilder weapon)
    {
        /// <summary>Makes a missile of a model 1 unit long, flown by the warhead.</summary>
        public TemplateBuilder Carrying(Warhead warhead, Model model, Colour flame, float length)
        {
            weapon.Missile(model, flame, warhead._moveSpeed, length);
            warhead._engine = weapon.Transform.FindChild("Engine")!.Get<ParticleSystem>();
            (warhead._shootSound, warhead._shotDownOverride) = (Sounds.MissileLaunch, Blasts.Small);
            return weapon.Add(warhead);
        }
    }

    /// <summary>One sprite that lasts so many seconds, and grows or shrinks on the way.</summary>
    public static Effect Swelling(this Effect light, float seconds, Curve size) =>
        light
            .With(system => (system.Lifetime, system.SizeOverLife) = (seconds, size))
            .Drawn(look => (look.FadeOverLife, look.HeatOverLife) = (null, null));
}
