namespace Kestrane.Content;

/// <summary>Puts effects on templates.</summary>
public static class EffectBuilders
{
    extension(TemplateBuilder builder)
    {
        /// <summary>Adds a child with an effect that waits to be played, and returns its system.</summary>
        public ParticleSystem Effect(string name, Effect effect, Vector3 at = default) =>
            effect.BuildOn(builder.Child(name).At(at), playing: false);

        /// <summary>Adds a child with an effect that plays whenever the object wakes, and returns its system.</summary>
        public ParticleSystem PlayingEffect(string name, Effect effect, Vector3 at = default) =>
            effect.BuildOn(builder.Child(name).At(at), playing: true);
    }

    extension(ParticleSystem effect)
    {
        /// <summary>The layers that give off light: those to hand to a weapon that tints its particles.</summary>
        public ParticleSystem[] GlowingLayers() =>
            [
                .. effect
                    .FindAllInChildren<ParticleRenderer>(includeInactive: true)
                    .Where(look => look.Heat > 0)
                    .Select(look => look.Emitter),
            ];
    }
}
