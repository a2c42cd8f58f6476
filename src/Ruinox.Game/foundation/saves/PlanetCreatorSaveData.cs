namespace Kestrane.Saves;

/// <summary>A planet that the player has painted. The field names are the keys in its file.</summary>
public sealed class PlanetCreatorSaveData
{
    public const int CurrentVersion = 1;

    public int SaveVersion;
    public int population;

    /// <summary>For each vertex of the shell: x is the land's height and y the density of its people.</summary>
    public Vector2[] vertColours = [];
    public Colour groundColour;
    public Colour desertColour;
    public Colour waterColour;
    public Colour lightColour;
    public float temperature;
    public float cloudEdge;
    public Colour atmosphereColour;
    public bool ringEnabled;
    public bool shieldEnabled;

    /// <summary>Midnight UTC of the day of saving, as <see cref="DateTime.Ticks"/>.</summary>
    public long saveDateTicks;
}
