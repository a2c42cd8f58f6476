namespace Kestrane.SystemRuinox;

/// <summary>Sets the game's speed, and is lit for as long as the game runs at it.</summary>
public sealed class UIButtonSystemSpeed : UIButton
{
    internal float speed;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        OrbitalGameController.instance.SetSpeed(speed);
    }

    protected override void OnAfterFrame() => MasterController.Control.Paint(Get<Image>(), null, Time.Scale == speed);
}
