namespace Kestrane.Services;

/// <summary>Opens things outside the game, and says so in the log when that fails.</summary>
public static class Links
{
    /// <summary>Opens a web or mail address. Any other kind could start a program, and is refused.</summary>
    public static bool Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            return Launch(uri);
        Log.Warning($"'{address}' is not a web or mail address, so it was not opened.");
        return false;
    }

    /// <summary>Opens a file that the game has written, or a folder.</summary>
    public static bool OpenFile(string path) => Launch(new Uri(Path.GetFullPath(path)));

    private static bool Launch(Uri address)
    {
        bool opened = Device.Desktop.Open(address);
        if (!opened)
            Log.Warning($"Nothing on this desktop would open {address.GetLeftPart(UriPartial.Path)}.");
        return opened;
    }
}
