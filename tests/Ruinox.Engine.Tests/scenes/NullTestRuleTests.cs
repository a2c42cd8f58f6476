/*
 * Runs the EngineObjectNullTest analyzer over small pieces of C# and checks which ones it flags.
 * Each theory row is one statement that Flagged places in a method taking a nullable engine object
 * and a nullable string, compiles in memory beside a stub engine, and analyses. The code is never
 * run, so only its types and syntax matter.
 */
using System.Collections.Immutable;
using Kestrane.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Kestrane.Tests;

/// <summary>The build's rule that game code tests an engine object with Exists(), and nothing else, for null.</summary>
public sealed class NullTestRuleTests
{
    /// <summary>
    /// The stub repeats the namespace and the Entity base class, so the compilation needs no
    /// reference to the real engine.
    /// </summary>
    private const string Engine = """
        namespace Kestrane.Engine.Scenes
        {
            public abstract class Entity { }
            public sealed class Body : Entity { public int Mass; public void Push() { } }
            public static class Extensions { public static bool Exists(this Entity? entity) => true; }
        }
        """;

    /// <summary>
    /// Each row must give exactly one diagnostic. In body?.Mass ?? 0 only the first operator tests
    /// the body; the second tests an int?.
    /// </summary>
    [Theory]
    [InlineData("body?.Push();")]
    [InlineData("int mass = body?.Mass ?? 0;")]
    [InlineData("var other = body ?? new Body();")]
    [InlineData("body ??= new Body();")]
    [InlineData("bool gone = body is null;")]
    [InlineData("bool here = body is not null;")]
    [InlineData("bool gone = body == null;")]
    [InlineData("bool here = null != body;")]
    [InlineData("if (body is { } found) found.Push();")]
    [InlineData("if (body is not { }) return;")]
    public async Task ANullTestOfAnEngineObjectIsFlagged(string line) =>
        Assert.Equal([EngineObjectNullTest.Id], await Flagged(line));

    /// <summary>
    /// These test a string, or ask an engine object for more than being there, such as its type or
    /// a Mass above 1.
    /// </summary>
    [Theory]
    [InlineData("if (body.Exists()) body.Push();")]
    [InlineData("int length = name?.Length ?? 0;")]
    [InlineData("bool none = name is null;")]
    [InlineData("if (body is Body same) same.Push();")]
    [InlineData("if (body is { Mass: > 1 }) body.Push();")]
    public async Task OtherTestsAreLeftAlone(string line) => Assert.Empty(await Flagged(line));

    private static async Task<string[]> Flagged(string line)
    {
        // With two dollar signs only the doubled braces are filled in, so the single ones stay as
        // C# braces.
        string game = $$"""
            #nullable enable
            using Kestrane.Engine.Scenes;
            static class Game
            {
                static void Step(Body? body, string? name) { {{line}} }
            }
            """;
        var compilation = CSharpCompilation.Create(
            "Game",
            [CSharpSyntaxTree.ParseText(Engine), CSharpSyntaxTree.ParseText(game)],
            Platform,
            new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable)
        );
        var errors = compilation.GetDiagnostics().Where(found => found.Severity == DiagnosticSeverity.Error);
        // A row that does not compile fails here, rather than passing as unflagged. Warnings, such
        // as one for an unused variable, are let through.
        Assert.Empty(errors);
        var analysed = compilation.WithAnalyzers([new EngineObjectNullTest()]);
        var found = await analysed.GetAnalyzerDiagnosticsAsync();
        return [.. found.Select(diagnostic => diagnostic.Id)];
    }

    /// <summary>
    /// The runtime lists the paths of its assemblies in this value. These two are enough for the
    /// basic types the snippets use.
    /// </summary>
    private static readonly ImmutableArray<MetadataReference> Platform =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path) is "System.Runtime.dll" or "System.Private.CoreLib.dll")
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];
}
