/*
 * Checks the command line, then bakes Earth's maps into an "earth" subfolder of the output and the
 * clouds beside it.
 */
namespace Kestrane.Workshop;

internal sealed class MapBaker : IWorkshopTool
{
    public string Name => "maps";

    public string Summary => "SOURCES OUTPUT: bakes Earth's maps and the clouds (see docs/planets.md)";

    public int Run(string[] arguments)
    {
        // Missing sources are caught here, before any baking starts, and give exit code 2 like
        // wrong arguments.
        if (
            arguments is not [var sources, var output]
            || !EarthMaps.Sources.All(file => File.Exists(Path.Combine(sources, file)))
        )
        {
            Console.Error.WriteLine(
                $"usage: Workshop maps SOURCES OUTPUT, where SOURCES holds {string.Join(", ", EarthMaps.Sources)}"
            );
            return 2;
        }
        EarthMaps.Bake(sources, Path.Combine(output, "earth"));
        CloudMap.Bake(Path.Combine(output, "clouds.jpg"));
        return 0;
    }
}
