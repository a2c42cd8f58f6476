/*
 * Checks the pooling of Poolable objects and of particle effects by the PoolManager, and the
 * HandlerList that survives changes while it is raised. Pooled copies are children of the manager,
 * so counting its children shows whether a copy was made, reused or trimmed. Objects go back
 * through TryPool, by playing out or by a planet reset, and going back means becoming inactive,
 * not being destroyed. A PoolManager has to exist before an object is taken if that object is to
 * be pooled.
 */
namespace Kestrane.Tests.Foundation;

public sealed class PoolTests : EngineTest
{
    private readonly SceneObject _template = new TemplateBuilder("Shot").Add(new Poolable { initialPoolCapacity = 2 });

    /// <summary>
    /// The pool starts with two, so the third object makes it grow to three. Returning the same
    /// object twice must count once; otherwise the last Take would hand out lent[1] while it is
    /// already in use.
    /// </summary>
    [Fact]
    public void APoolReusesWhatComesBackAndGrowsWhenItRunsDry()
    {
        var manager = Spawn(new PoolManager());
        SceneObject[] lent = [Take(), Take(), Take()];
        Assert.Equal(3, manager.Transform.Children.Length);

        Poolable.TryPool(lent[1]);
        Poolable.TryPool(lent[1]);
        Assert.False(lent[1].Active);
        Assert.Same(lent[1], Take());
        Assert.True(lent[1].Active);
        Assert.DoesNotContain(Take(), lent);
    }

    /// <summary>
    /// The stray is taken before there is a PoolManager, so it belongs to no pool and the reset
    /// destroys it, while the pooled one is only switched off.
    /// </summary>
    [Fact]
    public void AResetReturnsPooledObjectsAndDestroysTheRest()
    {
        _template.Add(new DestroyOnReset());
        var stray = Take();
        Spawn(new PoolManager());
        var pooled = Take();

        PlanetController.PlanetResetEvent();
        Frames();
        Assert.Equal((false, true, false), (stray.Exists(), pooled.Exists(), pooled.Active));
    }

    /// <summary>
    /// The blast itself is over after at most 0.1 + 0.3 = 0.4 s, but its smoke lasts up to 1.1 s.
    /// So the copy is still out at 0.6 s and back by 1.4 s.
    /// </summary>
    [Fact]
    public void AnEffectThatHasPlayedOutIsLentAgainAndAResetPutsAwayOneStillPlaying()
    {
        SceneObject blast = new TemplateBuilder("Blast")
            .Add(
                new ParticleSystem
                {
                    Burst = 3,
                    Duration = 0.1f,
                    Lifetime = 0.3f,
                    DestroyWhenFinished = true,
                }
            )
            .Child(
                "Smoke",
                smoke =>
                    smoke.Add(
                        new ParticleSystem
                        {
                            Burst = 2,
                            Duration = 0.1f,
                            Lifetime = 1,
                        }
                    )
            );
        var manager = Spawn(new PoolManager());

        var first = manager.GetEffect(blast, new(1, 0, 0), Quaternion.Identity)!;
        // The scale is changed so that the next loan can show that it is set back to one.
        first.Transform.LocalScale = new(4);
        Frames();
        Assert.Equal(3, first.Find<ParticleSystem>()!.Count);
        Seconds(0.6f);
        Assert.True(first.Active, "the smoke below it still plays");
        Seconds(0.8f);
        Assert.Equal((true, false), (first.Exists(), first.Active));

        var again = manager.GetEffect(blast, new(2, 0, 0), Quaternion.Identity)!;
        Assert.Same(first, again);
        Assert.Equal((new Vector3(2, 0, 0), Vector3.One), (again.Transform.Position, again.Transform.LocalScale));
        var other = manager.GetEffect(blast, Vector3.Zero, Quaternion.Identity)!;
        Frames();
        Assert.NotSame(first, other);
        Assert.Equal((3, 3), (first.Find<ParticleSystem>()!.Count, other.Find<ParticleSystem>()!.Count));

        PlanetController.PlanetResetEvent();
        Frames();
        Assert.Equal((false, false), (first.Active, other.Active));
        Assert.Empty(Stage.FindAll<ParticleSystem>());
    }

    /// <summary>
    /// Two holders make two copies. A release leaves its copy in the pool, so the third hold finds
    /// it there and makes no new one. Both loans must then be exactly those two copies.
    /// </summary>
    [Fact]
    public void EachHolderOfAnEffectHasACopyMadeAheadThatOutlastsIt()
    {
        SceneObject blast = new TemplateBuilder("Blast").Add(
            new ParticleSystem { Burst = 1, DestroyWhenFinished = true }
        );
        var manager = Spawn(new PoolManager());
        manager.HoldEffect(blast);
        manager.HoldEffect(blast);
        var made = manager.Transform.Children.ToArray();

        manager.ReleaseEffect(blast);
        manager.HoldEffect(blast);
        SceneObject[] lent =
        [
            manager.GetEffect(blast, Vector3.Zero, Quaternion.Identity)!,
            manager.GetEffect(blast, Vector3.Zero, Quaternion.Identity)!,
        ];
        Assert.Equal(2, made.Length);
        Assert.Equal(made.Select(copy => copy.Object).ToHashSet(), lent.ToHashSet());
        Assert.Equal(2, manager.Transform.Children.Length);
    }

