using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Earth with a hole through it, where its poles meet.</summary>
internal sealed class DonutEarthEntry : EarthlikeEntry
{
    protected override Listing Listing => new(SystemType.Sol, Order: 2, PlanetSubTypes.Anomaly, Primary: "Earth");

    /// <summary>Earth's maps and clouds charted onto a shape make a kind of surface of their own, which Flat Earth shares.</summary>
    public override bool LooksReadiedWithMode => true;

    protected override Unlock Unlock => Unlock.By(AchievementType.EarthDonut);

    protected override PlanetForm Form => Forms.Donut;
}
