namespace Kestrane.Engine.Maths;

/// <summary>A half-line. Its direction is made a unit vector, or zero when it has none.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalised;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
