using Kestrane.SystemRuinox;

namespace Kestrane.Saves;

// Planetary systems, each in a numbered slot.
public static partial class SaveGameData
{
    /// <summary>False if it did not reach the disk; the player has then been told.</summary>
    public static bool SaveSystemGame(int slot, SystemSaveGameData systemSaveGame)
    {
        SetEnciphered(SystemKey(slot), systemSaveGame);
        Preferences.SetString(SystemStampKey(slot), systemSaveGame.timeStampString);
        return Preferences.SaveAndWait();
    }

    /// <summary>None if the slot is empty, damaged or from another machine.</summary>
    public static SystemSaveGameData? LoadSystemGame(int slot) =>
        TryGetEnciphered(SystemKey(slot), out SystemSaveGameData? record) && record.IsWhole() ? record : null;

    /// <summary>Empty for a slot that was never written.</summary>
    public static string GetTimeStamp(int slot) => Preferences.GetString(SystemStampKey(slot));

    private static string SystemKey(int slot) => $"SystemSaveGameData{slot}";

    private static string SystemStampKey(int slot) => $"SystemSaveGameDataTimeStamp{slot}";
}
