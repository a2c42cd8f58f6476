namespace Kestrane.Planets;

/// <summary>A planet that does nothing but turn.</summary>
public sealed class Planet : Component
{
    /// <summary>In degrees a frame, at any game speed.</summary>
    internal float _planetRotate = 1;

    protected override void OnUpdate() => Transform.Rotate(-Transform.Up * _planetRotate);
}
