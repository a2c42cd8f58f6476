namespace Quintafor.BehemaxEvents;

/// <summary>Where the analytics go and how they are signed. Not a record, which would print its keys.</summary>
public sealed class EnvironmentProperties(string name, string apiKey, string hmacKey, string domain)
{
    public string Name => name;
    public string ApiKey => apiKey;
    public string HmacKey => hmacKey;
    public string Domain => domain;
    public Uri Address => new($"https://{apiKey}.{domain}/");
}

public static class EnvironmentsDefinition
{
    /// <summary>None unless the name is "production" or "staging" and the settings give its keys and a domain.</summary>
    public static EnvironmentProperties? GetEnvironmentProperties(string name)
    {
        var properties = new EnvironmentProperties(
            name,
            AppSettings.Get($"analytics.{name}.apiKey"),
            AppSettings.Get($"analytics.{name}.hmacKey"),
            AppSettings.Get("analytics.domain")
        );
        if (
            name is not ("production" or "staging")
            || properties.ApiKey == ""
            || properties.HmacKey == ""
            || properties.Domain == ""
        )
            return null;
        if (Uri.CheckHostName($"{properties.ApiKey}.{properties.Domain}") == UriHostNameType.Dns)
            return properties;
        Log.Warning("The analytics key and domain of the settings do not make a host name, so nothing will be sent.");
        return null;
    }
}
