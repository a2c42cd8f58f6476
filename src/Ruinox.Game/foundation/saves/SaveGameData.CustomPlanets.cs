using System.Text;

namespace Kestrane.Saves;

// One file to a slot, holding the record's JSON as a single length-prefixed string.
public static partial class SaveGameData
{
    public static string GetCustomPlanetSavePath(int saveSlot) => DataFiles.PathOf(CustomPlanetFile(saveSlot));

    public static bool DoesSaveCustomPlanetExists(int saveSlot) => DataFiles.Exists(CustomPlanetFile(saveSlot));

    /// <summary>Waits for the disk. On failure the slot keeps what it held, and the player is told.</summary>
    public static bool SaveCustomPlanet(PlanetCreatorSaveData saveData, int saveSlot)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
            writer.Write(SaveJson.Write(saveData));
        if (DataFiles.Write(CustomPlanetFile(saveSlot), bytes.ToArray()).Result is not { } problem)
            return true;
        Log.Warning($"failed to SaveCustomPlanet, reason: {problem.Reason}");
        return false;
    }

    /// <summary>False, with an empty record, for an empty slot or a damaged one, which is set aside and reported.</summary>
    public static bool LoadCustomPlanet(out PlanetCreatorSaveData saveData, int saveSlot)
    {
        bool loaded = DataFiles.TryRead(CustomPlanetFile(saveSlot), ParseCustomPlanet, out var record);
        saveData = record ?? new PlanetCreatorSaveData();
        return loaded;
    }

    private static string CustomPlanetFile(int saveSlot) => $"CustomPlanetSaveGameData{saveSlot}";

    // Bytes that are no text are damage: read leniently, they would become stand-in letters, and a garbled name of a
    // field would be passed over without a word, leaving that field at its default.
    private static readonly UTF8Encoding StrictText = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    private static PlanetCreatorSaveData ParseCustomPlanet(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes), StrictText);
            string json;
            try
            {
                json = reader.ReadString();
            }
            catch (DecoderFallbackException e)
            {
                throw new InvalidDataException("It holds bytes that are no text.", e);
            }
            var record = SaveJson.Read<PlanetCreatorSaveData>(json);
            if (record.saveDateTicks < 0 || record.saveDateTicks > DateTime.MaxValue.Ticks)
                throw new InvalidDataException("The date is impossible.");
            return record;
        }
        catch (Exception e)
        {
            Log.Warning($"failed to LoadCustomPlanet, reason: {e.Message}");
            throw;
        }
    }
}
