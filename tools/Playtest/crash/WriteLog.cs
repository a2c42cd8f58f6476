using System.Security.Cryptography;

namespace Kestrane.Playtest;

/// <summary>
/// Writes a line for every draft that reaches the disk and every file it replaces, so that a run killed mid-save shows
/// where the kill landed. It can linger between the two to widen the gap that a kill must hit.
/// </summary>
internal sealed class WriteLog(string file, int lingerMilliseconds) : AtomicFile.IWatcher, IDisposable
{
    private readonly StreamWriter _log = new(file, append: true) { AutoFlush = true };
    private readonly Lock _lock = new();

    public void DraftWritten(string path, string draft)
    {
        string hash = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(draft)));
        Write($"draft {Name(path)} {hash}");
        Thread.Sleep(lingerMilliseconds);
    }

    public void Replaced(string path) => Write($"replaced {Name(path)}");

    public void Dispose() => _log.Dispose();

    private static string Name(string path) => Path.GetRelativePath(Device.DataFolder, path).Replace('\\', '/');

    private void Write(string line)
    {
        lock (_lock)
            _log.WriteLine(line);
    }
}
