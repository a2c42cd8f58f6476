namespace Kestrane.PlanetRuinox.Controllers;

// What the player is pointing at.
public sealed partial class InputController
{
    private const float PointerReach = 2000;
    private const float AimReach = 1000;
    private const float EmptyAimDistance = 100;

    /// <summary>The radii within which a held beam looks about its line for the walls of a hole that it has bored.</summary>
    private const float NarrowestBoreSearch = 0.5f;
    private const float WidestBoreSearch = 16;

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

    /// <summary>
    /// A beam held still bores a shaft along the pointer's line, and once the shaft is through, that line meets nothing
    /// and the beam would go out under a button still held. The shaft's walls are then sought by ever wider casts along
    /// the line, so the beam works on outward for as long as it is held. A pointer that moves aims by its line alone, so
    /// that the beam does not cling to the planet's edge when it is swept off it.
    /// </summary>
    private bool FindBoredWall(LayerMask checkLayerMask)
    {
        if (Weapon is not { holdToFire: true, Firing: true } || Mouse.Movement != Vector2.Zero)
            return false;
        var ray = PointerRay;
        for (float radius = NarrowestBoreSearch; radius <= WidestBoreSearch; radius *= 2)
        {
            if (
                PhysicsWorld.SphereCast(
                    ray.Origin,
                    radius,
                    ray.Direction,
                    out var hit,
                    PointerReach,
                    checkLayerMask,
                    QueryOptions.IgnoreTriggers
                )
            )
            {
                (_hit, target) = (hit, TargetOf(hit));
                return true;
            }
        }
        return false;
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
