namespace Kestrane.Engine.Storage;

/// <summary>
/// The preferences in memory, and which files are behind them. Small values share one file. A long text, such as a
/// saved game, has a file to itself: it is written only when it changes, and damage to another file cannot take it.
/// </summary>
internal sealed class PreferenceStore
{
    internal const string SharedFile = "preferences.json";
    internal const string LongTextFolder = "preferences";
    private const int LongTextLength = 1024;

    private readonly PreferenceFile _shared;
    private readonly Dictionary<string, string> _longTexts = [];
    private readonly HashSet<string> _changedLongTexts = [];
    private readonly Queue<(Task<StorageProblem?> Result, string[] LongTexts)> _saves = new();
    private bool _changed;
    private bool _failing;

    public PreferenceStore()
    {
        _shared = DataFiles.TryRead(SharedFile, PreferenceFile.Parse, out var file) ? file : new PreferenceFile();
        foreach (string name in DataFiles.List(LongTextFolder, "*.json"))
        {
            if (!DataFiles.TryRead(name, PreferenceFile.Parse, out var own))
                continue;
            foreach (var (key, text) in own.Strings)
            {
                _shared.Remove(key);
                _longTexts[key] = text;
            }
        }
    }

    public bool Has(string key) => _shared.Has(key) || _longTexts.ContainsKey(key);

    public int GetInt(string key, int fallback) => _shared.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback) => _shared.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback) =>
        _longTexts.GetValueOrDefault(key) ?? _shared.Strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(_shared.Ints, key, value);

    public void SetFloat(string key, float value) => Set(_shared.Floats, key, value);

    public void SetString(string key, string value)
    {
        // A text that has shrunk stays where it is, so that replacing it is still one atomic write.
        bool isLong = value.Length >= LongTextLength || _longTexts.ContainsKey(key);
        if (Set(isLong ? _longTexts : _shared.Strings, key, value) && isLong)
            _changedLongTexts.Add(key);
    }

    public void Delete(string key)
    {
        if (_longTexts.Remove(key))
            _changedLongTexts.Add(key);
        else if (!_shared.Remove(key))
            return;
        _changed = true;
    }

    /// <summary>Queues whatever is not yet on disk. The task, if there is one, ends when everything is.</summary>
    /// <param name="insist">Reports a failure even if the last save failed too, which routine saves keep quiet about.</param>
    public Task<StorageProblem?>? Save(bool insist)
    {
        CollectFinishedSaves();
        if (!_changed)
            return _saves.Count > 0 ? _saves.Last().Result : null;

        // Saves still under way may yet fail, so this one answers for their texts too.
        _changedLongTexts.UnionWith(_saves.SelectMany(save => save.LongTexts));
        string[] keys = [.. _changedLongTexts];
        _changedLongTexts.Clear();
        _changed = false;

        // The shared file goes last: a time stamp must not announce a saved game that never reached the disk.
        var result = DataFiles.Change(
            [.. keys.Select(LongTextFile), (SharedFile, _shared.ToBytes())],
            insist || !_failing
        );
        _saves.Enqueue((result, keys));
        return result;
    }

    private void CollectFinishedSaves()
    {
        while (_saves.TryPeek(out var save) && save.Result.IsCompleted)
        {
            _saves.Dequeue();
            _failing = save.Result.Result != null;
            if (!_failing)
                continue;
            _changedLongTexts.UnionWith(save.LongTexts);
            _changed = true;
        }
    }

    private (string, byte[]?) LongTextFile(string key) =>
        (
            $"{LongTextFolder}/{Uri.EscapeDataString(key)}.json",
            _longTexts.TryGetValue(key, out var text)
                ? new PreferenceFile { Strings = { [key] = text } }.ToBytes()
                : null
        );

    private bool Set<T>(Dictionary<string, T> table, string key, T value)
        where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var old) && old.Equals(value))
            return false;
        Delete(key);
        table[key] = value;
        _changed = true;
        return true;
    }
}
