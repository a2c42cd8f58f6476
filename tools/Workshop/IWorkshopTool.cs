namespace Kestrane.Workshop;

/// <summary>Something the workshop can run by name: a baker, a checker or a scene. It is found without a list.</summary>
internal interface IWorkshopTool
{
    string Name { get; }

    /// <summary>One line for the list of tools.</summary>
    string Summary { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(string[] arguments);
}
