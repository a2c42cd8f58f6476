namespace Kestrane.Planets;

/// <summary>How a planet's surface starts.</summary>
public sealed class StartPlanetSaveData
{
    /// <summary>One colour for each vertex of the shell, in its order. See <see cref="SurfaceChannels"/>.</summary>
    public Colour[] populationAndIce = [];
}
