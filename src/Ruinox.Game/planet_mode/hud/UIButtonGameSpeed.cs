namespace Kestrane.PlanetRuinox;

/// <summary>Sets the game's speed, and is lit while that is in force. A second press goes back to normal.</summary>
public sealed class UIButtonGameSpeed : UIButton
{
    internal float speed = 1;
    internal Image icon = null!;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        GameController.Control.SetSpeed(speed);
    }

    protected override void OnUpdate() => MasterController.Control.Paint(btn.Face, icon, selected: Time.Scale == speed);
}
