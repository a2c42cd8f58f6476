namespace Kestrane.Tests;

/// <summary>Plays every script in tests/play. A first line such as "# options: --unlocked" gives its options.</summary>
public sealed class PlayScriptTests
{
    private const string OptionsLine = "# options:";

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "play");

    // The first test to ask starts them all, so that they run side by side.
    private static readonly Lazy<Dictionary<string, Task<string>>> Runs = new(() =>
        Names().ToDictionary(name => name, Start)
    );

    public static TheoryData<string> Scripts => [.. Names()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public Task Holds(string script) => Runs.Value[script];

    private static IEnumerable<string> Names() =>
        Directory
            .EnumerateFiles(Folder, "*.play", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path));

    private static Task<string> Start(string name)
    {
        string[] lines = File.ReadAllLines(Path.Combine(Folder, name));
        string options = lines[0].StartsWith(OptionsLine) ? lines[0][OptionsLine.Length..] : "";
        return Task.Run(() =>
            Playtests.Pass(string.Join('\n', lines), options.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        );
    }
}
