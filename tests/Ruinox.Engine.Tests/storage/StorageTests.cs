/*
 * Exercises preferences and the files behind them, through restarts, damage, interrupted writes
 * and folders that cannot be used. A test sets values, lets them be saved by SaveAndWait, by
 * passing time or by GameLoop.ShutDown, and then reads them back or looks at the files. What is
 * read after ShutDown comes from disk, so that call stands for a restart. Long strings such as
 * SavedGame get a file of their own under preferences, while small values share one.
 */
namespace Kestrane.Tests;

public class StorageTests : EngineTest
{
    private static readonly string SavedGame = new('x', 5000);

    private static string SharedFile => DataFiles.PathOf(PreferenceStore.SharedFile);

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        // The integer set next under the same name replaces this string, so asking for a string
        // later yields the fallback, "none".
        Preferences.SetString("level", "soon replaced");
        Preferences.SetInt("level", -7);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetFloat("odd", float.NegativeInfinity);
        Preferences.SetString("name", "Земля \"1\"\n");
        Preferences.SetString("../slot", SavedGame);
        Preferences.SetString("doomed", SavedGame);
        string identifier = DeviceIdentifier.Value;
        GameLoop.ShutDown();
        // The value is deleted only after a restart, when it is already on disk, so the deletion
        // itself has to survive the second one.
        Preferences.Delete("doomed");
        GameLoop.ShutDown();

