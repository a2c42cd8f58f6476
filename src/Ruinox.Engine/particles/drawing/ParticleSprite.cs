namespace Kestrane.Engine.Particles;

/// <summary>The pictures in the particle atlas. Each value is a first cell; a gap after it holds its variants.</summary>
public enum ParticleSprite
{
    /// <summary>A soft ball of light.</summary>
    Glow = 0,

    /// <summary>A hard point of light with a thin halo. Stretched, it is a streak or a bolt.</summary>
    Spark = 1,

    /// <summary>A glint with four long spikes.</summary>
    Flare = 2,

    /// <summary>Uneven rays bursting from a bright centre.</summary>
    Rays = 3,

    /// <summary>A shock front: a sharp edge with streamers inside it.</summary>
    Ring = 4,

    /// <summary>A clear sphere that is brightest at its rim.</summary>
    Bubble = 5,

    /// <summary>A forked electric arc, running upwards.</summary>
    Arc = 6,

    /// <summary>A sliver of ice, glass or hull.</summary>
    Shard = 7,

    /// <summary>A lump of stone with hot seams.</summary>
    Rock = 8,

    /// <summary>Thin, torn gas.</summary>
    Wisp = 10,

    /// <summary>A dense billow of fire or smoke.</summary>
    Puff = 12,
}
