namespace Kestrane.Planets;

public sealed partial class PlanetObject
{
    public enum PlanetType
    {
        Basic,
        Shielded,
        Flat,
        Earth,

        /// <summary>Painted by the player.</summary>
        Custom,

        /// <summary>Circled by asteroids.</summary>
        Belt,
        Gas,
        GasRing,
        NoShell,
        Donut,
        Cube,
        Star,

        /// <summary>Frozen all over at the start.</summary>
        Ice,
        Block,

        /// <summary>Wrapped in a picture of the player's.</summary>
        CustomTexture,
        Living,
    }

    /// <summary>The star system whose menu section and star a planet takes.</summary>
    public enum SystemType
    {
        Sol,
        Alpha_Centauri,
        Tau_Ceti,
        TRAPPIST_1,
        Unknown,
        Custom,
    }

    /// <summary>The planets that have achievements and transformations of their own.</summary>
    public enum AchievementPlanets
    {
        None,
        Earth,
        Spectral,
        Snowman,
        CubeEarth,
        Mars,
        Boreas,
        Venus,
    }

    /// <summary>A primary planet has a menu button; a variant is offered under its primary's.</summary>
    public enum PlanetStatus
    {
        Primary,
        Variant,
    }

    /// <summary>
    /// A source of heat inside a planet. A positive range gains <paramref name="Temperature"/> for each unit inwards from
    /// that radius; a negative one warms a crust of that thickness.
    /// </summary>
    public readonly record struct CoreTemp(float Temperature, float Range);
}
