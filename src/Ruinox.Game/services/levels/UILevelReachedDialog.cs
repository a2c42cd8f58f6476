namespace Kestrane.Progression;

/// <summary>Announces a new level, with the planets and weapons that it opens.</summary>
public sealed class UILevelReachedDialog : Component
{
    internal WindowTween tween = null!;
    internal UILevelImageObject levelImageObj = null!;
    internal Transform contentPanel = null!;
    internal Label levelText = null!;

    /// <summary>The part of the window that a level without prizes does without.</summary>
    internal UiRect prizes = null!;

    public void ShowDialog()
    {
        int level = LevelController.controller.CurrentLevel;
        levelText.Text = $"{level}";
        foreach (var (icon, secret) in SecretsController.controller.secretItems)
        {
            if (secret.type == SecretType.Level && secret.levelRequired == level)
                levelImageObj.Instantiate(contentPanel).Show(icon, secret);
        }

        if (contentPanel.Children.IsEmpty)
        {
            prizes.Object.Active = false;
            tween.Resize(tween.rectSize - new Vector2(0, prizes.Size.Y));
        }
        tween.TriggerTransition(close: false);
        if (AudioController.controller.Exists())
            AudioController.controller.PlayItemUnlockedSound();
    }
}
