namespace Kestrane.Content;

/// <summary>Registers each file of assets/localisation as a string table.</summary>
internal sealed class LanguageTables : IAssetSource
{
    public void Register()
    {
        foreach (string file in Directory.EnumerateFiles(AssetLibrary.FilePath("localisation"), "*.json"))
            AssetLibrary.Register(
                StringTables.Folder + Path.GetFileNameWithoutExtension(file),
                () => File.ReadAllText(file)
            );
    }
}
