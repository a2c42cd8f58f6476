namespace Kestrane.Playtest;

/// <summary>What the machine reports about itself.</summary>
internal static class DeviceCommands
{
    /// <summary>Makes the machine report that much memory, as a small one would.</summary>
    [Command("memory")]
    public static void Memory(int megabytes) => Device.MemoryMegabytes = megabytes;
}
