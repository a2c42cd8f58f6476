namespace Kestrane.Engine.Audio;

/// <summary>How a note of a pitch sounds when held for so many seconds. It must be over <see cref="Staff.RingSeconds"/> later.</summary>
public delegate Signal Instrument(float hertz, float seconds);

/// <summary>A piece of music: staves played together in a hall. Time is counted in bars from 0.</summary>
public sealed class Score(float beatsPerMinute, int beatsPerBar, int bars)
{
    private const float ClosingSeconds = 6;

    internal List<Staff> Staves { get; } = [];

    /// <summary>How long the hall rings.</summary>
    public float HallSeconds { get; init; } = 6;

    /// <summary>The bars, and time for the last of them to die away.</summary>
    public float Seconds => bars * BarSeconds + ClosingSeconds;

    internal float BeatSeconds => 60 / beatsPerMinute;

    internal float BarSeconds => beatsPerBar * BeatSeconds;

    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="space">How much of it goes into the hall.</param>
    public Staff Add(Instrument instrument, float decibels, float pan = 0, float space = 0.6f)
    {
        var staff = new Staff(this, instrument, Decibels.ToGain(decibels), pan, space);
        Staves.Add(staff);
        return staff;
    }
}
