using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Earth inside a ring of guns, earned by parking satellites all round its equator.</summary>
internal sealed class FortressEarthEntry : EarthlikeEntry
{
    protected override Listing Listing => new(SystemType.Sol, Order: 7, PlanetSubTypes.Artificial, Primary: "Earth");

    protected override Unlock Unlock => Unlock.By(AchievementType.EarthDefensiveSatelliteRing);

    /// <summary>Wide enough for the ring.</summary>
    protected override float? IconRadius => DefenceRing.OuterRadius;

    protected override void Describe(PlanetObject planet)
    {
        planet.planetRuinoxMechanics = [DefenceRing.Mechanic];
        planet.planetXP = 100;
    }

    protected override SceneObject Showpiece(SurfaceMaps maps)
    {
        var planet = new TemplateBuilder(base.Showpiece(maps));
        DefenceRing.Dress(planet);
        return planet;
    }
}
