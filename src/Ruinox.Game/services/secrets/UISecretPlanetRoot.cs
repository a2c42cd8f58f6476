namespace Kestrane.Progression;

/// <summary>A menu button on the way to secret planets. It glows while any of them waits to be opened.</summary>
public sealed class UISecretPlanetRoot : Component
{
    internal Image image = null!;

    private readonly HashSet<string> secretPlanetNames = [];

    public void AddSecretPlanetToHighlight(string planetName)
    {
        secretPlanetNames.Add(planetName);
        HighlightImage(true);
    }

    public void RemoveSecretPlanetToHighlight(string planetName)
    {
        secretPlanetNames.Remove(planetName);
        HighlightImage(secretPlanetNames.Count > 0);
    }

    public void HighlightImage(bool doHighlightMaterial) => UIGlow.Set(image, this, doHighlightMaterial);
}
