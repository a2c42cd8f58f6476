using System.Reflection;

namespace Kestrane.Playtest;

/// <summary>Commands that wait, look and judge.</summary>
internal static class CheckCommands
{
    private static readonly Dictionary<string, MethodInfo> Listings = Commands.Marked<ListingAttribute>();

    [Command("wait")]
    public static void Pass(int frames) => Game.Frames(frames);

    [Command("print")]
    public static void Print(string value) => Console.WriteLine($"{value} = {Values.Show(Values.Read(value))}");

    [Command("expect")]
    public static void Expect(string value, string op, string x) => Until(value, op, x, frames: 0);

    [Command("until")]
    public static void Until(string value, string op, string x, int frames)
    {
        if (!Game.TryUntil(() => Values.Compare(Values.Read(value), op, x), frames))
            throw new PlaytestFailure($"{value} is {Values.Show(Values.Read(value))}");
    }

    [Command("list")]
    public static void List(string kind)
    {
        var listing =
            Listings.GetValueOrDefault(kind)
            ?? throw new PlaytestFailure($"'{kind}' is not one of {string.Join(", ", Listings.Keys)}");
        foreach (string name in (IEnumerable<string>)Commands.Call(listing)!)
            Console.WriteLine($"item {name}");
    }

    [Command("shot")]
    public static void Shot(string file)
    {
        var window = Game.Window ?? throw new PlaytestFailure("a screenshot needs --window");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        window.SaveScreenshot(file);
    }

    [Value("voices")]
    public static int Voices() => Mixer.VoiceCount;

    [Value("objects")]
    public static int Objects() => Stage.ObjectCount;

    /// <summary>The live objects with components that are switched on, counted by name: what is left after a reset shows up here.</summary>
    [Listing("actors")]
    public static IEnumerable<string> Actors() =>
        from sceneObject in Stage.FindAll<Component>().Select(component => component.Object).Distinct()
        where sceneObject.IsAwake
        group sceneObject by sceneObject.Name into named
        orderby named.Key
        select $"{named.Key} x{named.Count()}";

    /// <summary>
    /// The objects that lie idle in the scene's pools, the sound sources idle in theirs and the effects that bursts share,
    /// kept for the next shot that needs them: after a reset, what there is beside them must come back to where it was.
    /// </summary>
    [Value("pooled")]
    public static int Pooled()
    {
        var audio = AudioController.controller;
        int count = audio.Exists() ? audio.IdleSourceCount : 0;
        foreach (var shared in ParticleWorld.SharedCopiesMade)
            count += Within(shared.Transform);
        if (!PoolManager.instanceExists)
            return count;
        foreach (var element in PoolManager.instance.Transform.Children)
        {
            if (!element.Object.Active)
                count += Within(element);
        }
        return count;
    }

    private static int Within(Transform root)
    {
        int count = 1;
        foreach (var child in root.Children)
            count += Within(child);
        return count;
    }

    /// <summary>Meshes, textures, buffers and programs on the graphics device; none without a window.</summary>
    [Value("graphics")]
    public static int Graphics() => Game.Window?.GraphicsObjects ?? 0;

    /// <summary>Programs that the window deleted for lying idle, to be built again if they are drawn with again.</summary>
    [Value("programs_freed")]
    public static int ProgramsFreed() => Game.Window?.ProgramsFreed ?? 0;

    /// <summary>How bright the middle of the picture is, from 0 to 255: a planet drawn there is far brighter than space.</summary>
    [Value("centre_brightness")]
    public static int CentreBrightness()
    {
        if (GraphicsDevice.Current?.CaptureScreen() is not { } picture)
            throw new PlaytestFailure("there is no picture without a window");
        ReadOnlySpan<byte> texels = picture.Bytes;
        const int Half = 8;
        int sum = 0;
        for (int y = picture.Height / 2 - Half; y < picture.Height / 2 + Half; y++)
        {
            for (int x = picture.Width / 2 - Half; x < picture.Width / 2 + Half; x++)
            {
                int at = (y * picture.Width + x) * 4;
                sum += (texels[at] + texels[at + 1] + texels[at + 2]) / 3;
            }
        }
        return sum / (4 * Half * Half);
    }

    /// <summary>Megabytes of the managed heap that are still reachable, after a full collection.</summary>
    [Value("heap")]
    public static long Heap() => GC.GetTotalMemory(forceFullCollection: true) >> 20;

    /// <summary>Megabytes of memory that the process holds.</summary>
    [Value("rss")]
    public static long Rss() => Environment.WorkingSet >> 20;

    /// <summary>
    /// Megabytes that the process has held at its highest, as the kernel recorded it since the start or since the last
    /// <c>forget-peak</c>: not sampled, so no short rise is missed.
    /// </summary>
    [Value("rss_peak")]
    public static long Peak()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.PeakWorkingSet64 >> 20;
    }

    /// <summary>Starts the kernel's record of the highest point again from what the process holds now. Linux only.</summary>
    [Command("forget-peak")]
    public static void ForgetPeak()
    {
        if (!OperatingSystem.IsLinux())
            throw new PlaytestFailure("only Linux keeps a highest point that can be started again");
        File.WriteAllText("/proc/self/clear_refs", "5");
    }

    /// <summary>Handlers held by the game's static events and delegates. One left by a scene that has gone is a leak.</summary>
    [Value("subscribers")]
    public static int Subscribers() =>
        (
            from assembly in new[]
            {
                typeof(Stage).Assembly,
                typeof(PlanetController).Assembly,
                typeof(Content.GameContent).Assembly,
            }
            from type in assembly.GetTypes()
            where !type.ContainsGenericParameters
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where
                field.FieldType.IsSubclassOf(typeof(Delegate))
                || field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(HandlerList<>)
            select field.GetValue(null) switch
            {
                Delegate handlers => handlers.GetInvocationList().Length,
                { } list => (int)list.GetType().GetProperty(nameof(HandlerList<>.Count))!.GetValue(list)!,
                _ => 0,
            }
        ).Sum();
}
