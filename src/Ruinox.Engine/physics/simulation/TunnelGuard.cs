using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrane.Engine.Physics;

/// <summary>
/// Sweeps each fast body along the path the solver gave it, and leaves it just inside the first thing in the way with
/// its velocity untouched. The next step then finds an ordinary contact, at the right place and the full speed.
/// </summary>
internal sealed class TunnelGuard(ColliderSpace space)
{
    /// <summary>How far a collider may sink into something unchecked, as a fraction of its thickness.</summary>
    private const float SafeDepth = 0.5f;

    /// <summary>How far in a stopped collider is left, as a fraction of its thickness.</summary>
    private const float Bite = 0.05f;

    private const float LeastBite = 0.002f;

    /// <summary>The bite must also outlast rounding, which grows with the distance from the origin.</summary>
    private const float Rounding = 5e-7f;

    private readonly List<Proxy> _fast = [];

    /// <summary>Call while the colliders still stand where the step began.</summary>
    public void HoldBack(List<Motion> bodies)
    {
        _fast.Clear();
        foreach (Motion body in bodies)
        foreach (Proxy part in body.Parts)
        {
            if (
                !part.IsPlaced
                || part.Collider.IsTrigger
                || body.Travel.Length() <= part.Thickness * SafeDepth
                || part.Collider.IsDoomed
            )
                continue;
            _fast.Add(part);
            space.MakeRoom(part, part.Bounds.Swept(body.Travel));
        }

        foreach (Proxy part in _fast)
        foreach (Proxy other in space.Near(part.Bounds.Swept(part.Body!.Travel)))
            if (!other.Collider.IsTrigger && part.Meets(other))
                StopAt(part, other);
    }

    private static void StopAt(Proxy part, Proxy obstacle)
    {
        // Of two bodies the faster gives way, so that a bullet does not drag its target about.
        Vector3 obstacleTravel = obstacle.Body?.Travel ?? default;
        Vector3 travel = part.Body!.Travel - obstacleTravel;
        if (obstacleTravel.Length() > MathF.Max(part.Body.Travel.Length(), obstacle.Thickness * SafeDepth))
            return;
        if (!part.Bounds.Swept(travel).Overlaps(obstacle.Bounds))
            return;

        float fraction = part.IsTerrainTo(obstacle)
            ? Allowed(obstacle, part, -travel, part.Thickness)
            : MathF.Min(Allowed(part, obstacle, travel, part.Thickness), AllowedForCentre(part, obstacle, travel));
        if (fraction < 1)
            part.Body.HoldBack(travel * (1 - fraction));
    }

    /// <summary>The fraction of its travel that the mover can make.</summary>
    private static float Allowed(Proxy mover, Proxy obstacle, Vector3 travel, float thickness)
    {
        Convex solid = mover.Solid;

        float bite = MathF.Max(thickness * Bite, LeastBite) + solid.Centre.Length() * Rounding;
        var path = new Path(solid, travel, MathF.Max(thickness * SafeDepth, bite), bite);
        if (!obstacle.IsConcave)
            return path.Against(obstacle.Solid);

        float fraction = 1;
        foreach (Triangle triangle in obstacle.Surface.Near(mover.Bounds.Swept(travel)))
            fraction = MathF.Min(fraction, path.Against(triangle));
        return fraction;
    }

    /// <summary>
    /// A sweep passes over what it starts out touching, and a body that clipped a corner may be set spinning and
    /// hardly slowed. Whatever happens, its centre stays outside.
    /// </summary>
    private static float AllowedForCentre(Proxy mover, Proxy obstacle, Vector3 travel)
    {
        float length = travel.Length();
        float margin = mover.Thickness * SafeDepth;
        return
            length > margin
            && obstacle.Cast(
                new Ray(mover.Solid.Centre, travel),
                0,
                length + margin,
                backFaces: false,
                out SurfaceHit hit
            )
            ? MathF.Max(hit.Distance - margin, 0) / length
            : 1;
    }

    private readonly struct Path(Convex solid, Vector3 travel, float safeDepth, float bite)
    {
        public float Against(in Convex obstacle)
        {
            if (!solid.IsSphere || obstacle.Hull is not null)
                return Sweep(obstacle, obstacle.Centre - solid.Centre);
            float length = travel.Length();
            return obstacle.Cast(new Ray(solid.Centre, travel), solid.Radius, length, out SurfaceHit hit)
                ? Judge(hit.Distance / length, hit.Normal)
                : 1;
        }

        public float Against(in Triangle triangle)
        {
            var near = new Triangle(triangle.A - solid.Centre, triangle.B - solid.Centre, triangle.C - solid.Centre);
            if (!solid.IsSphere)
                return Sweep(near, Vector3.Zero);
            float length = travel.Length();
            if (!near.SphereCast(Vector3.Zero, travel / length, solid.Radius, length, out float distance))
                return 1;
            Vector3 centre = travel * (distance / length);
            return Judge(distance / length, (centre - near.ClosestPoint(centre)).Normalised);
        }

        private float Sweep<T>(in T obstacle, Vector3 offset)
            where T : ISupportMappable =>
            NarrowPhase.Sweep(
                solid,
                obstacle,
                JQuaternion.Identity,
                offset,
                -travel,
                out _,
                out _,
                out JVector normal,
                out float fraction
            )
            && fraction < 1
                ? Judge(fraction, -(Vector3)normal)
                : 1;

        /// <summary>A graze is left to the ordinary contacts, or a fast slide would catch on every triangle.</summary>
        private float Judge(float fraction, Vector3 normal)
        {
            float closing = -Vector3.Dot(travel, normal);
            return closing * (1 - fraction) > safeDepth ? fraction + bite / closing : 1;
        }
    }
}
