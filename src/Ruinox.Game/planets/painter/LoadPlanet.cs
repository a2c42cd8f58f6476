namespace Kestrane.PlanetRuinox;

/// <summary>Takes the player from whatever planet is on show to the one that they paint.</summary>
public sealed class LoadPlanet : UIButton
{
    internal PlanetObject _paintPlanet = null!;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        PlanetController.instance.StartSetPlanet(_paintPlanet, MatchEndReason.Switched_Planets);
    }
}
