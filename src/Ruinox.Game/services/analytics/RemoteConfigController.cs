using Quintafor.BehemaxEvents;

namespace Kestrane.Services;

/// <summary>The values that a user property can have. They are matched by name, exactly.</summary>
public enum ControlGroup
{
    Control,
    A,
    B,
    on,
    off,
}

/// <summary>A property and value that the game understands, and the number that goes with them.</summary>
public readonly record struct RemoteConfig(string propertyName, ControlGroup controlGroup, int value = 0);

/// <summary>Turns the user properties that the analytics service sends back into settings.</summary>
public sealed class RemoteConfigController : Singleton<RemoteConfigController>
{
    public const string SceneResets = "scene_resets";
    public const string BordersVisible = "borders_visible";

    internal RemoteConfig[] remoteConfigs = [];

    public static RemoteConfigController controller => instance;

    /// <summary>Planet loads or system clears to each interstitial advert.</summary>
    public int SceneResetAdDisplayCount { get; private set; } = 2;

    /// <summary>The banner may show as soon as a planet has loaded.</summary>
    public bool BannersEnabled { get; private set; }

    public void SetConfig(UserProperty property)
    {
        foreach (var (name, group, value) in remoteConfigs)
        {
            if (!property.Active || name != property.Name || group.ToString() != property.Value)
                continue;
            string received =
                $"Remote Configuration received and values updated;\nProperty Name: {name}\nControl Group: {group}";
            if (name == SceneResets)
            {
                (SceneResetAdDisplayCount, BannersEnabled) = (value, group == ControlGroup.B);
                Log.Info(
                    $"{received}\nResets Required before Display Ad: {SceneResetAdDisplayCount}\nBanners Enabled: {BannersEnabled}"
                );
            }
            else if (name == BordersVisible)
            {
                Preferences.SetInt(PlanetBorders.AllowedPreference, group == ControlGroup.on ? 1 : 0);
                Log.Info(received);
            }
        }
    }
}
