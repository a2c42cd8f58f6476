namespace Kestrane.SystemRuinox;

/// <summary>The beam's settings, on show for as long as the beam is in hand.</summary>
public sealed class SystemBeamCustomisation : Component
{
    private const float intensityModifier = 0.5f;
    private const float minIntensity = 0.5f;
    private const float maxIntensity = 10;

    internal Label intensityText = null!;

    private static OrbitalInput orbitalInput => OrbitalInput.controller;

    public void SetHeating(bool heating) => orbitalInput.BeamTemperature = heating ? 1 : -1;

    /// <param name="modifier">Steps up, or down when negative.</param>
    public void OnButtonPressSetBeamIntensity(int modifier)
    {
        orbitalInput.BeamIntensity = Scalar.Clamp(
            orbitalInput.BeamIntensity + modifier * intensityModifier,
            minIntensity,
            maxIntensity
        );
        intensityText.Text = $"{orbitalInput.BeamIntensity}";
    }

    protected override void OnStart() => OnButtonPressSetBeamIntensity(0);

    protected override void OnAfterFrame() =>
        MasterController.SetCanvas(Get<UiGroup>(), orbitalInput.IsBeamInputActive());
}
