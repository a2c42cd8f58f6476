/*
 * Builds a switched-off branch of the scene that holds two marked places and two templates, a
 * glowing sun and a plain moon. AddTo makes the places and hands them, with the results of Sun and
 * Moon, to one FlatEarthScenery. Both bodies start from Hanging, which makes them breakable debris
 * of the same size and mass, and they differ in the star flag and in what is then added for looks.
 */
namespace Kestrane.Content;

/// <summary>The little sun and moon that wheel over a flat world.</summary>
internal static class FlatWorldSky
{
    /// <summary>High enough that the sun does not scorch the ground until it is knocked down.</summary>
    private static readonly Vector3 SunPlace = new(12, 16, 0);

    private static readonly StarLook Look = new("Little Sun", Colour.Hex("#FFD9A0"), Radius: 1.2f);

    /// <summary>Adds it switched off, as the last of the scene's stars.</summary>
    public static SceneObject AddTo(TemplateBuilder scene)
    {
        var sky = scene.Child("Flat World Sky").Inactive();
        return sky.Add(
            new FlatEarthScenery
            {
                starSpawn = sky.Child("Sun's Place").At(SunPlace).Transform,
                moonSpawn = sky.Child("Moon's Place").At(SunPlace with { X = -SunPlace.X }).Transform,
                star = Sun(),
                moon = Moon(),
            }
        );
    }

    private static SceneObject Sun()
    {
        var sun = Hanging(Look.Name, isStar: true);
        return sun.Add(new Light { Kind = LightKind.Star, Intensity = 2 }, out var light)
            .Add(new FlatEarthStar { starParticles = [StarTemplates.Shine(sun, Look)], lightSource = light });
    }

    private static SceneObject Moon()
    {
        var moon = Hanging("Little Moon", isStar: false);
        // Dividing by the mesh's own radius cancels it, so the face is drawn with a radius of 1.2,
        // the size of the collision sphere that Hanging gives the body.
        moon.Child("Face")
            .Scaled(Look.Radius / PlanetMeshes.OrbitalRadius)
            .Model(PlanetMeshes.OrbitalBody, AssetLibrary.Load<Material>("PlanetMaterials/Orbital/Moon"));
        return moon;
    }

    private static TemplateBuilder Hanging(string name, bool isStar) =>
        new TemplateBuilder(name)
            .OnLayer(VantorraLayerMasks.Debris)
            .Add(new DestroyOnReset())
            .Body(mass: 5, Shape.Sphere(Look.Radius))
            .Add(
                new DebrisPiece
                {
                    _star = isStar,
                    _velocity = 0,
                    objectHP = 5,
                    damageIntensity = 5,
                    damageRange = 4,
                    amplitude = 1,
                }
            );
}
