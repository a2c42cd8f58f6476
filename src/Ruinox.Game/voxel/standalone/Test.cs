namespace Kestrane.Voxels;

/// <summary>Carves whatever voxel piece is under the held mouse, and shows the frame rate.</summary>
public sealed class Test : Component
{
    private const float Reach = 2000;
    private const float BrushRadius = 2.5f;

    internal Label? fpsText;
    internal LayerMask mask = LayerMask.All;

    /// <summary>The drag that turns the view, if there is one: while it turns the view, it carves nothing.</summary>
    internal KestraneCameraControl? view;

    private Camera? _camera;
    private float _time;
    private int _frames;

    protected override void OnStart() => _camera = Camera.Main;

    protected override void OnUpdate()
    {
        _frames++;
        _time += Time.Delta;
        if (_time > 1)
        {
            if (fpsText.Exists())
                fpsText.Text = $"{_frames}";
            (_frames, _time) = (0, 0);
        }

        // A press on a button is not a stroke of the brush.
        if (!Mouse.IsHeld() || UiInput.IsPointerOver || !_camera.Exists() || view.Exists() && view.drag)
            return;
        if (!PhysicsWorld.Raycast(_camera.ScreenRay(Mouse.Position), out var hit, Reach, mask))
            return;
        var piece = hit.Collider.Find<VoxelObject>();
        var twin = hit.Collider.Find<MovingVoxelCollider>();
        if (!piece.Exists() && twin.Exists())
            piece = twin.VoxelObject;
        if (piece.Exists())
            piece.RemoveDensity(hit.Point, BrushRadius);
    }
}
