namespace Kestrane.SystemRuinox;

/// <summary>The system's calendar, shown as year, day of the year (from 0), hour and minute.</summary>
public sealed class SystemClock : Singleton<SystemClock>
{
    /// <summary>Real seconds. Digits that change every frame are only a blur.</summary>
    private const float ShowingInterval = 0.125f;

    internal Label clockText = null!;

    /// <summary>The part of a minute that has passed.</summary>
    private float timeWait;
    private (int Year, int Day, int Hour, int Minute) _shown;
    private float _nextShowing;

    public int Year { get; set; } = 1;
    public int Day { get; set; }
    public int Hour { get; set; }
    public int Minute { get; set; }

    /// <summary>Minutes for each second of game time.</summary>
    public float SystemTimeScale { get; set; } = 1;

    public void SetClock(int year, int day, int hour, int minute, float? systemTimeScale = null) =>
        (Year, Day, Hour, Minute, SystemTimeScale) = (year, day, hour, minute, systemTimeScale ?? SystemTimeScale);

    /// <summary>Starts again from today.</summary>
    public void SetClock(float systemTimeScale)
    {
        // Days count from 0, as they do once a year has gone round: from 1, the last day of a year would read as the
        // first of the next.
        var now = Device.Clock.GetLocalNow();
        SetClock(now.Year, now.DayOfYear - 1, now.Hour, now.Minute, systemTimeScale);
        timeWait = 0;
    }

    protected override void OnStart() => SetClock(SystemTimeScale);

    protected override void OnUpdate()
    {
        if (Time.RealNow >= _nextShowing && _shown != (Year, Day, Hour, Minute))
        {
            (_shown, _nextShowing) = ((Year, Day, Hour, Minute), Time.RealNow + ShowingInterval);
            clockText.Text = $"{Year}-{Day:000} {Hour:00}:{Minute:00}";
        }

        timeWait += Time.Delta * SystemTimeScale;
        if (timeWait > 1)
            (Minute, timeWait) = (Minute + (int)timeWait, timeWait % 1);

        // Not DateTime's rule, which ends at the year 9999.
        bool isLeapYear = Year % 4 == 0 && (Year % 100 != 0 || Year % 400 == 0);
        int daysInYear = isLeapYear ? 366 : 365;
        (Hour, Minute) = (Hour + Minute / 60, Minute % 60);
        (Day, Hour) = (Day + Hour / 24, Hour % 24);
        (Year, Day) = (Year + Day / daysInYear, Day % daysInYear);
    }
}
