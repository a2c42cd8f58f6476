namespace Kestrane.Content;

/// <summary>Layers for stranger worlds, in the units of <see cref="Landforms"/>.</summary>
internal static class Wonders
{
    extension(Landscape land)
    {
        /// <summary>A first layer: the real Earth.</summary>
        public Landscape Terra() => land.With(EarthSurface.Copy);

        /// <summary>A layer that is told each point of a charted world in units.</summary>
        public Landscape Painted(Landscape.Layer paint) =>
            land.With((point, ref ground) => paint(point * PlanetMeshes.Radius, ref ground));

        /// <summary>A web of cracks between plates of about the given size, which widen and pinch shut along their length.</summary>
        public Landscape Fissures(Colour colour, float size, float width, float depth = 0.3f, float glow = 0)
        {
            int seed = land.NextSeed;
            return land.With(
                (direction, ref ground) =>
                {
                    var (nearest, second, _) = Noise.Cells(direction / size + new Vector3(ground.Height * 0.22f), seed);
                    float gape = width * MathF.Max(0.7f + Noise.Smooth(direction * 0.8f / size, seed) * 1.3f, 0.001f);
                    float inside = Scalar.SmoothStep(gape, gape * 0.15f, second - nearest);
                    ground.Coat(colour, inside, -depth);
                    ground.Glow = MathF.Max(ground.Glow, inside * glow);
                    ground.Ice *= 1 - inside * colour.A;
                }
            );
        }

        /// <summary>Long ridges that sweep across the planet and cross each other, as on a moon of ice.</summary>
        public Landscape Streaks(Colour colour, int count, float width)
        {
            var rng = new Rng(land.NextSeed);
            var arcs = Enumerable
                .Range(0, count)
                .Select(_ =>
                    (
                        Axis: rng.OnSphere(),
                        Offset: rng.Range(0, 0.5f),
                        Middle: rng.OnSphere(),
                        Width: width * rng.Range(0.3f, 1)
                    )
                )
                .ToArray();
            return land.With(
                (direction, ref ground) =>
                {
                    float wander = ground.Height * 0.05f;
                    foreach (var arc in arcs)
                    {
                        float across = MathF.Abs(Vector3.Dot(direction, arc.Axis) - arc.Offset + wander) / arc.Width;
                        if (across < 1)
                            ground.Coat(
                                colour,
                                (1 - across * across)
                                    * Scalar.SmoothStep(-0.3f, 0.5f, Vector3.Dot(direction, arc.Middle)),
                                arc.Width * 6
                            );
                    }
                }
            );
        }

        /// <summary>Scattered vents, each a dark pit in a ring of what it has thrown out.</summary>
        public Landscape Vents(Colour pit, Colour ring, float spacing, float glow = 0)
        {
            int seed = land.NextSeed;
            return land.With(
                (direction, ref ground) =>
                {
                    var (nearest, _, luck) = Noise.Cells(direction / spacing, seed);
                    if (nearest > 0.8f)
                        return;
                    float outward =
                        (nearest + Noise.Fractal(direction * 4 / spacing, 2, seed) * 0.2f) / (0.5f + luck * 0.6f);
                    float mouth = Scalar.SmoothStep(0.26f, 0.19f, outward);
                    ground.Coat(ring, Scalar.SmoothStep(0.6f, 0.2f, outward), spacing);
                    ground.Coat(pit, mouth, -spacing);
                    ground.Glow = MathF.Max(ground.Glow, mouth * glow);
                }
            );
        }

        /// <summary>Ripples of sand over the lowlands.</summary>
        public Landscape Dunes(float spacing, float height) =>
            land.With(
                (direction, ref ground) =>
                {
                    float swirl = Noise.Smooth(direction * 3) * 0.14f + ground.Height * 0.05f;
                    float crest = 0.5f - MathF.Abs(float.SinPi((direction.Y + direction.X * 0.4f + swirl) / spacing));
                    crest *= (1 - ground.Sea) * Scalar.SmoothStep(0.5f, 0, ground.Height);
                    ground.Height += crest * height;
                    ground.Colour = ground.Colour.Brightened(1 + crest * 0.07f);
                }
            );

        /// <summary>A ragged patch about one place.</summary>
        public Landscape Patch(Vector3 place, float radius, Colour colour, float softness = 0.1f, float flatten = 0) =>
            land.With(
                (direction, ref ground) =>
                {
                    float outward = Vector3.Distance(direction, place) / radius + ground.Height * 0.3f;
                    float inside = Scalar.SmoothStep(1 + softness, 1 - softness, outward);
                    ground.Coat(colour, inside);
                    ground.Height *= 1 - inside * flatten;
                }
            );

        /// <summary>Flat, slanted plates of about the given size, each in a shade of its own, like the faces of crystals.</summary>
        public Landscape Facets(float size, float relief, Colour dark, Colour light)
        {
            int seed = land.NextSeed;
            return land.With(
                (direction, ref ground) =>
                {
                    var (nearest, second, shade) = Noise.Cells(direction / size, seed);
                    ground.Coat(Colour.Mix(dark, light, shade), 1, (second - nearest) * relief);
                }
            );
        }

        /// <summary>Ice over everything.</summary>
        public Landscape Frozen() => land.With((_, ref ground) => ground.Ice = 1);

        /// <summary>Shrinks the features of the layers that <paramref name="layers"/> lays, and keeps them to some of the world.</summary>
        public Landscape Inset(Func<Vector3, bool> where, float fineness, Func<Landscape, Landscape> layers)
        {
            var inset = layers(new Landscape(land.NextSeed));
            return land.With(
                (point, ref ground) =>
                {
                    if (!where(point * PlanetMeshes.Radius))
                        return;
                    ground = inset.Survey(point * fineness);
                    ground.Height /= fineness;
                }
            );
        }
    }
}
