namespace Kestrane.Tutorial;

/// <summary>
/// A scene's tutorial. It knows its steps only by number: some end with a button, and some when the player does what
/// they ask. While it runs no planet counts as destroyed and no advert is shown.
/// </summary>
public sealed class UITutorial : Singleton<UITutorial>
{
    public const string MenuKey = "mainMenuTutorialCompleted";
    public const string PlanetKey = "planetRuinoxTutorialCompleted";
    public const string SystemKey = "systemRuinoxTutorialCompleted";

    /// <summary>While this exists, tutorials are due whatever the player's level.</summary>
    public const string ForceKey = "ForceTutorial";

    public static readonly string[] AllKeys = [MenuKey, PlanetKey, SystemKey];

    private const float timeToWaitBeforeAllowClick = 0.5f;

    internal string tutorialKey = MenuKey;
    internal UITutorialInstance tutorialInstance = null!;
    internal bool autoStartTutorial;

    /// <summary>The planet to go on with when the tutorial is skipped.</summary>
    internal PlanetObject? earthObject;

    private UITutorialInstance? spawnedTutorialInstance;

    /// <summary>Real time, so that a pause cannot trap the player in a step.</summary>
    private float _lastAdvance;

    /// <summary>What the player can do to end a step, numbered by that step.</summary>
    public enum Deed
    {
        RotateView = 0,
        PlacePlanet = 2,
        FireWeapon = 3,
        FlingBody = 6,
    }

    /// <summary>False too in a scene without a tutorial.</summary>
    public static bool tutorialIsActive => instanceExists && instance.spawnedTutorialInstance.Exists();

    public int tutorialStep { get; private set; }

    /// <summary>System mode's tutorial is at the step that makes the planet just placed, in place of the design panel.</summary>
    public static bool MakesPlacedPlanet => tutorialIsActive && instance.tutorialStep == (int)Deed.PlacePlanet + 1;

    /// <summary>Ends the running tutorial's step, if this is what that step asks for.</summary>
    public static void Report(Deed deed)
    {
        if (tutorialIsActive && instance.tutorialStep == (int)deed)
            instance.NextStepClicked();
    }

    /// <summary>Begins it, if it has not been completed and the player is new.</summary>
    public void StartTutorial()
    {
        bool isNew = LevelController.controller.CurrentLevel < 2 || Preferences.Has(ForceKey);
        if (isNew && Preferences.GetInt(tutorialKey) != 1)
            Begin();
    }

    /// <summary>Begins it from its first step, due or not.</summary>
    public void Begin()
    {
        if (tutorialIsActive)
            return;
        (tutorialStep, _lastAdvance) = (0, Time.RealNow);
        spawnedTutorialInstance = tutorialInstance.Instantiate(Transform);
        ShowStep();
    }

    /// <summary>False when it comes too soon after the last, as the second half of a double click would.</summary>
    public bool NextStepClicked()
    {
        if (Time.RealNow - _lastAdvance <= timeToWaitBeforeAllowClick)
            return false;
        _lastAdvance = Time.RealNow;
        if (++tutorialStep < spawnedTutorialInstance!.tutorials.Length)
            ShowStep();
        else
            End();
        return true;
    }

    public void SkipTutorial()
    {
        End();
        if (earthObject is not null && PlanetController.instanceExists)
            PlanetController.instance.StartSetPlanet(earthObject, MatchEndReason.Switched_Planets);
        if (tutorialKey != MenuKey)
            if (MediationController.instanceExists)
                MediationController.instance.ShowBanner();
    }

    public void MarkTutorialComplete() => Preferences.SetInt(tutorialKey, 1);

    protected override void OnStart()
    {
        MessageBroker<UIDeviceOrientationEnum>.Subscribe(_ => ShowStep(), this);
        if (autoStartTutorial)
            StartTutorial();
    }

    private void ShowStep()
    {
        if (spawnedTutorialInstance.Exists())
            spawnedTutorialInstance.Show(tutorialStep);
    }

    private void End()
    {
        MarkTutorialComplete();
        if (AllKeys.All(Preferences.Has))
            Preferences.Delete(ForceKey);
        if (WeaponController.instanceExists)
            PutWeaponAway();
        // A skip may come when no overlay is up, as when the tutorial was never due.
        if (spawnedTutorialInstance.Exists())
            spawnedTutorialInstance.Object.Destroy();
        spawnedTutorialInstance = null;
    }

    /// <summary>Whether the menu chose it or a step did.</summary>
    internal static void PutWeaponAway()
    {
        UIWeaponMenu.instance.Deselect();
        WeaponController.instance.SetSpawnedWeapon(null, masterOverride: true, selected: false);
    }
}
