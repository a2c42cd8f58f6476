namespace Kestrane.PlanetRuinox;

/// <summary>A padlock over a menu entry, with the level or the achievement that opens it.</summary>
public sealed class UILockOverlay : Component
{
    internal SceneObject levelObj = null!;
    internal Label levelText = null!;
    internal Image achievementIcon = null!;

    public void Show(int? level, Sprite? achievement)
    {
        Object.Active = true;
        (levelObj.Active, levelText.Text) = (level is not null, $"{level}");
        (achievementIcon.Object.Active, achievementIcon.Sprite) = (achievement is not null, achievement);
    }

    public void Hide() => Object.Active = false;
}
