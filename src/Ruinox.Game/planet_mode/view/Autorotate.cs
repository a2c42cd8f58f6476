namespace Kestrane.PlanetRuinox;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Autorotate : Component
{
    internal bool rotateX = true;
    internal bool rotateY = true;
    internal bool rotateZ = true;

    /// <summary>Degrees a second.</summary>
    internal float rotationSpeed = 50;

    protected override void OnUpdate() =>
        Transform.Rotate(new Vector3(rotateX ? 1 : 0, rotateY ? 1 : 0, rotateZ ? 1 : 0) * rotationSpeed * Time.Delta);
}
