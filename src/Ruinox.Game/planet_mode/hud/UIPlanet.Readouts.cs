namespace Kestrane.PlanetRuinox;

// The planet's name, mass and people. A text is written only when its value changes.
public sealed partial class UIPlanet
{
    internal UILocalisedText _planetName = null!;
    internal Label _activeMass = null!;
    internal Image _massBar = null!;
    internal Label _populationText = null!;
    internal Label _killedPopText = null!;
    internal UiGroup _populationCanvasGroup = null!;

    private float _massCheck = 100;
    private (PlanetObject? Planet, int Living, int Killed) _shownCounts;

    public void TogglePopulationVisibility() =>
        _populationCanvasGroup.Alpha = _populationCanvasGroup.Alpha == 1 ? 0 : 1;

    /// <summary>The figures are written anew on the next frame.</summary>
    private void RewriteReadouts() => _shownCounts = default;

    private void ShowMass()
    {
        float share = PlanetController.fullMass > 0 ? PlanetController.GetPlanetMass() / PlanetController.fullMass : 1;
        var giant = PlanetController.gasGiantStatic;
        if (giant.Exists())
            share *= giant.ShareOfFullSize;

        // The end of the world reads as nothing left, unless a swarm is there to go on counting.
        bool ended = PlanetController.apocalypse && !DysonSwarm.instance.Exists();
        float percent = ended ? 0 : MathF.Round(share * 1000) / 10;
        if (percent == _massCheck)
            return;
        _massCheck = percent;
        _activeMass.Text = ReadoutText.Mass(percent);
        _massBar.Fill = percent / 100;
    }

    private void ShowPopulation(PlanetObject planet)
    {
        var counts = (planet, PlanetController.popCount, PlanetController.killedPopCount);
        if (counts == _shownCounts)
            return;
        if (planet != _shownCounts.Planet)
            _planetName.Show(planet.jsonKey);
        _shownCounts = counts;
        _populationText.Text = Count(counts.popCount);
        _killedPopText.Text = Count(counts.killedPopCount);

        // The living planet's creatures are counted singly.
        string Count(int count) =>
            planet.planetType == PlanetObject.PlanetType.Living ? $"{count}" : ReadoutText.Population(count);
    }
}
