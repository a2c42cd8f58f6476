namespace Kestrane.Content;

/// <summary>The paints and the material of everything built in a shipyard.</summary>
internal static class Hulls
{
    public static readonly Colour White = Colour.Hex("#E4E7EA");
    public static readonly Colour Steel = Colour.Hex("#8B949E");
    public static readonly Colour Dark = Colour.Hex("#30353C");

    /// <summary>Takes its colours from the model's paint. Paint brighter than 1 glows.</summary>
    public static Material Metal => field ??= StockMaterials.Lit(Colour.White, metal: 0.3f, roughness: 0.4f);
}
