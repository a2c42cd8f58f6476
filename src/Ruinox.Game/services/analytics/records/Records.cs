/*
 * Defines the reports as lists of members handed to BehemaxRecord, which checks them and writes
 * them in the listed order. Each setter passes its value to Set, which takes the property's own
 * name as the key, so a property must be listed under exactly that name: one that is not listed
 * would be stored but never serialized. Members named by a plain string have no property here and
 * get their value from Default when Queue calls Fill.
 */
namespace Quintafor.BehemaxEvents;

/// <summary>Sent when a session begins.</summary>
public sealed class Init()
    : BehemaxRecord("init", new(nameof(Level)), new("Platform", Default: () => BehemaxDefaults.Platform))
{
    /// <summary>
    /// Zero counts as set and is sent; Set leaves out only null, empty strings and empty
    /// collections.
    /// </summary>
    public int Level
    {
        set => Set(value);
    }
}

/// <summary>Sent when the player stops playing, with the seconds played.</summary>
public sealed class Session() : BehemaxRecord("session", new(nameof(Level)), new(nameof(SessionLength)))
{
    public int Level
    {
        set => Set(value);
    }
    /// <summary>
    /// Written as "session_length", since Serialize turns the member's name into snake case.
    /// </summary>
    public long SessionLength
    {
        set => Set(value);
    }
}

/// <summary>Sent when a planet or system is left.</summary>
public sealed class Match()
    : BehemaxRecord(
        "match",
        new(nameof(Duration)),
        new(nameof(EndReason), MaxLength: 50),
        new(nameof(GameMode), MaxLength: 50),
        new(nameof(MatchId), MaxLength: 256),
        new(nameof(PlanetsSelected), MaxLength: 50),
        new(nameof(WeaponsUsed), Required: false)
    )
{
    public long Duration
    {
        set => Set(value);
    }
    /// <summary>
    /// Text over 50 characters is logged when the record is filled, but still sent whole.
    /// </summary>
    public string EndReason
    {
        set => Set(value);
    }
    public string GameMode
    {
        set => Set(value);
    }
    public string MatchId
    {
        set => Set(value);
    }
    public string PlanetsSelected
    {
        set => Set(value);
    }
    /// <summary>
    /// Optional, so an empty list is left out of the report without an error being logged. The
    /// items are written by WireJson.Of, which also handles nested maps and lists.
    /// </summary>
    public IReadOnlyList<object> WeaponsUsed
    {
        set => Set(value);
    }
}

/// <summary>Describes the machine when a session begins. The answer to it carries all the user's properties.</summary>
public sealed class ClientInit()
    : BehemaxRecord(
        EventName,
        new("AdvertisingTrackingEnabled", Required: false, Default: () => false),
        new("BundleId", Default: () => BehemaxDefaults.ApplicationId),
        new("ClientGameVersion", Required: false, Default: () => Device.AppVersion),
        new("ClientModuleVersion", Default: () => BehemaxDefaults.ModuleVersion.ToString()),
        new("DeviceArchitecture", Required: false, Default: () => BehemaxDefaults.Processor),
        new("DeviceDisplayHeight", Required: false, Default: () => Screen.Height),
        new("DeviceDisplayWidth", Required: false, Default: () => Screen.Width),
        // The advertising identifier would go here as "device_id". A desktop has none.
        new("DeviceLanguage", Required: false, Default: () => BehemaxDefaults.Language),
        new("DeviceName", Required: false, Default: () => Device.Model),
        new("DeviceNrCores", Required: false, Default: () => Environment.ProcessorCount),
        new("DeviceRam", Required: false, Default: () => Device.MemoryMegabytes),
        new("OsVersion", Required: false, Default: () => Environment.OSVersion.VersionString),
        new("Platform", Default: () => BehemaxDefaults.Platform),
        new("Timezone", Default: () => BehemaxDefaults.Timezone),
        new("VendorId", Required: false, Default: () => BehemaxDefaults.ApplicationId)
    )
{
    /// <summary>
    /// A constant needs no instance, which lets the base constructor's arguments use it.
    /// </summary>
    public const string EventName = "client_init";
}
