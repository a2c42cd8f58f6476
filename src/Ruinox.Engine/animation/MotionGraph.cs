namespace Kestrane.Engine.Animation;

/// <summary>Which clip follows which. Switches are tried in the order they were declared.</summary>
/// <example><code>
/// new MotionGraph(start: guard)
///     .Switch(guard, hook, When.Triggered("LeftHook"))
///     .Switch(hook, guard, When.Ended)
/// </code></example>
[Shared]
public sealed class MotionGraph(MotionClip start)
{
    /// <summary>Seconds over which the old pose gives way to the new clip.</summary>
    private const float UsualFade = 0.15f;

    private readonly List<Link> _links = [];

    internal MotionClip Start => start;

    internal IEnumerable<MotionClip> Clips => _links.Select(link => link.To).Prepend(start).Distinct();

    public MotionGraph Switch(MotionClip from, MotionClip to, When when, float fade = UsualFade)
    {
        _links.Add(new(from, to, when, fade));
        return this;
    }

    /// <summary>Leaves whichever other clip is playing.</summary>
    public MotionGraph SwitchFromAny(MotionClip to, When when, float fade = UsualFade)
    {
        _links.Add(new(null, to, when, fade));
        return this;
    }

    /// <summary>Plays <paramref name="on"/> while a bool parameter is set, and goes back when it is cleared.</summary>
    public MotionGraph Toggle(MotionClip off, MotionClip on, string parameter, float fade = UsualFade) =>
        Switch(off, on, When.On(parameter), fade).Switch(on, off, When.Off(parameter), fade);

    internal Link? WayOut(Animator animator)
    {
        foreach (var link in _links)
        {
            bool applies = link.From is null ? link.To != animator.Clip : link.From == animator.Clip;
            if (applies && link.When.Holds(animator))
                return link;
        }
        return null;
    }

    internal sealed record Link(MotionClip? From, MotionClip To, When When, float Fade);
}
