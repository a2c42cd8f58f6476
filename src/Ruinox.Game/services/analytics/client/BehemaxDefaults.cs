/*
 * Describes the game and the machine it runs on as the short strings and version that the
 * analytics client reports.
 */
using System.Runtime.InteropServices;

namespace Quintafor.BehemaxEvents;

/// <summary>The machine, in the analytics service's words.</summary>
public static class BehemaxDefaults
{
    public const string ApplicationId = "com.kestrane.ruinox";

    private const string KnownLanguages =
        "af ar eu be bg ca cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sk sl es sr sv th tr uk vi zh";

    public static Version ModuleVersion { get; } = new(1, 0, 0);

    public static string Processor => RuntimeInformation.OSArchitecture.ToString();

    public static string Platform =>
        OperatingSystem.IsLinux() ? "linux"
        : OperatingSystem.IsWindows() ? "windows"
        : OperatingSystem.IsMacOS() ? "osx"
        : "?";

    /// <summary>
    /// Drops the region, so en-GB gives en; a code outside the list gives two hyphens.
    /// </summary>
    public static string Language =>
        Device.Language.Split('-')[0] is var code && KnownLanguages.Split(' ').Contains(code) ? code : "--";

    /// <summary>
    /// The sign is written by hand because a custom TimeSpan format leaves it out: minus 3:30 gives
    /// GMT-03:30.
    /// </summary>
    public static string Timezone =>
        Device.Clock.GetLocalNow().Offset is var offset && offset < TimeSpan.Zero
            ? $@"GMT-{offset:hh\:mm}"
            : $@"GMT+{offset:hh\:mm}";
}
