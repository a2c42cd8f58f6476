/*
 * Finds the concrete IWorkshopTool types of the assembly by reflection, creates each through its
 * parameterless constructor, and hands the remaining arguments to the one whose name equals the
 * first.
 */
using Kestrane.Workshop;

var tools = typeof(IWorkshopTool)
    .Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IWorkshopTool)) && !type.IsAbstract)
    .Select(type => (IWorkshopTool)Activator.CreateInstance(type)!)
    .OrderBy(tool => tool.Name)
    .ToList();

if (args is [var name, .. var arguments] && tools.Find(tool => tool.Name == name) is { } chosen)
    return chosen.Run(arguments);

Console.WriteLine("usage: Workshop NAME [ARGUMENTS]");
Console.WriteLine(
    "A scene opens in a window; given a script and Playtest's options, it is played from that instead.\n"
);
foreach (var tool in tools)
    Console.WriteLine($"  {tool.Name, -16} {tool.Summary}");
// Asking for the list is a success; an unknown name ends with 2.
return args.Length == 0 ? 0 : 2;
