namespace Kestrane.Engine.Animation;

/// <summary>The parts that a graph moves, each with the pose it was built in.</summary>
internal sealed class Rig
{
    private readonly Dictionary<string, int> _indices = [];
    private readonly List<Part> _parts = [];

    public Rig(Transform root, MotionGraph graph)
    {
        foreach (var track in graph.Clips.SelectMany(clip => clip.Tracks))
        {
            if (_indices.TryAdd(track.Part, _parts.Count))
                _parts.Add(new(Find(root, track.Part) ?? throw Missing(root, track.Part)));
            _parts[_indices[track.Part]].Channels |= track.Channel;
        }
    }

    /// <summary>Remembers the pose now showing as the one to fade from.</summary>
    public void BeginFade()
    {
        foreach (var part in _parts)
            part.Faded = part.Shown;
    }

    /// <param name="weight">0 shows the pose being faded from, 1 the clip alone.</param>
    public void Show(MotionClip clip, float time, float weight)
    {
        foreach (var part in _parts)
            part.Shown = PartPose.Rest;
        foreach (var track in clip.Tracks)
            track.AddTo(ref _parts[_indices[track.Part]].Shown, time);
        foreach (var part in _parts)
            part.Apply(weight);
    }

    private static Transform? Find(Transform root, string name)
    {
        var found = root.Object.Name == name ? root : null;
        foreach (var child in root.Children)
            found ??= Find(child, name);
        return found;
    }

    private static InvalidOperationException Missing(Transform root, string part) =>
        new($"'{root.Object.Name}' has no part named '{part}' to animate.");

    private sealed class Part(Transform transform)
    {
        private readonly PartPose _built = new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

        /// <summary>Only what some clip animates is ever written, so code is free to drive the rest.</summary>
        public PoseChannels Channels;
        public PartPose Shown = PartPose.Rest;
        public PartPose Faded = PartPose.Rest;

        public void Apply(float weight)
        {
            if (weight < 1)
                Shown = PartPose.Mix(Faded, Shown, weight);
            if (!transform.Exists())
                return;
            if (Channels.HasFlag(PoseChannels.Offset))
                transform.LocalPosition = _built.Offset + Shown.Offset;
            if (Channels.HasFlag(PoseChannels.Turn))
                transform.LocalRotation = _built.Turn * Shown.Turn;
            if (Channels.HasFlag(PoseChannels.Scale))
                transform.LocalScale = _built.Scale * Shown.Scale;
        }
    }
}
