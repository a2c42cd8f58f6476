/*
 * Makes the belt in two ways from the same Places and Rubble.Stone. AddTo hands a RingSpawner two
 * sets of places and a template rock for use in play, while AddLikeness bakes its rocks into one
 * still mesh for an icon.
 */
namespace Kestrane.Content;

/// <summary>The asteroids that circle a planet of the belt kind.</summary>
internal static class Belts
{
    private static readonly Colour Rock = Colour.Hex("#A09486");
    private static readonly Quaternion CeresTilt = Quaternion.Euler(2, 0, -14);

    /// <summary>
    /// The two meshes carry positions only, with no triangles: one flat and narrow, the other
    /// tilted, wider and nearly twice as full.
    /// </summary>
    public static RingSpawner AddTo(TemplateBuilder scene) =>
        scene
            .Child("Belt")
            .Add(
                new RingSpawner
                {
                    ringMesh = Places(count: 160, inner: 21, outer: 26, Quaternion.Identity),
                    ceresMesh = Places(count: 300, inner: 20, outer: 31, CeresTilt),
                    ringPiece = Piece(),
                }
            )
            .Get<RingSpawner>();

    /// <summary>A sketch of a belt for an icon: fewer and larger rocks, in one mesh.</summary>
    public static void AddLikeness(TemplateBuilder planet)
    {
        // The index seeds both shape and size, from 1 to 3 times, so the icon comes out the same
        // each time.
        var rocks = Places(count: 60, inner: 19, outer: 26, CeresTilt)
            .Positions.ToArray()
            .Select(
                (place, index) =>
                    Rubble.Stone(index, subdivisions: 0).Scale(1 + Hash.Unit(index) * 2).Move(place.X, place.Y, place.Z)
            );
        planet
            .Child("Belt")
            .Model(rocks.Aggregate((all, rock) => all + rock).ToMesh("Belt"), PlanetMaterials.Debris(Rock));
    }

    /// <summary>Evenly spread round the circle, and thickest midway between the edges.</summary>
    private static Mesh Places(int count, float inner, float outer, Quaternion tilt)
    {
        // The count doubles as the seed, so a given count always gets the same scatter, and
        // changing it reshuffles the whole belt.
        var (rng, places) = (new Rng(count), new Mesh("Belt"));
        places.SetPositions([.. Enumerable.Range(0, count).Select(Place)]);
        return places;

        Vector3 Place(int index)
        {
            // Neighbours take lanes far apart, so that none starts touching another.
            float lane = index * 0.382f % 1 * 2 - 1;
            // Lanes of -1 and 1 reach the edges and 0.5 lands at 0.69 of the way. The curve is
            // flattest at lane 0, which crowds rocks in the middle; the random part breaks up the
            // pattern.
            float radius = Scalar.Mix(
                inner,
                outer,
                0.5f + lane * (0.35f + 0.15f * lane * lane) + rng.Range(-0.06f, 0.06f)
            );
            // The tilt comes last, so the whole circle leans as one plane.
            return tilt * (Quaternion.Euler(0, 360f * index / count, 0) * Vector3.Forward * radius);
        }
    }

    /// <summary>A boulder with gravel about it, which makes a thick belt of few bodies.</summary>
    private static SceneObject Piece()
    {
        // The seed is fixed and the draws come in order, so adding or moving one changes the
        // pebbles after it.
        var rng = new Rng(7);
        var rocks = Rubble.Stone(seed: 8, subdivisions: 1);
        for (int pebble = 0; pebble < 7; pebble++)
        {
            var place = rng.OnSphere() * rng.Range(1.2f, 3.2f);
            // Scaled before it is moved, or its distance would shrink too. The 0.4 flattens the
            // cloud of gravel.
            rocks += Rubble
                .Stone(pebble, subdivisions: 0)
                .Scale(rng.Range(0.12f, 0.36f))
                .Move(place.X, place.Y * 0.4f, place.Z);
        }
        // Stone and gravel are one mesh on one body, so a piece drifts, takes damage and breaks as
        // a whole.
        return new TemplateBuilder("Asteroid")
            .OnLayer(VantorraLayerMasks.Station)
            .Add(
                new MeshRenderer { Mesh = rocks.ToMesh("Asteroid"), Material = PlanetMaterials.Debris(Rock) },
                out var renderer
            )
            .Body(mass: 2, Shape.Sphere(0.5f))
            .Add(
                new DebrisPiece
                {
                    _rend = renderer,
                    _scale = (0.3f, 1.15f),
                    _velocity = 0.2f,
                    _ignoreBodyCollisionMask = true,
                    _destroyedEffect = Fx.RockChips(4) + Fx.Smoke(1.6f, Fx.Stone, count: 3),
                    _destroyedSound = Sounds.RockDebris,
                    objectHP = 2,
                    damageIntensity = 1,
                    damageRange = 2,
                }
            );
    }
}
