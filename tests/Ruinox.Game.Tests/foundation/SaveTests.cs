/*
 * Checks the path from game data to storage and back: text encryption, the pass phrase built from
 * a setting and the device id, volumes, weapon customisations and custom planet files. Weapon data
 * is enciphered with that phrase, so a lost id would make it unreadable, and several tests damage
 * the id files to see what survives. GameLoop.ShutDown stands for a restart, after which values
 * have to come from disk again. Damaged input is expected to give a plain failure result and, for
 * ids and weapons, to be kept and not overwritten.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kestrane.Tests;

public class SaveTests : EngineTest
{
    /// <summary>
    /// The tests share this one instance, so none may change it. Its population of 7 tells it apart
    /// from a new PlanetCreatorSaveData, and its short fractions make the JSON text easy to
    /// predict.
    /// </summary>
    private static readonly PlanetCreatorSaveData Painted = new()
    {
        SaveVersion = 1,
        population = 7,
        vertColours = [new(0.5f, 0.25f)],
        groundColour = new(0.1f, 0.2f, 0.3f, 0.4f),
        ringEnabled = true,
        saveDateTicks = new DateTime(2026, 12, 24).Ticks,
    };

    /// <summary>
    /// The length is 64 bytes plus the UTF-8 text padded to 32-byte blocks. Padding is added even
    /// when the text fits exactly, so 32 bytes of text take two blocks and give 64 + 64 = 128,
    /// while an empty text still takes one and gives 96.
    /// </summary>
    [Theory]
    [InlineData("", 96)]
    [InlineData("exactly thirty-two bytes of text", 128)]
    [InlineData("Земля 🌍", 96)]
    public void CipherTextsAreSaltedPaddedToWideBlocksAndReadBack(string text, int bytes)
    {
        string cipherText = StringCipher.Encrypt(text, "phrase");
        Assert.Equal(bytes, Convert.FromBase64String(cipherText).Length);
        Assert.NotEqual(cipherText, StringCipher.Encrypt(text, "phrase"));
        Assert.Equal(text, StringCipher.Decrypt(cipherText, "phrase"));
        // Dropping four Base64 characters leaves valid Base64, but the bytes no longer fill whole
        // blocks, so the failure has to come from the cipher.
        Assert.Throws<CryptographicException>(() => StringCipher.Decrypt(cipherText[..^4], "phrase"));
    }

    [Fact]
    public void TheBlockCipherMatchesItsReferenceAndTextsWrittenBeforeStillRead()
    {
        byte[] key = [.. Enumerable.Range(0, 32).Select(i => (byte)i)];
        // The cast keeps the low byte: for i = 15, 258 becomes 2. The values therefore wrap round
        // instead of rising throughout.
        byte[] plain = [.. Enumerable.Range(0, 32).Select(i => (byte)(i * 17 + 3))];
        var (cipher, back) = (new byte[32], new byte[32]);
        var engine = new Rijndael256(key);
        engine.EncryptBlock(plain, cipher);
        engine.DecryptBlock(cipher, back);
        Assert.Equal("B21CE115FCA0667B6C10733E1F70BBF87891126A521FD7CB03549C0DFF72438F", Convert.ToHexString(cipher));
        Assert.Equal(plain, back);

        // Enciphered by the earlier implementation, as every slot stored so far was.
        const string Stored =
            "A31N2RlyQ4EDbs4bG6p/XgbmjvwGwso8amRu1iJ2rRHi6iFrEVQ1G/3QW98ptIUP98HqU+DJSXCKDOdbnWPM77qYSEcMrq/yoRSD4C0lkYslYbxZM/7qHt5b8ppPyazPH4BymRLvNmIjf6R7rJmVw0KTsKKOjHd4IB+q5620xbF+j5toXqSS+h7/JSarQP6byEagsPufpAazXRUfr0ivZTFrs1VFi1z9aWlilBHMPEVj2ERv+yRQ3cQO2k9DIRKt5JZgFtBOacpI45AXvDLNIJ6jH1+7SYfbsIsV7S+m6lU=";
        // Accents, an emoji and several blocks of text show that both the UTF-8 decoding and the
        // chaining between blocks match the stored form.
        string expected =
            "Old slots must still load: ünïcode 🌍, " + string.Concat(Enumerable.Range(0, 30).Select(i => $"{i * 7},"));
        Assert.Equal(expected, StringCipher.Decrypt(Stored, "phrase"));
    }

    /// <summary>
    /// The text is 228,890 bytes long, which leaves 26 bytes in its last 32-byte block, so the join
    /// between shares and the final padding are both exercised.
    /// </summary>
    [Fact]
    public void ALongTextIsReadBackWholeAndOnlyWithItsPhrase()
    {
        // Longer than a worker's share, and not a whole number of blocks.
        string text = string.Concat(Enumerable.Range(0, 40_000).Select(i => $"{i},"));
        string cipherText = StringCipher.Encrypt(text, "phrase");
        Assert.Equal(text, StringCipher.Decrypt(cipherText, "phrase"));

        // Another phrase nearly always breaks the padding; when it happens not to, the text is gibberish.
        string? misread = null;
        // misread stays null when decryption throws, so the assertion below holds for either
        // outcome and the test does not depend on the random salt.
        try
        {
            misread = StringCipher.Decrypt(cipherText, "another phrase");
        }
        catch (CryptographicException) { }
        Assert.NotEqual(text, misread);
    }

    [Fact]
    public void ThePassPhraseStartsWithASettingThatTheDataFolderCanOverride()
    {
        // The first 11 characters are the default prefix; the rest of the key must be the device
        // id.
        Assert.Equal(DeviceIdentifier.Value, SaveGameData.GetKey()[11..]);

        // The key has to follow the new folder, so a settings value kept from the first GetKey
        // call would fail here. The file also shows the parsing rules: a comment and a line
        // without an equals sign are skipped, blanks around name and value are trimmed, and the
        // value is split off at the first equals sign, which leaves "a=b" whole.
        Device.DataFolder = Directory.CreateDirectory(DataFiles.PathOf("other")).FullName;
        File.WriteAllText(
            DataFiles.PathOf(AppSettings.FileName),
            "# mine\nnonsense\n saves.passPhrasePrefix = a=b \r\n"
        );
        Assert.Equal("a=b" + DeviceIdentifier.Value, SaveGameData.GetKey());
    }

    [Theory]
    [InlineData("device-id", "cut short")]
    [InlineData("device-id", "garbled")]
    [InlineData("device-id", "emptied")]
    [InlineData("device-id", "other JSON")]
    [InlineData("device-id.copy", "garbled")]
    [InlineData("device-id.copy", "another id")]
    public void EncipheredSavesOutliveADamagedIdFile(string file, string damage)
    {
        // Saving first creates the id and enciphers the weapons with it. Reading them back as 4
        // later proves that the same id was recovered, since another key could not decipher them.
        SaveGameData.SaveCustomizableWeaponData([new WeaponData { Name = "Laser", WeaponCluster = 4 }]);
        string id = DeviceIdentifier.Value;
        GameLoop.ShutDown();
        string damaged = Damage(id, damage);
        File.WriteAllText(DataFiles.PathOf(file), damaged);
        var problems = Listen();

        Assert.Equal(4, SaveGameData.LoadCustomizableWeaponData()![0].WeaponCluster);
        // Problems are looked at after a frame has run, as that is when the listener can be relied
        // on to have heard them.
        Frames();
        var problem = Assert.Single(problems);
        Assert.Equal((StorageProblemKind.Restored, file), (problem.Kind, problem.File));
        Assert.Equal(damaged, File.ReadAllText(DataFiles.PathOf(file + ".damaged")));
        // Pending writes are flushed because the next line reads the repaired files directly from
        // disk.
        DataFiles.Flush();
        Assert.Equal([id, id], new[] { "device-id", "device-id.copy" }.Select(name => ReadId(name)));
    }

    /// <summary>
    /// A missing copy is rebuilt from the main file without changing the id. With both files
    /// unusable there is nothing to recover from, so a new id is made and the two remains are set
    /// aside under ".damaged".
    /// </summary>
    [Fact]
    public void AnOlderProfileGainsItsCopyAndLosingBothIdsKeepsTheirRemains()
    {
        string id = DeviceIdentifier.Value;
        GameLoop.ShutDown();
        File.Delete(DataFiles.PathOf("device-id.copy"));
        Assert.Equal(id, DeviceIdentifier.Value);
        GameLoop.ShutDown();
        Assert.Equal(id, ReadId("device-id.copy"));

        File.WriteAllText(DataFiles.PathOf("device-id"), id[..20]);
        File.WriteAllText(DataFiles.PathOf("device-id.copy"), "");
        var problems = Listen();
        Assert.NotEqual(id, DeviceIdentifier.Value);
        Frames();
        Assert.Equal([StorageProblemKind.Damaged, StorageProblemKind.Damaged], problems.Select(found => found.Kind));
        Assert.Equal(id[..20], File.ReadAllText(DataFiles.PathOf("device-id.damaged")));
        Assert.True(File.Exists(DataFiles.PathOf("device-id.copy.damaged")));
    }

    /// <summary>
    /// The garbled form swaps three characters for three others, so its length is unchanged and a
    /// length check alone would not catch it. The last case is a well-formed id that merely
    /// differs; it is used on the copy, where the main file must win.
    /// </summary>
    private static string Damage(string id, string damage) =>
        damage switch
        {
            "cut short" => id[..13],
            "garbled" => id[..5] + "\0\u00ff#" + id[8..],
            "emptied" => "",
            "other JSON" => "{\"id\":[1,2]}",
            _ => Guid.NewGuid().ToString("N"),
        };

    private static string ReadId(string name) => File.ReadAllText(DataFiles.PathOf(name));

    /// <summary>
    /// Values that are not finite fall back to the defaults, 1 for effects and 0.6 for music.
    /// Finite ones are clamped to 0 to 1, so -2 gives 0 and 7 gives 1.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1, 0.6f)]
    [InlineData(float.PositiveInfinity, 1, 0.6f)]
    [InlineData(-2, 0, 0)]
    [InlineData(7, 1, 1)]
    [InlineData(0.25f, 0.25f, 0.25f)]
    public void StoredVolumesAreHeldToTheirRange(float stored, float effects, float music)
    {
        Preferences.SetFloat("sfxVol", stored);
        Preferences.SetFloat("musicVol", stored);
        Assert.Equal((effects, music), (SaveGameData.GetSfxLogVolume(), SaveGameData.GetMusicVolume()));
    }

    [Fact]
    public void WeaponCustomisationsComeBackByNameAfterARestart()
    {
        Assert.Null(SaveGameData.LoadCustomizableWeaponData());
        var laser = new WeaponData
        {
            Name = "Laser",
            WeaponColour = new(0, 1, 0.5f),
            WeaponCluster = 4,
            WeaponRange = 9,
        };
        SaveGameData.SaveCustomizableWeaponData([new WeaponData { Name = "Missile" }, laser]);
        GameLoop.ShutDown();

        // The list comes back ordered by name, not in the order saved. Colour and cluster are
        // stored but the range is not, so the 9 set above reads as 0.
        var loaded = SaveGameData.LoadCustomizableWeaponData()!;
        Assert.Equal(["Laser", "Missile"], loaded.Select(weapon => weapon.Name));
        Assert.Equal(
            (laser.WeaponColour, 4, 0),
            (loaded[0].WeaponColour, loaded[0].WeaponCluster, loaded[0].WeaponRange)
        );
    }

    [Fact]
    public void UnreadableWeaponCustomisationsGiveNoneAndAreKept()
    {
        // Each text fails at a later stage than a mere blank: bad Base64, too few bytes, the wrong
        // key, then correctly enciphered JSON with no list, a null entry, a null list or an array
        // at the top.
        string[] texts =
        [
            "  ",
            "not Base64!",
            "AAAA",
            StringCipher.Encrypt("{\"weapons\":[]}", "another profile"),
            StringCipher.Encrypt("{}", SaveGameData.GetKey()),
            StringCipher.Encrypt("{\"weapons\":[null]}", SaveGameData.GetKey()),
            StringCipher.Encrypt("{\"weapons\":null}", SaveGameData.GetKey()),
            StringCipher.Encrypt("[1,2]", SaveGameData.GetKey()),
        ];
        foreach (string text in texts)
        {
            Preferences.SetString("CustomizableWeapon", text);
            Assert.Null(SaveGameData.LoadCustomizableWeaponData());
            // A failed load must leave the stored string as it was, so that it can still be
            // recovered.
            Assert.Equal(text, Preferences.GetString("CustomizableWeapon"));
        }
    }

    [Fact]
    public void ACustomPlanetIsOneLengthPrefixedJsonString()
    {
        Assert.False(SaveGameData.LoadCustomPlanet(out _, 3));
        Assert.True(SaveGameData.SaveCustomPlanet(Painted, 3));

        // ReadString expects a length prefix followed by UTF-8, which pins the file layout. The
        // JSON's field order and number format are pinned by the text compared.
        using (var file = new BinaryReader(File.OpenRead(Path.Combine(Device.DataFolder, "CustomPlanetSaveGameData3"))))
            Assert.StartsWith(
                """{"SaveVersion":1,"population":7,"vertColours":[{"x":0.5,"y":0.25}],"groundColour":{"r":0.1,"g":0.2,"b":0.3,"a":0.4},""",
                file.ReadString()
            );
        Assert.True(SaveGameData.LoadCustomPlanet(out var loaded, 3));
        Assert.Equal(Painted.vertColours, loaded.vertColours);
        Assert.Equal((Painted.groundColour, Painted.saveDateTicks), (loaded.groundColour, loaded.saveDateTicks));
    }

    [Fact]
    public void AFailedSaveSaysSoAndKeepsTheEarlierPlanet()
    {
        SaveGameData.SaveCustomPlanet(Painted, 0);
        // A directory with the draft's name makes writing the draft fail. The save must then
        // return false before it touches the finished file, which still holds population 7.
        Directory.CreateDirectory(SaveGameData.GetCustomPlanetSavePath(0) + ".draft");

        Assert.False(SaveGameData.SaveCustomPlanet(new PlanetCreatorSaveData(), 0));
        Assert.True(SaveGameData.LoadCustomPlanet(out var loaded, 0));
        Assert.Equal(7, loaded.population);
    }

    /// <summary>
    /// The first character is the length prefix. 0x7f promises 127 bytes that are not there; 0x14
    /// is 20, the exact length of the JSON after it, so those cases get past the reading and fail
    /// on their content.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\u007f{\"cut\":")]
    [InlineData("\u0004null")]
    [InlineData("\u0014{\"vertColours\":null}")]
    [InlineData("\u0014{\"saveDateTicks\":-1}")]
    [InlineData("\u0008{\"\u00ff\u00fe\":1}")]
    public void ADamagedPlanetLeavesAnEmptySlot(string contents)
    {
        // One byte to a letter, so that a letter above 127 stands for a byte that is no text.
        File.WriteAllText(SaveGameData.GetCustomPlanetSavePath(0), contents, Encoding.Latin1);

        Assert.False(SaveGameData.LoadCustomPlanet(out var loaded, 0));
        // Even on failure the out value is a usable object with an empty colour list, so callers
        // need no null check.
        Assert.Empty(loaded.vertColours);
        Assert.False(SaveGameData.DoesSaveCustomPlanetExists(0));
    }
}
