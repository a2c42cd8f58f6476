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

    /// <summary>Lets go of what <see cref="Foresee"/> loaded, but for what the planet on show uses.</summary>
    public void LetGoOfForesight()
    {
        if (_foreseen is not var (_, loaded))
            return;
        _foreseen = null;
        LetGo(loaded, coming: null);
    }

    /// <summary>
    /// What was made ahead for a planet about to be loaded, which its load now owns; what was made for another is let
    /// go, but for what the coming planet shares with it.
    /// </summary>
    private string[] TakeForesight(PlanetObject coming)
    {
        if (_foreseen is not var (planet, loaded))
            return [];
        _foreseen = null;
        if (planet == coming)
            return loaded;
        LetGo(loaded, coming);
        return [];
    }

    /// <summary>Unloads those paths that neither the planet on show nor <paramref name="coming"/> uses. Work still under way goes on and is dropped when done.</summary>
    private static void LetGo(string[] loaded, PlanetObject? coming)
    {
        IEnumerable<string> kept = coming is null ? [] : AssetsOf(coming);
        if (currentPlanetStatic is { } current)
            kept = kept.Concat(AssetsOf(current));
        foreach (string path in loaded.Except(kept))
            AssetLibrary.Unload(path);
    }
}
