/*
 * Fires particles along the Z axis at colliders and checks who is told of the hits. A test places
 * its targets, spawns an emitter through Gun, runs frames and then reads the Ear components, which
 * record both directions: hits dealt by an emitter and hits taken by a struck object. Targets sit
 * on the Solid layer, the one that the emitters' collision masks name.
 */
namespace Kestrane.Tests;

public class ParticleHitTests : EngineTest
{
    private const int Solid = 10;

    [Fact]
    public void AFastVolleyTellsTheGunTheColliderAndItsBodyOnceEach()
    {
        // The body sits on the parent and the collider on the child, so two different objects must
        // each be told. The hull is 0.1 thick at z = 20, which puts its near face at 19.95.
        var ship = new TemplateBuilder("Ship").OnLayer(Solid).At(0, 0, 20).KinematicBody().Add(new Ear());
        var hull = ship.Child("Hull").Solid(Shape.Box(4, 4, 0.1f)).Add(new Ear());
        ship.Object.Launch();
        // This sphere and the trigger after it stand in the line of fire. If either counted, the
        // volley would stop short of the hull.
        new TemplateBuilder("Other layer").At(0, 0, 5).Solid(Shape.Sphere(1)).Object.Launch();
        new TemplateBuilder("Trigger").OnLayer(Solid).At(0, 0, 9).Trigger(Shape.Sphere(1)).Object.Launch();

        // At 5000 units a second a particle covers about 83 in a frame of 1/60 s, so the thin hull
        // is met only if the whole path is searched.
        var gun = Gun(ParticleCollision.Spent(LayerMask.Of(Solid)), speed: 5000, count: 3);
        Frames(3);

        // The three hits arrive together in one call, not in three.
        var (struck, hits) = Assert.Single(gun.Get<Ear>().Dealt);
        Assert.Same(hull.Object, struck);
        Assert.Equal(3, hits.Length);
        AssertNear(new(0, 0, 19.95f), hits[0].Point);
        AssertNear(Vector3.Back, hits[0].Normal);
        Assert.Equal([(gun, 3)], hull.Get<Ear>().Taken);
        Assert.Equal([(gun, 3)], ship.Get<Ear>().Taken);
        Assert.Equal(0, gun.Count);
    }

    [Fact]
    public void ABouncingParticleHitsOnceAndComesBack()
    {
        Wall();
        var gun = Gun(ParticleCollision.Bouncing(LayerMask.Of(Solid), 0.5f), speed: 40, count: 1);
        Seconds(0.8f);

        Assert.Single(gun.Get<Ear>().Dealt);
        // Half of the speed of 40 is kept and the direction reversed, which gives -20.
        AssertNear(new(0, 0, -20), gun.Particles[0].Velocity);
    }

    [Fact]
    public void AParticleThatDiesWithinAFrameHitsOnlyWhatItCouldReach()
    {
        Wall();
        // The wall's face is 10 units off, 0.05 s away at a speed of 200. A life of 0.06 s gets
        // there; one of 0.04 s ends after 8 units, although the single frame lasts 0.3 s.
        var (near, far) = (Shot(lifetime: 0.06f), Shot(lifetime: 0.04f));
        GameLoop.Tick(0.3f);
        Assert.Equal((1, 0), (near.Dealt.Count, far.Dealt.Count));

        static Ear Shot(float lifetime)
        {
            var gun = Gun(ParticleCollision.Spent(LayerMask.Of(Solid)), speed: 200, count: 1);
            gun.Lifetime = lifetime;
            return gun.Get<Ear>();
        }
    }

    [Fact]
    public void HitEffectsAndWakesOutliveTheirEmitter()
    {
        Wall();
        var gun = Gun(ParticleCollision.Spent(LayerMask.Of(Solid)), speed: 100, count: 2);
        gun.HitEffect = Template(new() { Burst = 5, DestroyWhenFinished = true });
        gun.Wake = Template(new() { RatePerDistance = 10, Looping = true });
        Seconds(0.2f);
        gun.Object.Destroy();
        Frames();

        var blasts = ParticleWorld.SharedCopyOf(gun.HitEffect);
        // Two particles hit and each sets off a burst of 5.
        Assert.Equal(10, blasts.Count);
        AssertNear(new(0, 0, 10), blasts.Particles[9].Position);
        // Two paths of 10 units at 10 particles per unit make about 200.
        Assert.InRange(ParticleWorld.SharedCopyOf(gun.Wake).Count, 185, 215);

        static ParticleSystem Template(ParticleSystem system) => new SceneObject("Effect").Add(system);
    }

    /// <summary>
    /// Centred at 10.5 and one unit thick, the wall turns its near face to the emitter at z = 10.
    /// </summary>
    private static void Wall() =>
        new TemplateBuilder("Wall").OnLayer(Solid).At(0, 0, 10.5f).Solid(Shape.Box(9, 9, 1)).Object.Launch();

    /// <summary>
    /// A cone of zero degrees sends the particles straight ahead, so hit points and times can be
    /// worked out by hand.
    /// </summary>
    private static ParticleSystem Gun(ParticleCollision collision, float speed, int count)
    {
        var gun = Spawn(
            new ParticleSystem
            {
                Burst = count,
                StartSpeed = speed,
                Shape = EmitterShape.Cone(0),
                Collision = collision,
            }
        );
        gun.Object.Add(new Ear());
        return gun;
    }

    private sealed class Ear : Component
    {
        public readonly List<(SceneObject Struck, ParticleHit[] Hits)> Dealt = [];
        public readonly List<(ParticleSystem Source, int Count)> Taken = [];

        /// <summary>
        /// A span cannot be stored in a list, so the hits are copied out before the call returns.
        /// </summary>
        protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits) =>
            Dealt.Add((struck, hits.ToArray()));

        protected override void OnHitByParticles(ParticleSystem source, ReadOnlySpan<ParticleHit> hits) =>
            Taken.Add((source, hits.Length));
    }
}
