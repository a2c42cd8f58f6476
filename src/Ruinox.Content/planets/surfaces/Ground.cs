namespace Kestrane.Content;

/// <summary>What one place on a planet is like before anyone has fired at it.</summary>
internal struct Ground
{
    public Colour Colour;

    /// <summary>Above the mean surface, in hundredths of the radius. It shades the map and moves no vertex.</summary>
    public float Height;

    /// <summary>1 on open water, which glints.</summary>
    public float Sea;

    /// <summary>1 under an ice cap. The ice lies on top of the colour and can melt.</summary>
    public float Ice;

    /// <summary>How strongly people are drawn here, on any scale.</summary>
    public float Settlement;

    /// <summary>0..1: the glow of cities at night, for as long as people live here.</summary>
    public float Lights;

    /// <summary>0..1: how much the ground shines in its own colour by day and night, as lava does.</summary>
    public float Glow;

    public static Ground Mix(in Ground from, in Ground to, float t) =>
        new()
        {
            Colour = Colour.Mix(from.Colour, to.Colour, t),
            Height = float.Lerp(from.Height, to.Height, t),
            Sea = float.Lerp(from.Sea, to.Sea, t),
            Ice = float.Lerp(from.Ice, to.Ice, t),
            Settlement = float.Lerp(from.Settlement, to.Settlement, t),
            Lights = float.Lerp(from.Lights, to.Lights, t),
            Glow = float.Lerp(from.Glow, to.Glow, t),
        };

    /// <summary>Lays a colour over the ground, as far as its alpha and the cover allow, and builds the ground up under it.</summary>
    public void Coat(Colour colour, float cover, float rise = 0)
    {
        Colour = Colour.Mix(Colour, colour.WithAlpha(1), cover * colour.A);
        Height += cover * rise;
    }
}
