namespace Kestrane.Content;

/// <summary>A planet's atmosphere.</summary>
/// <param name="Colour">Of the rim and the haze.</param>
/// <param name="Haze">How thick it looks; Earth's is 1.</param>
/// <param name="CloudCover">About the share of the sky that is cloud.</param>
internal sealed record Air(Colour Colour, float Haze = 1, float CloudCover = 0)
{
    public Colour CloudColour { get; init; } = Colour.White;

    /// <summary>Each number turns and flips the map of the clouds another way, so that no two skies start alike.</summary>
    public int Weather { get; init; }
}
