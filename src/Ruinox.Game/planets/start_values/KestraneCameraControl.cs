namespace Kestrane.PlanetRuinox;

/// <summary>Turns an authoring camera round the origin while Shift and a button are held, and zooms with the wheel.</summary>
public sealed class KestraneCameraControl : Component
{
    private const float DegreesPerPixel = 0.3f;
    private const float ZoomPerNotch = 0.9f;
    private const float Nearest = 5;

    /// <summary>The camera is being turned: painting waits.</summary>
    public bool drag { get; private set; }

    protected override void OnUpdate()
    {
        drag = Keyboard.IsHeld(Key.Shift) && (Mouse.IsHeld() || Mouse.IsHeld(MouseButton.Right));
        if (drag)
        {
            Transform.Orbit(Vector3.Zero, Vector3.Up, Mouse.Movement.X * DegreesPerPixel);
            Transform.Orbit(Vector3.Zero, Transform.Right, -Mouse.Movement.Y * DegreesPerPixel);
        }
        if (Mouse.Wheel != 0)
            Transform.Position *= MathF.Max(
                MathF.Pow(ZoomPerNotch, Mouse.Wheel),
                Nearest / Transform.Position.Length()
            );
        Transform.LookAt(Vector3.Zero, Transform.Up);
    }
}
