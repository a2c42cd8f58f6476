/*
 * ShaderNames lists the shaders that stand on their own, Run keeps those that match an argument
 * and compiles them on a DesktopHost, and the exit code is 0 only when none failed.
 */
using Kestrane.Desktop;

namespace Kestrane.Workshop;

/// <summary>Finds shader errors without waiting for the thing that uses the shader to be drawn.</summary>
internal sealed class ShaderCheck : IWorkshopTool
{
    public string Name => "shaders";

    public string Summary => "Compiles every shader, or those whose names begin as given. Needs a display.";

    public int Run(string[] arguments)
    {
        // Subscribed before the host is made, so that messages logged while it starts are printed
        // too.
        Log.Written += (_, message) => Console.Error.WriteLine(message);
        try
        {
            using var host = new DesktopHost();
            // Arguments are prefixes: "workshop/swirl" picks both workshop/swirl and
            // workshop/swirl_kernel.
            string[] names = [.. ShaderNames().Where(name => arguments is [] || arguments.Any(name.StartsWith))];
            // Count goes through the whole list, so one failure does not hide the next.
            int failed = names.Count(name => !host.Compile(Shader.Load(name)));
            Console.WriteLine($"{names.Length - failed} shaders compiled, {failed} failed");
            return failed == 0 ? 0 : 1;
        }
        catch (Exception problem) when (problem is HostException or InvalidDataException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    /// <summary>A file that others include is checked through them.</summary>
    private static IEnumerable<string> ShaderNames()
    {
        string[] paths = Directory.GetFiles(Shader.Folder, "*.glsl", SearchOption.AllDirectories);
        // One joined text lets a single search tell whether any shader includes a given file. The
        // paths below get forward slashes so that they match the include lines on Windows too.
        string everything = string.Concat(paths.Select(File.ReadAllText));
        return from path in paths
            let file = Path.GetRelativePath(Shader.Folder, path).Replace('\\', '/')
            where !file.Contains("include/") && !everything.Contains($"#include \"{file}\"")
            orderby file
            select Path.ChangeExtension(file, null);
    }
}
