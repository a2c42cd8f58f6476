namespace Kestrane.Engine.Platform;

/// <summary>Facts about the machine. Whoever hosts the game sets them before the first frame.</summary>
public static class Device
{
    /// <summary>Where preferences and saves live. Until a host says otherwise, a folder that no player uses.</summary>
    public static string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), $"ruinox-{Environment.ProcessId}");

    /// <summary>The user's language as a two-letter code; Chinese is "zh-Hans" or "zh-Hant" where its script is known.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>
    /// The manufacturer and the model's name: on a desktop, the name that its graphics driver gives what draws, such as
    /// "Mesa Intel(R) UHD Graphics 620 (KBL GT2)". Empty until the window is open, and without one.
    /// </summary>
    public static string Model { get; set; } = "";

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The calendar. The game reads dates only from here, so that a playtest can choose the day.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static IDesktop Desktop { get; set; } = new NoDesktop();

    /// <summary>The form of <see cref="Language"/> for a locale's two-letter language and its country, if it has one.</summary>
    public static string LanguageOf(string language, string? country) =>
        (language, country) switch
        {
            // Chinese names its script only through the country.
            ("zh", "CN" or "SG") => "zh-Hans",
            ("zh", "TW" or "HK" or "MO") => "zh-Hant",
            _ => language,
        };
}
