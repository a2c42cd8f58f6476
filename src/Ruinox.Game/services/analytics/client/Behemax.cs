/*
 * Moves analytics events from a saved queue to the service and settles what becomes of them. Queue
 * stamps an event with its user and session; the two opening events go out at once, while others
 * wait for Update, which sends a package about every five seconds while started. Update also
 * collects finished answers: a success is read for user properties, a failed request or a 5xx
 * status puts the events back at the head of the queue, and other statuses drop them. The saved
 * file covers both lists, so events still unanswered when a run ends are there for the next
 * constructor to read.
 */
using System.Text.Json;

namespace Quintafor.BehemaxEvents;

/// <summary>
/// The analytics client: it queues events, sends them in signed packages and hands back the user's properties. Requests
/// run in the background and <see cref="Update"/> collects their answers, so everything here is on the main thread.
/// An event stays in the saved queue until the service has answered for it.
/// </summary>
public sealed class Behemax : IDisposable
{
    public const string QueueFile = "Behemax.data";

    private const string FirstRunKey = "ZQBehemaxFR";
    private const int EventsPerPackage = 20;
    private const float TransmissionInterval = 5;

    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly EnvironmentProperties _service;
    private readonly HttpClient _http;
    private readonly string _userId;
    private readonly ClientMetrics _metrics;
    private readonly ServerContentPersistence _contents = new();
    private readonly List<QueuedEvent> _queue;
    private readonly List<(EventPackage Package, string Body, Task<(int Status, string Text)> Answer)> _inFlight = [];
    private float _sinceTransmission;

    /// <param name="http">Becomes the client's to dispose.</param>
    public Behemax(EnvironmentProperties service, string userId, HttpClient http)
    {
        (_service, _userId, _http) = (service, userId, http);
        // Must come before anything that logs, the metrics included, or those lines would show the
        // keys.
        BehemaxLogger.Secrets = [service.ApiKey, service.HmacKey];
        Preferences.SetInt(FirstRunKey, 1);
        _metrics = new ClientMetrics(service, http);
        _metrics.Count("tech_init", ratePercent: 10);
        _queue = DataFiles.TryRead(QueueFile, ParseQueue, out var saved) ? saved : [];
        BehemaxLogger.Info($"Set up for {service.Domain}; {_queue.Count} events deserialized");
    }

    public event Action<UserProperty>? UserPropertyReceived;

    public string? SessionId { get; set; }

    /// <summary>The timer runs only while the game is in the foreground.</summary>
    public bool Started { get; set; }

    /// <summary>Events that the service has not yet answered for.</summary>
    public int Unanswered => _queue.Count + _inFlight.Sum(sent => sent.Package.Events.Count);

    /// <summary>Hands out the properties that earlier runs received.</summary>
    public void DispatchStoredContents() => Dispatch(_contents.Of(_userId));

    public void Queue(string eventType, string json)
    {
        BehemaxLogger.Info($"Posting event {eventType} {json} to the queue");
        if (SessionId is null || !json.Contains('{'))
        {
            _metrics.Count("invalid_event_key", ratePercent: 1, missingKey: SessionId is null ? "session_id" : "json");
            BehemaxLogger.Error($"Failed to create event {eventType} {json}! Queue failed");
            return;
        }

        // The session is fixed here, at queueing, so an event that is sent later, even by a later
        // run, still counts towards the session it happened in.
        string global = WireJson.Object(("user_id", _userId), ("session_id", SessionId));
        var queued = new QueuedEvent(global, eventType, json, Device.Clock.GetUtcNow().Ticks);
        // These two bypass the queue and its timer, each in a package of its own, so they leave
        // even while Started is false, as it is when a session is being opened.
        if (eventType is "init" or ClientInit.EventName)
            Send([queued]);
        else
            _queue.Add(queued);
        SaveQueue();
    }

