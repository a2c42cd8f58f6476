/*
 * Checks when particle systems start, emit, age and end, and how that ties in with copies,
 * restored particles, pauses, seeds and force fields. Most tests spawn a system, drive it with
 * Play, Simulate or SetParticles, advance the clock, and then read the live particles. Frames
 * moves on by frames of 1/60 s, Seconds by a span of time and GameLoop.Tick by one frame of a
 * given length; Time.Scale stretches game time. The order of the calls before a frame matters in
 * several tests, as emission is settled when the frame runs.
 */
namespace Kestrane.Tests;

public class ParticlePlaybackTests : EngineTest
{
    [Fact]
    public void PlayingAgainBurstsAtEachNewPlaceAndScaleAndLeavesOlderParticlesAlone()
    {
        var blast = Spawn(new ParticleSystem { Burst = 1, PlayOnEnable = false });
        PlayAt(1);
        Frames();
        // Three calls fall before the next frame. The place and scale at 2 must be remembered
        // although the object has moved on to 3 by the time the frame runs, while the repeated
        // call at 3 adds no second burst. That makes three particles in all, with the one at 1
        // unchanged.
        PlayAt(2);
        PlayAt(3);
        PlayAt(3);
        Frames();

        Assert.Equal([(1f, 1f), (2, 2), (3, 3)], blast.Particles.ToArray().Select(p => (p.Position.X, p.Size)));

        void PlayAt(float x)
        {
            (blast.Transform.Position, blast.Transform.LocalScale) = (new(x, 0, 0), new(x));
            blast.Play();
        }
    }

    [Fact]
    public void ACopyCanBeSetUpAndPlayedWithoutBurstingTwice()
    {
        var template = new TemplateBuilder("Debris").Add(new ParticleSystem { Burst = 1 }).Get<ParticleSystem>();
        var mesh = new Mesh();
        mesh.SetPositions([Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ]);

        var debris = template.Instantiate();
        debris.Transform.LocalScale = new(2);
        // Play comes before the burst and the shape are set, yet the frame must use the new
        // values: three particles, one on each vertex, and none from the template's burst of 1.
        debris.Play();
        (debris.Burst, debris.Shape) = (3, EmitterShape.Vertices(mesh));
        Frames();

        // The copy is scaled by 2, so halving the particles' positions gives back the mesh's own
        // vertices.
        Assert.Equal(mesh.Positions.ToArray(), debris.Particles.ToArray().Select(particle => particle.Position / 2));
        // Changing the copy leaves the template's burst at 1, and the template itself emits
        // nothing.
        Assert.Equal((0, 1), (template.Count, template.Burst.Count));
    }

    [Fact]
    public void AnEffectRemovesItselfOnlyWhenItsChildrenHavePlayedOut()
    {
        var effect = new TemplateBuilder("Blast")
            .Add(
                new ParticleSystem
                {
                    Burst = 1,
                    Duration = 0.1f,
                    Lifetime = 0.5f,
                    DestroyWhenFinished = true,
                    PlayOnEnable = false,
                }
            )
            .Child(
                "Smoke",
                smoke =>
                    smoke.Add(
                        new ParticleSystem
                        {
                            Burst = 1,
                            Stagger = 0.5f,
                            PlayOnEnable = false,
                        }
                    )
            )
            .Get<ParticleSystem>()
            .Instantiate();
        // Waiting unplayed must not count as finished, or the effect would be gone before Play.
        Seconds(2);
        effect.Play();
        Seconds(0.3f);
        // At 0.3 s the duration of 0.1 is over, so emission has ended, but the particle lives for
        // 0.5 s and keeps the system playing.
        Assert.Equal((true, false), (effect.IsPlaying, effect.IsEmitting));
        Seconds(1);
        // At 1.3 s the parent has stopped, while its staggered smoke still keeps the object in
        // being; by 1.6 s the smoke is done too.
        Assert.Equal((true, true), (effect.IsStopped, effect.Exists()));
        Seconds(0.3f);
        Assert.False(effect.Exists());
    }

