namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Gives each copy of a template one of several shapes.</summary>
public sealed class SwitchMesh : Component
{
    internal Mesh[] meshes = [];

    protected override void OnCreate() => Get<MeshRenderer>().Mesh = Rng.Shared.Pick(meshes);
}
