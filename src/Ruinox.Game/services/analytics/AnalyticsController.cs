namespace Kestrane.Progression;

/// <summary>
/// Times the match, which is one planet or system from its loading until it is left, and tallies the weapons used in it.
/// Both decide the experience earned, so it always runs.
/// </summary>
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    private float timer;

    public enum CurrentMode
    {
        None,
        Planet,
        System,
    }

    public static bool MatchInProgress { get; private set; }

    public CurrentMode currentMode { get; private set; }
    public MatchEndReason matchEndReason { get; private set; }
    public string currentPlanet { get; private set; } = "";

    /// <summary>In whole game seconds.</summary>
    public long matchDuration { get; private set; }

    /// <summary>Taps by the weapon's event name.</summary>
    public Dictionary<string, int> tempWeaponsUsed { get; } = [];

    /// <summary>Taps by the weapon's icon.</summary>
    public Dictionary<Sprite, int> completionWeaponsUsed { get; } = [];

    public static void MatchCustomEventStart(CurrentMode mode, string planet)
    {
        (instance.currentMode, instance.currentPlanet, instance.matchDuration) = (mode, planet, 0);
        MatchInProgress = true;
    }

    /// <summary>Does nothing when no match is running.</summary>
    public static void MatchCustomEventStop(MatchEndReason reason)
    {
        if (!MatchInProgress)
            return;
        MatchInProgress = false;
        instance.EndMatch(reason);
    }

    public static void AddWeaponUsed(string? eventName, int count)
    {
        if (!string.IsNullOrEmpty(eventName))
            Tally(instance.tempWeaponsUsed, eventName, count);
    }

    public static void AddWeaponUsed(WeaponSpawner spawner, int count)
    {
        if (spawner.icon is { } icon)
            Tally(instance.completionWeaponsUsed, icon, count);
    }

    protected override void OnUpdate()
    {
        if (!MatchInProgress || !Screen.HasFocus)
            return;
        timer += Time.Delta;
        if (timer < 1)
            return;
        timer = 0;
        matchDuration++;
    }

    protected override void OnDestroy()
    {
        MatchInProgress &= !active;
        base.OnDestroy();
    }

    private static void Tally<TKey>(Dictionary<TKey, int> tally, TKey key, int count)
        where TKey : notnull => tally[key] = tally.GetValueOrDefault(key) + count;

    private void EndMatch(MatchEndReason reason)
    {
        matchEndReason = reason;
        if (BehemaxController.instanceExists)
        {
            object[] weaponsUsed = tempWeaponsUsed.Count > 0 ? [tempWeaponsUsed] : [];
            BehemaxController.instance.SubmitMatchCustomEvent(
                matchDuration,
                $"{reason}",
                $"{currentMode}",
                currentPlanet,
                weaponsUsed
            );
        }
        tempWeaponsUsed.Clear();
        completionWeaponsUsed.Clear();
        (matchDuration, currentPlanet) = (0, "");
    }
}
