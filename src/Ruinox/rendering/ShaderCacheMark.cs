using System.Security.Cryptography;
using System.Text;

namespace Kestrane.Desktop;

/// <summary>
/// Remembers, beside the driver's own cache, that the <see cref="ProgramForge"/> has filled it for this build of the
/// game's shaders and this driver. Drawing on other contexts what the driver finds in its cache only adds to a load, so
/// later starts leave the forge out. Each build and driver has a mark of its own, so that two builds of the game sharing
/// the driver's cache, as an installed copy and a newer one do, do not wipe each other's.
/// </summary>
internal sealed class ShaderCacheMark(string renderer, string version)
{
    private readonly string _path = System.IO.Path.Combine(
        Folder,
        Convert.ToHexString(
            SHA256.HashData(
                Encoding.UTF8.GetBytes(
                    string.Join(
                        '\n',
                        Device.AppVersion,
                        Fingerprint(AssetLibrary.FilePath("shaders")),
                        renderer,
                        version,
                        Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DIR") ?? ""
                    )
                )
            )
        )
    );

    private static string Folder =>
        System.IO.Path.Combine(
            OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
                : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } home && System.IO.Path.IsPathRooted(home)
                    ? home
                : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
            "ruinox",
            "readied-shaders"
        );

    public bool IsSet => File.Exists(_path);

    /// <summary>Safe from any thread. A mark that cannot be written only means the forge runs again next time.</summary>
    public void Set()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(_path, []);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not note that the shaders are readied: {problem.Message}");
        }
    }

    /// <summary>Changes whenever a shader file does.</summary>
    private static string Fingerprint(string folder)
    {
        if (!Directory.Exists(folder))
            return "";
        var files = new StringBuilder();
        foreach (
            FileInfo file in new DirectoryInfo(folder)
                .EnumerateFiles("*", SearchOption.AllDirectories)
                .OrderBy(file => file.FullName, StringComparer.Ordinal)
        )
            files.Append($"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}\n");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(files.ToString())));
    }
}
