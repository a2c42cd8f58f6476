namespace Kestrane.Engine.Assets;

/// <summary>A class that declares assets. <see cref="AssetLibrary.RegisterAll"/> finds it, so no list names it.</summary>
public interface IAssetSource
{
    /// <summary>Registers its assets under their paths. It runs at start-up, so it must build none of them.</summary>
    void Register();
}
