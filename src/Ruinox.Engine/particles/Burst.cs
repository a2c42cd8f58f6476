namespace Kestrane.Engine.Particles;

/// <summary>Particles released all at once when a system starts, and again on each loop. Write a number for a count.</summary>
/// <param name="Repeats">How many more times it fires after the first.</param>
/// <param name="Interval">Seconds between the repeats.</param>
public record struct Burst(int Count, int Repeats = 0, float Interval = 0.1f)
{
    public static implicit operator Burst(int count) => new(count);
}
