/*
 * Lays the planets out in a centred grid of turned models, with a matching grid of icons docked at
 * the bottom. The number of columns sets the icon size, the rows' height and the camera's
 * distance, so the view adapts as planets are added.
 */
using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>Every planet side by side: as system mode shows it, and below that as its icon.</summary>
internal sealed class PlanetGallery() : WorkshopScene("catalogue", "every planet side by side, with its icon")
{
    private const float Spacing = PlanetMeshes.OrbitalRadius * 2.3f;

    protected override void Build(TemplateBuilder scene)
    {
        GameScene.AddFoundation(scene, GameController.GameType.Menu);
        var planets = PlanetEntry.All.Select(entry => entry.Definition).ToArray();
        // Aims at three times as many columns as rows: 12 planets give 6 columns and 2 rows.
        int columns = Scalar.Ceiling(MathF.Sqrt(planets.Length * 3));
        float iconSize = 2000f / columns;
        var icons = scene.Canvas("Icons").Grid("Icons", new Vector2(iconSize), columns).Fitted().Dock(Anchor.Bottom);
        foreach (var (index, planet) in planets.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var body = scene
                .Child(planet.Name)
                .At(new Vector3(column - (columns - 1) / 2f, (columns - 1) / 3f - row, 0) * Spacing)
                .Turned(0, 100, 0)
                .Model(
                    PlanetMeshes.OrbitalBody,
                    AssetLibrary.Load<Material>($"PlanetMaterials/Orbital/{planet.planetName}")
                );
            if (planet.atmosphereObj.Exists())
                body.Child(planet.atmosphereObj);
            icons.Picture(planet.Name, planet.icon, iconSize);
        }
        scene.Starscape();
        // Backs away in proportion to the columns, so a wider grid still fits the view.
        scene.Child("Camera").At(0, 0, -columns * Spacing * 1.4f).Add(new Camera { FieldOfView = 30 });
    }
}
