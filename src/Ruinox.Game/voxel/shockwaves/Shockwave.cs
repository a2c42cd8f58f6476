/*
 * Rings live as value structs in one list: NewShockwave appends, and StepRings burns with each,
 * drops the finished ones and grows the rest. ApplyShockwave is the replaceable step, so a
 * subclass changes how the surface burns while ring life stays here. The ice summed by one plain
 * pass decides whether NewShockwave takes another ring.
 */
using System.Runtime.InteropServices;

namespace Kestrane.Voxels;

/// <summary>Keeps a planet's rings of fire, and burns the surface under them in the plain form.</summary>
public class Shockwave(Earth earth, MeshBase planetMesh) : IShockwave
{
    private const float EndMargin = 0.5f;

    /// <summary>Rings wait until the game has run for this many seconds.</summary>
    private const float FirstStepTime = 0.1f;

    private readonly List<ShockwaveRing> _rings = new(Earth.ShockwaveArrayLength);

    /// <summary>The ice on unburnt land, summed over the rings of the last plain pass.</summary>
    private float _deadVerts;

    public bool isDeadVertsMoreThanEarthVertsLength => _deadVerts >= Shell.VertexCount;

    protected Earth Shell { get; } = earth;
    protected MeshBase Body { get; } = planetMesh;

    public void NewShockwave(
        float damageSpeed,
        float damageRange,
        Vector3 impactPos,
        float shockwaveEffectSize,
        float shockwaveSpeed
    )
    {
        if (isDeadVertsMoreThanEarthVertsLength)
            return;

        // The margin also keeps EndRadius, the divisor in Strength, above 0 when damageRange is 0.
        _rings.Add(new(impactPos, damageSpeed, damageRange + EndMargin, shockwaveEffectSize, shockwaveSpeed));
        Shell.atmosphere.DamageAtmosphere(impactPos, damageRange, intensity: 1);
    }

    public void StepRings()
    {
        if (_rings.Count == 0 || Time.Now < FirstStepTime)
            return;

        // Burning precedes removal, and removal precedes growth, so a ring gets one pass beyond
        // its end. With EndRadius 10.5 and growth of 2 a frame, a ring at 10 survives, burns once
        // more at 12, then goes.
        ApplyShockwave(_rings);
        _rings.RemoveAll(static ring => ring.Radius > ring.EndRadius);
        // The span yields references into the list, so the assignment replaces the stored struct;
        // the list must not change size during the loop.
        foreach (ref var ring in CollectionsMarshal.AsSpan(_rings))
            ring = ring with { Radius = ring.Radius + ring.Speed * Time.Delta };
    }

    protected virtual void ApplyShockwave(List<ShockwaveRing> rings)
    {
        _deadVerts = 0;
        foreach (var ring in rings)
            Burn(ring);

        if (Shell.cloudState)
            Shell.clouds.UpdateColours();
        Shell.UseVertColours();
    }

    private void Burn(ShockwaveRing ring)
    {
        var (clouds, lifeless) = (Shell.clouds, Body.IsTooSmallForLife);
        var hit = new SurfaceHit(ring.Centre, ring.Radius, Shell.minRange, Amount: 1, Amplitude: 1);
        if (Shell.cloudState)
            clouds.SetImpactPoint(ring.Centre);

        for (var vertex = 0; vertex < Shell.VertexCount; vertex++)
        {
            ref var land = ref Shell.vertColours[vertex];
            // A skipped vertex gets no glow or cloud work either, and its ice stays out of the
            // sum.
            if (hit.IsWastedOn(land))
                continue;

            var distance = Vector3.Distance(Shell.vertsWorldPos[vertex], ring.Centre);
            Shell.UpdateVerts(hit, vertex, distance);
            clouds.cloudColours[vertex].Glow(ring.GlowAt(distance));
            if (Shell.cloudState)
                clouds.UpdateVertsShockwave(ring, vertex, distance);
            if (lifeless)
                land.People = 0;
            // Read after UpdateVerts, so the sum holds the ice as this hit left it.
            _deadVerts += land.Ice;
        }
    }
}
