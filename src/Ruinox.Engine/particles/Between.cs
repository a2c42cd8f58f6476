namespace Kestrane.Engine.Particles;

/// <summary>A number that each particle draws for itself. Write <c>2</c> for a constant or <c>(1, 3)</c> for a range.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float Draw(Rng rng) => rng.Range(Min, Max);

    public static implicit operator Between(float constant) => new(constant, constant);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);
}
