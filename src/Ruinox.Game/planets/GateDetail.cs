namespace Kestrane.Planets;

/// <summary>Where one of a planet's gates stands, and which way it faces.</summary>
public readonly record struct GateDetail(Vector3 position, Quaternion rotation);