    public void Update(float realDelta)
    {
        // Newest first, so that packages put back at the head of the queue end up in their old order.
        for (int i = _inFlight.Count - 1; i >= 0; i--)
        {
            var (package, body, answer) = _inFlight[i];
            if (!answer.IsCompleted)
                continue;
            // Removed before it is settled, since Settle may put the events back in the queue and
            // the save that follows writes both lists; otherwise they would be saved twice.
            _inFlight.RemoveAt(i);
            Settle(package, body, answer);
            SaveQueue();
        }

        if (!Started || (_sinceTransmission += realDelta) < TransmissionInterval)
            return;
        _sinceTransmission = 0;
        // Takes the run of events at the head that share their global parameters, 20 at most: with
        // 3 events of an old session before 30 of a new one, successive passes send 3, 20 and 10.
        // On an empty queue the lambda is not called, so the first element is not read.
        var events = _queue
            .Take(EventsPerPackage)
            .TakeWhile(next => next.globalParametersJson == _queue[0].globalParametersJson)
            .ToList();
        // No save is needed here: the events go from the head of the queue to the end of the
        // in-flight list, so the saved sequence stays the same.
        _queue.RemoveRange(0, events.Count);
        if (events.Count > 0)
            Send(events);
    }

    public void Dispose() => _http.Dispose();

    /// <summary>
    /// The strict options do not reject null list elements, hence the separate check.
    /// </summary>
    private static List<QueuedEvent> ParseQueue(byte[] file) =>
        JsonSerializer.Deserialize<List<QueuedEvent>>(file, Strict) is { } events
        && events.All(queued => queued is not null)
            ? events
            : throw new JsonException("It is no list of events.");

    private void SaveQueue() =>
        DataFiles.Write(
            QueueFile,
            JsonSerializer.SerializeToUtf8Bytes(_inFlight.SelectMany(sent => sent.Package.Events).Concat(_queue))
        );

    private void Send(List<QueuedEvent> events)
    {
        var package = new EventPackage(events);
        string body = package.Body(Device.Clock.GetUtcNow().UtcDateTime);
        // Post runs on a pool thread and touches only the body, the service settings and the HTTP
        // client, so both lists stay with the main thread.
        _inFlight.Add((package, body, Task.Run(Post)));

        async Task<(int, string)> Post()
        {
            using var request = EventPackage.Request(body, _service);
            using var response = await _http.SendAsync(request);
            return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
        }
    }

    private void Settle(EventPackage package, string body, Task<(int Status, string Text)> answer)
    {
        if (!answer.IsCompletedSuccessfully)
        {
            // A timeout cancels the task instead of faulting it, which leaves Exception null.
            string failure = answer.Exception?.GetBaseException().Message ?? "timed out";
            BehemaxLogger.Error(
                $"Exception caught during event transmission, going to requeue events from request body: {body}. For more information check exception: {failure}"
            );
            _queue.InsertRange(0, package.Events);
            return;
        }

        var (status, text) = answer.Result;
        // Integer division gives the class of the status: 503 becomes 5 and 404 becomes 4. Of
        // these cases only 5 keeps the events; a 302 reaches the default, which drops them as 4
        // does.
        switch (status / 100)
        {
            case 2:
                BehemaxLogger.Info($"Server response received with success: {text}");
                Receive(text, complete: package.Events.Any(sent => sent.type == ClientInit.EventName));
                break;
            case 4:
                BehemaxLogger.Error(
                    $"Http request was rejected by the server, resulting in the error status code:{status}, going to skip response processing, and discard the events. Request body: with body {body}"
                );
                if (text != "")
                    BehemaxLogger.Error($"Request rejection response from server: {text}");
                break;
            case 5:
                BehemaxLogger.Warning(
                    $"Unable to reach Behemax server, going to requeue events from request body: {body}"
                );
                _queue.InsertRange(0, package.Events);
                break;
            default:
                BehemaxLogger.Error(
                    $"Http request response with unexpected status code:{status}, going to skip response processing for server contents."
                );
                break;
        }
    }

    private void Receive(string response, bool complete)
    {
        try
        {
            Dispatch(_contents.Receive(_userId, response, complete));
        }
        catch (JsonException problem)
        {
            BehemaxLogger.Error($"The server's response is not JSON: {problem.Message}");
        }
    }

    private void Dispatch(IEnumerable<UserProperty> properties)
    {
        foreach (var property in properties)
            UserPropertyReceived?.Invoke(property);
    }
}
