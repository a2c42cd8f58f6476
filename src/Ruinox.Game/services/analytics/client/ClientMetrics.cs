/*
 * Sends single counter events about the analytics client to an address from the settings. Count
 * decides by that address and a random draw whether to send, has Payload build the JSON, and posts
 * it in the background without holding up the caller. The HTTP client is the one Behemax disposes
 * of, so nothing can be posted after that.
 */
using System.Text;

namespace Quintafor.BehemaxEvents;

/// <summary>The analytics client's counts of its own health. A sample is sent if the settings name an HTTPS address.</summary>
internal sealed class ClientMetrics(EnvironmentProperties service, HttpClient http)
{
    /// <summary>
    /// The draw runs from 0 to 99, so a rate of 10 lets through 0 to 9.
    /// </summary>
    public void Count(string name, int ratePercent, string? missingKey = null)
    {
        // Not the game's own random stream, which a setting must not disturb.
        if (
            !Uri.TryCreate(AppSettings.Get("analytics.metricsAddress"), UriKind.Absolute, out var address)
            || address.Scheme != Uri.UriSchemeHttps
            || Random.Shared.Next(100) >= ratePercent
        )
            return;
        var content = new StringContent(Payload(name, missingKey), Encoding.UTF8, "application/json");
        // Only a faulted post is logged, so Exception is set there; a timeout cancels the task and
        // passes in silence.
        Task.Run(() => http.PostAsync(address, content))
            .ContinueWith(
                failed =>
                    BehemaxLogger.Warning(
                        $"Could not send a client metric: {failed.Exception!.GetBaseException().Message}"
                    ),
                TaskContinuationOptions.OnlyOnFaulted
            );
    }

    private string Payload(string name, string? missingKey)
    {
        var version = BehemaxDefaults.ModuleVersion;
        var tags = missingKey is null ? [] : new Dictionary<string, string> { ["missing_key"] = missingKey };
        // Property names become the JSON keys as they stand, so renaming one changes what is sent.
        return System.Text.Json.JsonSerializer.Serialize(
            new
            {
                global = new
                {
                    appId = nameof(Behemax),
                    appVersion = Device.AppVersion,
                    environment = service.Name,
                    platform = BehemaxDefaults.Platform,
                    extraTags = new
                    {
                        bundleId = BehemaxDefaults.ApplicationId,
                        major = version.Major,
                        minor = version.Minor,
                        patch = version.Build,
                    },
                },
                events = new[]
                {
                    new
                    {
                        name,
                        type = "counter",
                        instances = new[] { new { value = 1, tags } },
                    },
                },
            }
        );
    }
}
