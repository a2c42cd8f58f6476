namespace Kestrane.Content;

/// <summary>A planet's place in the menu. Its system also chooses its sun.</summary>
/// <param name="Order">Among the planets of its system, or among its primary's variants.</param>
/// <param name="Label">One of <see cref="PlanetSubTypes"/>.</param>
/// <param name="Primary">The planet under whose button it is offered, if it has none of its own.</param>
internal sealed record Listing(PlanetObject.SystemType System, int Order, PlanetSubType Label, string? Primary = null)
{
    public void Enter(PlanetObject planet)
    {
        (planet.parentSystem, planet.planetSubType) = (System, Label);
        (planet.overwriteOrdering, planet.ordering) = (true, Order);
        planet.status = Primary is null ? PlanetObject.PlanetStatus.Primary : PlanetObject.PlanetStatus.Variant;
    }
}
