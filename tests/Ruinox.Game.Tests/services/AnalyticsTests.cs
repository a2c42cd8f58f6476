/*
 * Runs the Behemax event library against a LoopbackService over real HTTPS, with a clock that
 * moves when a test moves it. The constructor starts a library; tests queue events, call Transmit
 * to send a package and await a condition, and then look at the recorded requests, the log, the
 * unanswered count or the stored files. Calling Start again plays a restart, in which the new
 * library reads what DataFiles has written. Dispose also checks that neither key reached the log.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Quintafor.BehemaxEvents;

namespace Kestrane.Tests.Services;

public sealed class AnalyticsTests : EngineTest
{
    private const string ApiKey = "0a1b2c3d-0000-4000-8000-00000000abcd";
    private const string HmacKey = "9f8e7d6c-1111-4000-8000-00000000ef01";
    /// <summary>
    /// Seconds passed to one Update, enough to run out the library's send timer.
    /// </summary>
    private const float Tick = 5;

    private readonly LoopbackService _service = new();
    /// <summary>
    /// A concurrent queue lets other threads log while a waiting condition reads through the lines.
    /// </summary>
    private readonly ConcurrentQueue<string> _log = [];
    private readonly StoppedClock _clock = new();
    private readonly List<string> _properties = [];
    private Behemax _library;

    public AnalyticsTests()
    {
        // Recording and the clock are set up before the library starts, so its first lines and
        // times are covered as well.
        Log.Written += Record;
        (Device.Clock, BehemaxLogger.Enabled) = (_clock, true);
        _library = Start(_service.Connect());
    }

    public override void Dispose()
    {
        // The log event and the device clock are static, so they are put back before the next
        // test. The key check comes last, so that its failure leaves nothing open.
        Log.Written -= Record;
        Device.Clock = TimeProvider.System;
        _library.Dispose();
        _service.Dispose();
        base.Dispose();
        Assert.DoesNotContain(_log, line => line.Contains(ApiKey) || line.Contains(HmacKey));
    }

    [Fact]
    public void APackageArrivesInItsExactWireFormAndSigned()
    {
        // The session is queued first and sets its length before its level, yet the body expects
        // match before session and level before session_length. The wire order therefore does not
        // follow the queueing order.
        new Session { SessionLength = 12, Level = 3 }.Queue(_library);
        new Match
        {
            Duration = 9,
            EndReason = "Reset",
            GameMode = "Planet",
            MatchId = "m",
            PlanetsSelected = "Cér\tès",
            WeaponsUsed = [new Dictionary<string, int> { ["Laser"] = 2 }],
        }.Queue(_library);
        // The events were queued at 1000 ms. Moving the clock by 250 gives a package timestamp of
        // 1250 and an event_age of 250.
        _clock.Now += TimeSpan.FromMilliseconds(250);
        Transmit(until: () => _library.Unanswered == 0);

        var (headers, body) = Assert.Single(_service.Requests);
        Assert.Equal(
            """{"global_parameters":{"timestamp":1250,"user_id":"user","session_id":"one"},"events":{"match":["""
                + """{"timestamp":1000,"event_age":250,"duration":9,"end_reason":"Reset","game_mode":"Planet","match_id":"m","""
                + "\"planets_selected\":\"C\\u00e9r\\t\\u00e8s\",\"weapons_used\":[{\"Laser\":2}]}],\"session\":["
                + """{"timestamp":1000,"event_age":250,"level":3,"session_length":12}]}}""",
            body
        );
        // The checksum is recomputed over the body as received, so it matches only if the library
        // signed exactly what it sent.
        string checksum = Convert.ToBase64String(
            HMACSHA1.HashData(Encoding.UTF8.GetBytes(HmacKey), Encoding.UTF8.GetBytes(body))
        );
        Assert.Equal(
            ($"{ApiKey}.{LoopbackService.Domain}", ApiKey, checksum, "application/json"),
            (headers["Host"], headers["apikey"], headers["checksum"], headers["Accept"])
        );
    }

    [Fact]
    public void APackageHoldsTwentyEventsOfOneSessionAtMost()
    {
        // The first 25 events belong to session one and the last 2 to session two. The packages
        // hold 20, then 5 because the session changes, then 2, which leaves 7, 2 and 0 unanswered.
        for (int i = 0; i < 27; i++)
        {
            _library.SessionId = i < 25 ? "one" : "two";
            _library.Queue("match", "{ }");
        }
        foreach (int left in new[] { 7, 2, 0 })
            Transmit(until: () => _library.Unanswered == left);
        // Splitting gives one piece more than there are events, hence the subtraction.
        Assert.Equal([20, 5, 2], _service.Requests.Select(request => request.Body.Split("event_age").Length - 1));
    }

    /// <summary>
    /// A 503 or a timeout keeps the event for another try, while a 403 or an unreadable 200 counts
    /// as an answer and drops it. The 403 reply repeats the key, so Dispose also proves that
    /// replies are logged without it.
    /// </summary>
    [Theory]
    [InlineData(503, "", "going to requeue", 1)]
    [InlineData(LoopbackService.Silence, "", "going to requeue", 1)]
    [InlineData(403, "bad key " + ApiKey, "discard the events", 0)]
    [InlineData(200, "<html>", "not JSON", 0)]
    public void AFailureKeepsTheEventUnlessTheServiceHasAnsweredForIt(int status, string reply, string logged, int kept)
    {
        var http = _service.Connect();
        // Without a short timeout the silent case would wait for HttpClient's much longer default.
        if (status == LoopbackService.Silence)
            http.Timeout = TimeSpan.FromMilliseconds(200);
        _library = Start(http);
        _service.Reply = (status, reply);
        _library.Queue("match", "{}");
        Transmit(until: () => _log.Any(line => line.Contains(logged)));
        Assert.Equal(kept, _library.Unanswered);
    }

    [Fact]
    public void AnUnknownCertificateIsRefused()
    {
        _library = Start(_service.Connect(trusting: false));
        _library.Queue("match", "{}");
        Transmit(until: () => _log.Any(line => line.Contains("going to requeue")));
        // The handshake fails before the request is written, so the service has nothing to record.
        Assert.Empty(_service.Requests);
    }

    [Fact]
    public void ARestartLosesNoEventEvenOneThatWasOnItsWay()
    {
        // The silent service takes the first event without confirming it, and the second is queued
        // meanwhile. After the restart both must arrive, in their old order.
        _service.Reply = (LoopbackService.Silence, "");
        _library.Queue("match", "{}");
        Transmit(until: () => !_service.Requests.IsEmpty);
        _library.Queue("session", "{}");
        DataFiles.Flush();

        _service.Reply = (200, "{}");
        _library = Start(_service.Connect());
        Transmit(until: () => _library.Unanswered == 0);
        Assert.Matches("\"match\".*\"session\"", _service.Requests.Last().Body);
    }

    [Theory]
    [InlineData("[{\"type\":\"ma")]
    [InlineData("[{}, null]")]
    [InlineData("")]
    [InlineData("\0\u00ff[")]
    [InlineData("{\"events\":[]}")]
    [InlineData("null")]
    public void ADamagedQueueIsSetAside(string contents)
    {
        // The contents are cut short, of the wrong shape or not JSON. The library must start with
        // an empty queue instead of throwing.
        File.WriteAllText(DataFiles.PathOf(Behemax.QueueFile), contents);
        Assert.Equal(0, Start(_service.Connect()).Unanswered);
        Assert.False(DataFiles.Exists(Behemax.QueueFile));
    }

    [Theory]
    [InlineData("{\"player\":{\"scene_re")]
    [InlineData("\0\u00ff{")]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("{\"player\":[1]}")]
    [InlineData("null")]
    public void DamagedPropertiesAreSetAsideAndTheQueueIsKept(string contents)
    {
        _library.Queue("match", "{}");
        DataFiles.Flush();
        // Written after the flush, so that a pending save cannot replace the damaged contents.
        File.WriteAllText(DataFiles.PathOf(ServerContentPersistence.FileName), contents);

        _library = Start(_service.Connect());
        Assert.Equal(1, _library.Unanswered);
        Assert.False(DataFiles.Exists(ServerContentPersistence.FileName));
        Assert.Equal(contents, File.ReadAllText(DataFiles.PathOf(ServerContentPersistence.FileName + ".damaged")));
    }

    [Fact]
    public void PropertiesChangeTheSettingsAreKeptAndAreDroppedWhenTheServiceDropsThem()
    {
        const string Pacing = """{"type":"user_property","name":"scene_resets","value":"B"}""";
        const string Borders = """{"type":"user_property","name":"borders_visible","value":"off"}""";
        var config = Spawn(
            new RemoteConfigController
            {
                remoteConfigs =
                [
                    new("scene_resets", ControlGroup.A, 3),
                    new("scene_resets", ControlGroup.B, 4),
                    new("borders_visible", ControlGroup.off),
                ],
            }
        );
        _library.UserPropertyReceived += config.SetConfig;
        // The number 7 and the entry of another type must be passed over without losing the
        // property that follows them.
        Answer($"{Pacing},7,{{\"type\":\"other\"}},{Borders}");
        // Value B selects the count of 4. The preference is read with a default of 1, so 0 proves
        // that it was really stored.
        Assert.Equal(
            (4, true, 0),
            (config.SceneResetAdDisplayCount, config.BannersEnabled, Preferences.GetInt("BORDER-ENABLE", 1))
        );
        Assert.DoesNotContain("device_id", _service.Requests.Single().Body);

        DataFiles.Flush();
        _properties.Clear();
        _library = Start(_service.Connect());
        _library.DispatchStoredContents();
        Answer(Pacing);
        // The first two lines are the stored properties announced after the restart. The new
        // answer names scene_resets alone, so borders_visible is dropped and scene_resets is
        // announced again.
        Assert.Equal(
            ["scene_resets True", "borders_visible True", "borders_visible False", "scene_resets True"],
            _properties
        );

        void Answer(string contents)
        {
            _service.Reply = (200, $"{{\"content\":[{contents}]}}");
            new ClientInit().Queue(_library);
            Transmit(until: () => _library.Unanswered == 0);
        }
    }

    [Theory]
    [InlineData(119, "init client 2")]
    [InlineData(121, "init client 2 init client")]
    public void ASessionEndsAfterTwoMinutesInTheBackground(float away, string expected)
    {
        var reports = new Reports();
        (_library.SessionId, _library.Started) = (null, false);
        var sessions = new BehemaxBusinessLayer(_library, reports);
        sessions.Update(0, inForeground: true);
        sessions.Update(2.5f, inForeground: false);
        sessions.Update(away, inForeground: true);
        // The 2.5 seconds in front are reported as 2. An absence of 119 seconds continues the
        // session, and 121 starts a new one with a second init and client.
        Assert.Equal(expected, string.Join(' ', reports));
    }

    private Behemax Start(HttpClient http)
    {
        var library = new Behemax(new("staging", ApiKey, HmacKey, LoopbackService.Domain), "user", http)
        {
            SessionId = "one",
            Started = true,
        };
        // Subscribed before the library is handed out, so DispatchStoredContents finds a listener.
        library.UserPropertyReceived += property => _properties.Add($"{property.Name} {property.Active}");
        return library;
    }

    /// <summary>Lets the timer run out once, and then collects answers.</summary>
    private void Transmit(Func<bool> until)
    {
        _library.Update(Tick);
        for (int tries = 0; !until(); tries++)
        {
            // Gives up after 6000 waits of 5 ms, about 30 seconds, and shows the log as the
            // reason.
            Assert.True(tries < 6000, string.Join('\n', _log));
            Thread.Sleep(5);
            // A step of zero collects answers without moving the timer towards another package.
            _library.Update(0);
        }
    }

    private void Record(LogLevel level, string line) => _log.Enqueue(line);

    private sealed class StoppedClock : TimeProvider
    {
        /// <summary>
        /// One second after the zero of DateTimeOffset, which is why events carry the timestamp
        /// 1000.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(TimeSpan.TicksPerSecond, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    private sealed class Reports : List<string>, IBehemaxBusinessLayerDelegate
    {
        public void ReportInitEvent() => Add("init");

        public void ReportClientInitEvent() => Add("client");

        public void ReportSessionEvent(long durationInSeconds) => Add($"{durationInSeconds}");
    }
}
