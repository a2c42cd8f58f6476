namespace Kestrane.SystemRuinox.InputType;

/// <summary>A slingshot: holds a body still while the player pulls back, then lets it fly the other way.</summary>
public sealed class FlingInputType : InputTypeBase
{
    /// <summary>The speed given by a pull as long as the camera is far from the body.</summary>
    internal float strength = 15;
    internal AudioClip releaseSound = null!;

    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Fling;

    public override void OnPressDown()
    {
        Pick();
        BeginAt(_selectedObject.Exists() ? _selectedObject.Transform.Position : _raycastHit.Point);
    }

    public override void OnPressHold()
    {
        base.OnPressHold();
        if (!TryFindSelectedBody(out var body) || IsCameraFollowing)
            return;

        var eye = _camera.Transform.Position;
        body.Transform.Position = _inputStart;
        body.Rigidbody.AngularVelocity = Vector3.Zero;
        body.OverrideVelocity((_inputStart - _inputPosition) * strength / Vector3.Distance(eye, _inputStart));

        float lineWidth = eye.Y / 100;
        OrbitForecast.Show(body, lineWidth);
        Hub.DragLine.Enabled = true;
        Hub.DragLine.SetPoints(_inputStart, _inputPosition);
        Hub.DragLine.SetWidth(lineWidth);
    }

    public override void OnPressRelease()
    {
        if (Hub.DragLine.Enabled && AudioController.controllerExists)
            AudioController.controller.PlaySound3D(releaseSound, _inputStart);
        base.OnPressRelease();
    }

    protected override void UseInput()
    {
        AnalyticsController.AddWeaponUsed("weaponFlingSystemRuinox", 1);
        UITutorial.Report(UITutorial.Deed.FlingBody);
    }
}
