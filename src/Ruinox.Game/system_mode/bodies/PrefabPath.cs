namespace Kestrane.SystemRuinox;

/// <summary>The resource path of the object's own template, by which a save finds it again.</summary>
public sealed class PrefabPath : Component
{
    public string Path = "";
}
