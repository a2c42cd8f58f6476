namespace Kestrane.SystemRuinox.InputType;

/// <summary>No tool: a drag pans, and a tap on a body frees it and opens it for editing.</summary>
public sealed class DefaultInputType : InputTypeBase
{
    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Default;

    public override void OnPressRelease()
    {
        if (SelectedBody is { } body)
        {
            body._staticBody = false;
            if (!Hub.BodyOpenedForEditing && Touchscreen.Touches.Length <= 1)
                UISolar.OpenBodyForEditing(body);
        }
        base.OnPressRelease();
    }
}
