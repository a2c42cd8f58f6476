namespace Kestrane.Planets;

/// <summary>A label for planets in the menus. The ocean and eyeball labels also change how a planet behaves.</summary>
public sealed class PlanetSubType : Asset
{
    /// <summary>The label's text key.</summary>
    public string JsonKey = "";
    public Sprite? Icon;
}
