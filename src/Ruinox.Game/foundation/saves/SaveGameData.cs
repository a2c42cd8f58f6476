using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;

namespace Kestrane.Saves;

/// <summary>The one place where the game's own records reach storage. Each kind of record has a file of this class.</summary>
public static partial class SaveGameData
{
    private const string SfxVolumeKey = "sfxVol";
    private const string MusicVolumeKey = "musicVol";
    private const float DefaultMusicVolume = 0.6f;

    /// <summary>Volumes are linear, from 0 to 1.</summary>
    public static void SetSfxVolume(float volume) => Preferences.SetFloat(SfxVolumeKey, volume);

    public static float GetSfxLogVolume() => Volume(SfxVolumeKey, 1);

    public static void SetMusicVolume(float volume) => Preferences.SetFloat(MusicVolumeKey, volume);

    public static float GetMusicVolume() => Volume(MusicVolumeKey, DefaultMusicVolume);

    /// <summary>A stored volume held to 0..1; one that is no number at all gives the default.</summary>
    private static float Volume(string key, float fallback) =>
        Preferences.GetFloat(key, fallback) is var stored && float.IsFinite(stored) ? Scalar.Clamp01(stored) : fallback;

    /// <summary>The pass phrase of enciphered records, which ties them to the profile that wrote them.</summary>
    internal static string GetKey() => AppSettings.Get("saves.passPhrasePrefix") + DeviceIdentifier.Value;

    private static void SetEnciphered<T>(string key, T record) =>
        Preferences.SetString(key, StringCipher.Encrypt(SaveJson.Write(record), GetKey()));

    /// <summary>False when nothing is stored, or nothing readable; that is logged, and the stored text is kept.</summary>
    private static bool TryGetEnciphered<T>(string key, [NotNullWhen(true)] out T? record)
        where T : class
    {
        record = null;
        string text = Preferences.GetString(key);
        try
        {
            if (!string.IsNullOrWhiteSpace(text))
                record = SaveJson.Read<T>(StringCipher.Decrypt(text, GetKey()));
        }
        catch (Exception e) when (e is FormatException or CryptographicException or JsonException)
        {
            Log.Warning($"Could not read {key}: {e.Message}");
        }
        return record != null;
    }
}
