/*
 * Changes the range and intensity of the generator that the camera follows, and shows both in
 * labels. Each step or reset alters Subject first and then calls SetOpeningState, because the
 * labels hold plain text that has to be rewritten after a change.
 */
using System.Globalization;

namespace Kestrane.SystemRuinox;

/// <summary>Edits the generator that the camera follows.</summary>
public sealed class UIGravityWaveGeneratorCustomisation : UISubjectPanel<GravityWaveGenerator>
{
    private const float MIN_RANGE = 1;
    private const float MAX_RANGE = 2000;
    private const float MIN_INTENSITY = 0.01f;
    private const float MAX_INTENSITY = 1000;
    private const float _rangeIncrementStep = 100;
    private const float _intensityIncrementStep = 0.01f;

    /// <summary>The intensity's step grows by this many times for each second that its button is held.</summary>
    private const float _intensityMultiplier = 300;

    internal Label _rangeInput = null!;
    internal Label _intensityInput = null!;

    /// <summary>
    /// Null when the camera follows nothing, or follows something without a generator.
    /// </summary>
    public static GravityWaveGenerator? Followed =>
        OrbitalCamera.instance.followTarget is var target && target.Exists()
            ? target.Find<GravityWaveGenerator>()
            : null;

    protected override GravityWaveGenerator? Wanted => Followed;

    /// <param name="direction">1 or -1.</param>
    public void StepRange(int direction)
    {
        // Clamping shifts later steps: down from 100 gives 1, not 0, and up again gives 101.
        Subject.Range = Scalar.Clamp(Subject.Range + direction * _rangeIncrementStep, MIN_RANGE, MAX_RANGE);
        SetOpeningState();
    }

    public void StepIntensity(int direction, float secondsHeld)
    {
        // A click passes 0 seconds and steps by 0.01; half a second of holding gives 150 times
        // that, 1.5. Rounding to two decimals keeps the stored value in line with the label's.
        float step = _intensityIncrementStep * MathF.Max(secondsHeld * _intensityMultiplier, 1);
        Subject.Intensity = Scalar.Clamp(
            MathF.Round(Subject.Intensity + direction * step, 2),
            MIN_INTENSITY,
            MAX_INTENSITY
        );
        SetOpeningState();
    }

    public void ResetGravityWaveGenerator()
    {
        Subject.ResetModification();
        SetOpeningState();
    }

    public void DestroySelectedGravityWaveGenerator() => Subject.Break();

    protected override void SetOpeningState()
    {
        _rangeInput.Text = Subject.Range.ToString("0", CultureInfo.InvariantCulture);
        _intensityInput.Text = Subject.Intensity.ToString("N2", CultureInfo.InvariantCulture);
    }
}
