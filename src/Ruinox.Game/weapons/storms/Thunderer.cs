/*
 * Holds the steps shared by lightning weapons: a subclass finds ground with Seek, harms what was
 * hit with Strike and draws the line with ShowBolt. OnUpdate fades that line and runs down the
 * life, so an override of it must call the base. One line renderer serves every bolt, so a new
 * bolt replaces the last.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A weapon that throws bolts of lightning, one at a time, until its life runs out.</summary>
public abstract class Thunderer : WeaponBase
{
    private const float Jitter = 0.3f;
    private const float FadeRate = 5;
    private const float Reach = 1000;

    internal AudioClip[] _shockSound = [];
    internal LineRenderer _lineRenderer = null!;

    /// <summary>The game seconds that it has left.</summary>
    internal float _aliveTime;

    protected static bool Seek(Vector3 origin, Vector3 direction, out RayHit hit) =>
        PhysicsWorld.Raycast(
            origin,
            direction.Normalised,
            out hit,
            Reach,
            GameController.Control._bodyMaskSurface,
            QueryOptions.IgnoreTriggers
        );

    protected override void OnUpdate()
    {
        // ShowBolt sets the width to 1 and this takes off 5 a second, so a bolt has thinned to
        // nothing after 0.2 seconds.
        _lineRenderer.SetWidth(MathF.Max(_lineRenderer.StartWidth - FadeRate * Time.Delta, 0));
        if ((_aliveTime -= Time.Delta) <= 0)
            RemoveGameObject();
    }

    protected void Strike(in RayHit hit)
    {
        var shield = hit.Collider.Find<Shield>();
        if (shield.Exists())
            shield.ShieldImpact(hit.Point, damageRange);
        DamageArea(hit.Point, damageIntensity, damageRange, shockwave: false);
    }

    protected void ShowBolt(Vector3 origin, Vector3 end)
    {
        Lightning.Trace(_lineRenderer, origin, end, Jitter);
        _lineRenderer.SetWidth(1);
        CreateEffect(_impactEffect, end, Quaternion.Facing(PlanetController.planetCentre - end));
        Play3dSound(Rng.Shared.Pick(_shockSound), end);
    }
}
