namespace Kestrane.Engine.Storage;

/// <summary>Replaces a file so that a crash, a kill or a full disk leaves the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    internal const string DraftSuffix = ".draft";

    /// <summary>
    /// Hears of each draft once it is on disk, before the rename, and of each file once it is replaced. Only tools that
    /// kill the game mid-save to prove this class listen, and may linger in the first call to widen the gap.
    /// </summary>
    internal static IWatcher? Watcher { get; set; }

    /// <summary>Writes beside <paramref name="path"/> and renames over it. Throws what the file system throws.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + DraftSuffix;
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            Watcher?.DraftWritten(path, draft);
            File.Move(draft, path, overwrite: true);
            Watcher?.Replaced(path);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    internal interface IWatcher
    {
        void DraftWritten(string path, string draft);

        void Replaced(string path);
    }
}
