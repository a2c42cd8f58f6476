namespace Kestrane.Engine.Animation;

/// <summary>How far a part is moved, turned and scaled from the way it was built.</summary>
internal record struct PartPose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static PartPose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static PartPose Mix(in PartPose from, in PartPose to, float t) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, t),
            Quaternion.Mix(from.Turn, to.Turn, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );
}

[Flags]
internal enum PoseChannels
{
    Offset = 1,
    Turn = 2,
    Scale = 4,
}
