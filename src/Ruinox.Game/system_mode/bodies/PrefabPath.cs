namespace Kestrane.SystemRuinox;

/// <summary>The resource path of the object's own template, by which a save finds it again.</summary>
public sealed class PrefabPath : Component
{
    private const string Extension = ".prefab";

    public string Path = "";

    /// <summary>A copy of the template at a saved path; none if the game has no such thing.</summary>
    public static T? Instantiate<T>(string path, Vector3 position, Quaternion rotation)
        where T : Component
    {
        var copy = AssetLibrary.Load<T>(path.Split(Extension)[0])?.Instantiate(position, rotation);
        if (copy is null)
            Log.Info($"Could not find prefab for {path}");
        return copy;
    }
}
