namespace Quintafor.BehemaxEvents;

/// <summary>The game's side of a session: it makes the standard records when it is asked for them.</summary>
public interface IBehemaxBusinessLayerDelegate
{
    void ReportInitEvent();
    void ReportClientInitEvent();
    void ReportSessionEvent(long durationInSeconds);
}

/// <summary>Decides when sessions begin and end. One lasts until the game has been two minutes in the background.</summary>
public sealed class BehemaxBusinessLayer(Behemax library, IBehemaxBusinessLayerDelegate reporter)
{
    private const double BackgroundGrace = 120;

    /// <summary>Real seconds since the game last came to the foreground or left it.</summary>
    private double _stretch;

    public void Update(float realDelta, bool inForeground)
    {
        _stretch += realDelta;
        if (inForeground && !library.Started)
            EnterForeground();
        else if (!inForeground)
            LeaveForeground();
        library.Update(realDelta);
    }

    /// <summary>Reports the time played since the last report. Also for quitting.</summary>
    public void LeaveForeground()
    {
        if (!library.Started)
            return;
        reporter.ReportSessionEvent((long)Math.Round(_stretch));
        (library.Started, _stretch) = (false, 0);
    }

    private void EnterForeground()
    {
        if (library.SessionId is null || _stretch > BackgroundGrace)
        {
            library.SessionId = Guid.NewGuid().ToString();
            reporter.ReportInitEvent();
            reporter.ReportClientInitEvent();
        }
        (library.Started, _stretch) = (true, 0);
    }
}
