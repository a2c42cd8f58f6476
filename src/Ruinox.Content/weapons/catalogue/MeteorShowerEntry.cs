/*
 * Builds a held weapon that rains rocks. Build makes one impact effect for the whole weapon and
 * gives it to a MeteorShowerSpawner, together with the pooled rock that Meteor assembles. The
 * portrait and the flying rock share one mesh and one material.
 */
namespace Kestrane.Content;

/// <summary>Held, it rains burning stones on a whole region.</summary>
internal sealed class MeteorShowerEntry : WeaponEntry
{
    /// <summary>
    /// Goes to both the rock and its contrail, so the trail is always made for the speed at which
    /// the rock flies.
    /// </summary>
    private const float Speed = 22;

    public override WeaponCategory Category => WeaponCategory.Phenomena;

    public override int Order => 20;

    protected override bool IsPermanent => true;

    protected override WeaponSettings Settings => new(Intensity: 1, Number: 3);

    /// <summary>
    /// The order of the flame's moves matters: the first is stretched by the scale and the second
    /// is not. A point at z 0 goes to 0.5, then to 3.5, then to 3.2.
    /// </summary>
    protected override Icon Portrait =>
        Portraits.Flight(
            () =>
                new TemplateBuilder("Meteor")
                    .Model(Stone, Ember)
                    .Child(
                        "Tail",
                        tail =>
                            tail.Model(
                                Missiles.Flame(Fx.Flame).Move(z: 0.5f).Scale(9, 9, 7).Move(z: -0.3f).ToMesh(),
                                Hulls.Metal
                            )
                    ),
            new(0, 0, 1.6f),
            new(0, 1.8f, 0.2f),
            new(0, -1.8f, -0.2f)
        );

    /// <summary>
    /// Made on the first read and then kept, so every user holds the same mesh and a change made to
    /// it in place would show in all of them. The fixed seed keeps the shape the same between runs.
    /// </summary>
    private static Mesh Stone => field ??= Rubble.Stone(seed: 5, subdivisions: 1).Scale(1.6f).ToMesh("Meteor");

    private static Material Ember => field ??= PlanetMaterials.Debris(Fx.Stone).Set("_Temperature", 1.6f);

    protected override void Build(TemplateBuilder weapon)
    {
        var impact = weapon.Effect("Impact", Blasts.Tinted(Fx.Flame, 2.2f));
        impact.Object.Add(new StopParticlesOnReset());
        weapon.Add(
            new MeteorShowerSpawner
            {
                holdToFire = true,
                _meteorShower = Meteor(),
                _particles = impact,
            }
        );
    }

    /// <summary>From over the player's shoulder, so that the rocks cross the picture.</summary>
    protected override void Describe(WeaponSpawner entry) => entry.offset = new(14, 15, 6);

    private static Poolable Meteor()
    {
        var rock = new TemplateBuilder("Meteor").OnLayer(VantorraLayerMasks.Projectile).Model(Stone, Ember);
        // The lifetime and end width are set after the contrail is made, so they replace the
        // values it came with.
        rock.Child("Trail").Add(Missiles.Contrail(Fx.Flame, width: 0.4f, Speed), out var trail);
        (trail.Lifetime, trail.EndWidth) = (0.5f, 0.15f);
        // The Poolable is added last and then fetched from the builder, since the spawner takes
        // that component and not the object.
        return rock.Body(mass: 0.4f, Shape.Sphere(0.7f))
            .Add(
                new MeteorShower
                {
                    _speed = Speed,
                    _trail = trail,
                    amplitude = 3,
                    _destroyedSound = Sounds.SmallBlast,
                }
            )
            .Add(new Poolable())
            .Get<Poolable>();
    }
}
