namespace Kestrane.Engine.Rendering;

/// <summary>A camera's pose and lens at one moment. Viewport points run from (0, 0) at the bottom left to (1, 1).</summary>
public readonly struct View
{
    private readonly Vector2 _slope;

    /// <param name="fieldOfView">Degrees from the bottom of the picture to the top.</param>
    public View(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        (Position, Near, Far) = (position, near, far);
        (Right, Up, Forward) = (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);
        _slope = new Vector2(aspect, 1) * SlopeOf(fieldOfView);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float Near { get; }
    public float Far { get; }

    /// <summary>Half the picture's width and height, one unit in front of the camera.</summary>
    public Vector2 Slope => _slope;

    public Matrix4x4 WorldToView => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up);

    public static float SlopeOf(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);

    /// <summary>z is the distance in front of the camera, and negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = ToLocal(point);
        Vector2 centred = local.Z == 0 ? default : new Vector2(local.X, local.Y) / (_slope * local.Z);
        return new Vector3((centred + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector2 point, float depth) => Position + Through(point) * depth;

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportRay(Vector2 point) => new(ViewportToWorld(point, Near), Vector3.Normalize(Through(point)));

    /// <summary>False only if the box is wholly out of sight.</summary>
    public bool Sees(Bounds bounds)
    {
        Vector3 offset = bounds.Centre - Position,
            half = bounds.Size / 2;
        float Furthest(Vector3 direction) => Vector3.Dot(offset, direction) + Vector3.Dot(half, Vector3.Abs(direction));
        Vector3 wide = Forward * _slope.X,
            tall = Forward * _slope.Y;
        return Furthest(Forward) >= Near
            && Furthest(-Forward) >= -Far
            && Furthest(wide + Right) >= 0
            && Furthest(wide - Right) >= 0
            && Furthest(tall + Up) >= 0
            && Furthest(tall - Up) >= 0;
    }

    private Vector3 ToLocal(Vector3 point)
    {
        Vector3 offset = point - Position;
        return new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }

    private Vector3 Through(Vector2 point)
    {
        Vector2 aside = (point * 2 - Vector2.One) * _slope;
        return Forward + Right * aside.X + Up * aside.Y;
    }
}