    /// <summary>
    /// The eight children are five shots, all out at once, and three copies for three holders.
    /// Returning or releasing them destroys nothing; only a trim does, and it removes what exceeds
    /// the peak since the previous trim.
    /// </summary>
    [Fact]
    public void ATrimKeepsWhatTheBusiestMomentSinceTheLastNeededAndNoLessThanThePoolFirstHeld()
    {
        SceneObject blast = new TemplateBuilder("Blast").Add(
            new ParticleSystem { Burst = 1, DestroyWhenFinished = true }
        );
        var manager = Spawn(new PoolManager());
        SceneObject[] shots = [.. Enumerable.Range(0, 5).Select(_ => Take())];
        foreach (var shot in shots)
            Poolable.TryPool(shot);
        for (int i = 0; i < 3; i++)
            manager.HoldEffect(blast);
        for (int i = 0; i < 3; i++)
            manager.ReleaseEffect(blast);
        Assert.Equal(8, manager.Transform.Children.Length);

        // The first planet's busiest moment: five shots and three holders of the blast.
        manager.TrimToBusiest();
        Frames();
        Assert.Equal(8, manager.Transform.Children.Length);

        // The next planet used one shot and one blast, and had one more holder of the blast still in play as it went.
        Poolable.TryPool(Take());
        manager.HoldEffect(blast);
        var playing = manager.GetEffect(blast, Vector3.Zero, Quaternion.Identity)!;
        manager.TrimToBusiest();
        Frames();
        // Only one shot was used, but its pool keeps the two it was first filled with; the one
        // blast still playing makes three.
        Assert.Equal(2 + 1, manager.Transform.Children.Length);
        Assert.True(playing.Exists());
        var kept = Take();
        Assert.Contains(kept, shots);

        // Then nothing more is used: the copy that was playing at the last trim is kept once more, and then goes; the
        // shots keep what their pool was first filled with.
        Poolable.TryPool(kept);
        manager.ReleaseEffect(blast);
        // Long enough for the blast to play out and return to the pool, as the next assertion
        // confirms.
        Seconds(4);
        Assert.False(playing.Active);
        manager.TrimToBusiest();
        Frames();
        Assert.True(playing.Exists());
        manager.TrimToBusiest();
        Frames();
        Assert.Equal((2, false), (manager.Transform.Children.Length, playing.Exists()));
        // An effect whose last copy was trimmed away can still be lent, by making a new copy.
        Assert.NotNull(manager.GetEffect(blast, Vector3.Zero, Quaternion.Identity));
    }

    /// <summary>
    /// The first template never removes itself, so nothing would signal its return; the second
    /// carries a component besides particles. Both are refused with null.
    /// </summary>
    [Fact]
    public void OnlyEffectsOfNothingButParticlesThatRemoveThemselvesArePooled()
    {
        var manager = Spawn(new PoolManager());
        SceneObject[] templates =
        [
            new TemplateBuilder("Lingering").Add(new ParticleSystem()),
            new TemplateBuilder("Hatchling").Add(new ParticleSystem { DestroyWhenFinished = true }).Add(new Poolable()),
        ];
        Assert.All(templates, template => Assert.Null(manager.GetEffect(template, Vector3.Zero, Quaternion.Identity)));
    }

    /// <summary>
    /// During the first raise the second handler removes itself and one of the two entries of
    /// first, yet all four entries are called. Remove takes out a single entry, so first and last
    /// remain and the second raise adds two calls to the four.
    /// </summary>
    [Fact]
    public void AHandlerThatLeavesWhileTheListIsRaisedIsStillCalledOnceAndTheRestKeepTheirOrder()
    {
        var list = new HandlerList<Action>();
        var calls = new List<string>();
        Action first = () => calls.Add("first");
        Action leaving = null!;
        leaving = () =>
        {
            calls.Add("leaving");
            list.Remove(leaving);
            list.Remove(first);
        };
        foreach (var handler in new[] { first, leaving, first, () => calls.Add("last") })
            list.Add(handler);

        list.Raise(static handler => handler());
        list.Raise(static handler => handler());

        Assert.Equal(["first", "leaving", "first", "last", "first", "last"], calls);
        Assert.Equal(2, list.Count);
    }

    /// <summary>
    /// This also works with no PoolManager in the scene, which the reset test relies on for its
    /// stray.
    /// </summary>
    private SceneObject Take() => Poolable.TryGetPoolable(_template);
}
