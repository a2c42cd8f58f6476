using System.Reflection;

namespace Kestrane.Engine.Assets;

/// <summary>Templates, definitions and other assets by resource path. Each is built on first use and then kept.</summary>
public static class AssetLibrary
{
    private static readonly SortedDictionary<string, Entry> Entries = new(StringComparer.Ordinal);

    /// <summary>Every registered path, in order.</summary>
    public static IEnumerable<string> Paths => Entries.Keys;

    /// <summary>Registers an asset, in place of any other at that path.</summary>
    public static void Register<T>(string path, Func<T> build)
        where T : class => Entries[path] = new Entry(typeof(T), () => Named(build(), path));

    /// <summary>Lets every asset source in an assembly register, in the order of their names.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        var sources = assembly
            .GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IAssetSource)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var type in sources)
            ((IAssetSource)Activator.CreateInstance(type, nonPublic: true)!).Register();
    }

    /// <summary>None when there is no asset of that type at the path.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.GetValueOrDefault(path) is { } entry && entry.Is<T>() ? (T)entry.Asset.Value : null;

    /// <summary>Every asset of a type in a folder, in the order of their paths.</summary>
    public static T[] LoadAll<T>(string folder, bool includeSubfolders = false)
        where T : class
    {
        string prefix = folder.TrimEnd('/') + '/';
        return
        [
            .. from pair in Entries
            where pair.Key.StartsWith(prefix, StringComparison.Ordinal) && pair.Value.Is<T>()
            where includeSubfolders || pair.Key.IndexOf('/', prefix.Length) < 0
            select (T)pair.Value.Asset.Value,
        ];
    }

    /// <summary>The full path of a file in the game's assets folder.</summary>
    public static string FilePath(string relativePath) =>
        Path.Combine(AppContext.BaseDirectory, "assets", relativePath);

    /// <summary>Whether the asset at the path has been built and not let go since.</summary>
    public static bool IsLoaded(string path) => Entries.GetValueOrDefault(path)?.Asset.IsValueCreated == true;

    /// <summary>Lets go of an asset, which the next load builds anew. Whoever still holds it can go on using it.</summary>
    public static void Unload(string path) => Entries.GetValueOrDefault(path)?.Unload();

    public static void Clear() => Entries.Clear();

    private static object Named(object built, string path)
    {
        if (built is Asset { Name: "" } asset)
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        return built;
    }

    private sealed record Entry(Type Type, Func<object> Build)
    {
        public Lazy<object> Asset { get; private set; } = new(Build);

        public void Unload() => Asset = new(Build);

        public bool Is<T>() => Type.IsAssignableTo(typeof(T));
    }
}
