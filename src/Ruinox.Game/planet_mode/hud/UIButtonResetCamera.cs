namespace Kestrane.PlanetRuinox;

/// <summary>The way out of a view that a weapon has taken over.</summary>
public sealed class UIButtonResetCamera : UIButton
{
    /// <summary>For the weapon to hear that the player is leaving.</summary>
    public static new event UIButtonPressedHandler? onUIButtonPressedE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        onUIButtonPressedE?.Invoke();
        UIPlanet.instance.LeaveWeaponView();
    }
}
