namespace Kestrane.PlanetRuinox;

/// <summary>The way out of a view that a weapon has taken over.</summary>
public sealed class UIButtonResetCamera : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIPlanet.instance.LeaveWeaponView();
    }
}
