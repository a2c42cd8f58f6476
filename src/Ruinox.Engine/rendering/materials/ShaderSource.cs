using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kestrane.Engine.Rendering;

/// <summary>A shader file with its includes pasted in, and its state and default values taken out (see docs/rendering.md).</summary>
public sealed partial class ShaderSource
{
    private readonly Func<string, string> _read;
    private readonly StringBuilder _text = new();
    /// <summary>
    /// Holds one entry for each line of _text, in the same order. Locate depends on this, so
    /// whatever appends a line must add its origin too.
    /// </summary>
    private readonly List<(string File, int Line)> _origins = [];
    private readonly HashSet<string> _included = [];
    private readonly HashSet<string> _uniforms = [];
    private DepthMode? _depth;
    private RenderState _state;

    /// <param name="read">Gives the text of a file, by its path under the shaders folder.</param>
    /// <exception cref="InvalidDataException">A directive or default cannot be understood.</exception>
    public ShaderSource(string file, Func<string, string> read)
    {
        _read = read;
        Include(file);
        Text = _text.ToString();
    }

    public string Text { get; }
    public ShaderValues Defaults { get; } = new();

    /// <summary>Unless the file says otherwise, only opaque shaders write depth.</summary>
    public RenderState State =>
        _state with
        {
            Depth = _depth ?? (_state.IsTransparent ? DepthMode.Test : DepthMode.Write),
        };

    public bool Declares(string uniform) => _uniforms.Contains(uniform);

    /// <summary>"file:line" for a line of <see cref="Text"/>, counted from 1.</summary>
    public string Locate(int line)
    {
        (string file, int lineInFile) = _origins[Math.Clamp(line, 1, _origins.Count) - 1];
        return $"{file}:{lineInFile}";
    }

    private void Include(string file)
    {
        // The name is added before the file is read, so a file is pasted once at most and files
        // that include each other come to an end.
        if (!_included.Add(file))
            return;
        int number = 0;
        foreach (string line in _read(file).Split('\n'))
        {
            number++;
            try
            {
                if (IncludeLine().Match(line) is { Success: true } include)
                {
                    // The include line itself leaves no line in the text, but number has counted
                    // it, so the file's next line keeps its true number.
                    Include(include.Groups[1].Value);
                    continue;
                }
                _text.Append(Digest(line)).Append('\n');
                _origins.Add((file, number));
            }
            catch (Exception error) when (error is FormatException or ArgumentException or IOException)
            {
                // An InvalidDataException is none of the caught kinds, so it passes through the
                // outer Includes unchanged and names the innermost place. An included file that
                // cannot be read is reported at its include line.
                throw new InvalidDataException($"{file}:{number}: {error.Message}", error);
            }
        }
    }

    /// <summary>Takes what is ours out of a line and returns what the compiler should see.</summary>
    private string Digest(string line)
    {
        if (StateLine().Match(line) is { Success: true } pragma)
        {
            ReadState(pragma.Groups[1].Value, pragma.Groups[2].Value);
            // An empty line stays behind, which keeps the text and _origins in step.
            return "";
        }
        if (UniformLine().Match(line) is not { Success: true } uniform)
            return line;
        string name = uniform.Groups["name"].Value;
        _uniforms.Add(name);
        _uniforms.UnionWith(uniform.Groups["more"].Captures.Select(capture => capture.Value));
        if (uniform.Groups["default"] is not { Success: true } initialiser)
            return line;
        Defaults.Put(name, ReadDefault(initialiser.Value.TrimStart('=').Trim()));
        // Only the initialiser goes: "uniform vec4 _Tint = colour(1, 0, 0);" becomes "uniform vec4
        // _Tint ;", and the value is kept in Defaults.
        return line.Remove(initialiser.Index, initialiser.Length);
    }

    private void ReadState(string setting, string value)
    {
        if (setting == "depth")
            _depth = Enum.Parse<DepthMode>(value, ignoreCase: true);
        else if (setting == "blend")
            _state = _state with { Blend = Enum.Parse<BlendMode>(value, ignoreCase: true) };
        else if (setting == "cull")
            _state = _state with { Cull = Enum.Parse<CullMode>(value, ignoreCase: true) };
        else
            _state = _state with { Order = int.Parse(value, CultureInfo.InvariantCulture) };
    }

    private static ShaderValue ReadDefault(string text)
    {
        if (text == "white")
            return ShaderValue.OfResource(Texture.White);
        if (text is "true" or "false")
            text = text == "true" ? "1" : "0";
        float[] parts =
        [
            .. text[(text.IndexOf('(') + 1)..]
                .TrimEnd(')')
                .Split(',')
                .Select(part => float.Parse(part, CultureInfo.InvariantCulture)),
        ];
        float Part(int index, float absent) => index < parts.Length ? parts[index] : absent;
        // A single number in brackets fills the missing parts, while a bare one leaves them zero:
        // "vec3(0.5)" gives (0.5, 0.5, 0.5, 0.5), "0.5" gives (0.5, 0, 0, 0). A colour's missing
        // alpha is 1 either way.
        float rest = parts.Length == 1 && text.Contains('(') ? parts[0] : 0;
        return text.StartsWith("colour", StringComparison.Ordinal)
            ? ShaderValue.Of(new Colour(parts[0], Part(1, rest), Part(2, rest), Part(3, 1)))
            : ShaderValue.Of(new Vector4(parts[0], Part(1, rest), Part(2, rest), Part(3, rest)));
    }

    [GeneratedRegex("""^\s*#include\s+"([^"]+)""")]
    private static partial Regex IncludeLine();

    [GeneratedRegex(@"^\s*#pragma\s+(blend|depth|cull|order)\s+(\S+)")]
    private static partial Regex StateLine();

    /// <summary>
    /// The type must be one word and the semicolon on the same line. A declaration of another shape
    /// reaches the compiler unchanged, and Declares does not know its names.
    /// </summary>
    [GeneratedRegex(@"^\s*uniform\s+\w+\s+(?<name>\w+)(\s*,\s*(?<more>\w+))*\s*(\[\w+\])?(?<default>=[^;]+)?;")]
    private static partial Regex UniformLine();
}
