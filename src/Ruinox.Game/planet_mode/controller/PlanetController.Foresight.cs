namespace Kestrane.PlanetRuinox.Controllers;

// A planet that the player is about to choose is made ahead, so that the press finds its maps baked.
public sealed partial class PlanetController
{
    /// <summary>The planet being made ahead, and the paths of what making it loaded anew.</summary>
    private (PlanetObject Planet, string[] Loaded)? _foreseen;

    /// <summary>The planet being made ahead of its choosing, if any.</summary>
    public PlanetObject? foreseenPlanet => _foreseen?.Planet;

    /// <summary>
    /// Starts making a planet's maps, meshes and start values on workers, as the pointer rests or goes down on it in a
    /// menu, so that choosing it then takes only what is left. One planet at a time: foreseeing another, or leaving the
    /// menu, lets go of what this one loaded, unless it is chosen.
    /// </summary>
    public void Foresee(PlanetObject planet)
    {
        if (planet == foreseenPlanet || planet == currentPlanetStatic || loadingPlanet)
            return;
        LetGoOfForesight();
        _foreseen = (planet, NotLoaded(planet));
        _ = new Prefetch(AssetsOf(planet));
    }

    /// <summary>Planet mode's end lets go of a planet made ahead, whichever of it and its menu goes first.</summary>
    protected override void OnDestroy()
    {
        LetGoOfForesight();
        base.OnDestroy();
    }

    /// <summary>
    /// Lets go of what <see cref="Foresee"/> loaded, but for what the planet on show, or <paramref name="coming"/>, uses.
    /// Work still under way goes on and is dropped when done.
    /// </summary>
    public void LetGoOfForesight(PlanetObject? coming = null)
    {
        if (_foreseen is not var (planet, loaded))
            return;
        _foreseen = null;
        if (planet == coming)
            return;
        IEnumerable<string> kept = coming is null ? [] : AssetsOf(coming);
        if (currentPlanetStatic is { } current)
            kept = kept.Concat(AssetsOf(current));
        foreach (string path in loaded.Except(kept))
            AssetLibrary.Unload(path);
    }
}
