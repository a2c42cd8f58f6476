namespace Kestrane.PlanetRuinox.Controllers;

// What the player is pointing at.
public sealed partial class InputController
{
    private const float PointerReach = 2000;
    private const float AimReach = 1000;
    private const float EmptyAimDistance = 100;

    /// <summary>The object that the player last aimed at.</summary>
    public static SceneObject? target;

    /// <summary>The crosshair. Without one, the mark is the middle of the screen.</summary>
    internal UiRect? _aimTransform;

    /// <summary>What a brush can paint on.</summary>
    internal LayerMask _planetEditMask;

    private RayHit _hit;

    /// <summary>Also true while a press that began on a widget strays off it.</summary>
    public static bool IsPointerOverInterface => IsPointerOverUIObject || UiFocus.Selected.Exists();

    public static bool IsPointerOverUIObject => UiInput.IsPointerOver;

    /// <summary>A dark beam is aimed straight through shields.</summary>
    private static LayerMask HeldAimMask =>
        WeaponController.selectedWeaponSpawner?.beamType == WeaponSpawner.BeamType.Dark
            ? GameController.Control._selectableMaskNoShield
            : GameController.Control._selectableMask;

    private Ray PointerRay => _cameraController.camera.ScreenRay(Mouse.Position);

    private bool AimsByCrosshair =>
        IsShooting && _cameraController.cameraType != CameraController.CameraType.FreeWithShoot;

    public Ray GetAimTransformRay() =>
        _cameraController.camera.ScreenRay(_aimTransform.Exists() ? _aimTransform.ScreenArea.Centre : Screen.Size / 2);

    /// <summary>What is under the crosshair when there is one, and otherwise under the pointer.</summary>
    public bool GetRaycastHit(out RayHit hit) => CastAim(AimsByCrosshair ? GetAimTransformRay() : PointerRay, out hit);

    /// <summary>Aims at what is under the pointer. A miss leaves <see cref="target"/> as it was.</summary>
    public bool GetRaycastHitPos(LayerMask checkLayerMask)
    {
        if (!PhysicsWorld.Raycast(PointerRay, out var hit, PointerReach, checkLayerMask, QueryOptions.IgnoreTriggers))
            return false;
        (_hit, target) = (hit, TargetOf(hit));
        return true;
    }

    /// <summary>Where a stroke would fall. None without a brush, or off the planet.</summary>
    private Vector3? BrushPoint() =>
        PlanetCreator.IsPainting
        && !IsShooting
        && !IsPinching
        && !IsPointerOverUIObject
        && GetRaycastHitPos(_planetEditMask)
            ? _hit.Point
            : null;

    /// <summary>A ship's shield and its generator are targets of their own. Any other part stands for the whole.</summary>
    private static SceneObject TargetOf(in RayHit hit) =>
        hit.Collider.Object.Layer is VantorraLayerMasks.Shield or VantorraLayerMasks.PowerSource
            ? hit.Collider.Object
            : hit.Object;

    private static bool CastAim(Ray ray, out RayHit hit) =>
        PhysicsWorld.Raycast(
            ray,
            out hit,
            AimReach,
            GameController.Control._selectableMask,
            QueryOptions.IgnoreTriggers
        );
}
