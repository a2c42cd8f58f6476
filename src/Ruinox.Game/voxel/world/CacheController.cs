namespace Kestrane.Voxels;

/// <summary>Says whether planets take their people, ice and land from stored start values.</summary>
public sealed class CacheController : Singleton<CacheController>
{
    public bool useStoredStartPlanetValues = true;

    public static bool UsesStoredValues => instanceExists && instance.useStoredStartPlanetValues;
}
