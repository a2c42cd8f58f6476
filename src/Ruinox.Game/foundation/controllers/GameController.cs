namespace Kestrane.Foundation;

/// <summary>A scene's shared state: what the player is doing, how fast the game runs, and what each kind of cast may hit.</summary>
public sealed class GameController : Component
{
    private const string RivalsKey = "RivalsAI";
    private const string RandomEventsKey = "RandomEvents";

    /// <summary>Above this speed physics takes more steps instead of longer ones.</summary>
    private const float MaxStepStretch = 2.5f;
    private const float MaxFrameTime = 0.1f;

    internal GameType _gameType;
    internal LayerMask _bodyMaskSurface;
    internal LayerMask _bodyMask;
    internal LayerMask _selectableMask;
    internal LayerMask _selectableMaskNoShield;
    internal LayerMask _ballMask;
    internal LayerMask _starMask;
    internal LayerMask _shieldMask;
    internal LayerMask _ringMask;
    internal LayerMask _bodyAndShieldMask;
    internal LayerMask _harvestableMask;

    public delegate void SlowMoAudioChange(float pitch);

    public static event SlowMoAudioChange? onSlowMoClick;

    public enum GameType
    {
        Menu,
        Planet,
        Solar,

        /// <summary>The player is aiming through a crosshair or flying.</summary>
        Shoot,
        Create,
    }

    public static GameController Control { get; private set; } = null!;

    /// <summary>Ships attack ships of other factions.</summary>
    public static bool RivalsAI { get; private set; } = true;

    public static bool RandomEvents { get; private set; } = true;

    public LayerMask allMask { get; set; } = LayerMask.All;

    /// <summary>The pitch that sounds play at, which follows the game's speed.</summary>
    public float pitch { get; private set; } = 1;

    public static void SetRivalsAI(bool state) => Store(RivalsKey, RivalsAI = state);

    public static void SetRandomEvents(bool state) => Store(RandomEventsKey, RandomEvents = state);

    /// <summary>Asking for the speed that is already in force goes back to normal speed.</summary>
    public void SetSpeed(float speedChange)
    {
        pitch = Time.Scale = speedChange == Time.Scale ? 1 : speedChange;
        Time.PhysicsStep = Time.DefaultPhysicsStep * Scalar.Clamp(Time.Scale, 1, MaxStepStretch);
        Time.MaxDelta = MaxFrameTime * MathF.Max(Time.Scale, 1);
        onSlowMoClick?.Invoke(pitch);
    }

    public void SetGameType(GameType type)
    {
        if (type != GameType.Create)
            _gameType = type;
    }

    // On creation rather than start, so that no start step has to be ordered after this one.
    protected override void OnCreate() => Control = this;

    protected override void OnStart()
    {
        ShaderGlobals.Set("_AtmosphereDamage", 0f);
        RivalsAI = Preferences.GetInt(RivalsKey, 1) == 1;
        RandomEvents = Preferences.GetInt(RandomEventsKey, 1) == 1;
        SetSpeed(1);
    }

    protected override void OnUpdate() => ShaderGlobals.Set("_UnscaledTime", Time.RealNow);

    private static void Store(string key, bool state)
    {
        Preferences.SetInt(key, state ? 1 : 0);
        Preferences.Save();
    }
}
