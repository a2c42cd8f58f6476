namespace Kestrane.Graphics;

/// <summary>The highest graphics level that each manufacturer's unlisted models may start at.</summary>
public sealed class KnownManufacturerDictionary
{
    private const int UnlistedMaxScore = 2;

    public List<Manufacturer> manufacturerList = [];

    public int RetrieveManufacturerMaxScore(string manufacturer) =>
        manufacturerList.Find(entry => entry.manufacturerName == manufacturer)?.manufacturerMaxScore
        ?? UnlistedMaxScore;

    /// <param name="manufacturerName">In lower case, or it never matches.</param>
    public sealed record Manufacturer(string manufacturerName, int manufacturerMaxScore);
}
