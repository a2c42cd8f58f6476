namespace Kestrane.Progression;

/// <summary>
/// The lock on a planet's button: locked, then pending and aglow once it is earned, then opened for good by a press.
/// It is added before the component that selects the planet, so that the opening press selects it too.
/// </summary>
public sealed class UISecretPlanet : UIButton
{
    private const float LockedAlpha = 0.25f;

    /// <summary>The menu buttons that lead here. Add them before configuring it.</summary>
    public readonly List<UISecretPlanetRoot> secretPlanetChain = [];

    internal SceneObject achievementObj = null!;
    internal Image achievementIcon = null!;
    internal SceneObject levelObj = null!;
    internal Label levelValue = null!;
    internal Image planetIcon = null!;
    internal Image buttonImage = null!;
    internal UILocalisedText planetNameText = null!;
    internal string lockedJsonKey = "";

    private Secret? _secret;
    private State _state = State.Opened;

    private enum State
    {
        Locked,
        Pending,
        Opened,
    }

    public PlanetObject? planetObject { get; private set; }

    /// <summary>The planet may be selected.</summary>
    public bool planetUnlocked => _state == State.Opened;

    public bool pendingUnlock => _state == State.Pending;

    /// <summary>Dresses the button for a planet, secret or not. False while the planet is locked.</summary>
    public bool ConfigureSecretPlanet(PlanetObject planet)
    {
        (planetObject, _secret) = (planet, Secret.Of(planet));
        Show(StoredState());
        return _state != State.Locked;
    }

    /// <summary>Hands the planet over without its achievement.</summary>
    public void Give()
    {
        if (_secret?.achievement is not { } achievement)
            return;
        Preferences.SetInt(achievement.InstantUnlockKey, 1);
        CheckUnlock();
    }

    public override void OnButtonPressed()
    {
        if (_secret is null)
            return;
        if (pendingUnlock)
            UnlockPlanet(_secret);
        else if (!planetUnlocked && _secret.achievement is not null)
            SecretHints.OpenHint(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Achievement.onAchievementCompletedE += AchievementCompleted;
        LevelController.onLevelAchievedHandlerE += CheckUnlock;
    }

    protected override void OnDestroy()
    {
        Achievement.onAchievementCompletedE -= AchievementCompleted;
        LevelController.onLevelAchievedHandlerE -= CheckUnlock;
    }

    // It may have been earned while the button was put away, before it had ever listened.
    protected override void OnEnable() => CheckUnlock();

    private State StoredState() =>
        _secret switch
        {
            { IsEarned: false, IsGiven: false } => State.Locked,
            { IsOpened: false } => State.Pending,
            _ => State.Opened,
        };

    private void AchievementCompleted(Achievement achievement) => CheckUnlock();

    private void CheckUnlock()
    {
        if (_state != State.Locked || StoredState() == State.Locked)
            return;
        MasterController.Control.Paint(buttonImage, null, selected: false);
        Show(StoredState());
    }

    private void UnlockPlanet(Secret secret)
    {
        Preferences.SetInt(secret.OpenedKey, 1);
        if (AudioController.controller.Exists())
            AudioController.controller.PlayItemUnlockedSound();
        Show(State.Opened);
    }

    private void Show(State state)
    {
        _state = state;
        bool locked = state == State.Locked;
        planetIcon.Colour = planetIcon.Colour.WithAlpha(locked ? LockedAlpha : 1);
        planetNameText.Show(locked ? lockedJsonKey : planetObject!.jsonKey);
        UIGlow.Set(buttonImage, this, pendingUnlock);

        levelObj.Active = locked && _secret?.type == SecretType.Level;
        levelValue.Text = $"{_secret?.levelRequired}";
        achievementObj.Active = locked && _secret?.type == SecretType.Achievement;
        achievementIcon.Sprite = _secret?.achievement?.icon;

        if (_secret is null || locked)
            return;
        foreach (var root in secretPlanetChain)
        {
            if (pendingUnlock)
                root.AddSecretPlanetToHighlight(planetObject!.Name);
            else
                root.RemoveSecretPlanetToHighlight(planetObject!.Name);
        }
    }
}
