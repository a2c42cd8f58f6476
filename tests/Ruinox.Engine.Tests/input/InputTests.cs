/*
 * Feeds raw mouse and key events in and checks, frame by frame, what the polled state reports.
 */
namespace Kestrane.Tests.Input;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void AClickWithinOneFrameIsSpreadOverTwoAndStaysWhereItWasMade()
    {
        InputFeed.MoveMouse(new(10, 10));
        InputFeed.SetButton(MouseButton.Left, held: true);
        InputFeed.SetButton(MouseButton.Left, held: false);
        InputFeed.MoveMouse(new(60, 10));

        // The press and the release came in one frame, so the release is held over to the next,
        // the later move waits behind it, and X stays 10.
        Frames();
        Assert.Equal((true, true, 10), (Mouse.WasPressed(), Mouse.IsHeld(), Mouse.Position.X));
        Frames();
        Assert.Equal((true, false, 10), (Mouse.WasReleased(), Mouse.IsHeld(), Mouse.Position.X));
        Frames();
        // The delayed move of 50 arrives now and reads as 5.
        Assert.Equal(new Vector2(5, 0), Mouse.Axes);
    }

    [Fact]
    public void AKeyRepeatIsNoNewPress()
    {
        InputFeed.SetKey(Key.M, held: true);
        InputFeed.SetKey(Key.M, held: true);
        Frames();
        Assert.True(Keyboard.WasPressed(Key.M));
        Frames();
        // The repeat shows in the following frame, as a strike only.
        Assert.Equal((false, true), (Keyboard.WasPressed(Key.M), Keyboard.WasStruck(Key.M)));
    }
}
