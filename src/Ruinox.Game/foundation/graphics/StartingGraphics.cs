namespace Kestrane.Graphics;

/// <summary>Chooses the graphics level that a machine starts at.</summary>
public static class StartingGraphics
{
    /// <summary>Assumed of a machine that does not say.</summary>
    private const int UsualMegabytes = 4096;

    /// <summary>By the model's score if it has one, and otherwise by memory, up to what its manufacturer is trusted with.</summary>
    /// <param name="model">The manufacturer and then the model's name; empty when unknown.</param>
    public static int Identify(
        string model,
        int megabytes,
        KnownDeviceDictionary devices,
        KnownManufacturerDictionary manufacturers
    )
    {
        string[] words = model.ToLowerInvariant().Split(' ', StringSplitOptions.TrimEntries);
        if (model != "" && devices.RetrieveScore(string.Join(' ', words[1..])) is var score and > 0)
            return ByScore(score);

        int level = ByMemory(megabytes == 0 ? UsualMegabytes : megabytes);
        return words[0] == "" ? level : Math.Min(level, manufacturers.RetrieveManufacturerMaxScore(words[0]));
    }

    private static int ByScore(int score) =>
        score switch
        {
            >= 2000 => GraphicsController.LockedLevel,
            >= 400 => 0,
            >= 100 => 1,
            >= 50 => 2,
            _ => 3,
        };

    private static int ByMemory(int megabytes) =>
        megabytes switch
        {
            >= 6000 => 3,
            >= 4000 => 2,
            > 3000 => 1,
            > 2200 => 0,
            _ => GraphicsController.LockedLevel,
        };
}
