using System.Reflection;

namespace Kestrane.Playtest;

/// <summary>Makes a static method a script's command. The words after the name become its arguments.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CommandAttribute(string name) : ScriptNameAttribute(name);

/// <summary>Makes a static method that returns names something that <c>list</c> can print.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ListingAttribute(string name) : ScriptNameAttribute(name);

/// <summary>Makes a static method's result a value that <c>print</c>, <c>expect</c> and <c>until</c> can read.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ValueAttribute(string name) : ScriptNameAttribute(name);

internal abstract class ScriptNameAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Finds the methods that scripts can name, and calls them.</summary>
internal static class Commands
{
    private static readonly Dictionary<string, MethodInfo> Verbs = Marked<CommandAttribute>();

    public static Dictionary<string, MethodInfo> Marked<T>()
        where T : ScriptNameAttribute =>
        (
            // The workshop's scenes bring commands of their own.
            from assembly in new[] { typeof(Commands).Assembly, Assembly.GetEntryAssembly()! }.Distinct()
            from type in assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            let mark = method.GetCustomAttribute<T>()
            where mark is not null
            select (mark.Name, method)
        ).ToDictionary();

    public static void Run(string[] words)
    {
        if (words is not [var name, .. var given])
            return;
        var method = Verbs.GetValueOrDefault(name) ?? throw new PlaytestFailure($"there is no command '{name}'");
        var parameters = method.GetParameters();

        // A lone array parameter takes all the words as they are.
        if (parameters is [{ ParameterType.IsArray: true }])
        {
            Call(method, [given]);
            return;
        }
        if (given.Length > parameters.Length || given.Length < parameters.Count(parameter => !parameter.IsOptional))
            throw new PlaytestFailure($"usage: {name} {string.Join(' ', parameters.Select(Describe))}");
        Call(
            method,
            [.. parameters.Select((p, i) => i < given.Length ? Words.Parse(given[i], p.ParameterType) : Type.Missing)]
        );
    }

    public static object? Call(MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private static string Describe(ParameterInfo parameter) =>
        parameter.IsOptional ? $"[{parameter.Name!.ToUpperInvariant()}]" : parameter.Name!.ToUpperInvariant();
}
