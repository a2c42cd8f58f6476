/*
 * Hands a star that enters its trigger to the StarDrain beside it, anchored where the star is
 * then.
 */
namespace Kestrane.SystemRuinox;

/// <summary>Drains each star that comes near.</summary>
public sealed class BlackHoleOrbital : Component
{
    public const string Tag = "BlackHole";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.TryFind<StarOrbital>(out var star))
            Get<StarDrain>().Begin(star, star.Transform.Position);
    }
}
