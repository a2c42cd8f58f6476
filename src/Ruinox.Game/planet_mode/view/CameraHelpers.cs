namespace Kestrane.PlanetRuinox;

/// <summary>Keeps its object's forward axis on the camera.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}

/// <summary>Carries its object along with the camera, offset by where it started.</summary>
public sealed class FollowCamera : Component
{
    private Vector3 offset;

    protected override void OnStart() => offset = Transform.Position;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.Transform.Position + offset;
    }
}

/// <summary>Spins its object about its own axes.</summary>
public sealed class Autorotate : Component
{
    internal bool rotateX = true;
    internal bool rotateY = true;
    internal bool rotateZ = true;

    /// <summary>Degrees a second.</summary>
    internal float rotationSpeed = 50;

    protected override void OnUpdate() =>
        Transform.Rotate(new Vector3(rotateX ? 1 : 0, rotateY ? 1 : 0, rotateZ ? 1 : 0) * rotationSpeed * Time.Delta);
}

/// <summary>Gives the camera of a flown craft a field of view that suits the window's shape.</summary>
public sealed class FirstPersonCamera : Component
{
    private static readonly Oriented<float> FieldOfView = new(Portrait: 120, Landscape: 65);

    protected override void OnStart()
    {
        Fit(default);
        MessageBroker<UIDeviceOrientationEnum>.Subscribe(Fit, this);
    }

    private void Fit(UIDeviceOrientationEnum orientation) => Get<Camera>().FieldOfView = FieldOfView.Current;
}
