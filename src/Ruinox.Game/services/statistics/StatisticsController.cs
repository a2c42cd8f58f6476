/*
 * Gameplay code raises the counters through static properties, which read and write one shared
 * array indexed by the Counter enum. OnCreate fills the array from the preferences, OnUpdate adds
 * played time and saves at intervals, and OnDestroy saves once more. Loading overwrites the array,
 * so counts raised before it are lost.
 */
namespace Kestrane.Progression;

/// <summary>The player's lifetime counters. They are kept in memory and stored now and then, so they may be raised every frame.</summary>
public sealed class StatisticsController : Singleton<StatisticsController>
{
    private const int MostPopulation = 999_999_999;

    /// <summary>In real seconds, and so the most that a crash can lose.</summary>
    private const float SaveInterval = 10;

    /// <summary>
    /// Must stay above Keys and statsCache, since static fields are initialised in textual order
    /// and both use it.
    /// </summary>
    private static readonly Counter[] Counters = Enum.GetValues<Counter>();
    private static readonly string[] Keys = [.. Counters.Select(counter => $"Statistic{counter}")];
    private static readonly int[] statsCache = new int[Counters.Length];

    private double _uncountedSeconds;
    private float _sinceSave;

    public delegate void TimePlayedUpdateHandler(int timePlayed);

    public delegate void PlanetDestroyedHandler();

    public static event TimePlayedUpdateHandler? OnTimePlayedUpdated;

    /// <summary>Not raised for a planet that the player never attacked.</summary>
    public static event PlanetDestroyedHandler? OnPlanetDestroyed;

    /// <summary>The names are part of the preference keys.</summary>
    private enum Counter
    {
        /// <summary>
        /// Values run from 0 without gaps, so each serves as its index in statsCache and Keys.
        /// </summary>
        TimePlayed,
        PlanetsDestroyed,
        StarsDestroyed,
        WeaponsFired,
        MonstersSummoned,
        PopulationKilled,
        ShipsDestroyed,
    }

    /// <summary>In real seconds.</summary>
    public static int TimePlayed
    {
        get => Cached(Counter.TimePlayed);
        set
        {
            // Stored before the event, so a listener that reads TimePlayed sees the new total.
            Cached(Counter.TimePlayed) = value;
            OnTimePlayedUpdated?.Invoke(value);
        }
    }

    public static int PlanetsDestroyed
    {
        get => Cached(Counter.PlanetsDestroyed);
        set
        {
            Cached(Counter.PlanetsDestroyed) = value;
            // The setter does not compare totals, so any assignment raises the event while the
            // flag is set.
            if (MasterController._weaponFired)
                OnPlanetDestroyed?.Invoke();
        }
    }

    public static int StarsDestroyed
    {
        get => Cached(Counter.StarsDestroyed);
        set => Cached(Counter.StarsDestroyed) = value;
    }

    public static int WeaponsFired
    {
        get => Cached(Counter.WeaponsFired);
        set => Cached(Counter.WeaponsFired) = value;
    }

    public static int MonstersSummoned
    {
        get => Cached(Counter.MonstersSummoned);
        set => Cached(Counter.MonstersSummoned) = value;
    }

    /// <summary>In millions. A negative total is refused.</summary>
    public static int PopulationKilled
    {
        get => Cached(Counter.PopulationKilled);
        set
        {
            // From 999,999,990, adding 20 stores 999,999,999. A sum that wraps below zero leaves
            // the old total in place.
            if (value >= 0)
                Cached(Counter.PopulationKilled) = Math.Min(value, MostPopulation);
        }
    }

    public static int ShipsDestroyed
    {
        get => Cached(Counter.ShipsDestroyed);
        set => Cached(Counter.ShipsDestroyed) = value;
    }

    public static void LoadAllStats()
    {
        for (int i = 0; i < Keys.Length; i++)
            statsCache[i] = Preferences.GetInt(Keys[i]);
    }

    public static void SaveAllStats()
    {
        for (int i = 0; i < Keys.Length; i++)
            Preferences.SetInt(Keys[i], statsCache[i]);
        Preferences.Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (active)
            LoadAllStats();
    }

    protected override void OnUpdate()
    {
        _uncountedSeconds += Time.RealDelta;
        // Only whole seconds are counted and the fraction is carried over: 0.75 plus a frame of
        // 0.5 gives 1.25, so 1 is added and 0.25 remains.
        if ((int)_uncountedSeconds is > 0 and var seconds)
        {
            _uncountedSeconds -= seconds;
            TimePlayed += seconds;
        }

        _sinceSave += Time.RealDelta;
        if (_sinceSave < SaveInterval)
            return;
        // Reset to zero, not reduced by the interval, so one very long frame leads to a single
        // save.
        _sinceSave = 0;
        SaveAllStats();
    }

    protected override void OnDestroy()
    {
        // Stores what was counted since the last periodic save.
        if (active)
            SaveAllStats();
        base.OnDestroy();
    }

    /// <summary>
    /// Returning a reference lets one lookup serve both the getters and the assignments in the
    /// setters.
    /// </summary>
    private static ref int Cached(Counter counter) => ref statsCache[(int)counter];
}
