namespace Kestrane.SystemRuinox;

/// <summary>Takes up a tool or puts it away, and is lit for as long as that tool is in hand.</summary>
public sealed class UIButtonSystemSetInput : UIButton
{
    internal OrbitalInput.InputType inputType;
    internal Image icon = null!;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        OrbitalInput.controller.SetActiveInputType(inputType);
    }

    protected override void OnAfterFrame() =>
        MasterController.Control.Paint(Get<Image>(), icon, OrbitalInput.controller.ActiveInputType == inputType);
}
