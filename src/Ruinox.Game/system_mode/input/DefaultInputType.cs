namespace Kestrane.SystemRuinox.InputType;

/// <summary>No tool: a drag pans, and a tap opens a body or a generator for editing. It also frees a static body.</summary>
public sealed class DefaultInputType : InputTypeBase
{
    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Default;

    public override void OnPressRelease()
    {
        if (TryFindSelectedBody(out var body))
        {
            body._staticBody = false;
            if (!Hub.BodyOpenedForEditing && Touchscreen.Touches.Length <= 1)
                UISolar.OpenBodyForEditing(body);
        }
        else if (
            HasSelectedObject
            && _selectedObject!.TryFind<GravityWaveGenerator>(out var generator)
            && OrbitalCamera.instance.followTarget != generator.Transform
        )
            OpenGenerator(generator);
        base.OnPressRelease();
    }

    /// <summary>Its panel follows the camera, which leaves whatever body it was showing.</summary>
    private static void OpenGenerator(GravityWaveGenerator generator)
    {
        if (SystemController.controller.selectedBody.Exists())
            UISolar.solar.OnButtonEditCancel();
        OrbitalCamera.instance.SetFollowTarget(generator.Transform, follow: true);
    }
}
