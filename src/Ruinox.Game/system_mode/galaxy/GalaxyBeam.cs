namespace Kestrane.GalaxyRuinox;

/// <summary>Draws and sounds the beam weapon. The burning is done by the star field's kernel.</summary>
public sealed class GalaxyBeam : Component
{
    private const float FullWidth = 2;
    private const float WidthPerSecond = 8;
    private const float VolumePerSecond = 5;

    private static readonly Vector3 MuzzleFromCamera = new(0, -1, -1);

    internal LineRenderer lineRenderer = null!;
    internal AudioSource audioSource = null!;

    /// <summary>The glare where the beam lands, which grows and shrinks with it.</summary>
    internal Transform flare = null!;

    private float width;

    protected override void OnAfterFrame()
    {
        var aim = Galaxy.SelectedWeapon == Galaxy.WeaponType.Beam ? Galaxy.HeldPoint() : null;
        float goal = aim.HasValue ? 1 : 0;
        width = Scalar.MoveTowards(width, goal, WidthPerSecond * Time.RealDelta);
        audioSource.Volume = Scalar.MoveTowards(audioSource.Volume, goal, VolumePerSecond * Time.RealDelta);
        if (audioSource.Volume == 0)
            audioSource.Stop();
        else if (!audioSource.IsPlaying)
            audioSource.Play();

        flare.Position = aim ?? flare.Position;
        flare.LocalScale = new(width);
        flare.Object.Active = lineRenderer.Enabled = width > 0;
        lineRenderer.StartWidth = lineRenderer.EndWidth = FullWidth * width;
        lineRenderer.SetPoints([Camera.Main!.Transform.Position + MuzzleFromCamera, flare.Position]);
    }
}
