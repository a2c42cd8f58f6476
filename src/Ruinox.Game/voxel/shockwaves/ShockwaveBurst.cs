/*
 * Replaces the plain pass with a job that turns the loops inside out: each Execute call takes one
 * vertex through all the rings. A call writes only its own vertex's land and cloud entries, so no
 * vertex depends on another. Colours are refreshed once, after the run. The inherited StepRings
 * still ages and removes the rings, even for bodies this pass skips.
 */
using System.Runtime.InteropServices;

namespace Kestrane.Voxels;

/// <summary>Rings of fire in the job form. They burn the surface of job-form rocky bodies only, and not of flesh.</summary>
public sealed class ShockwaveBurst(Earth earth, MeshBase planetMesh) : Shockwave(earth, planetMesh)
{
    protected override void ApplyShockwave(List<ShockwaveRing> rings)
    {
        // "not" binds tighter than "or": this leaves for anything but a PlanetMeshBurst, and also
        // for a PlanetLivingMeshBurst.
        if (Body is not PlanetMeshBurst or PlanetLivingMeshBurst)
            return;

        var job = new ShockwaveDamageJob(Shell, rings, Shell.worldGenerator.Spared, Body.IsTooSmallForLife);
        // More rings mean more work per vertex, so batches shrink: 64 vertices over 3 rings would
        // give 22. StepRings returns early on an empty list, which keeps the divisor above 0.
        WorkForm.Job.Run(job, Shell.VertexCount, batch: 1 + WorkForms.VerticesPerBatch / rings.Count);
        Shell.clouds.UpdateColours();
        Shell.UseVertColours();
    }

    /// <summary>Every ring's work on one vertex of the shell and its cloud.</summary>
    private readonly struct ShockwaveDamageJob(
        Earth shell,
        List<ShockwaveRing> rings,
        ProtectiveBox spared,
        bool lifeless
    ) : IJob
    {
        private const float MeltShare = 0.5f;
        private const float ClearingPerSecond = 8;

        public void Execute(int vertex)
        {
            ref var land = ref shell.vertColours[vertex];
            // Tested once, before the rings, so land that burns out midway still meets the
            // remaining ones.
            if (land.Burn >= 1)
                return;

            ref var cloud = ref shell.clouds.cloudColours[vertex];
            var position = shell.vertsWorldPos[vertex];
            // Sparing covers the land only; the cloud above still glows, thins and drifts.
            var isSpared = spared.ShieldsSurfaceAt(position);
            foreach (ref readonly var ring in CollectionsMarshal.AsSpan(rings))
            {
                var distance = Vector3.Distance(position, ring.Centre);
                // At radius 10, distance 4 gives a falloff of 0.6. From 10 to 15 it is 0, which
                // adds no burn but still runs the deadly-burn check. A radius of 0 fails the range
                // test, so nothing is divided by it.
                if (!isSpared && distance > 0 && distance < ring.Radius * ShockwaveRing.WindReach)
                    Burn(ref land, Math.Max(1 - distance / ring.Radius, 0));

                cloud.Glow(ring.GlowAt(distance));
                cloud.Thin(
                    Scalar.Clamp01(ring.Strength * (1 - distance / ring.Front) * ClearingPerSecond * Time.Delta)
                );
                var windRange = ring.Front * ShockwaveRing.WindReach;
                if (cloud.W < 1 && distance < windRange)
                {
                    // The job form takes the unit direction as a point in the marker's space, where it stands.
                    var away = shell.clouds.Impact.ToLocal((position - ring.Centre).Normalised);
                    cloud.Drift(away * (ring.Strength * (1 - distance / windRange) * Clouds.RingWind));
                }
            }
            if (lifeless)
                land.People = 0;
        }

        private static void Burn(ref Colour land, float falloff)
        {
            land.Ice -= falloff * MeltShare;
            // Burn keeps the strongest falloff while ice loss adds up: falloffs of 0.6 then 0.4
            // leave unburnt land at 0.6 but take 0.5 of ice.
            land.Burn = Math.Max(land.Burn, falloff);
            if (land.Burn > SurfaceHit.DeadlyBurn)
                land.People = 0;
        }
    }
}
