namespace Kestrane.Engine.Animation;

/// <summary>A condition for leaving one clip for another. Join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private When(Func<Animator, bool> holds, params string[] triggers) => (Holds, Triggers) = (holds, triggers);

    /// <summary>The clip has played through, or a looping one has just come round.</summary>
    public static When Ended { get; } = new(animator => animator.IsAtEnd);

    internal Func<Animator, bool> Holds { get; }

    /// <summary>The triggers that the switch uses up.</summary>
    internal string[] Triggers { get; }

    public static When On(string parameter) => new(animator => animator.GetBool(parameter));

    public static When Off(string parameter) => new(animator => !animator.GetBool(parameter));

    public static When Is(string parameter, int value) => new(animator => animator.GetInt(parameter) == value);

    public static When Above(string parameter, float value) => new(animator => animator.GetFloat(parameter) > value);

    public static When Below(string parameter, float value) => new(animator => animator.GetFloat(parameter) < value);

    public static When Triggered(string parameter) => new(animator => animator.GetBool(parameter), parameter);

    public static When operator &(When first, When second) =>
        new(animator => first.Holds(animator) && second.Holds(animator), [.. first.Triggers, .. second.Triggers]);
}
