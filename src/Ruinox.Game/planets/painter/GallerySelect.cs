namespace Kestrane.PlanetRuinox;

/// <summary>The picture planet's window. It stays open until the player has chosen a picture that can be used.</summary>
public sealed class GallerySelect : Component
{
    public const string MenuName = "GallerySelect";

    /// <summary>Larger pictures are shrunk to this many pixels.</summary>
    private const int LongestSide = 4096;

    // Beyond these it would take too long and too much memory even to shrink them.
    private const long MostBytes = 100 << 20;
    private const long MostPixels = 120_000_000;

    private static readonly string[] Extensions = ["png", "jpg", "jpeg", "webp", "bmp", "gif"];

    private bool _busy;

    public void ShowPicker()
    {
        if (_busy)
            return;
        _busy = true;
        Device.Desktop.PickFile(Extensions, OnPicked, OnNoDialog);
    }

    private void OnNoDialog()
    {
        _busy = false;
        StorageNotice.Tell("PICTURE_NO_DIALOG");
    }

    /// <summary>None, and the player is told why, for a file that cannot be used.</summary>
    private static Texture? Read(string path)
    {
        try
        {
            if (
                new FileInfo(path).Length <= MostBytes
                && File.ReadAllBytes(path) is var bytes
                && ImageFile.PixelsIn(bytes) <= MostPixels
            )
                return ImageFile.Decode(bytes, longestSide: LongestSide);
            StorageNotice.Tell("PICTURE_HUGE");
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Couldn't load texture from {path}: {problem.Message}");
            StorageNotice.Tell("PICTURE_UNREADABLE");
        }
        return null;
    }

    private void OnPicked(string? path)
    {
        _busy = false;

        // The game runs on behind the dialog, and the player may have left the planet since.
        if (path is null || !PlanetFromGallery.IsOnShow || Read(path) is not { } picture)
            return;
        PlanetFromGallery.SetPlanetGallery(picture);
        UISideWindow.Close(MenuName);
    }
}
