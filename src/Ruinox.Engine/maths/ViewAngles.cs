namespace Kestrane.Engine.Maths;

/// <summary>
/// How a view is turned about what it looks at: yaw without bound, and pitch held between two limits, in degrees. A rig
/// turns by <see cref="Yawing"/>, and the pivot that hangs from it by <see cref="Pitching"/>.
/// </summary>
public struct ViewAngles(float pitch, float lowest, float highest)
{
    public float Yaw;
    public float Pitch = pitch;
    public float Lowest = lowest;
    public float Highest = highest;

    public readonly Quaternion Yawing => Quaternion.Euler(0, Yaw, 0);
    public readonly Quaternion Pitching => Quaternion.Euler(-Pitch, 0, 0);

    /// <param name="degrees">Of yaw in x and pitch in y.</param>
    public void Turn(Vector2 degrees) =>
        (Yaw, Pitch) = (Yaw + degrees.X, Scalar.Clamp(Pitch + degrees.Y, Lowest, Highest));
}
