namespace Kestrane.Foundation;

/// <summary>Marks the object that carries the persistent controllers.</summary>
public sealed class GlobalControllers : Component
{
    public static GlobalControllers? globalControllers { get; private set; }

    protected override void OnStart() => globalControllers = this;
}
