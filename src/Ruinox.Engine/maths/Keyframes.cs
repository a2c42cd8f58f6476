namespace Kestrane.Engine.Maths;

/// <summary>What everything that interpolates between timed keys has in common.</summary>
internal static class Keyframes
{
    public static (float Time, T Value)[] Checked<T>(ReadOnlySpan<(float Time, T Value)> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("At least one key is needed.", nameof(keys));
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException($"Key {i} does not come after key {i - 1}.", nameof(keys));
        }
        return keys.ToArray();
    }

    /// <summary>The keys on either side of a time and how far it lies between them; outside the keys they are one.</summary>
    public static (int From, int To, float Share) Locate<T>(ReadOnlySpan<(float Time, T Value)> keys, float time)
    {
        if (time <= keys[0].Time)
            return (0, 0, 0);
        for (int to = 1; to < keys.Length; to++)
        {
            if (time < keys[to].Time)
                return (to - 1, to, (time - keys[to - 1].Time) / (keys[to].Time - keys[to - 1].Time));
        }
        return (keys.Length - 1, keys.Length - 1, 0);
    }
}
