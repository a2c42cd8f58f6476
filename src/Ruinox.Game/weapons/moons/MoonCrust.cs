namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The painted skin over a moon's voxels. Hits raise the red of its vertices, and its shader burns that away.</summary>
public sealed class MoonCrust : Component
{
    private const string Damage = "_Damage";

    /// <summary>Takes the look that suits the planet on show, in place of the authored one.</summary>
    internal bool _adapts;

    private MeshRenderer _renderer = null!;

    protected override void OnCreate() => _renderer = Get<MeshRenderer>();

    public void Wear(string look) =>
        _renderer.Material = AssetLibrary.Load<Material>($"PlanetMaterials/Surface/Moons/{look}");

    public void Heat(float amount) =>
        _renderer.OwnMaterial.Set(Damage, _renderer.OwnMaterial.GetFloat(Damage) + amount);

    public void Burn(Vector3 localCentre, float radius)
    {
        var mesh = _renderer.OwnMesh;
        var colours = mesh.Colours.Edit();
        for (int i = 0; i < colours.Length; i++)
        {
            if (1 - Vector3.Distance(mesh.Positions[i], localCentre) / radius is > 0 and var nearness)
                colours[i].R = Scalar.Clamp01(colours[i].R + nearness);
        }
    }

    public void Pierce(GaussLine line)
    {
        var mesh = _renderer.OwnMesh;
        var colours = mesh.Colours.Edit();
        for (int i = 0; i < colours.Length; i++)
        {
            colours[i].R = line.Alignment(mesh.Positions[i]) switch
            {
                < -0.999975f => 1,
                < -0.99995f => colours[i].R + 0.7f,
                _ => colours[i].R,
            };
        }
    }
}
