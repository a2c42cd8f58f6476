/*
 * Checks the order, timing and end states of the interface's opening and closing movements. Each
 * test builds its objects through Shrunk or Window, triggers a transition and lets simulated
 * frames pass. Movements watches a window frame by frame and turns what changed into a list of
 * names, which is how the order of stages is compared.
 */
namespace Kestrane.Tests.Foundation;

public sealed class TweenTests : EngineTest
{
    private static readonly Vector2 Closed = new(100, 0);
    private static readonly Vector2 Open = new(1000, 600);

    public TweenTests()
    {
        Spawn(new MasterController());
        // Game time stands still throughout, so a tween that moves at all must be running on real
        // time.
        Time.Scale = 0;
    }

    [Fact]
    public void AWindowOpensHeightWidthContentsAndClosesTheOtherWay()
    {
        var (window, contents) = Window(new ScaleTween(), new WindowTween());
        window.TriggerTransition(close: false);
        Assert.Equal(["height", "width", "contents"], Movements(window, contents));
        Assert.True(window.CheckOpen());

        window.TriggerTransition(close: true);
        Assert.Equal(["contents", "width", "height"], Movements(window, contents));
        Assert.True(window.CheckFullyClosed());
        Assert.False(contents.Active);
    }

    /// <summary>
    /// After 16 frames the window is still opening. A plain request to close is dropped at that
    /// point and the window ends at its open size, while a reactive one reverses it.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAReactiveRequestTurnsAMovingWindowRound(bool reactive, bool endsOpen)
    {
        var (window, _) = Window(new ScaleTween(), new WindowTween());
        window.TriggerTransition(close: false);
        Frames(16);
        if (reactive)
            window.TriggerReactiveTransition(close: true);
        else
            window.TriggerTransition(close: true);
        Seconds(1);
        Assert.Equal(endsOpen ? Open : Closed, window.Get<UiRect>().Size);
    }

    [Fact]
    public void AnOlderTweenAskedToOpenWhileOpenCloses()
    {
        var contents = Shrunk();
        var tween = Spawn(new Tween.Older.ScaleTween { _objectsToTween = [contents] });
        // Every request asks to open, yet the state alternates: a request made while open closes
        // the tween, and the next one opens it again.
        foreach (bool opens in (bool[])[true, false, true])
        {
            tween.TriggerTransition(close: false);
            Assert.False(tween.CheckIdle());
            Seconds(1);
            Assert.Equal((opens, opens, true), (tween.CheckOpen(), contents.Active, tween.CheckIdle()));
        }
    }

    [Fact]
    public void StaggeredObjectsOpenInTurnAndCloseTogether()
    {
        SceneObject[] items = [.. Enumerable.Range(0, 4).Select(_ => Shrunk())];
        var tween = Spawn(new ScaleTween { objectsToTween = items, length = 1 });
        tween.TriggerTransition(close: false);
        // At 0.47 s the first two items have reached full scale and the last two have not begun.
        // Closing must be over within 0.2 s, which leaves no room for such turns.
        Seconds(0.47f);
        Assert.Equal([1, 1, 0, 0], items.Select(item => item.Transform.LocalScale.X));

        Seconds(0.5f);
        tween.TriggerTransition(close: true);
        Seconds(0.2f);
        Assert.True(tween.IsClosed);
    }

    [Fact]
    public void ATimedPanelSlidesInAndLeavesAfterThreeRealSeconds()
    {
        var rect = Spawn(new UiRect { Position = new(0, -300) });
        var panel = rect.Object.Add(new TweenMoveUIRect { TimedRemoval = true });
        panel.TriggerTransition(moveOpen: true);
        // At 2.9 s the panel still rests at its open place; by 3.2 s it has gone back to -300
        // without a second request.
        Seconds(2.9f);
        Assert.Equal(Vector2.Zero, rect.Position);
        Seconds(0.3f);
        Assert.Equal((-300, true), (rect.Position.Y, panel.HasShown));
    }

    /// <summary>
    /// Starts at zero scale, the closed state that the scale tweens grow from.
    /// </summary>
    private static SceneObject Shrunk()
    {
        var item = SceneObject.Spawn("Item");
        item.Transform.LocalScale = Vector3.Zero;
        return item;
    }

    /// <summary>
    /// The rectangle and both tweens sit on one object, where the window tween can find its
    /// partners; the contents are a separate object.
    /// </summary>
    private static (WindowTween, SceneObject Contents) Window(ScaleTween scale, WindowTween window)
    {
        var contents = Shrunk();
        (scale.objectsToTween, window.rectSize) = ([contents], Open);
        Spawn(new UiRect { Size = Closed }).Object.Add(scale).Object.Add(window);
        return (window, contents);
    }

    /// <summary>What changes over the next second, in order.</summary>
    private static List<string> Movements(WindowTween window, SceneObject contents)
    {
        string[] names = ["contents", "width", "height"];
        var rect = window.Get<UiRect>();
        List<string> seen = [];
        for (int frame = 0; frame < 60; frame++)
        {
            var before = State();
            Frames();
            // A name is added when its value changed in this frame and it is not already last in
            // the list, so height, height, width gives height, width. Stages that overlap would
            // alternate and repeat names, failing the comparison.
            foreach (int part in Enumerable.Range(0, names.Length))
            {
                if (State()[part] != before[part] && seen.LastOrDefault() != names[part])
                    seen.Add(names[part]);
            }
        }
        return seen;

        // The component order must match names, as both are indexed by the same part number.
        Vector3 State() => new(contents.Transform.LocalScale.X, rect.Size.X, rect.Size.Y);
    }
}
