namespace Kestrane.Planets;

// The people on the surface, counted in millions.
public sealed partial class Earth
{
    /// <summary>The population density that an apocalypse takes each second.</summary>
    private const float ApocalypseDeathRate = 0.25f;

    /// <summary>Each vertex's population density at the start, to which it can grow back.</summary>
    public float[] populationStart = [];

    /// <summary>Whether a recount is due at the end of the frame.</summary>
    public bool updatePopulationCount;

    private int _population;
    private int _killedPopulation;

    private static bool CanBeResettled =>
        !PlanetController.apocalypse
        && WorldGenerator.chunk.Exists()
        && !WorldGenerator.chunk.voxelBase.Mesher.IsTooSmallForLife;

    public int GetPopCount() => _population;

    public int GetKilledPopCount() => _killedPopulation;

    public void SetPopCount(int population) => _population = population;

    public void ResetKilledPopCount() => _killedPopulation = 0;

    /// <summary>The population density at a vertex. There is nobody at a vertex that does not exist.</summary>
    public float GetPopValue(int index) => (uint)index < vertColours.Length ? vertColours[index].People : 0;

    /// <summary>Takes a stored surface as the planet's start: unburnt, with nobody killed.</summary>
    public void StartWith(Colour[] surface)
    {
        vertColours = surface;
        InitStartPopulation();
        SetChunkCustomReset();
        UpdatePopulationCount(addSubtractPopulation: false);
    }

    /// <summary>Keeps the surface as it is painted, but unburnt and with nobody killed.</summary>
    public void SetChunkCustomReset()
    {
        CalculatePopulation();
        UseVertColours();
    }

    /// <summary>Makes today's people the ones that repairs bring back.</summary>
    public void InitStartPopulation()
    {
        Array.Resize(ref populationStart, vertColours.Length);
        for (var i = 0; i < vertColours.Length; i++)
            populationStart[i] = vertColours[i].People;
    }

    /// <summary>Clears every burn and starts both counts afresh.</summary>
    public void CalculatePopulation()
    {
        foreach (ref var land in vertColours.AsSpan())
            land.Burn = 0;
        (_population, _killedPopulation) = (SurfaceChannels.CountPeople(vertColours), 0);
    }

    /// <summary>Shows the surface, and tells the planet its temperature and population.</summary>
    /// <param name="addSubtractPopulation">Whether to count the people again and book the missing as killed.</param>
    public void UpdatePopulationCount(bool addSubtractPopulation)
    {
        surfaceMesh.SetColours(vertColours);
        if (addSubtractPopulation)
            UpdatePopulation(SurfaceChannels.CountPeople(vertColours));

        var warmth = 0f;
        foreach (ref var land in vertColours.AsSpan())
            warmth -= land.Ice;
        PlanetController.planetTemp = warmth;
        PlanetController.PopulationCount();
    }

    /// <summary>Kills everybody. They are booked at the end of the frame.</summary>
    public void WipePopulation()
    {
        foreach (ref var land in vertColours.AsSpan())
            land.People = 0;
        UseVertColours();
    }

    /// <summary>Brings the people back to all land that is not badly burnt.</summary>
    public void RegeneratePopulation()
    {
        for (var i = 0; i < vertColours.Length; i++)
        {
            if (vertColours[i].Burn <= SurfaceHit.DeadlyBurn)
                vertColours[i].People = populationStart[i];
        }
        UseVertColours();
    }

    /// <summary>One frame of the end of the world.</summary>
    public void ApocalypseEvent()
    {
        foreach (ref var land in vertColours.AsSpan())
            land.People = Scalar.Clamp01(land.People - ApocalypseDeathRate * Time.Delta);
        UseVertColours();
    }

    protected override void OnAfterFrame()
    {
        if (updatePopulationCount)
            UpdatePopulationCount(addSubtractPopulation: true);
        updatePopulationCount = false;
    }

    private void UpdatePopulation(int living) =>
        (_population, _killedPopulation) = (living, _killedPopulation + _population - living);
}
