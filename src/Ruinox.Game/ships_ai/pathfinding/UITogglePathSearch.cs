namespace Kestrane.AI;

/// <summary>While it is on, the walker's routes are found by jump points rather than by A*.</summary>
public sealed class UITogglePathSearch : UIToggle
{
    internal PathfindingShowcase showcase = null!;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        showcase.UseJumpPoints(isOn);
    }
}
