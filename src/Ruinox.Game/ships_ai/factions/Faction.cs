namespace Kestrane.PlanetRuinox;

/// <summary>A side that ships fight on. There is one asset for each, and they are compared as assets.</summary>
public sealed class Faction : Asset
{
    private static readonly Faction[] All = [.. Enum.GetValues<FactionId>().Select(id => new Faction(id))];

    private Faction(FactionId id) => (Id, Name) = (id, id.ToString());

    public enum FactionId
    {
        Aliens,
        Alliance,
        Ancients,
        Civilians,
        Pirates,
        Union,
        World,
        Player,
        Unknown,
    }

    public FactionId Id { get; }

    public static Faction Of(FactionId id) => All[(int)id];
}
