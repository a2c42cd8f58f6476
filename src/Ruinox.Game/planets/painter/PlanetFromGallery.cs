namespace Kestrane.PlanetRuinox;

/// <summary>The planet that wears a picture of the player's. It keeps it through resets, until another planet is chosen.</summary>
public static class PlanetFromGallery
{
    public static bool IsOnShow =>
        PlanetController.instanceExists
        && PlanetController.currentPlanetStatic?.planetType == PlanetObject.PlanetType.CustomTexture;

    /// <summary>A wide picture goes once round the planet, and any other twice.</summary>
    public static void SetPlanetGallery(Texture picture)
    {
        picture.Wrap = TextureWrap.Globe;
        PlanetController
            .planetShell.rend.Material!.Set("_Texture", picture)
            .Set("_Loaded", 1)
            .Set("_TileTexture", picture.Width > picture.Height ? 1 : 2);
    }
}
