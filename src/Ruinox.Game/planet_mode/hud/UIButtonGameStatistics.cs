namespace Kestrane.PlanetRuinox;

/// <summary>Shows or hides the counts of the living and the killed.</summary>
public sealed class UIButtonGameStatistics : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIPlanet.instance.TogglePopulationVisibility();
    }
}
