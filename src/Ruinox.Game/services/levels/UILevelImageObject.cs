/*
 * Fills one entry with a picture, a required level and a name; UILevelReachedDialog instantiates
 * one for each secret that the current level opens.
 */
namespace Kestrane.Progression;

/// <summary>One prize in the level dialog.</summary>
public sealed class UILevelImageObject : Component
{
    internal Image icon = null!;
    internal Label levelTxt = null!;
    internal UILocalisedText nameText = null!;

    public void Show(Sprite picture, Secret secret)
    {
        (icon.Sprite, levelTxt.Text) = (picture, $"{secret.levelRequired}");
        nameText.Show(secret.NameKey);
    }
}
