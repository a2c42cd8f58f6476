/*
 * Feeds pointer, touch, key and stick input to the planet view and checks what fires and where the
 * camera goes. Arm selects a weapon, either a tap one whose shots appear in Probe.Spawned or a
 * held one whose Shots and Firing are read directly. Camera results come from Rig, as a rotation
 * or as Eye's distance from the world's origin, and tests that expect a glide step two seconds
 * before measuring it.
 */
namespace Kestrane.Content.Tests;

public sealed class PlanetInputTests : PlanetModeTest
{
    private static CameraController Rig => CameraController.controller!;

    private static Vector3 Eye => Rig.camera.Transform.Position;

    [Theory]
    [InlineData(20, 1)]
    [InlineData(21, 0)]
    public void ATapFiresAndADragTurnsTheViewInstead(float pixels, int shots)
    {
        Arm();
        Click(Middle, strayed: pixels);

        Assert.Equal(shots, Probe.Spawned.Count);
        Assert.Equal(shots == 0, Rig.controlRotation != Quaternion.Identity);
        // Passes trivially when nothing was fired. Otherwise the picked point must lie on the
        // planet's surface, between 13 and 16 units from the centre.
        Assert.All(
            Probe.Spawned,
            shot => Assert.True(shot.IsFiredByPlayer && shot.PickPosition.Length() is > 13 and < 16)
        );
    }

    [Fact]
    public void AHeldWeaponFiresOnlyOnThePlanetAndNeverTurnsTheView()
    {
        var beam = Arm(holdToFire: true);
        MoveTo(Middle);
        Button(held: true);
        MoveTo(Middle + new Vector2(100, 0));
        Assert.Equal((2, true), (beam.Shots, beam.Firing));

        // The corner of the screen is off the planet: fire stops and the count stays at 2 although
        // the button is still down.
        MoveTo(new(10, 10));
        Assert.Equal((2, false), (beam.Shots, beam.Firing));

        // Coming back resumes fire without a new press.
        MoveTo(Middle);
        Assert.True(beam.Firing);
        Button(held: false);
        Assert.False(beam.Firing);
        Assert.Equal(Quaternion.Identity, Rig.controlRotation);
    }

    [Fact]
    public void TheRightButtonTurnsTheViewWithinItsLimitsWhateverIsSelected()
    {
        var beam = Arm(holdToFire: true);
        MoveTo(Middle);
        Button(held: true, MouseButton.Right);
        // Twenty moves add up to a drag of 2000 pixels, enough to run into the limit, which holds
        // the camera 5 degrees from straight above.
        for (int frame = 1; frame <= 20; frame++)
            MoveTo(Middle - new Vector2(0, 100 * frame));
        Seconds(2);

        Assert.Equal(0, beam.Shots);
        Assert.Equal(5, Vector3.Angle(Vector3.Up, Eye), 0.2f);
    }

    [Fact]
    public void TwoFingersZoomAndFireNothing()
    {
        var beam = Arm(holdToFire: true);
        MoveTo(Middle);
        // The first finger is fed both as a touch and as the held button, so the weapon fires once
        // before the second finger lands. That is the single shot expected below.
        InputFeed.SetTouch(1, Middle, down: true);
        Button(held: true);
        InputFeed.SetTouch(2, Middle + new Vector2(50, 0), down: true);
        Frames(1);
        // Widening the gap by 100 pixels brings the camera from 40 units to 35, or 0.05 units a
        // pixel.
        InputFeed.SetTouch(2, Middle + new Vector2(150, 0), down: true);
        Seconds(2);

        Assert.Equal((1, false), (beam.Shots, beam.Firing));
        Assert.Equal(35, Eye.Length(), 0.1f);
    }

    /// <summary>
    /// From 40 units, within limits of 22 and 70, a pinch that would pass a limit stops on the last tenth of the way
    /// from the camera that is within them, short of the limit.
    /// </summary>
    [Theory]
    [InlineData(100, 1100, 25)]
    [InlineData(900, 100, 68)]
    public void APinchPastALimitWalksTowardItInTenths(float startGap, float endGap, float stop)
    {
        Arm(holdToFire: true);
        var first = Middle - new Vector2(startGap / 2, 0);
        MoveTo(first);
        InputFeed.SetTouch(1, first, down: true);
        Button(held: true);
        InputFeed.SetTouch(2, first + new Vector2(startGap, 0), down: true);
        Frames(1);
        // The whole pinch comes in one frame. A gap grown by 1000 pixels asks for 50 units inward,
        // in tenths of 5: 35, 30, 25, then 20, which is under 22, so it stops at 25. Shrinking by
        // 800 asks for 40 outward in tenths of 4, and 68 is the last before 72 passes 70.
        InputFeed.SetTouch(2, first + new Vector2(endGap, 0), down: true);
        Frames(1);
        float stopped = Rig._zoomTarget.Position.Length();
        Seconds(2);
        Assert.Equal((stop, stop), (MathF.Round(stopped, 1), MathF.Round(Eye.Length(), 1)));
    }

    [Fact]
    public void InACrosshairViewSpaceAndTheLeftButtonBothHoldFire()
    {
        var beam = Arm(holdToFire: true);
        GameController.Control.SetGameType(GameController.GameType.Shoot);
        // The same corner that stops fire in the ordinary view; here the pointer's place does not
        // matter and the target is still the planet's body.
        MoveTo(new(10, 10));
        Button(held: true);
        Assert.True(beam.Firing);
        Assert.Equal(VantorraLayerMasks.Body, InputController.target!.Layer);

        // Pressed before the button is let go, so one of the two is held throughout.
        InputFeed.SetKey(Key.Space, held: true);
        Button(held: false);
        Assert.True(beam.Firing);

        InputFeed.SetKey(Key.Space, held: false);
        Frames(1);
        Assert.False(beam.Firing);
    }

    [Fact]
    public void TheFreeCameraIsStoppedByThePlanetAndByItsTether()
    {
        CameraController.SetCameraType(CameraController.CameraType.Free);
        Fly(-0.5f, frames: 200);
        Assert.InRange(Eye.Length(), 14, 18);

        Fly(0.5f, frames: 400);
        Assert.Equal(1.5f * Rig._zoomMax, Eye.Length(), 0.5f);

        static void Fly(float stickY, int frames)
        {
            // The stick is given again before each frame, as a held stick would be. Both flights
            // last longer than the way to their stop, so the distance measured is the limit
            // itself.
            for (int frame = 0; frame < frames; frame++, Frames(1))
                InputController.controller!.CameraMove(new(0, stickY));
        }
    }
}
