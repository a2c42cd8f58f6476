namespace Kestrane.Progression;

/// <summary>The window of three pictures that say how a locked planet is earned.</summary>
public sealed class SecretHints : Component
{
    public const string MenuName = "SecretHints";

    internal Image hintImage1 = null!;
    internal Image hintImage2 = null!;
    internal Image hintImage3 = null!;

    /// <summary>The button whose hints were last asked for. It outlasts the window, as a reward may come later.</summary>
    public static UISecretPlanet? activePlanet { get; private set; }

    public static void OpenHint(UISecretPlanet secretPlanet)
    {
        activePlanet = secretPlanet;
        UIDynamicMenuController.ShowMenu(MenuName);
    }

    /// <summary>Makes the hinted planet pending. Its achievement stays locked.</summary>
    public static void RewardPlanet()
    {
        if (activePlanet.Exists())
            activePlanet.Give();
    }

    protected override void OnStart()
    {
        var achievement = activePlanet.Exists() ? activePlanet.planetObject?.secretAchievement : null;
        hintImage1.Sprite = achievement?.hintImage1;
        hintImage2.Sprite = achievement?.hintImage2;
        hintImage3.Sprite = achievement?.hintImage3;
    }
}
