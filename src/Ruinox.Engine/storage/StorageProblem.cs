namespace Kestrane.Engine.Storage;

public enum StorageProblemKind
{
    /// <summary>The file could not be written. Whatever it held before is still whole.</summary>
    NotSaved,

    /// <summary>The file could not be read, and the game goes on without it.</summary>
    Damaged,

    /// <summary>The file could not be read, and was made anew from a copy that could.</summary>
    Restored,
}

/// <summary>Something that went wrong with the player's data and that they should hear about.</summary>
/// <param name="File">The file's name within the data folder.</param>
/// <param name="Reason">The system's own explanation, not translated.</param>
public sealed record StorageProblem(StorageProblemKind Kind, string File, string Reason)
{
    public override string ToString() =>
        Kind switch
        {
            StorageProblemKind.NotSaved => $"Could not save {File}: {Reason}",
            StorageProblemKind.Restored => $"Mended {File} from its copy: {Reason}",
            _ => $"Could not read {File}: {Reason}",
        };
}
