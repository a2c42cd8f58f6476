namespace Kestrane.Engine.Assets;

/// <summary>Data that outlives scenes, is shared by every copy of a template and is compared by identity.</summary>
[Shared]
public abstract class Asset
{
    /// <summary>An asset loaded by path without a name of its own takes the last part of that path.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
