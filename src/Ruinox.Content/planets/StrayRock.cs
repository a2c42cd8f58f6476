namespace Kestrane.Content;

/// <summary>
/// A boulder that has strayed from the belt and drifts past the planet, denting wherever something strikes it.
/// Name it in a planet's <see cref="PlanetObject.planetRuinoxMechanics"/>; a reset brings it back whole to its start.
/// </summary>
internal sealed class StrayRock : IAssetSource
{
    public const string Mechanic = "StrayRock";

    private const float Size = 3.2f;

    /// <summary>To the right of the view and above the belt, which is tilted the other way there: it drifts clear of both.</summary>
    private static readonly Vector3 Start = new(20, 7, -20);

    private static readonly Colour Rock = Colour.Hex("#7A7068");

    public void Register() => AssetLibrary.Register($"PlanetRuinoxMechanics/{Mechanic}", Build);

    private static SceneObject Build()
    {
        var mesh = Rubble.Stone(seed: 31, subdivisions: 3).Scale(Size).ToMesh("Stray Rock");
        return new TemplateBuilder("Stray Rock")
            .At(Start)
            .OnLayer(VantorraLayerMasks.Station)
            .Model(mesh, PlanetMaterials.Debris(Rock))
            .KinematicBody(new MeshCollider { Mesh = mesh })
            .Add(new DeformAsteroid())
            .Add(new DestroyOnReset());
    }
}
