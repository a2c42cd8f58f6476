namespace Kestrane.Planets;

/// <summary>What the channels of a shell vertex's colour mean. The fourth is the land's height, with sea below 0.5.</summary>
public static class SurfaceChannels
{
    /// <summary>The people, in millions, on a vertex of density 1.</summary>
    public const int FullPopulation = 100;

    extension(ref Colour land)
    {
        /// <summary>0 untouched, 1 burnt right through.</summary>
        public float Burn
        {
            get => land.R;
            set => land.R = value;
        }

        /// <summary>Population density, 0 to 1.</summary>
        public float People
        {
            get => land.G;
            set => land.G = value;
        }

        /// <summary>1 frozen, 0 none. Heat takes it below 0 without limit.</summary>
        public float Ice
        {
            get => land.B;
            set => land.B = value;
        }
    }

    /// <summary>The people, in millions, on a whole surface. Each vertex holds a whole number.</summary>
    public static int CountPeople(ReadOnlySpan<Colour> surface)
    {
        var people = 0;
        foreach (var land in surface)
            people += (int)(land.G * FullPopulation);
        return people;
    }
}
