namespace Kestrane.PlanetRuinox;

/// <summary>The window of slots that painted planets are saved in and loaded from.</summary>
public sealed class SaveLoadCustomPlanet : Component
{
    /// <summary>Earth's expected people at the turn of the century, in millions.</summary>
    private const int FewestIn2100 = 10_000,
        MostIn2100 = 11_000;

    internal WindowTween tween = null!;
    internal SetSaveDateToText[] _setSaveDateToTexts = [];

    /// <summary>Shown after a save, which on a slot of the same day would otherwise change nothing.</summary>
    internal SceneObject _savedNotice = null!;

    public bool SaveStateEnabled { get; private set; }

    public void SetSaveState(bool saving)
    {
        (SaveStateEnabled, _savedNotice.Active) = (saving, false);
        foreach (var slot in _setSaveDateToTexts)
        {
            slot.Saving = saving;
            slot.ShowDate();
        }
    }

    public void SaveOrLoadGame(int slot)
    {
        if (SaveStateEnabled)
            Save(slot);
        else
            Load(slot);
    }

    private void Save(int slot)
    {
        var record = PlanetCreator.instance.GetSaveData();

        // It counts only when the planet is saved over one kept before.
        if (SaveGameData.DoesSaveCustomPlanetExists(slot) && record.population is >= FewestIn2100 and <= MostIn2100)
            AchievementsController.Report(AchievementType.Earth2100);
        _savedNotice.Active = SaveGameData.SaveCustomPlanet(record, slot);
        var dated = Array.Find(_setSaveDateToTexts, label => label._saveSlot == slot);
        if (dated.Exists())
            dated.ShowDate();
    }

    private void Load(int slot)
    {
        if (SaveGameData.LoadCustomPlanet(out var record, slot) && !PlanetCreator.instance.LoadSaveData(record))
            StorageNotice.Tell("PAINTER_UNFIT");
        if (MediationController.instanceExists)
            MediationController.instance.ShowInterstitialAd(MediationController.GameMode.PLANET);
        tween.TriggerReactiveTransition(close: true);
    }
}
