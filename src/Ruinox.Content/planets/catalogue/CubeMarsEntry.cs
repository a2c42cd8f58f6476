/*
 * Puts the shared Mars on the cube form, with its own menu place and achievement, leaving the rest
 * to MarslikeEntry.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Mars with corners.</summary>
internal sealed class CubeMarsEntry : MarslikeEntry
{
    protected override Listing Listing => new(SystemType.Sol, Order: 2, PlanetSubTypes.Anomaly, Primary: "Mars");

    protected override Unlock Unlock => Unlock.By(AchievementType.MarsCube);

    protected override PlanetForm Form => Forms.Cube;
}
