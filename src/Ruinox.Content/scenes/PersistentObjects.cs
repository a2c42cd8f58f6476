namespace Kestrane.Content;

/// <summary>The controllers that the first scene brings and that last for the whole run. They start in this order.</summary>
internal static class PersistentObjects
{
    public static SceneObject Template => field.Exists() ? field : field = Build();

    /// <summary>How well each known renderer draws the game. The workshop's "devices" tool adds phones to it.</summary>
    public static KnownDeviceDictionary DeviceScores =>
        field ??= SaveJson.Read<KnownDeviceDictionary>(File.ReadAllText(AssetLibrary.FilePath("devices.json")));

    /// <summary>The highest level that each maker's unlisted renderers start at.</summary>
    public static KnownManufacturerDictionary ManufacturerCaps =>
        field ??= SaveJson.Read<KnownManufacturerDictionary>(
            File.ReadAllText(AssetLibrary.FilePath("manufacturers.json"))
        );

    private static SceneObject Build() =>
        new TemplateBuilder("GlobalControllers")
            .Add(new GlobalControllers())
            .Add(
                new MasterController
                {
                    defaultColour = Palette.Control,
                    selectedColour = Palette.Selected,
                    defaultIconColour = Palette.Icon,
                    selectedIconColour = Palette.SelectedIcon,
                    _variationSecretLocked = Palette.Amber,
                    eyeballSubType = PlanetSubTypes.Eyeball,
                    oceanSubType = PlanetSubTypes.Ocean,
                }
            )
            .Add(new SceneController())
            .Add(new LocalisationController { velthiFont = VelthiScript.Font })
            .Add(
                new GraphicsController
                {
                    knownDeviceDictionary = DeviceScores,
                    knownManufacturerDictionary = ManufacturerCaps,
                }
            )
            .Add(new ScreenOrientationListener())
            .Add(new UIDynamicMenuController())
            .Add(new MainThreadDispatcher())
            .Add(new BurstSettingController())
            .Add(new ANRTimer())
            .Child("Sound", SoundService.Build)
            .Child("Storage warning", StorageWarning.Build)
            .Child("Progression", ProgressionServices.Build)
            .Child("Services", OutsideServices.Build)
            .Child("Transition", HexagonSweep.Build);
}
