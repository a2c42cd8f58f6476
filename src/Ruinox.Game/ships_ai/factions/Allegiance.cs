namespace Kestrane.PlanetRuinox;

/// <summary>Says whose side its object is on.</summary>
public sealed class Allegiance : Component
{
    public Faction faction = null!;

    /// <summary>Anything without an allegiance is everybody's enemy.</summary>
    public static bool AreAllies(Allegiance? first, Allegiance? second) =>
        first.Exists() && second.Exists() && first.faction == second.faction;
}
