using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Kestrane.Engine.Storage;

/// <summary>
/// The files in the player's data folder, by relative name. Changes are atomic, and happen on a worker in the order
/// they were asked for. Call from the main thread.
/// </summary>
public static class DataFiles
{
    private const string DamagedSuffix = ".damaged";

    private static readonly ConcurrentQueue<StorageProblem> _unlogged = new();
    private static readonly Queue<StorageProblem> _unheard = new();
    private static Task _lastChange = Task.CompletedTask;

    /// <summary>
    /// Raised on the main thread. Problems wait for a first subscriber, so those met at start-up are not missed.
    /// </summary>
    public static event Action<StorageProblem>? ProblemFound;

    public static string PathOf(string name)
    {
        if (Path.IsPathRooted(name) || name.Split('/', '\\').Contains(".."))
            throw new ArgumentException($"'{name}' is outside the data folder.", nameof(name));
        return Path.Combine(Device.DataFolder, name);
    }

    public static bool Exists(string name)
    {
        Flush();
        return File.Exists(PathOf(name));
    }

    /// <summary>
    /// Reads and parses a file. A missing one gives false; so does one that cannot be read or that
    /// <paramref name="parse"/> rejects as malformed, which is also reported and set aside.
    /// </summary>
    public static bool TryRead<T>(string name, Func<byte[], T> parse, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!Exists(name))
            return false;
        try
        {
            value = parse(File.ReadAllBytes(PathOf(name)));
            return true;
        }
        catch (Exception e) when (IsFileError(e) || e is JsonException or FormatException or InvalidDataException)
        {
            SetAside(name, e.Message, StorageProblemKind.Damaged);
            return false;
        }
    }

    /// <summary>
    /// Queues a write and returns at once. The task gives the problem, or null once the file is safely on disk; the
    /// problem is raised through <see cref="ProblemFound"/> whether or not anyone waits for it.
    /// </summary>
    public static Task<StorageProblem?> Write(string name, byte[] contents) => Change([(name, contents)]);

    public static Task<StorageProblem?> Delete(string name) => Change([(name, null)]);

    /// <summary>Waits for every queued change.</summary>
    public static void Flush() => _lastChange.Wait();

    /// <summary>Writes files, deleting those without contents, and stops at the first that fails.</summary>
    internal static Task<StorageProblem?> Change((string Name, byte[]? Contents)[] files, bool report = true)
    {
        string[] paths = [.. files.Select(file => PathOf(file.Name))];
        var change = _lastChange.ContinueWith(_ => Apply(), TaskScheduler.Default);
        _lastChange = change;
        return change;

        StorageProblem? Apply()
        {
            foreach (var ((name, contents), path) in files.Zip(paths))
            {
                try
                {
                    if (contents != null)
                        AtomicFile.Write(path, stream => stream.Write(contents));
                    else if (File.Exists(path))
                        File.Delete(path);
                }
                catch (Exception e) when (IsFileError(e))
                {
                    var problem = new StorageProblem(StorageProblemKind.NotSaved, name, e.Message);
                    if (report)
                        _unlogged.Enqueue(problem);
                    return problem;
                }
            }
            return null;
        }
    }

    /// <summary>The names of the matching files in a folder, which need not exist.</summary>
    internal static string[] List(string folder, string pattern)
    {
        Flush();
        string path = PathOf(folder);
        if (!Directory.Exists(path))
            return [];
        var files = Directory.GetFiles(
            path,
            pattern,
            new EnumerationOptions { IgnoreInaccessible = true, AttributesToSkip = FileAttributes.None }
        );
        return [.. files.Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)];
    }

    internal static void Update()
    {
        while (_unlogged.TryDequeue(out var problem))
        {
            Log.Warning(problem.ToString());
            _unheard.Enqueue(problem);
        }
        while (ProblemFound != null && _unheard.TryDequeue(out var problem))
            ProblemFound(problem);
    }

    internal static void Close()
    {
        Flush();
        ProblemFound = null;
        Update();
        _unheard.Clear();
    }

    /// <summary>Renames a file out of harm's way, never over an earlier casualty, and reports it.</summary>
    internal static void SetAside(string name, string reason, StorageProblemKind kind)
    {
        string path = PathOf(name);
        string aside = path + DamagedSuffix;
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}{DamagedSuffix}{copy}";
        try
        {
            File.Move(path, aside);
            reason += $" It is kept as {Path.GetFileName(aside)}.";
        }
        catch (Exception e) when (IsFileError(e))
        {
            reason += $" It could not be set aside: {e.Message}";
        }
        _unlogged.Enqueue(new StorageProblem(kind, name, reason));
    }

    private static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
