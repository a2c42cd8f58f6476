namespace Kestrane.UI;

/// <summary>Makes the planet whole again.</summary>
public sealed class UIButtonResetPlanetRuinox : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        PlanetController.instance.ResetPlanet();
    }
}
