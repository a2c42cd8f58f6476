namespace Kestrane.PlanetRuinox;

/// <summary>The button of one planet: its picture, name, kind and population. A press loads it, unless it is locked.</summary>
public sealed class UIPlanetSelectionMenuSetPlanet : UIButton
{
    internal UISecretPlanet secretPlanet = null!;
    internal Image planetTypeImage = null!;
    internal UILocalisedText planetTypeLocalisedText = null!;
    internal Label planetPopulationText = null!;

    public PlanetObject planetObject => secretPlanet.planetObject!;

    private (PlanetObject? Planet, int Count) _population;

    public bool IsLocked => !secretPlanet.planetUnlocked && !secretPlanet.pendingUnlock;

    public void StandFor(PlanetObject planet, int population, Component group)
    {
        Object.Name = planet.Name;
        secretPlanet.planetIcon.Sprite = planet.icon;
        _population = (planet, population);
        WritePopulation();
        planetTypeLocalisedText.Transform.Parent!.Object.Active = planet.planetSubType is not null;
        if (planet.planetSubType is { } kind)
        {
            planetTypeLocalisedText.Show(kind.JsonKey);
            planetTypeImage.Sprite = kind.Icon;
            planetTypeImage.Object.Active = kind.Icon is not null;
        }

        secretPlanet.secretPlanetChain.Add(group.Get<UISecretPlanetRoot>());
        secretPlanet.ConfigureSecretPlanet(planet);
        MasterController.Control.Paint(Get<Image>(), null, selected: planet == PlanetController.currentPlanetStatic);
        if (!planet.isNew)
            return;
        Get<UINewPlanet>().Watch(planet.Name);
        group.Get<UINewPlanet>().Watch(planet.Name);
    }

    public override void OnButtonPressed()
    {
        UIWeaponMenu.instance.Deselect();
        PlanetCreator.ResetShaderGlobalParameters();
        Get<UINewPlanet>().MarkSeen();
        UIPlanetSelectMenuBtn.instance.ShouldHighlightBtn();
        if (IsLocked)
        {
            OnButtonPressedFailed();
            return;
        }
        base.OnButtonPressed();
        UIPlanetSelectionMenu.instance.OnButtonPressSelectPlanet(planetObject);
    }

    protected override void OnEnable() => LocalisationController.onLanguageChangedE += WritePopulation;

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= WritePopulation;

    private void WritePopulation()
    {
        if (_population.Planet is { } planet)
            planetPopulationText.Text =
                planet.planetType == PlanetObject.PlanetType.Living ? "1" : ReadoutText.Population(_population.Count);
    }
}
