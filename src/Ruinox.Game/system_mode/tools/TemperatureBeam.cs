namespace Kestrane.SystemRuinox;

/// <summary>Draws the heat or freeze ray, from its own place beside the camera to the point that it hits.</summary>
public sealed class TemperatureBeam : Component
{
    private const string SizeValue = "_BeamSize";
    private const float FullSize = 1.5f;

    /// <summary>Of its size, per real second.</summary>
    private const float Growth = 6;
    private const float Decay = 12;

    internal Look heat = null!;
    internal Look freeze = null!;

    private Look? _firing;
    private float _size;

    private LineRenderer lineRenderer => Get<LineRenderer>();
    private AudioSource audioSource => Get<AudioSource>();

    /// <param name="temp">Above 0 it heats.</param>
    public void FireBeam(Vector3 hitPos, int temp)
    {
        _firing = temp > 0 ? heat : freeze;
        (lineRenderer.Enabled, lineRenderer.Material) = (true, _firing.Beam);
        lineRenderer.Points[1] = hitPos;

        // The same size on the screen, whether it hits a moon close by or a distant star.
        var impact = _firing.Impact;
        (impact.Transform.Position, impact.Transform.LocalScale) = (
            hitPos,
            new(Vector3.Distance(Transform.Position, hitPos))
        );
        impact.Play();

        if (audioSource.IsPlaying)
            return;
        audioSource.Clip = _firing.Sound;
        audioSource.Play();
    }

    public void StopBeam()
    {
        (_firing, lineRenderer.Enabled) = (null, false);
        audioSource.Stop();
    }

    protected override void OnAfterFrame()
    {
        lineRenderer.Points[0] = Transform.Position;
        _size = Scalar.Clamp(_size + (_firing is null ? -Decay : Growth) * Time.RealDelta, 0, FullSize);
        _firing?.Beam.Set(SizeValue, _size);
    }

    /// <param name="Impact">Sized for a hit one unit away.</param>
    internal sealed record Look(Material Beam, ParticleSystem Impact, AudioClip Sound);
}
