namespace Kestrane.UI;

/// <summary>Slides a panel in and out, and turns its arrow to point the way that the panel will go next.</summary>
public sealed class UIToggleMoveTransform : UIToggle
{
    internal TweenMoveUIRect tween = null!;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        tween.TriggerTransition(isOn);
        float hiddenAngle = tween.direction == TweenMoveUIRect.Direction.Vertical ? 0 : -90;
        icon?.Transform.Rotation = Quaternion.Euler(0, 0, hiddenAngle + (isOn ? 180 : 0));
    }
}
