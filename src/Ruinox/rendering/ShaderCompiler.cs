using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>Compiles and links a shader file, and reports its errors by the files and lines that they are in.</summary>
internal static partial class ShaderCompiler
{
    /// <summary>The program, or 0 after logging why there is none.</summary>
    public static uint Build(GL gl, Shader shader)
    {
        ShaderType[] stages = shader.Source.Text.Contains("local_size_x")
            ? [ShaderType.ComputeShader]
            : [ShaderType.VertexShader, ShaderType.FragmentShader];
        uint program = gl.CreateProgram();
        var parts = new List<uint>(stages.Length);
        foreach (ShaderType stage in stages)
        {
            if (Compile(gl, shader, stage) is not (var part and not 0))
                break;
            gl.AttachShader(program, part);
            parts.Add(part);
        }
        bool linked = false;
        if (parts.Count == stages.Length)
        {
            gl.LinkProgram(program);
            linked = gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0;
            if (!linked)
                Log.Error($"The shader {shader.Name} does not link: {gl.GetProgramInfoLog(program).Trim()}");
        }

        // A stage attached to a program lives as long as the program, and the driver keeps with it all it made of the
        // stage's source; the linked program needs none of that.
        foreach (uint part in parts)
        {
            gl.DetachShader(program, part);
            gl.DeleteShader(part);
        }
        if (linked)
            return program;
        gl.DeleteProgram(program);
        return 0;
    }

    /// <summary>Only kernels and readers of storage blocks get the newer language, so that all others also run on OpenGL 3.3.</summary>
    public static bool NeedsCompute(Shader shader) =>
        shader.Source.Text.Contains("std430") || shader.Source.Text.Contains("local_size_x");

    /// <summary>The compiled stage, or 0 after logging why it does not compile.</summary>
    private static uint Compile(GL gl, Shader shader, ShaderType stage)
    {
        string[] preamble =
        [
            NeedsCompute(shader) ? "#version 430 core" : "#version 330 core",
            "#define " + stage.ToString().Replace("Shader", "").ToUpperInvariant(),
            .. shader.Defines.Select(define => "#define " + define),
        ];
        uint part = gl.CreateShader(stage);

        // Some drivers refuse characters outside ASCII even in comments.
        gl.ShaderSource(part, string.Join('\n', [.. preamble, NotAscii().Replace(shader.Source.Text, "?")]));
        gl.CompileShader(part);
        if (gl.GetShader(part, ShaderParameterName.CompileStatus) != 0)
            return part;
        string report = LineReference()
            .Replace(
                gl.GetShaderInfoLog(part),
                match => shader.Source.Locate(int.Parse(match.Groups[1].Value) - preamble.Length)
            );
        Log.Error($"The shader {shader.Name} does not compile:\n{report.Trim()}");
        gl.DeleteShader(part);
        return 0;
    }

    /// <summary>Drivers write "0:12" or "0(12)".</summary>
    [GeneratedRegex(@"\b0[:(](\d+)\)?")]
    private static partial Regex LineReference();

    [GeneratedRegex(@"[^\x00-\x7F]")]
    private static partial Regex NotAscii();
}
