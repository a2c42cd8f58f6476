namespace Quintafor.BehemaxEvents;

/// <summary>
/// The analytics client's log. A network's failures are no fault of the game's, so even its errors are only warnings.
/// </summary>
public static class BehemaxLogger
{
    public static bool Enabled { get; set; } = true;

    /// <summary>Blanked wherever they appear: the API key is part of the host name, which network errors quote.</summary>
    internal static string[] Secrets { get; set; } = [];

    public static void Info(string line) => Write(Log.Info, line);

    public static void Warning(string line) => Write(Log.Warning, line);

    public static void Error(string line) => Write(Log.Warning, line);

    private static void Write(Action<string> log, string line)
    {
        if (Enabled)
            log(
                "Behemax: "
                    + Secrets.Aggregate(
                        line,
                        (text, secret) => text.Replace(secret, "<key>", StringComparison.OrdinalIgnoreCase)
                    )
            );
    }
}
