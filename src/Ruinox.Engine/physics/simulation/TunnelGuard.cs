using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Kestrane.Engine.Jobs;

namespace Kestrane.Engine.Physics;

/// <summary>
/// Sweeps each fast body along the path the solver gave it, and leaves it just inside the first thing in the way with
/// its velocity untouched. The next step then finds an ordinary contact, at the right place and the full speed.
/// </summary>
/// <remarks>
/// A part whose path meets only things that stand still during the guard, on a body with no other fast part, is swept
/// on whichever core is free; what the sweep takes off its travel is given back in the parts' order. The others, whose
/// travel the guard itself may change, are swept in turn as ever, so the result is the same however the work is shared.
/// </remarks>
internal sealed class TunnelGuard(ColliderSpace space)
{
    /// <summary>How far a collider may sink into something unchecked, as a fraction of its thickness.</summary>
    private const float SafeDepth = 0.5f;

    /// <summary>How far in a stopped collider is left, as a fraction of its thickness.</summary>
    private const float Bite = 0.05f;

    private const float LeastBite = 0.002f;

    /// <summary>The bite must also outlast rounding, which grows with the distance from the origin.</summary>
    private const float Rounding = 5e-7f;

    /// <summary>Parts that a core takes at a time: a search and a few sweeps each.</summary>
    private const int PartsPerBatch = 16;

    /// <summary>A part that meets more things than this in one step is swept in its turn.</summary>
    private const int MostOvershoots = 4;

    /// <summary>Each core's room to search in.</summary>
    [ThreadStatic]
    private static List<Proxy>? _found;

    private readonly List<Proxy> _fast = [];
    private readonly List<Proxy> _obstacles = [];
    private Plan[] _plans = [];

    /// <summary>Call while the colliders still stand where the step began.</summary>
    public void HoldBack(List<Motion> bodies)
    {
        _fast.Clear();
        foreach (Motion body in bodies)
            body.GuardedParts = 0;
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
            body.GuardedParts++;
            space.MakeRoom(part, part.Bounds.Swept(body.Travel));
        }

        if (_plans.Length < _fast.Count)
            Array.Resize(ref _plans, Math.Max(_fast.Count, _plans.Length * 2));

        space.Refresh();
        ParallelFor.Run(new Sweep(this), _fast.Count, PartsPerBatch);

        for (int i = 0; i < _fast.Count; i++)
        {
            Proxy part = _fast[i];
            ref readonly Plan plan = ref _plans[i];
            if (plan.IsSwept)
            {
                foreach (Vector3 overshoot in plan.Overshoots)
                    part.Body!.HoldBack(overshoot);
                continue;
            }

            foreach (Proxy obstacle in Obstacles(part, _obstacles))
                if (Overshoot(part, part.Body!.Travel, obstacle, out Vector3 overshoot))
                    part.Body.HoldBack(overshoot);
        }

        // Nothing is kept from one step to the next, which would keep destroyed objects alive.
        _obstacles.Clear();
        _fast.Clear();
    }

    /// <summary>Sweeps the part now if nothing else the guard does can change the outcome.</summary>
    private void Prepare(int index)
    {
        Proxy part = _fast[index];
        ref Plan plan = ref _plans[index];
        plan = default;

        // Its other fast parts would change its travel before its turn, and a fast obstacle its own.
        Motion body = part.Body!;
        if (body.GuardedParts > 1)
            return;
        List<Proxy> obstacles = Obstacles(part, _found ??= []);
        bool alone = true;
        foreach (Proxy obstacle in obstacles)
            alone &= obstacle.Body is not { GuardedParts: > 0 };

        Vector3 travel = body.Travel;
        for (int i = 0; alone && i < obstacles.Count; i++)
            if (Overshoot(part, travel, obstacles[i], out Vector3 overshoot))
            {
                alone = plan.Add(overshoot);
                travel -= overshoot;
            }
        plan.IsSwept = alone;
        obstacles.Clear();
    }

    /// <summary>What the part's path meets, in the order the search finds it.</summary>
    private List<Proxy> Obstacles(Proxy part, List<Proxy> found)
    {
        space.Near(part.Bounds.Swept(part.Body!.Travel), found);
        int kept = 0;
        for (int i = 0; i < found.Count; i++)
            if (found[i] is var other && !other.Collider.IsTrigger && part.Meets(other))
                found[kept++] = other;
        found.RemoveRange(kept, found.Count - kept);
        return found;
    }

    /// <summary>How much of its travel the part must give back so as not to pass through the obstacle.</summary>
    private static bool Overshoot(Proxy part, Vector3 partTravel, Proxy obstacle, out Vector3 overshoot)
    {
        overshoot = default;

        // Of two bodies the faster gives way, so that a bullet does not drag its target about.
        Vector3 obstacleTravel = obstacle.Body?.Travel ?? default;
        Vector3 travel = partTravel - obstacleTravel;
        if (obstacleTravel.Length() > MathF.Max(partTravel.Length(), obstacle.Thickness * SafeDepth))
            return false;
        if (!part.Bounds.Swept(travel).Overlaps(obstacle.Bounds))
            return false;

        float fraction = part.IsTerrainTo(obstacle)
            ? Allowed(obstacle, part, -travel, part.Thickness)
            : MathF.Min(Allowed(part, obstacle, travel, part.Thickness), AllowedForCentre(part, obstacle, travel));
        if (!(fraction < 1))
            return false;
        overshoot = travel * (1 - fraction);
        return true;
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

    private readonly struct Sweep(TunnelGuard guard) : IJob
    {
        public void Execute(int index) => guard.Prepare(index);
    }

    [InlineArray(MostOvershoots)]
    private struct Overshoots
    {
        private Vector3 _first;
    }

    /// <summary>What the guard worked out for one part ahead of its turn.</summary>
    private struct Plan
    {
        private Overshoots _overshoots;
        private int _count;

        /// <summary>Whether <see cref="Overshoots"/> holds all that it gives back, one obstacle after another.</summary>
        public bool IsSwept { get; set; }

        [UnscopedRef]
        public readonly ReadOnlySpan<Vector3> Overshoots => ((ReadOnlySpan<Vector3>)_overshoots)[.._count];

        /// <returns>False when there is no more room, and the part must be swept in its turn.</returns>
        public bool Add(Vector3 overshoot)
        {
            if (_count == MostOvershoots)
                return false;
            _overshoots[_count++] = overshoot;
            return true;
        }
    }
}
