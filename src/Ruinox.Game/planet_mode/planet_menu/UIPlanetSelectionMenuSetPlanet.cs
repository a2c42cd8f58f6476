namespace Kestrane.PlanetRuinox;

/// <summary>
/// The button of one planet: its picture, name, kind and population. A press loads it, unless it is locked. A pointer
/// that rests on it, or goes down on it, has the planet made ahead.
/// </summary>
public sealed class UIPlanetSelectionMenuSetPlanet : UIButton, IHoverHandler, IPressHandler
{
    /// <summary>In real seconds: longer than the pointer takes to pass over a card on its way to another.</summary>
    private const float Resting = 0.15f;

    internal UISecretPlanet secretPlanet = null!;
    internal Image planetTypeImage = null!;
    internal UILocalisedText planetTypeLocalisedText = null!;
    internal Label planetPopulationText = null!;

    public PlanetObject planetObject => secretPlanet.planetObject!;

    private (PlanetObject? Planet, int Count) _population;
    private UIPlanetSelectionMenu _menu = null!;
    private Routine? _resting;

    public bool IsLocked => !secretPlanet.planetUnlocked && !secretPlanet.pendingUnlock;

    /// <param name="group">The tab that it is listed under, whose glow it feeds. The flat list has none.</param>
    public void StandFor(PlanetObject planet, int population, UIPlanetSelectionMenu menu, Component? group)
    {
        _menu = menu;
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

        if (group.Exists())
            secretPlanet.secretPlanetChain.Add(group.Get<UISecretPlanetRoot>());
        secretPlanet.ConfigureSecretPlanet(planet);
        MasterController.Control.Paint(Get<Image>(), null, selected: planet == PlanetController.currentPlanetStatic);
        if (!planet.isNew)
            return;
        Get<UINewPlanet>().Watch(planet.Name);
        if (group.Exists())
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
        _menu.OnButtonPressSelectPlanet(planetObject);
    }

    public void OnPointerEnter(Pointer pointer)
    {
        if (_resting is not { IsDone: false })
            _resting = StartRoutine(ForeseeOnceRested());
    }

    public void OnPointerExit(Pointer pointer) => _resting?.Stop();

    public void OnPointerDown(Pointer pointer) => Foresee();

    protected override void OnEnable() => LocalisationController.onLanguageChangedE += WritePopulation;

    protected override void OnDisable() => LocalisationController.onLanguageChangedE -= WritePopulation;

    private IEnumerator<Wait> ForeseeOnceRested()
    {
        yield return Wait.RealSeconds(Resting);
        Foresee();
    }

    private void Foresee()
    {
        if (!IsLocked && PlanetController.instanceExists)
            PlanetController.instance.Foresee(planetObject);
    }

    private void WritePopulation()
    {
        if (_population.Planet is { } planet)
            planetPopulationText.Text =
                planet.planetType == PlanetObject.PlanetType.Living ? "1" : ReadoutText.Population(_population.Count);
    }
}
