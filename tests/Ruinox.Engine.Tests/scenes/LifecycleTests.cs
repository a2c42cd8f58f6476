/*
 * Pins down the order in which components are created, enabled, started, stepped and destroyed,
 * and how scene loads, routines and timed calls fit into the frames. Witness components, routines
 * and callbacks write short entries to one diary, ticks of the game loop move time on, and Expect
 * compares the whole diary with a line of text and then empties it. Loads are tested through a
 * small scene definition whose two readying hooks are handed in by the test. Several tests change
 * loop-wide settings such as the time scale, so these must be set before the frames they are meant
 * for.
 */
using System.Collections;

namespace Kestrane.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// Witnesses made by the helper below write here, while those given a list of their own stay
    /// out of the expected text. The test framework makes a new instance for each test, so it
    /// starts empty.
    /// </summary>
    private readonly List<string> _diary = [];

    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        // With a physics step as long as a frame, the tick below holds one physics step.
        Time.PhysicsStep = GameLoop.StandardFrame;
        var a = Spawn(Witness("a"));
        // The routines are started in another order than they resume in, so the result shows that
        // the kind of wait decides the place: after physics, after update or after drawing.
        a.StartRoutine(NoteAfter(Wait.EndOfFrame, "end"));
        a.StartRoutine(NoteAfter(Wait.NextFrame, "routine"));
        a.StartRoutine(NoteAfter(Wait.PhysicsStep, "stepped"));
        a.CallAfter(0, () => _diary.Add("call"));
        // Creation and enabling happen within the spawn itself, while the start step waits for the
        // first tick.
        Expect("a.create a.enable");

        GameLoop.Tick(draw: () => _diary.Add("draw"));
        Expect("a.start a.physics stepped a.update routine call a.after draw end");
    }

    [Fact]
    public void ASceneIsWhollyCreatedAndEnabledBeforeItIsAnnouncedOrStarted()
    {
        void Announce(SceneDefinition _) => _diary.Add("loaded");
        Stage.SceneLoaded += Announce;
        var early = Witness("early");
        // It is handed to the scene second, so its coming first in every phase is due to this
        // order alone.
        early.Order = -1;
        Stage.Load(new SceneOf(Witness("late"), early));
        Frames();
        // The event belongs to the static Stage, so a handler left on it would go on hearing of
        // loads after this test.
        Stage.SceneLoaded -= Announce;

        Expect(
            "early.create late.create early.enable late.enable loaded early.start late.start "
                + "early.update late.update early.after late.after"
        );
    }

    [Fact]
    public void AGatedLoadWaitsAndThenSparesOnlyPersistentObjectsAndTheirRoutines()
    {
        var passing = SceneObject.Spawn("passing");
        var lasting = SceneObject.Spawn("lasting");
        lasting.Persistent = true;
        var child = SceneObject.Spawn("child", lasting.Transform).Add(new Witness("child", []));
        var load = Stage.Load(new SceneOf());
        load.AllowActivation = false;
        // The routine runs on the child of a persistent object, so it must outlive the change of
        // scene that it is waiting for.
        child.StartRoutine(NoteAfter(Wait.For(load), "arrived"));

        Frames(5);
        Assert.True(passing.Exists());
        load.AllowActivation = true;
        Frames();

        // The new scene is empty, so the 2 objects are lasting and its child, which is spared
        // through its parent.
        Assert.Equal((false, true, 2), (passing.Exists(), child.Exists(), Stage.ObjectCount));
        Expect("arrived");
    }

    [Fact]
    public void AScenePutTogetherReadiesItselfOverFramesWhileAPlayerWatchesAndAtOnceOtherwise()
    {
        var readied = new List<string>();
        IEnumerable Ready()
        {
            foreach (string step in (string[])["first", "second"])
            {
                // Longer than a frame may spend on readying.
                Thread.Sleep(60);
                readied.Add(step);
                yield return null;
            }
        }
        var lasting = Spawn(Witness("lasting"));
        lasting.Object.Persistent = true;
        Frames();
        _diary.Clear();
        try
        {
            // This makes the loop spread readying over frames. It holds for the whole loop, so the
            // finally block puts it back even if an assertion fails.
            GameLoop.LetsFramesPass = true;
            var load = Stage.Load(new SceneOf(Witness("new")) { Readying = Ready });
            GameLoop.Tick(draw: () => { });
            // One step of 60 ms uses up the frame's share, so the second is left for the next
            // tick, and the old scene's objects still get their updates.
            Assert.Equal(("first", true, false), (string.Join(' ', readied), Stage.IsReadying, load.IsDone));
            Assert.Contains("lasting.update", _diary);

            // A minimised window draws nothing, but its frames go on all the same.
            GameLoop.Tick();
            // Both steps are done, yet readying is not over: the iterator is paused at its last
            // yield, and only the third tick's move finds its end.
            Assert.Equal(("first second", true), (string.Join(' ', readied), Stage.IsReadying));
            Assert.DoesNotContain("new.create", _diary);
            GameLoop.Tick(draw: () => { });
            Assert.Equal(("first second", false, true), (string.Join(' ', readied), Stage.IsReadying, load.IsDone));
            Assert.Contains("new.create", _diary);
        }
        finally
        {
            GameLoop.LetsFramesPass = false;
        }

        // A scripted run stays the same however fast the machine is.
        readied.Clear();
        // With the setting off, both steps run within a single tick although each sleeps for 60
        // ms.
        var scripted = Stage.Load(new SceneOf { Readying = Ready });
        GameLoop.Tick(draw: () => { });
        Assert.Equal(("first second", true), (string.Join(' ', readied), scripted.IsDone));
    }

    [Fact]
    public void ASceneReadiesAheadOnceItsGateOpensWhileTheLastSceneStandsAndThenReadiesWhatWasPutTogether()
    {
        var passing = SceneObject.Spawn("passing");
        var readied = new List<string>();
        IEnumerable Ahead()
        {
            // An iterator's body runs only when it is moved on, so this records whether the last
            // scene stood at the time of the step, not at the time of the load.
            readied.Add(passing.Exists() ? "ahead beside the last scene" : "ahead too late");
            yield return null;
            readied.Add("ahead again");
        }
        IEnumerable Ready()
        {
            readied.Add(passing.Exists() ? "ready too early" : "ready");
            yield return null;
        }
        var load = Stage.Load(new SceneOf(Witness("new")) { Ahead = Ahead, Readying = Ready });
        load.AllowActivation = false;
        Frames(3);
        // Readying ahead does not begin behind a closed gate, however many frames pass.
        Assert.Empty(readied);

        load.AllowActivation = true;
        Frames();
        Assert.Equal("ahead beside the last scene|ahead again|ready", string.Join('|', readied));
        Assert.True(load.IsDone);

        // One that fails is logged, and the scene comes to life all the same.
        IEnumerable Failing()
        {
            yield return null;
            throw new InvalidOperationException("The workers gave up.");
        }
        var failed = Stage.Load(new SceneOf(Witness("failed")) { Ahead = Failing });
        Frames();
        Assert.True(failed.IsDone);
        Assert.Contains(TakeErrors(), error => error.Contains("The workers gave up."));
    }

    [Fact]
    public void AReadyingThatFailsStillBringsTheSceneToLifeAndOneCutShortIsLetGo()
    {
        var readied = new List<string>();
        IEnumerable Failing()
        {
            readied.Add("tried");
            yield return null;
            throw new InvalidOperationException("The driver gave up.");
        }
        // The iterator yields once and throws on the next move, so the failure comes in the middle
        // of readying rather than at the call that makes it.
        var failed = Stage.Load(new SceneOf(Witness("failed")) { Readying = Failing });
        Frames();
        Assert.Equal(("tried", true, false), (string.Join(' ', readied), failed.IsDone, Stage.IsReadying));
        Assert.Contains("failed.create", _diary);
        Assert.Contains(TakeErrors(), error => error.Contains("The driver gave up."));

        IEnumerable Endless()
        {
            try
            {
                while (true)
                {
                    Thread.Sleep(60);
                    yield return null;
                }
            }
            finally
            {
                // An iterator paused at a yield runs its finally block only when it is disposed,
                // so this entry proves that shutting down disposes the readying it cuts short.
                readied.Add("let go");
            }
        }
        try
        {
            GameLoop.LetsFramesPass = true;
            Stage.Load(new SceneOf { Readying = Endless });
            Frames(2);
            Assert.True(Stage.IsReadying);
            GameLoop.ShutDown();
        }
        finally
        {
            GameLoop.LetsFramesPass = false;
        }
        Assert.Equal(("tried let go", false), (string.Join(' ', readied), Stage.IsReadying));
    }

    [Fact]
    public void ADoomedObjectGetsNoMoreStepsButLastsUntilTheEndOfTheFrame()
    {
        // The killer is spawned first, so its update comes before the victim's in the same frame.
        // Its list is its own, which keeps its steps out of the diary.
        var killer = Spawn(new Witness("killer", []));
        var victim = Spawn(Witness("victim"));
        Frames();
        Witness unstarted = null!;
        killer.On["update"] = () =>
        {
            victim.Object.Destroy();
            unstarted = Spawn(Witness("unstarted"));
            unstarted.Object.Destroy();
        };
        killer.On["after"] = () => _diary.Add($"exists:{victim.Exists()}");
        // A time scale of 0 keeps physics steps out of the expected text.
        Time.Scale = 0;
        _diary.Clear();
        Frames();

        // The victim gets neither update nor after, and the one spawned and doomed within the
        // update never starts, yet both last past the after step and are destroyed in the order
        // they were doomed.
        Expect(
            "unstarted.create unstarted.enable exists:True victim.disable victim.destroy unstarted.disable unstarted.destroy"
        );
        Assert.False(victim.Exists() || victim.Transform.Exists() || unstarted.Exists());
    }

    [Fact]
    public void ALookUpFindsOnlyAComponentThatIsThere()
    {
        var parent = Spawn(new Witness("parent", []));
        var child = SceneObject.Spawn("child", parent.Transform);

        Assert.True(child.Transform.TryFindInParents(out Witness? found) && found == parent);
        // A search in children begins with the object itself, whereas TryFind below looks at the
        // child's own object and not at its parent.
        Assert.True(parent.TryFindInChildren(out Witness? own) && own == parent);
        Assert.False(child.Transform.TryFind(out Witness? _));

        // Unlike Destroy, this takes effect at once, so the look-ups fail with no frame in
        // between, and they answer false rather than throw.
        parent.Object.DestroyNow();
        Assert.False(parent.TryFind(out Witness? _) || child.Transform.TryFindInParents(out Witness? _));
    }

    [Fact]
    public void AChildCanBeRescuedFromItsParentsDestruction()
    {
        var parent = Spawn(new Witness("parent", []));
        var child = SceneObject.Spawn("child", parent.Transform).Add(new Witness("child", []));
        // The parent's destroy step runs before its children are taken down, so a child detached
        // here is no longer among them.
        parent.On["destroy"] = () => child.Transform.SetParent(null);
        parent.Object.Destroy();
        Frames(2);
        Assert.True(child.Exists() && child.IsRunning);
    }

    [Fact]
    public void SwitchingOffAndOnStartsOnceAndNeverDoublesAStep()
    {
        Time.Scale = 0;
        var parent = SceneObject.Spawn("parent");
        parent.Active = false;
        // Under an inactive parent even creation is put off, so create appears only after the
        // parent is switched on.
        var a = SceneObject.Spawn("child", parent.Transform).Add(Witness("a"));
        Expect("");

        parent.Active = true;
        Frames();
        Expect("a.create a.enable a.start a.update a.after");

        // Switched off and on between two frames, it is disabled and enabled again but neither
        // starts anew nor is updated twice.
        a.Enabled = false;
        a.Enabled = true;
        Frames();
        Expect("a.disable a.enable a.update a.after");
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsObjectAndTheFrameGoesOn()
    {
        Spawn(new Witness("bad", [])).On["start"] = () => throw new InvalidOperationException("boom");
        Spawn(Witness("good"));
        Frames();

        Assert.Contains("good.after", _diary);
        // Single also demands that the failure is logged once.
        Assert.Matches("'Witness'.*boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void GameWaitsFollowTheTimeScaleAndRealOnesDoNot()
    {
        var owner = Spawn(new Witness("owner", []));
        Time.Scale = 0.5f;
        owner.StartRoutine(NoteAfter(Wait.Seconds(1), "game"));
        owner.StartRoutine(NoteAfter(Wait.RealSeconds(1), "real"));

        // Sixty frames make a real second. At half scale a game second takes 120, so the real wait
        // ends on frame 60 and the game wait on frame 120.
        Frames(59);
        Expect("");
        Frames(1);
        Expect("real");
        Frames(60);
        Expect("game");
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotTimedCalls()
    {
        var owner = Spawn(new Witness("owner", []));
        void Kept() => _diary.Add("kept");
        void Cancelled() => _diary.Add("cancelled");
        owner.StartRoutine(NoteAfter(Wait.Seconds(1), "routine"));
        owner.CallAfter(1, Kept);
        owner.CallAfter(1, Cancelled);
        // The local function becomes a new delegate each time it is passed, so pending calls have
        // to be matched by delegate equality, not by reference.
        owner.CancelCalls(Cancelled);
        owner.Object.Active = false;
        owner.Object.Active = true;

        Assert.Equal((true, false), (owner.IsCallPending(Kept), owner.IsCallPending(Cancelled)));
        Seconds(2);
        Expect("kept");
    }

    [Fact]
    public void ShuttingDownRunsTheDestructionSteps()
    {
        // Persistence spares an object from scene loads but not from shutdown. No frame has run,
        // so there is no start entry.
        Spawn(Witness("a")).Object.Persistent = true;
        GameLoop.ShutDown();
        Expect("a.create a.enable a.disable a.destroy");
    }

    private Witness Witness(string name) => new(name, _diary);

    /// <summary>
    /// The entry is written when the routine resumes, so its place in the diary marks the moment
    /// the wait ended.
    /// </summary>
    private IEnumerator<Wait> NoteAfter(Wait wait, string entry)
    {
        yield return wait;
        _diary.Add(entry);
    }

    /// <summary>
    /// The match is exact, so an extra, missing or misplaced entry fails. Clearing lets the next
    /// call see only what came since.
    /// </summary>
    private void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', _diary));
        _diary.Clear();
    }

    private sealed class SceneOf(params Component[] components) : SceneDefinition("Test")
    {
        /// <summary>
        /// Left null, this hook and the next fall back to what the base definition does.
        /// </summary>
        public Func<IEnumerable>? Readying { get; init; }

        public Func<IEnumerable>? Ahead { get; init; }

        protected override void Build(TemplateBuilder scene)
        {
            foreach (var component in components)
                scene.Child("Root").Add(component);
        }

        protected internal override IEnumerable Ready(SceneObject scene) => Readying?.Invoke() ?? base.Ready(scene);

        protected internal override IEnumerable ReadyAhead() => Ahead?.Invoke() ?? base.ReadyAhead();
    }
}
