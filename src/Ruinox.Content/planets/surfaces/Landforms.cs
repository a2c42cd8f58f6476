namespace Kestrane.Content;

/// <summary>The layers that landscapes are made of. Sizes are in planet radii, heights in hundredths of one.</summary>
internal static class Landforms
{
    extension(Landscape land)
    {
        /// <summary>The first layer: rolling ground, coloured from its lowest to its highest.</summary>
        /// <param name="roughness">0.5 for smooth continents, 0.7 for a battered desert.</param>
        public Landscape Bedrock(float relief, float roughness, params Colour[] lowToHigh)
        {
            int seed = land.NextSeed;
            var colours = Gradient.Even(lowToHigh);
            return land.With(
                (direction, ref ground) =>
                {
                    float level = Noise.Fractal(direction * 1.7f, 8, seed, gain: roughness) * (1 + roughness * 2.7f);
                    ground.Height = level * relief;
                    ground.Colour = colours.Evaluate(0.5f + level * 0.7f);
                }
            );
        }

        /// <summary>Ragged regions of another colour over about the given share of the planet: lava plains, dust, forest.</summary>
        public Landscape Regions(Colour colour, float share, float size, float softness = 0.1f, float flatten = 0)
        {
            int seed = land.NextSeed;
            float shore = (0.5f - share) * 0.45f;
            return land.With(
                (direction, ref ground) =>
                {
                    float field = Noise.Fractal(direction / size, 6, seed, gain: 0.66f) - ground.Height * 0.1f;
                    float inside = Scalar.SmoothStep(shore - softness, shore + softness, field);
                    ground.Coat(colour, inside);
                    ground.Height *= 1 - inside * flatten;
                }
            );
        }

        /// <summary>Craters from the largest radius down to specks. Freshness 1 gives the young ones a bright splash.</summary>
        public Landscape Craters(float largest, float density, float freshness = 0) =>
            land.With(new CraterField(land.NextSeed, largest, density, freshness).Strike);

        /// <summary>A winding trench between two places (see <see cref="Globe.Direction(float, float)"/>).</summary>
        public Landscape Canyon(Vector3 from, Vector3 to, float width, Colour floor)
        {
            int seed = land.NextSeed;
            return land.With(
                (direction, ref ground) =>
                {
                    float along = Scalar.Clamp01(
                        Vector3.Dot(direction - from, to - from) / (to - from).LengthSquared()
                    );
                    var aside = direction - Vector3.Lerp(from, to, along).Normalised;
                    if (aside.Length() > width * 4)
                        return;
                    float wander = Noise.Fractal(direction * 5, 5, seed, gain: 0.55f) * width * 3.2f;
                    float across = (aside + Vector3.Up * wander).Length() / width;
                    float inside = Scalar.SmoothStep(1, 0.35f, across / (float.SinPi(along) + 0.05f));
                    ground.Height -= inside * width * 28;
                    ground.Colour = Colour.Mix(ground.Colour, floor, inside);
                }
            );
        }

        /// <summary>A broad shield with a pit at its summit.</summary>
        public Landscape Volcano(Vector3 place, float radius, Colour flanks) =>
            land.With(
                (direction, ref ground) =>
                {
                    float outward = Vector3.Distance(direction, place) / radius + ground.Height * 0.25f;
                    float cone = Scalar.Clamp01(1 - outward) + 0.25f * Scalar.SmoothStep(1, 0.85f, outward);
                    ground.Height += radius * 16 * (cone - 0.45f * Scalar.SmoothStep(0.22f, 0.12f, outward));
                    ground.Colour = Colour.Mix(ground.Colour, flanks, cone * 0.7f);
                }
            );

        /// <summary>Floods everything below a height.</summary>
        public Landscape Sea(float level, Colour shallows, Colour deep) =>
            land.With(
                (_, ref ground) =>
                {
                    float depth = level - ground.Height;
                    ground.Sea = Scalar.SmoothStep(0, 0.015f, depth);
                    ground.Colour = Colour.Mix(ground.Colour, Colour.Mix(shallows, deep, depth * 7), ground.Sea);
                    ground.Height = MathF.Max(ground.Height, level);
                }
            );

        /// <summary>Ice from about this many degrees to each pole.</summary>
        public Landscape IceCaps(float latitude) =>
            land.With(
                (direction, ref ground) =>
                {
                    float here = MathF.Asin(Scalar.Clamp01(MathF.Abs(direction.Y))) * Scalar.RadiansToDegrees;
                    ground.Ice = Scalar.SmoothStep(latitude - 7, latitude + 7, here + ground.Height * 6);
                }
            );

        /// <summary>Towns and the roads between them over about the given share of the dry, ice-free land. Add it last.</summary>
        public Landscape Settled(float share)
        {
            int seed = land.NextSeed;
            float edge = (0.5f - share) * 0.9f;
            return land.With(
                (direction, ref ground) =>
                {
                    float appeal = Scalar.SmoothStep(edge, edge + 0.3f, Noise.Smooth(direction * 4, seed));
                    ground.Settlement = appeal * (1 - ground.Sea) * (1 - ground.Ice);
                    if (ground.Settlement <= 0)
                        return;
                    var (nearest, second, _) = Noise.Cells(direction * 26, seed);
                    float web =
                        Scalar.SmoothStep(0.45f, 0, nearest) + 0.3f * Scalar.SmoothStep(0.09f, 0, second - nearest);
                    ground.Lights = Scalar.Clamp01(
                        web * ground.Settlement * (0.8f + Noise.Smooth(direction * 160, seed))
                    );
                }
            );
        }
    }
}
