/*
 * Checks how an Animator plays clips, fires cues and switches between clips in a MotionGraph.
 * Template builds a Boxer with one child, the Fist, and tests instantiate it, step time and
 * compare the pose or the notes. Cues write to Boxer.Notes, so the list records both which fired
 * and in what order.
 */
namespace Kestrane.Tests;

public class AnimatorTests : EngineTest
{
    private static readonly MotionClip Guard = MotionClip.Loop(1).At<Boxer>(0.5f, boxer => boxer.Note("breath"));

    /// <summary>
    /// Move keys are time, x, y and z, so the fist is 4 units along z at 0.1 s. The cues are
    /// declared out of order on purpose: they must fire by time.
    /// </summary>
    private static readonly MotionClip Hook = MotionClip
        .Once(0.1f)
        .Move("Fist", (0, 0, 0, 0), (0.1f, 0, 0, 4))
        .AtEnd<Boxer>(boxer => boxer.Note("end"))
        .At<Boxer>(0.05f, boxer => boxer.Note("hit"))
        .At<Boxer>(0, boxer => boxer.Note("start"));

    private static readonly MotionGraph Boxing = new MotionGraph(Guard)
        .Switch(Guard, Hook, When.Triggered("Hook"), fade: 0)
        .Switch(Hook, Guard, When.Ended);

    [Fact]
    public void ALongFrameFiresEveryCueItSkipsInOrderAndOnTheCopy()
    {
        var template = Template(Boxing);
        template.Trigger("Hook");
        var copy = template.Instantiate();

        // At scale 8, a tick of 0.25 s covers 2 s. The hook takes 0.1 s, and the other 1.9 s run
        // in Guard, passing its breath at 0.5 and 1.5 s and stopping at 0.9 s of the loop.
        Time.Scale = 8;
        GameLoop.Tick(0.25f);

        Assert.Equal(["start", "hit", "end", "breath", "breath"], copy.Get<Boxer>().Notes);
        Assert.Empty(template.Get<Boxer>().Notes);
        Assert.False(copy.GetBool("Hook"));
        Assert.Equal(0.9f, copy.ClipTime, 3);
    }

    [Fact]
    public void PartsMoveFromWhereTheyWereBuiltAndKeepWhatNoClipAnimates()
    {
        var animator = Template(new(Hook)).Instantiate();
        var fist = animator.Transform.Children[0];
        fist.LocalScale = new(3);
        Frames();
        // Changes the scale after the animator has run, so a value stored at the start would show
        // up as 3. Position is animated from the built (1, 0, 0) and must end at (1, 0, 4).
        fist.LocalScale = new(2);
        Seconds(1);

        AssertNear(new(1, 0, 4), fist.LocalPosition);
        AssertNear(new(2), fist.LocalScale);
        Assert.Equal(["start", "hit", "end"], animator.Get<Boxer>().Notes);
    }

    [Fact]
    public void ASwitchInTheMiddleOfAFadeNeverJumps()
    {
        var open = MotionClip.Loop(1).Move("Fist", (0, 0, 6, 0));
        var animator = Template(new MotionGraph(Guard).Toggle(Guard, open, "Open", fade: 0.5f)).Instantiate();
        var fist = animator.Transform.Children[0];

        float highest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            float before = fist.LocalPosition.Y;
            // Opens for 15 frames, half of the 0.5 s fade at 60 frames a second, so the fist rises
            // to about 3 of 6 before it turns back. An even fade moves 0.2 a frame, within the
            // 0.35 allowed.
            animator.Set("Open", frame < 15);
            Frames();
            Assert.InRange(fist.LocalPosition.Y - before, -0.35f, 0.35f);
            highest = MathF.Max(highest, fist.LocalPosition.Y);
        }
        Assert.InRange(highest, 2.5f, 3.5f);
        AssertNear(new(1, 0, 0), fist.LocalPosition);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0)]
    public void APaceThatUndoesTheGameSpeedSurvivesAPause(float timeScale)
    {
        var animator = Template(new(MotionClip.Loop(2).PacedBy("Pace"))).Instantiate();
        Time.Scale = timeScale;
        // At 0.1 the pace is 10 and the clip advances 1 s. At 0 the pace is infinite, and zero
        // times infinity is NaN, which must not reach ClipTime.
        animator.Set("Pace", 1 / timeScale);
        Seconds(1);

        Assert.Equal(timeScale > 0 ? 1 : 0, animator.ClipTime, 2);
    }

    [Fact]
    public void ACueSeesParametersSetByTheOneBeforeAndNoneFiresAfterDestruction()
    {
        var leave = MotionClip
            .Once(0.1f)
            .At<Boxer>(0.01f, boxer => boxer.Object.Destroy())
            .AtEnd<Boxer>(boxer => boxer.Note("too late"));
        var charge = MotionClip.Once(0.1f).AtEnd<Animator>(animator => animator.Set("Exit", 2));
        var graph = new MotionGraph(charge)
            .Switch(charge, Guard, When.Is("Exit", 1))
            .SwitchFromAny(leave, When.Is("Exit", 2) & When.Ended);
        var boxer = Template(graph).Instantiate().Get<Boxer>();

        // One tick spans everything: charge ends at 0.1 s and sets Exit to 2, which lets leave
        // begin; leave destroys the boxer at 0.11 s, so its end cue at 0.2 s must stay silent.
        GameLoop.Tick(0.3f);

        Assert.False(boxer.Exists());
        Assert.Empty(boxer.Notes);
    }

    [Fact]
    public void AMisspeltPartIsReportedByName()
    {
        Template(new(MotionClip.Loop(1).Spin("Fsit", new(0, 360, 0)))).Instantiate();
        Frames();
        Assert.Contains("'Fsit'", Assert.Single(TakeErrors()));
    }

    private static Animator Template(MotionGraph graph) =>
        new TemplateBuilder("Boxer")
            .Add(new Boxer())
            .Add(new Animator { Graph = graph })
            .Child("Fist", fist => fist.At(1, 0, 0))
            .Get<Animator>();

    private sealed class Boxer : Component
    {
        public List<string> Notes = [];

        public void Note(string note) => Notes.Add(note);
    }
}
