namespace Kestrane.Playtest;

/// <summary>What the machine reports about itself, and the quality it draws at.</summary>
internal static class DeviceCommands
{
    /// <summary>Makes the machine report that much memory, as a small one would.</summary>
    [Command("memory")]
    public static void Memory(int megabytes) => Device.MemoryMegabytes = megabytes;

    /// <summary>Steps the graphics level to this one, as the settings' arrows would.</summary>
    [Command("quality")]
    public static void Quality(int level)
    {
        if (level is < 0 or > GraphicsController._maximumGraphicsLevel)
            throw new PlaytestFailure(
                $"the arrows step from 0 to {GraphicsController._maximumGraphicsLevel}, not to {level}"
            );
        if (GraphicsController._graphicsLevel == GraphicsController.LockedLevel)
            throw new PlaytestFailure("this machine starts at the locked level, where the arrows do nothing");
        while (GraphicsController._graphicsLevel < level)
            GraphicsController.NextGraphicsSetting();
        while (GraphicsController._graphicsLevel > level)
            GraphicsController.PreviousGraphicsSetting();
    }
}
