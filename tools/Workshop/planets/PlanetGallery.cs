using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>Every planet side by side: as menus show it, and below that as system mode does.</summary>
internal sealed class PlanetGallery() : WorkshopScene("gallery", "every planet of the catalogue, side by side")
{
    private const float Spacing = 34;

    protected override void Build(TemplateBuilder scene)
    {
        var planets = PlanetEntry.All;
        int columns = Scalar.Ceiling(MathF.Sqrt(planets.Length * 3));
        foreach (var (index, planet) in planets.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var place = new Vector3(column - (columns - 1) / 2f, (columns / 3f - 0.5f) - row * 2 - 0.05f, 0) * Spacing;
            scene.Child(planet.Showpiece()).At(place);
            scene
                .Child(planet.Name)
                .At(place + Vector3.Down * Spacing)
                .Turned(0, 120, 0)
                .Scaled(PlanetMeshes.Radius / PlanetMeshes.OrbitalRadius)
                .Model(PlanetMeshes.OrbitalBody, AssetLibrary.Load<Material>($"PlanetMaterials/Orbital/{planet.Name}"));
        }
        scene.Starscape();
        scene.Child("Camera").At(0, 0, -columns * Spacing * 1.3f).Add(new Camera { FieldOfView = 30 });
    }
}
