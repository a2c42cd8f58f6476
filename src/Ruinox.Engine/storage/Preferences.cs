namespace Kestrane.Engine.Storage;

/// <summary>
/// Numbers and texts kept by key between runs. A key holds one value of one type, and reading it as another gives the
/// fallback. Changes reach the disk within a few seconds and at shutdown. Call from the main thread.
/// </summary>
public static class Preferences
{
    private const float SecondsBetweenSaves = 3;

    private static PreferenceStore? _store;
    private static float _secondsSinceSave;

    private static PreferenceStore Store => _store ??= new PreferenceStore();

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Starts writing the changes without waiting for the disk.</summary>
    public static void Save() => _store?.Save(insist: false);

    /// <summary>Writes the changes and says whether that worked: for a save that the player asked for.</summary>
    public static bool SaveAndWait() => _store?.Save(insist: true)?.Result == null;

    internal static void Update(float realSeconds)
    {
        _secondsSinceSave += realSeconds;
        if (_secondsSinceSave < SecondsBetweenSaves)
            return;
        _secondsSinceSave = 0;
        Save();
    }

    internal static void Close()
    {
        DataFiles.Flush();
        SaveAndWait();
        _store = null;
        _secondsSinceSave = 0;
    }
}
