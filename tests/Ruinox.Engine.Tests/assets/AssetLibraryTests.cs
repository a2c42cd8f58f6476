/*
 * Checks that assets are found by path or by folder, come in order of name, are built once and are
 * built only when asked for.
 */
namespace Kestrane.Tests.Assets;

public sealed class AssetLibraryTests : EngineTest
{
    [Fact]
    public void AssetsLoadOnceByPathOrByFolderInOrder()
    {
        foreach (string path in new[] { "Guns/B", "Guns/A", "Guns/Seasonal/C", "GunsOfOld/D" })
            AssetLibrary.Register(path, () => new Gun());
        AssetLibrary.Register<string>(
            "Guns/Notes",
            () => throw new InvalidOperationException("Nobody asked for this.")
        );

        Assert.Equal(["A", "B"], AssetLibrary.LoadAll<Gun>("Guns").Select(gun => gun.Name));
        // Takes in Seasonal/C but not GunsOfOld/D, whose folder merely begins with the same
        // letters.
        Assert.Equal(3, AssetLibrary.LoadAll<Gun>("Guns/", includeSubfolders: true).Length);
        Assert.Same(AssetLibrary.Load<Gun>("Guns/A"), AssetLibrary.Load<Asset>("Guns/A"));
        Assert.Null(AssetLibrary.Load<Gun>("Guns/Z") ?? AssetLibrary.Load<Gun>("Guns/Notes"));
    }

    private sealed class Gun : Asset;
}
