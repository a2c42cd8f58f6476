namespace Kestrane.Content;

/// <summary>The list from which the planet menu shows populations without building any planet.</summary>
internal sealed class PopulationList : IAssetSource
{
    public void Register() =>
        AssetLibrary.Register(
            $"{StartPlanetSaveManager.Folder}/{StartPlanetSaveManager.TotalsName}",
            () =>
            {
                var painted = StartValueFiles.PaintedTotals();
                return CachePlanetTotalPopulation.Format(
                    PlanetEntry.All.Select(planet =>
                        (planet.Name, painted.GetValueOrDefault(planet.Name, planet.Population))
                    )
                );
            }
        );
}
