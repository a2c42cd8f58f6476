namespace Kestrane.UI;

/// <summary>
/// Widens its camera's view in a window narrower than <see cref="composedFor"/>, so that it sees as far to the sides
/// as in a window of that shape: what fills a landscape view from side to side is not cut off in a square or tall one.
/// </summary>
public sealed class KeepViewWidth : Component
{
    /// <summary>The shape of window, width over height, that the view is composed for.</summary>
    internal float composedFor = 1;

    private Camera _camera = null!;
    private float _fieldOfView;

    protected override void OnStart()
    {
        _camera = Get<Camera>();
        _fieldOfView = _camera.FieldOfView;
    }

    protected override void OnUpdate()
    {
        float halfHeight =
            MathF.Tan(_fieldOfView / 2 * Scalar.DegreesToRadians) * MathF.Max(1, composedFor / Screen.Aspect);
        _camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Scalar.RadiansToDegrees;
    }
}
