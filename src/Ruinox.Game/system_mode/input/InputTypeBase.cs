using System.Diagnostics.CodeAnalysis;

namespace Kestrane.SystemRuinox.InputType;

/// <summary>
/// What every tool shares: picking, finding the point of the plane under the pointer, telling a tap from a drag, and
/// panning. There is one pointer, so the state of a press is common to all tools.
/// </summary>
public abstract class InputTypeBase : Component
{
    private const float RayReach = 20_000;

    /// <summary>What the present press picked.</summary>
    protected static Selectable? _selectedObject;

    /// <summary>The result of the last cast through the pointer; empty after a miss.</summary>
    protected static RayHit _raycastHit;
    protected static bool _hitGridLayer;

    /// <summary>Where in the world the press began, and where it is now.</summary>
    protected static Vector3 _inputStart;
    protected static Vector3 _inputPosition;

    /// <summary>Where on the screen the press began.</summary>
    private static Vector2 _dragStart;

    public abstract OrbitalInput.InputType InputType { get; }

    public static bool HasSelectedObject => _selectedObject.Exists();

    protected static OrbitalInput Hub => OrbitalInput.controller;
    protected static Camera _camera => OrbitalCamera.instance.Lens;
    protected static bool IsCameraFollowing => OrbitalCamera.instance.followTarget.Exists();

    /// <summary>The body that the present press picked, if it picked one that is still there.</summary>
    protected static bool TryFindSelectedBody([NotNullWhen(true)] out Body? body)
    {
        body = null;
        return _selectedObject.Exists() && _selectedObject.TryFind(out body);
    }

    /// <summary>The press is neither a drag, nor a gesture, nor meant for the interface.</summary>
    private static bool IsTap => !Hub.OverObject && !Hub.Dragging && !Hub.Rotating && Touchscreen.Touches.Length <= 1;

    /// <summary>The tool has just been taken up.</summary>
    public virtual void ResetValues() =>
        (_selectedObject, Hub.EnableDragObjects, Hub.BodyOpenedForEditing) = (null, false, false);

    public virtual void OnPressDown()
    {
        Pick();
        var point = _raycastHit.Collider.Exists() ? _raycastHit.Point : _inputPosition;
        BeginAt(Hub.IsBeamInputActive() ? point : point with { Y = 0 });
    }

    public virtual void OnPressHold()
    {
        if (Hub.IsBeamInputActive())
            Pick();
        else
            RaycastGridLayer();

        if (!HasSelectedObject && IsDragging())
            Pan();
        else if (HasSelectedObject && _hitGridLayer)
            (_inputPosition, MasterController._weaponFired) = (_raycastHit.Point, true);
    }

    public virtual void OnPressRelease()
    {
        if (!Hub.EnableDragObjects && Vector2.Distance(Mouse.Position, _dragStart) > 1)
            _selectedObject = null;
        Hub.DragLine.Enabled = false;
        if (IsTap)
            UseInput();

        _selectedObject = null;
        OrbitForecast.Hide();
        Hub.StopFiringBeam();
        Hub.Rotating = Hub.OverObject = Hub.Dragging = false;
    }

    public void ClearSelectedBody() => (_selectedObject, Hub.Dragging) = (null, false);

    /// <summary>The tool's action, at the end of a tap.</summary>
    protected virtual void UseInput() { }

    /// <summary>Whether the press now ending was a still tap on the plane. Ask before the release forgets its flags.</summary>
    protected static bool IsTapOnGrid() => _hitGridLayer && IsTap && !IsDragging();

    /// <summary>Whether a tap may put something on the plane that the camera will then follow.</summary>
    protected static bool IsPlaneFree => !HasSelectedObject && _hitGridLayer && !IsCameraFollowing;

    /// <summary>Picks what is under the pointer or, failing that and without the beam, what is nearest to it.</summary>
    protected static void Pick()
    {
        _hitGridLayer = false;
        _selectedObject = Raycast(Hub.SelectableLayerMask) ? _raycastHit.Collider.Find<Selectable>() : null;
        if (HasSelectedObject || Hub.IsBeamInputActive())
            return;

        _selectedObject = Raycast(Hub.GridLayerMask) ? ClosestTo(_raycastHit.Point) : null;
        if (!HasSelectedObject)
            RaycastGridLayer();
    }

    protected static void BeginAt(Vector3 point) =>
        (_inputStart, _inputPosition, _dragStart) = (point, point, Mouse.Position);

    protected static void RaycastGridLayer() => _hitGridLayer = Raycast(Hub.GridLayerMask, QueryOptions.IgnoreTriggers);

    /// <summary>Once true, it stays so until the release.</summary>
    protected static bool IsDragging() =>
        !Hub.Rotating && (Hub.Dragging |= Vector2.Distance(Mouse.Position, _dragStart) > Hub.MinimumDragDistance);

    /// <summary>Nothing can be seen through the reach of a black hole.</summary>
    private static bool Raycast(LayerMask mask, QueryOptions options = default)
    {
        var ray = _camera.ScreenRay(Mouse.Position);
        var hits = PhysicsUtility.raycastHits;
        int count = PhysicsWorld.RaycastAll(ray.Origin, ray.Direction, hits, RayReach, mask, options);

        _raycastHit = default;
        foreach (var hit in hits.AsSpan(0, count))
            if (hit.Collider.IsTrigger && hit.Collider.Find<BlackHoleOrbital>().Exists())
                return false;
        if (count > 0)
            _raycastHit = hits[0];
        return count > 0;
    }

    private static Selectable? ClosestTo(Vector3 point)
    {
        float nearest = Hub.BodySelectDistance * Hub.ZoomAmount + 1;
        int count = PhysicsWorld.OverlapSphere(point, nearest, PhysicsUtility.colliders, Hub.SelectableLayerMask);

        Collider? closest = null;
        foreach (var collider in PhysicsUtility.colliders.AsSpan(0, count))
            if (Vector3.Distance(collider.Transform.Position, point) is var distance && distance < nearest)
                (closest, nearest) = (collider, distance);
        return closest.Exists() ? closest.Find<Selectable>() : null;
    }

    /// <summary>Keeps the point that was grabbed under the pointer.</summary>
    private static void Pan()
    {
        if (_hitGridLayer)
        {
            _inputPosition = _raycastHit.Point;
            Hub.MovePosition =
                OrbitalCamera.instance.Transform.Position + (_inputStart - _inputPosition) with { Y = 0 };
        }
        Hub.ClampMovePosition();
    }
}
