using Quintafor.BehemaxEvents;

namespace Kestrane.Services;

/// <summary>Runs the analytics client for the game, if the settings give it somewhere to send to.</summary>
public sealed class BehemaxController : Singleton<BehemaxController>, IBehemaxBusinessLayerDelegate
{
    private const int LargestResponse = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Makes the connection. Redirects are refused, as they would take the key to another host.</summary>
    internal Func<HttpClient> connect = () =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = Patience,
            MaxResponseContentBufferSize = LargestResponse,
        };

    private BehemaxBusinessLayer? _sessions;

    /// <summary>None when analytics are not set up, as in the game as shipped.</summary>
    internal Behemax? Library { get; private set; }

    private static int Level => LevelController.controller.CurrentLevel;

    public static string GenerateMatchID() => DeviceIdentifier.Value + Device.Clock.GetLocalNow().Ticks;

    public void SubmitMatchCustomEvent(
        long duration,
        string endReason,
        string gameMode,
        string planet,
        IReadOnlyList<object> weaponsUsed
    ) =>
        Report(() =>
            new Match
            {
                MatchId = GenerateMatchID(),
                Duration = duration,
                EndReason = endReason,
                GameMode = gameMode,
                PlanetsSelected = planet,
                WeaponsUsed = weaponsUsed,
            }
        );

    public void ReportInitEvent() => Report(() => new Init { Level = Level });

    public void ReportClientInitEvent() => Report(() => new ClientInit());

    public void ReportSessionEvent(long durationInSeconds) =>
        Report(() => new Session { Level = Level, SessionLength = durationInSeconds });

    protected override void OnStart()
    {
        BehemaxLogger.Enabled = AppSettings.Get("analytics.showLogs") == "true";
        if (
            EnvironmentsDefinition.GetEnvironmentProperties(AppSettings.Get("analytics.environment")) is not { } service
        )
            return;
        Library = new Behemax(service, DeviceIdentifier.Value, connect());
        Library.UserPropertyReceived += RemoteConfigController.controller.SetConfig;
        Library.DispatchStoredContents();
        _sessions = new BehemaxBusinessLayer(Library, this);
    }

    protected override void OnUpdate() => _sessions?.Update(Time.RealDelta, Screen.HasFocus);

    // Every disable step comes before any destroy step, so the level can still be read here.
    protected override void OnDisable() => _sessions?.LeaveForeground();

    protected override void OnDestroy()
    {
        Library?.Dispose();
        base.OnDestroy();
    }

    private void Report(Func<BehemaxRecord> record)
    {
        if (Library is not null)
            record().Queue(Library);
    }
}
