namespace Kestrane.SystemRuinox;

public sealed partial class Body
{
    public const string MaterialFolder = "PlanetMaterials/Orbital/";
    public const string CustomMaterial = MaterialFolder + "CustomPlanet";

    public bool CustomMaterialSet { get; private set; }

    /// <summary>This body's own copy.</summary>
    public Material material => meshRenderer.OwnMaterial;

    public Colour CustomMaterialColour1 => MaterialColour("_Colour1");
    public Colour CustomMaterialColour2 => MaterialColour("_Colour2");
    public bool IsGasPlanetMaterial => material.GetFloat("_Gas") == 1;

    /// <summary>The definition, which is looked for beside the body until it is known.</summary>
    public PlanetObject? Definition => thisPlanetObject ??= SystemPredefinedPlanet.Of(this);

    /// <summary>Dresses it as a made-up planet. A colour left out is the definition's.</summary>
    public void SetCustomMaterial(bool isGas, Colour? colour1 = null, Colour? colour2 = null)
    {
        CustomMaterialSet = true;
        LoadMaterial(CustomMaterial);
        material
            .Set("_Gas", isGas ? 1 : 0)
            .Set("_Colour1", colour1 ?? Definition?.planetColourOne ?? Colour.White)
            .Set("_Colour2", colour2 ?? Definition?.planetColourTwo ?? Colour.White);
    }

    /// <summary>Gives a made-up planet a likeness of its own, for its marker and its entry in the list.</summary>
    public void TakePortrait()
    {
        var (mesh, look) = (meshRenderer.DistantMesh!, material);
        Definition?.icon = new Icon(() => new TemplateBuilder("Portrait").Model(mesh, look)).ToSprite();
        if (TryFind<BodySensor>(out var sensor))
            sensor.SetUIDetails(useDefaultColour: false);
    }

    /// <summary>A star keeps its template's material, which <see cref="StarOrbital"/> has already coloured.</summary>
    private void Dress()
    {
        if (Definition is { } definition && !CustomMaterialSet && !IsStar)
            LoadMaterial(MaterialFolder + definition.planetName);
    }

    private void LoadMaterial(string path) =>
        meshRenderer.Material = AssetLibrary.Load<Material>(path) ?? meshRenderer.Material;

    private Colour MaterialColour(string name) => material.Has(name) ? material.GetColour(name) : Colour.White;
}