    /// <summary>
    /// Covers one second either way, as 240 short frames or 4 long ones. At 20 particles a second
    /// and a speed of 20 they should stand one unit apart, so particles born within one long frame
    /// need their own birth times, and calling Play again must not restart the stream.
    /// </summary>
    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(1 / 4f)]
    public void AStreamPlayedEveryFrameIsEvenAtAnyFrameRate(float frame)
    {
        var stream = Spawn(
            new ParticleSystem
            {
                Rate = 20,
                Lifetime = 5,
                StartSpeed = 20,
                Shape = EmitterShape.Cone(0),
            }
        );
        for (int i = 0; i < Scalar.Round(1 / frame); i++)
        {
            stream.Play();
            GameLoop.Tick(frame);
        }

        Assert.InRange(stream.Count, 19, 20);
        for (int i = 1; i < stream.Count; i++)
            Assert.InRange(stream.Particles[i - 1].Position.Z - stream.Particles[i].Position.Z, 0.85f, 1.15f);
        stream.Stop();
        // Stop ends emission but leaves the particles, which live for 5 s, so the system is
        // neither playing nor stopped yet.
        Assert.Equal((false, false), (stream.IsPlaying, stream.IsStopped));
    }

    [Fact]
    public void RestoredParticlesCarryOnExactlyAndPlayingAddsNone()
    {
        var template = new TemplateBuilder("Belt")
            .Add(
                new ParticleSystem
                {
                    Burst = 50,
                    Lifetime = 99,
                    Shape = EmitterShape.Ring(10),
                    Orbit = (10, 30),
                }
            )
            .Get<ParticleSystem>();
        var belt = template.Instantiate();
        Seconds(0.5f);

        var loaded = template.Instantiate();
        // The particles are put in before Play, which must then skip the burst of 50 that the
        // template would otherwise give.
        loaded.SetParticles(belt.Particles[..20]);
        loaded.Play();
        Seconds(2);

        // Both systems have run the same two seconds since the copy, so the twenty must agree
        // exactly, not just nearly.
        Assert.Equal(belt.Particles[..20].ToArray(), loaded.Particles.ToArray());
        // Orbiting turns the particles about the centre without changing the ring's radius of 10.
        Assert.Equal(10, loaded.Particles[0].Position.Length(), 2);
    }

    [Fact]
    public void PlayingAfterSimulatingCarriesOnFromThere()
    {
        var nova = Spawn(
            new ParticleSystem
            {
                Burst = 1,
                Lifetime = 9,
                StartSpeed = 10,
                Drag = 0.5f,
            }
        );
        nova.Simulate(4);
        nova.Play();
        Seconds(1);

        Assert.Equal(5, nova.PlaybackTime, 2);
        // With drag k the distance is v / k * (1 - e^(-kt)). Here v / k is 10 / 0.5 = 20 and t is
        // 4 simulated plus 1 played seconds, so kt is 2.5 and the distance about 18.4.
        Assert.Equal(20 * (1 - MathF.Exp(-2.5f)), Assert.Single(nova.Particles.ToArray()).Position.Length(), 2);
    }

    [Fact]
    public void OnlyRealTimeSystemsRunDuringAPause()
    {
        Time.Scale = 0;
        var game = Spawn(new ParticleSystem { Burst = 1 });
        var real = Spawn(new ParticleSystem { Burst = 1, RealTime = true });
        Seconds(2);
        // The game system's particle is emitted but does not age while time stands still; the
        // real-time one has lived out its life within the two seconds.
        Assert.Equal((1, 0), (game.Count, real.Count));
    }

    [Fact]
    public void EqualSeedsEmitAlikeAndLeaveTheRulesStreamAlone()
    {
        var (first, second) = (Stream(), Stream());
        Frames(5);

        Assert.Equal(first.Particles.ToArray(), second.Particles.ToArray());
        // The shared generator must still give the first draw of seed 1, which shows that emitting
        // took nothing from it.
        Assert.Equal(new Rng(1).NextBits(), Rng.Shared.NextBits());

        static ParticleSystem Stream() =>
            Spawn(
                new ParticleSystem
                {
                    Burst = 9,
                    StartSpeed = (1, 5),
                    Seed = 7,
                }
            );
    }

    [Theory]
    [InlineData(ParticleSpace.World, 0.108f, 3.9f)]
    [InlineData(ParticleSpace.Local, 3.108f, 0.73f)]
    public void AFieldPullsOnlyTheSystemsThatNameIt(ParticleSpace space, float gravity, float secondsToArrive)
    {
        var field = Spawn(new ParticleForceField { Gravity = gravity, EndRange = 100 });
        field.Transform.Position = new(25, 0, 0);
        var salvo = Spawn(
            new ParticleSystem
            {
                Burst = 1,
                Lifetime = 9,
                Space = space,
                Fields = [field],
            }
        );
        // Scale and rotation make the system's local space differ from the world, so the pull has
        // to be carried into the right space before it acts on local particles.
        salvo.Transform.LocalScale = new(3);
        salvo.Transform.Rotation = Quaternion.Euler(20, 70, 0);
        var bystander = Spawn(new ParticleSystem { Burst = 1, Lifetime = 9 });
        Seconds(secondsToArrive);

        // Positions are kept in the system's own space, so they go through ToWorld before they are
        // compared with the field's.
        AssertNear(field.Transform.Position, Vector3.Transform(salvo.Particles[0].Position, salvo.ToWorld), 1.5f);
        AssertNear(Vector3.Zero, bystander.Particles[0].Position);
    }

    [Fact]
    public void OnlyParticlesInAFieldsReachTakeShortStepsAndTheOthersCoastTheWholeFrame()
    {
        var field = Spawn(
            new ParticleForceField
            {
                Gravity = 1,
                Drag = 0.5f,
                EndRange = 10,
            }
        );
        var inReach = new Particle
        {
            Position = new(5, 0, 0),
            Velocity = new(0, 0, 4),
            Lifetime = 9,
        };
        var farOff = new Particle
        {
            Position = new(500, 0, 0),
            Velocity = new(0, 0, 4),
            Lifetime = 9,
        };

        // Eight frames of one short step each, against one frame of eight beside a particle that no field reaches.
        var alone = Belt(inReach);
        // One frame is now 2.7 / 60 = 0.045 s, and eight of them make 0.36 s.
        Time.Scale = 2.7f;
        Frames(8);
        var expected = alone.Particles[0];
        alone.Object.Destroy();

        var mixed = Belt(inReach, farOff);
        // A single frame now spans the same 0.36 s. It must be split into eight steps for the near
        // particle to end where it did before.
        Time.Scale = 8 * 2.7f;
        Frames();

        AssertNear(expected.Position, mixed.Particles[0].Position, 1e-4f);
        AssertNear(expected.Velocity, mixed.Particles[0].Velocity, 1e-4f);
        // The far particle feels neither the pull nor the drag: it moves 4 * 0.36 = 1.44 units
        // along Z.
        AssertNear(farOff.Position + farOff.Velocity * 0.36f, mixed.Particles[1].Position);
        Assert.Equal(0.36f, mixed.Particles[1].Age, 5);

        ParticleSystem Belt(params Particle[] particles)
        {
            var belt = Spawn(new ParticleSystem { Lifetime = 9, Fields = [field] });
            belt.SetParticles(particles);
            return belt;
        }
    }
}
