/*
 * Turns queued events into one signed POST. Body groups them by type, in ordinal order of the type
 * names, and stamps each with its creation time and age; Request then signs that text and wraps
 * it. The list must not be empty, because Body takes the global parameters of the first event for
 * the whole package.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quintafor.BehemaxEvents;

/// <summary>A queued record. The names are those of the saved queue.</summary>
/// <param name="timeCreated">UTC, in ticks.</param>
internal sealed record QueuedEvent(string globalParametersJson, string type, string json, long timeCreated);

/// <summary>Events of one session that travel in one request.</summary>
internal sealed class EventPackage(List<QueuedEvent> events)
{
    public List<QueuedEvent> Events => events;

    /// <summary>The request's body at a given UTC time.</summary>
    public string Body(DateTime now)
    {
        // Whole milliseconds counted from the year 1, as DateTime ticks are, not from 1970.
        long timestamp = now.Ticks / TimeSpan.TicksPerMillisecond;
        string global = WireJson.Join(WireJson.Object(("timestamp", timestamp)), events[0].globalParametersJson);
        var byType = events
            .GroupBy(queued => queued.type)
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => $"{WireJson.Of(group.Key)}:[{string.Join(',', group.Select(Stamped))}]");
        return $"{{\"global_parameters\":{global},\"events\":{{{string.Join(',', byType)}}}}}";

        string Stamped(QueuedEvent queued)
        {
            // Created at 50,000,000 ticks and sent at 80,000,000, an event gets timestamp 5000 and
            // event_age 3000.
            long created = queued.timeCreated / TimeSpan.TicksPerMillisecond;
            return WireJson.Join(
                WireJson.Object(("timestamp", created), ("event_age", timestamp - created)),
                queued.json
            );
        }
    }

    public static HttpRequestMessage Request(string body, EnvironmentProperties service)
    {
        // The checksum covers the same UTF-8 bytes that are sent as content, so the body must not
        // change after this.
        byte[] signature = HMACSHA1.HashData(Encoding.UTF8.GetBytes(service.HmacKey), Encoding.UTF8.GetBytes(body));
        return new(HttpMethod.Post, service.Address)
        {
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
            Headers =
            {
                { "Accept", "application/json" },
                { "apikey", service.ApiKey },
                { "checksum", Convert.ToBase64String(signature) },
            },
        };
    }
}
