namespace Kestrane.Planets;

/// <summary>One of the lashes round a <see cref="PlanetEye"/>. It grows from its own position, the way that it faces.</summary>
public sealed class EyeTentacle : Component
{
    private const int Points = 20;
    private const float Joints = 5;
    private const float JointLength = 0.75f;

    /// <summary>Radians a second.</summary>
    private const float WavePace = 5;

    internal LineRenderer _line = null!;

    /// <summary>Keeps it out of step with its neighbours, in radians.</summary>
    internal float _phase;

    /// <summary>Waves about, leaning away from its eye.</summary>
    public void Flail(Vector3 eye, float extent)
    {
        var outward = (Transform.Position - eye).Normalised;
        var stride = outward * 0.5f + Transform.Forward;
        for (int point = 0; point < Points; point++)
        {
            float joint = Joints * point / (Points - 1);
            float sway = MathF.Sin(WavePace * Time.Now + joint + _phase) * Scalar.SmoothStep(0, 2.5f, joint);
            _line.Points[point] = Transform.Position + (stride * joint + outward * sway) * JointLength * extent;
        }
        Show(tipWidth: 0.1f);
    }

    /// <summary>Moves its tip a share of the way to a point, with a shudder running down its length.</summary>
    public void Reach(Vector3 target, float share)
    {
        var tip = Vector3.Mix(_line.Points[^1], target, share);
        for (int point = 0; point < Points; point++)
        {
            float along = (float)point / (Points - 1);
            float shudder = MathF.Sin(3 * WavePace * Time.Now - along * 9 + _phase) * float.SinPi(along) * 0.4f;
            _line.Points[point] = Vector3.Mix(Transform.Position, tip, along) + Transform.Up * shudder * share;
        }
        Show(tipWidth: 0.25f);
    }

    /// <summary>Moves every point a share of the way to the root.</summary>
    public void Retract(float share)
    {
        for (int point = 0; point < Points; point++)
            _line.Points[point] = Vector3.Mix(_line.Points[point], Transform.Position, share);
        _line.Enabled &= share < 1;
    }

    protected override void OnCreate()
    {
        _line.PointCount = Points;
        Retract(share: 1);
    }

    private void Show(float tipWidth) => (_line.Enabled, _line.EndWidth) = (true, tipWidth);
}
