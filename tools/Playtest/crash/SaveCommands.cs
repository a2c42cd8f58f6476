using Kestrane.Notifications;
using Kestrane.SystemRuinox;

namespace Kestrane.Playtest;

/// <summary>Saves of every kind, over and over, and a check that every one of them can be read back.</summary>
internal static class SaveCommands
{
    private const int Slot = 0;
    private const int ReminderId = 1;
    private const string CountKey = "SaveChurn";
    private const string WeaponsKey = "CustomizableWeapon";
    private const string SystemKey = "SystemSaveGameData0";

    // Enough for the records to have files of their own, as a real system and a customised arsenal do.
    private const int Weapons = 30;
    private const int SystemPadding = 1500;

    /// <summary>Each frame writes a new generation of every kind of record the game keeps.</summary>
    [Command("churn")]
    public static void Churn(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            int generation = Preferences.GetInt(CountKey) + 1;
            Preferences.SetInt(CountKey, generation);
            SaveGameData.SaveCustomizableWeaponData([
                .. Enumerable
                    .Range(0, Weapons)
                    .Select(i => new WeaponData { Name = $"Laser{i}", WeaponCluster = generation }),
            ]);
            SaveGameData.SaveSystemGame(Slot, EmptySystem(generation));
            if (!SaveGameData.SaveCustomPlanet(new PlanetCreatorSaveData { population = generation }, Slot))
                throw new PlaytestFailure("a custom planet was not saved");
            Reminders.instance.Schedule(ReminderId, new($"{generation}", "", Device.Clock.GetUtcNow().AddYears(1)));
            Game.Frames(1);
        }
    }

    /// <summary>
    /// Fails unless every record that <c>churn</c> wrote reads back whole, and names their generations. A kill between
    /// two saves may leave a kind not yet written at all, which is shown as "-".
    /// </summary>
    [Command("stored")]
    public static void Stored()
    {
        // The start-up has read every file by now, and the notice has heard of what it could not read before any
        // command could listen. A file that could not be read is set aside under a name of its own, so look for those.
        Game.Frames(2);
        string[] setAside =
        [
            .. Directory
                .EnumerateFiles(Device.DataFolder, "*.damaged*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Device.DataFolder, file)),
        ];
        if (setAside.Length > 0)
            throw new PlaytestFailure($"files were found damaged and set aside: {string.Join(", ", setAside)}");

        string weapons = Preferences.Has(WeaponsKey)
            ? $"{(SaveGameData.LoadCustomizableWeaponData() ?? throw Unreadable("the weapons record"))[0].WeaponCluster}"
            : "-";
        string system = Preferences.Has(SystemKey)
            ? (SaveGameData.LoadSystemGame(Slot) ?? throw Unreadable("the planetary system")).timeStampString.TrimEnd(
                '.'
            )
            : "-";
        string planet = "-";
        if (SaveGameData.DoesSaveCustomPlanetExists(Slot))
            planet = SaveGameData.LoadCustomPlanet(out var painted, Slot)
                ? $"{painted.population}"
                : throw Unreadable("the custom planet");
        Console.WriteLine(
            $"stored preferences={Preferences.GetInt(CountKey)} weapons={weapons} system={system} planet={planet}"
        );

        static PlaytestFailure Unreadable(string what) => new($"{what} is stored but cannot be read");
    }

    /// <summary>Ends the process at once, as a kill or a power cut would: nothing more is saved or flushed.</summary>
    [Command("die")]
    public static void Die() => System.Diagnostics.Process.GetCurrentProcess().Kill();

    private static SystemSaveGameData EmptySystem(int generation) =>
        new()
        {
            timeStampString = $"{generation}".PadRight(SystemPadding, '.'),
            systemClock = new(1, 1, 0, 0, 1),
            planetBodies = [],
            beltParticles = [],
            suns = [],
            asteroidBelts = [],
            gravityWaveGenerators = [],
            starExplodes = [],
        };
}
