/*
 * Pulls the picked body towards the pointer by rewriting its velocity on each held frame, or sets
 * its position directly while the camera follows something. OnPressDown and OnPressHold call the
 * base first, since it does the picking and finds the pointer's point on the plane. OnPressRelease
 * does its own work first, since the base release clears the selection.
 */
namespace Kestrane.SystemRuinox.InputType;

/// <summary>Draws a body after the pointer. Let go, it keeps the speed that it had.</summary>
public sealed class DragInputType : InputTypeBase
{
    internal AudioClip takeSound = null!;
    internal AudioClip letGoSound = null!;

    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Drag;

    public override void ResetValues()
    {
        base.ResetValues();
        // Must follow the base call, which sets this flag to false.
        Hub.EnableDragObjects = true;
    }

    public override void OnPressDown()
    {
        base.OnPressDown();
        if (TryFindSelectedBody(out var body))
            Sound(takeSound, body);
    }

    public override void OnPressHold()
    {
        base.OnPressHold();
        if (!_selectedObject.Exists() || !_hitGridLayer)
            return;

        if (IsCameraFollowing)
            _selectedObject.Transform.Position = _inputPosition;
        else if (Time.Scale > GravityController.StallSpeed && _selectedObject.TryFind<RigidBody>(out var held))
        {
            // The speed grows with the gap and is divided by the time scale: a gap of 10 at scale
            // 2 gives 5.
            held.Velocity = (_inputPosition - held.Transform.Position) / Time.Scale;
            held.AngularVelocity = Vector3.Zero;
            if (TryFindSelectedBody(out var body))
                body.OverrideVelocity(held.Velocity);
        }
    }

    public override void OnPressRelease()
    {
        if (TryFindSelectedBody(out var body))
        {
            Sound(letGoSound, body);
            body._staticBody = false;
            if (!IsCameraFollowing && body._bodyType != Body.BodyType.Moon)
            {
                // Read before the next line zeroes it; the other way round, the body would be
                // handed a zero velocity.
                body.OverrideVelocity(body.Rigidbody.Velocity);
                body.Rigidbody.Velocity = Vector3.Zero;
            }
        }
        base.OnPressRelease();
    }

    private static void Sound(AudioClip clip, Body body)
    {
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound3D(clip, body.Transform.Position);
    }
}
