namespace Kestrane.Planets;

/// <summary>Changes to one vertex's cloud: X and Z are its sway, Y the stamp of a fire ring's glow, W how much is gone.</summary>
public static class CloudChannels
{
    /// <summary>The furthest that steady winds carry a cloud.</summary>
    private const float SwayLimit = 0.2f;

    /// <summary>How far one blast or beam carries a cloud.</summary>
    public const float Gust = 0.025f;

    /// <summary>A repair wider than this brings the clouds back more slowly.</summary>
    private const float FullRegrowthRange = 11;

    extension(ref Vector4 cloud)
    {
        public void Thin(float amount) => cloud.W = Scalar.Clamp01(cloud.W + amount);

        /// <summary>Clears the cloud fully at distance 0, and not at all from <paramref name="range"/> on.</summary>
        public void ThinWithin(float range, float distance)
        {
            if (distance < range)
                cloud.Thin(1 - distance / range);
        }

        public void Blow(Vector2 push, float limit)
        {
            cloud.X = Math.Clamp(cloud.X - push.X, -limit, limit);
            cloud.Z = Math.Clamp(cloud.Z - push.Y, -limit, limit);
        }

        /// <summary>One frame of a steady wind.</summary>
        public void Drift(Vector2 perSecond) => cloud.Blow(perSecond * Time.Delta, SwayLimit);

        public void Glow(float stamp) => cloud.Y = float.MaxNative(cloud.Y, stamp);

        /// <summary>One frame of a repair: the cloud drifts home and grows back at the given rate.</summary>
        public void Regrow(float repairRange, float perSecond)
        {
            cloud.X = Scalar.Mix(cloud.X, 0, Time.Delta);
            cloud.Z = Scalar.Mix(cloud.Z, 0, Time.Delta);
            cloud.Thin(-perSecond * Time.Delta / Math.Max(repairRange - FullRegrowthRange, 1));
        }
    }
}
