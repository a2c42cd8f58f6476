namespace Kestrane.Content;

/// <summary>The camera of planet mode, on its rig, with the point that shots start from.</summary>
internal sealed record PlanetCameraRig(CameraController Controller, Transform Pivot, Transform WeaponSpawn)
{
    /// <summary>The camera's own downward tilt on the pivot, in degrees. The crosshair rests at the same angle.</summary>
    public const float Tilt = 45;

    private const float StartDistance = 40;

    /// <summary>Where permanent weapons stand, in the camera's space: just out of sight at the lower right, so that a beam is seen from the side and not end on.</summary>
    public static readonly Vector3 SpawnOffset = new(3.5f, -3, 1);

    public static PlanetCameraRig AddTo(TemplateBuilder scene, DayNight environment)
    {
        var rig = scene.Child("Camera Rig");
        var pivot = rig.Child("Pivot").Turned(-CameraController.StartPitch, 0, 0);
        var eye = OnLineOfSight(pivot.Child("Camera")).Add(new Camera(), out var camera);
        var controller = new CameraController
        {
            camera = camera,
            _rotateTarget = pivot.Transform,
            _zoomTarget = OnLineOfSight(pivot.Child("Zoom Target")).Transform,
            _zoomMin = 20,
            _zoomMax = 70,
            _environment = environment,
            _cameraLight = eye.Child("Painting Light")
                .Add(new Light { Kind = LightKind.Directional, Intensity = 1.4f })
                .Inactive(),
        };
        rig.Add(controller);
        return new(controller, pivot.Transform, eye.Child("Weapon Spawn").At(SpawnOffset).Transform);
    }

    private static TemplateBuilder OnLineOfSight(TemplateBuilder part) =>
        part.Turned(Tilt, 0, 0).At(Quaternion.Euler(Tilt, 0, 0) * Vector3.Back * StartDistance);
}
