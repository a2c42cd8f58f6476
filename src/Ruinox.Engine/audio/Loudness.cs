namespace Kestrane.Engine.Audio;

/// <summary>
/// How loud a sound's loudest moment is made, in decibels below full scale and allowing for the ear's deafness to deep
/// bass. A recipe therefore only has to balance its own layers.
/// </summary>
public enum Loudness
{
    /// <summary>Hums and ticks that are heard all the time.</summary>
    Faint = -33,

    /// <summary>The interface, engines, small and frequent things.</summary>
    Quiet = -28,

    /// <summary>Beams, shots and hits.</summary>
    Moderate = -23,

    Loud = -19,

    /// <summary>The end of a world.</summary>
    Huge = -15,
}
