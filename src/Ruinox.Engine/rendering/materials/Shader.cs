using System.Collections.Concurrent;

namespace Kestrane.Engine.Rendering;

/// <summary>One GLSL file under assets/shaders. It is only compiled when something is drawn with it.</summary>
public sealed class Shader : Asset
{
    private static readonly ConcurrentDictionary<string, Shader> Loaded = [];

    /// <summary>
    /// The variant that takes its transforms with each copy of a mesh rather than as uniforms, so that copies in one
    /// material are drawn in one call (<see cref="DrawList.Sort"/>). Its fragment stage cannot see them.
    /// </summary>
    public const string Instanced = "INSTANCED";

    public Shader(string name, ShaderSource source, params string[] defines) =>
        (Name, Source, Defines, IsInstanced) = (name, source, defines, defines.Contains(Instanced));

    public static string Folder => AssetLibrary.FilePath("shaders");

    public ShaderSource Source { get; }

    /// <summary>Macros that pick a variant of the file: "NAME" or "NAME value".</summary>
    public IReadOnlyList<string> Defines { get; }

    /// <summary>Whether it is the <see cref="Instanced"/> variant.</summary>
    public bool IsInstanced { get; }

    /// <param name="name">The path under the shaders folder, without ".glsl".</param>
    public static Shader Load(string name, params string[] defines) =>
        Loaded.GetOrAdd(
            string.Join(';', [name, .. defines]),
            _ => new Shader(
                name,
                new ShaderSource(name + ".glsl", file => File.ReadAllText(Path.Combine(Folder, file))),
                defines
            )
        );
}
