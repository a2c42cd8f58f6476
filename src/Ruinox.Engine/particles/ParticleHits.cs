/*
 * Queues the hits that moving particles record, then hands them out in one pass after every system
 * has stepped. Record fills two parallel lists, and Deliver sorts them together so that hits with
 * the same source and struck object lie side by side. Each such run goes through Tell to the
 * running components of the objects concerned, and both lists are then emptied for the next frame.
 */
using System.Runtime.InteropServices;

namespace Kestrane.Engine.Particles;

/// <summary>Gathers a frame's particle hits and tells both sides, once for each system and object struck.</summary>
internal static class ParticleHits
{
    private static readonly List<ParticleHit> Hits = [];
    private static readonly List<Meeting> Meetings = [];

    public static void Record(ParticleSystem source, in ParticleHit hit)
    {
        // Must come before the hit is added, so that Hits.Count is the index that hit will take.
        Meetings.Add(new(source, hit.Collider.Object, Hits.Count));
        Hits.Add(hit);
    }

    public static void Deliver()
    {
        var meetings = CollectionsMarshal.AsSpan(Meetings);
        var hits = CollectionsMarshal.AsSpan(Hits);
        // Reorders the hits by their meetings' keys, keeping both spans in step.
        meetings.Sort(hits);
        // Runs are half-open: hits on A, A, B give 0..2, then 2..3.
        for (int first = 0, end = 0; first < hits.Length; first = end)
        {
            var (source, struck, _) = meetings[first];
            while (end < hits.Length && meetings[end].Source == source && meetings[end].Struck == struck)
                end++;
            var body = hits[first].Collider.Body;
            Tell(source.Object, source, struck, hits[first..end]);
            Tell(struck, source, null, hits[first..end]);
            // A body on another object, such as a parent of the collider's, is told as well, once
            // for each of its objects struck.
            if (body.Exists() && body.Object != struck)
                Tell(body.Object, source, null, hits[first..end]);
        }
        Hits.Clear();
        Meetings.Clear();
    }

    /// <param name="struck">None when the listener is itself what was struck.</param>
    private static void Tell(SceneObject listener, ParticleSystem source, SceneObject? struck, Span<ParticleHit> hits)
    {
        foreach (var component in listener.Components)
        {
            if (!component.IsRunning)
                continue;
            // One component's exception is logged here, so the remaining listeners still hear and
            // Deliver still reaches its clearing.
            try
            {
                component.HearParticles(source, struck, hits);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private readonly record struct Meeting(ParticleSystem Source, SceneObject Struck, int Sequence)
        : IComparable<Meeting>
    {
        /// <summary>
        /// The span sort is unstable, so Sequence breaks ties and keeps each run in the order
        /// recorded.
        /// </summary>
        public int CompareTo(Meeting other) =>
            (Source.Id, Struck.Id, Sequence).CompareTo((other.Source.Id, other.Struck.Id, other.Sequence));
    }
}
