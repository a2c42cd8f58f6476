namespace Kestrane.Voxels;

/// <summary>The rock that one hit knocked loose.</summary>
/// <param name="Amount">How many pieces it would make.</param>
/// <param name="Position">Where the hit landed, in world space.</param>
/// <param name="MassCentre">The middle of the removed rock, in world space.</param>
/// <param name="AverageTemp">The pieces' temperature.</param>
/// <param name="Range">The radius of the hit.</param>
public readonly record struct SpawnDebrisQueueData(
    int Amount,
    Vector3 Position,
    Vector3 MassCentre,
    float AverageTemp,
    float Range
);
