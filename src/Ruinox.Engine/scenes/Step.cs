namespace Kestrane.Engine.Scenes;

/// <summary>The virtual steps of a <see cref="Component"/> that take no argument.</summary>
internal enum Step
{
    Create,
    Enable,
    Start,
    Physics,
    Update,
    Subsystem,
    AfterFrame,
    Disable,
    Destroy,
}
