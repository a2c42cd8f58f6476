namespace Kestrane.Content;

/// <summary>The Solar System. The giants are drawn in, so that one view takes in all eight planets.</summary>
internal sealed class SolarEntry : SystemEntry
{
    /// <summary>A year for each lap of Earth.</summary>
    protected override float ClockScale => 424;

    protected override PlanetObject Star => StarTemplate.Sun;

    protected override Orbit[] Orbits =>
        [
            new("Mercury", 520),
            new("Venus", 790),
            new("Earth", 1090, HasMoon: true),
            new("Mars", 1400),
            new("Jupiter", 2150, HasMoon: true),
            new("Saturn", 2900),
            new("Uranus", 3600),
            new("Neptune", 4300, HasMoon: true),
        ];

    protected override void Furnish(TemplateBuilder system)
    {
        system.Child(BeltTemplate.Main.Object);
        system.Child(BeltTemplate.Outer.Object);
    }
}
