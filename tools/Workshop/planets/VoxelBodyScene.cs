/*
 * Sets a VoxelBody ball above a smooth PlanetMeshes.OrbitalBody for each name in Looks, with one
 * material for both, so that a difference within a pair comes from the shape.
 */
using Kestrane.Content;
using Kestrane.SystemRuinox;

namespace Kestrane.Workshop;

/// <summary>
/// System mode's small marched ball, which the belts' dwarf planets have, beside the smooth sphere of the others.
/// </summary>
internal sealed class VoxelBodyScene()
    : WorkshopScene("voxelbody", "a marched ball as a system body's mesh and collider, beside the smooth one")
{
    /// <summary>
    /// A ball is two radii wide, so 2.6 leaves a gap of 0.6 of a radius.
    /// </summary>
    private const float Spacing = PlanetMeshes.OrbitalRadius * 2.6f;

    private static readonly string[] Looks = ["Mars", "Moon", "Mercury"];

    protected override void Build(TemplateBuilder scene)
    {
        GameScene.AddFoundation(scene, GameController.GameType.Menu);
        foreach (var (column, name) in Looks.Index())
        {
            var material = AssetLibrary.Load<Material>($"PlanetMaterials/Orbital/{name}");
            // Centres the row on x = 0: three looks give -1, 0 and 1 times Spacing. Dividing by 2f
            // keeps the half that an even number of looks would need.
            float x = (column - (Looks.Length - 1) / 2f) * Spacing;
            scene
                .Child($"Marched {name}")
                .At(x, Spacing / 2, 0)
                .Turned(20, 30 + column * 40, 0)
                .Add(new MeshRenderer { Material = material })
                .Add(Shape.Concave())
                .Add(new VoxelBody());
            scene.Child($"Smooth {name}").At(x, -Spacing / 2, 0).Model(PlanetMeshes.OrbitalBody, material);
        }
        scene.Starscape();
        scene.Child("Camera").At(0, 0, -Spacing * 4.6f).Add(new Camera { FieldOfView = 30 });
    }
}
