namespace Kestrane.Content;

/// <summary>Voxels under a shell that carries the planet's face, people and ice.</summary>
internal abstract class RockyPlanetEntry : SolidPlanetEntry
{
    /// <summary>It has lines for the borders button to show.</summary>
    protected virtual bool HasBorders => false;

    private string ShellName => Figure.Skin is null ? PlanetMeshes.SphereName : Name;

    private string[] ShellVariant => Figure.Chart is null ? [] : ["CHARTED"];

    public override void Register()
    {
        base.Register();
        // A load ahead makes its maps on workers; otherwise its first draw makes them.
        AssetLibrary.Register($"PlanetMaterials/Surface/{Name}", () => ShellMaterial().Set("_Give", Figure.Give));
        AssetLibrary.Register($"{StartPlanetSaveManager.Folder}/{Name}", WriteStartValues);
        if (ShellName != Name)
            return;
        AssetLibrary.Register($"{PlanetMeshes.ShellFolder}/{Name}", Figure.Shell);
        AssetLibrary.Register($"{PlanetMeshes.AirFolder}/{Name}", Figure.Air);
    }

    protected override Material CoreMaterial() =>
        Figure.Outward is null ? PlanetMaterials.Core(Interior) : PlanetMaterials.Core(Interior, Figure.Depths());

    protected override void Equip(PlanetObject planet)
    {
        base.Equip(planet);
        planet.planetMeshResource = ShellName;
        planet.cachePopulationAndIce = true;
        planet.atmosphereResource = Air is null || !Figure.HasRim ? "" : ShellName;
        planet.clouds = Air?.CloudCover > 0;
    }

    protected override SceneObject Showpiece(SurfaceMaps maps)
    {
        if (Figure.Skin is null)
            return base.Showpiece(maps);

        var planet = new TemplateBuilder(Name);
        var body = planet.Child("Shell").Model(Figure.Shell(), PlanetMaterials.Untouched(maps, Air, ShellVariant));
        body.Transform.LocalEulerAngles = Figure.Tilt;
        if (Figure.ShowsRock)
            body.Child("Rock").Model(StillBodies.Rock(Definition), CoreMaterial());
        if (Air is not null && Figure.HasRim)
            planet.Child("Air").Model(Figure.Air(), PlanetMaterials.Halo(Air));
        return planet;
    }

    protected virtual Material ShellMaterial() => PlanetMaterials.Shell(FullMaps, Air, HasBorders, ShellVariant);

    /// <summary>The values painted in the workshop when there are some, and otherwise ones made from the planet's face.</summary>
    private string WriteStartValues()
    {
        if (StartValueFiles.Read(Name) is { } painted)
            return painted;
        var shell = AssetLibrary.Load<Mesh>($"{PlanetMeshes.ShellFolder}/{ShellName}")!;
        var places = Figure.Chart is null
            ? shell.Positions.ToArray()
            : Array.ConvertAll(shell.Uv0.ToArray(), uv => Globe.Direction(new Vector2(uv.X, uv.Y)));
        return StartPlanetSaveManager.Encode(new() { populationAndIce = StartValues.For(Face, places, Population) });
    }
}
