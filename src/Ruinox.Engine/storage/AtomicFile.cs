namespace Kestrane.Engine.Storage;

/// <summary>Replaces a file so that a crash, a kill or a full disk leaves the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    internal const string DraftSuffix = ".draft";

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
            File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }
}