        Assert.Equal(-7, Preferences.GetInt("level"));
        Assert.Equal("none", Preferences.GetString("level", "none"));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        Assert.Equal(float.NegativeInfinity, Preferences.GetFloat("odd"));
        Assert.Equal("Земля \"1\"\n", Preferences.GetString("name"));
        Assert.Equal(SavedGame, Preferences.GetString("../slot"));
        Assert.False(Preferences.Has("doomed"));
        Assert.Equal(identifier, DeviceIdentifier.Value);
    }

    [Fact]
    public void ASavedGamesCipherTextIsStoredAsItStands()
    {
        string cipherText = string.Concat(Enumerable.Repeat("Qk+/", 2000)) + "==";
        Preferences.SetString("slot", cipherText);
        Assert.True(Preferences.SaveAndWait());
        GameLoop.ShutDown();

        Assert.Equal(cipherText, Preferences.GetString("slot"));
        Assert.InRange(new FileInfo(DataFiles.PathOf("preferences/slot.json")).Length, 0, cipherText.Length + 100);
    }

    [Fact]
    public void RoutineSavesWriteOnlyWhatChanged()
    {
        Preferences.SetString("slot", SavedGame);
        Assert.True(Preferences.SaveAndWait());
        string slotFile = DataFiles.PathOf("preferences/slot.json");
        // The missing file serves as a probe: if the unchanged slot were written again, the file
        // would be back.
        File.Delete(slotFile);

        Preferences.SetString("slot", SavedGame);
        Preferences.SetInt("seconds", 42);
        // Time alone has to trigger this save, as nothing here calls SaveAndWait.
        Seconds(4);
        DataFiles.Flush();

        Assert.Contains("42", File.ReadAllText(SharedFile));
        Assert.False(File.Exists(slotFile));
    }

    /// <summary>
    /// The cases run from an empty or truncated file to valid JSON whose sections are missing or
    /// null, or which holds a null string. Each has to count as damage, not as an empty set of
    /// preferences.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"level\":3},\"flo")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\":null,\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"ints\":{},\"floats\":{},\"strings\":{\"a\":null}}")]
    public void ADamagedFileIsSetAsideAndReportedAndTakesNoSavedGameWithIt(string contents)
    {
        Preferences.SetInt("level", 3);
        Preferences.SetString("slot", SavedGame);
        GameLoop.ShutDown();
        File.WriteAllText(SharedFile, contents);
        // With this name taken, the damaged file has to move to the next free one, .damaged2.
        File.WriteAllText(SharedFile + ".damaged", "an earlier casualty");

        Assert.Equal(1, Preferences.GetInt("level", 1));
        Assert.Equal(SavedGame, Preferences.GetString("slot"));
        Assert.Equal(contents, File.ReadAllText(SharedFile + ".damaged2"));

        // The damage was found by the read above, before anyone listened, so the report has to
        // wait through these frames for its listener.
        Frames(5);
        var problems = Listen();
        Frames();
        Assert.Equal(StorageProblemKind.Damaged, Assert.Single(problems).Kind);
    }

    [Fact]
    public void AWriteCutShortLeavesTheOldFileWhole()
    {
        Preferences.SetInt("level", 3);
        GameLoop.ShutDown();
        string before = File.ReadAllText(SharedFile);

        Assert.Throws<IOException>(() =>
            AtomicFile.Write(
                SharedFile,
                stream =>
                {
                    stream.Write("{\"in"u8);
                    stream.Flush();
                    // Even after the flush the real file reads as before, because the new bytes go
                    // into a draft beside it.
                    Assert.Equal(before, File.ReadAllText(SharedFile));
                    throw new IOException("No space left.");
                }
            )
        );
        // The exception must also take the draft with it, leaving a single file in the folder.
        Assert.Equal([SharedFile], Directory.GetFiles(Device.DataFolder));

        // A kill has no chance to tidy up.
        File.WriteAllText(SharedFile + AtomicFile.DraftSuffix, "{\"in");
        // A leftover draft is neither read as the real file nor in the way of the next save.
        Assert.Equal(3, Preferences.GetInt("level"));
        Preferences.SetInt("level", 4);
        Assert.True(Preferences.SaveAndWait());
    }

    [Fact]
    public void AFailingSaveIsReportedOnceAndTriedUntilItWorks()
    {
        Preferences.SetString("slot", SavedGame);
        Preferences.SetString("stamp", "Monday");
        Assert.True(Preferences.SaveAndWait());
        var problems = Listen();

        // Permissions do not stop an administrator; a folder in the draft's place stops anyone.
        var obstacle = Directory.CreateDirectory(DataFiles.PathOf("preferences/slot.json" + AtomicFile.DraftSuffix));
        Preferences.SetString("slot", SavedGame + "newer");
        Preferences.SetString("stamp", "Tuesday");
        // Over ten seconds pass here, enough for repeated attempts, yet the listener may hear of
        // one problem.
        for (int i = 0; i < 3; i++)
        {
            Seconds(3.5f);
            DataFiles.Flush();
        }
        Assert.Equal(StorageProblemKind.NotSaved, Assert.Single(problems).Kind);
        Assert.False(Preferences.SaveAndWait());
        // A fresh store reads the disk, whereas Preferences would answer from memory. The stamp
        // must still be Monday: saving it without the slot would leave two values that do not
        // belong together.
        var onDisk = new PreferenceStore();
        Assert.Equal((SavedGame, "Monday"), (onDisk.GetString("slot", ""), onDisk.GetString("stamp", "")));

        obstacle.Delete();
        GameLoop.ShutDown();
        Assert.EndsWith("newer", Preferences.GetString("slot"));
    }

    [Fact]
    public void WithAnUnusableFolderTheGameRunsOnFromMemory()
    {
        string file = DataFiles.PathOf("file");
        File.WriteAllText(file, "");
        // A path that runs through a plain file can never become a folder, so nothing can be
        // stored here.
        Device.DataFolder = Path.Combine(file, "data");
        var problems = Listen();

        Preferences.SetInt("level", 3);
        Assert.Equal(32, DeviceIdentifier.Value.Length);
        Assert.False(Preferences.SaveAndWait());
        Frames();

        Assert.Equal(3, Preferences.GetInt("level"));
        Assert.Equal([DeviceIdentifier.FileName, PreferenceStore.SharedFile], problems.Select(problem => problem.File));
        // Paths may not climb out of the data folder, though a preference may be named "../slot".
        Assert.Throws<ArgumentException>(() => DataFiles.PathOf("../elsewhere"));
    }
}
