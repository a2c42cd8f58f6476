/*
 * Checks that a spinner turns at 50 degrees per second of scaled time about its own up axis.
 */
namespace Kestrane.Tests.Planets;

public sealed class SpinnerTests : EngineTest
{
    [Fact]
    public void ItTurnsFiftyDegreesASecondOfGameTimeAboutItsOwnUp()
    {
        var spinner = Spawn(new TestSpinner()).Transform;
        // The tilt separates the spinner's up from the world's, so turning about the wrong axis
        // would move Up.
        spinner.LocalRotation = Quaternion.Euler(90, 0, 30);
        var (up, start) = (spinner.Up, spinner.Rotation);

        Seconds(1);
        Assert.Equal(50, Quaternion.Angle(start, spinner.Rotation), tolerance: 1);
        AssertNear(up, spinner.Up);

        Time.Scale = 0;
        var paused = spinner.Rotation;
        Seconds(1);
        Assert.Equal(0, Quaternion.Angle(paused, spinner.Rotation), tolerance: 0.01);

        Time.Scale = 0.5f;
        // Two seconds at half speed make one game second, hence 50 degrees.
        Seconds(2);
        Assert.Equal(50, Quaternion.Angle(paused, spinner.Rotation), tolerance: 1);
    }

    public override void Dispose()
    {
        Time.Scale = 1;
        base.Dispose();
    }
}
