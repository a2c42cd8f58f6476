using System.Runtime.ExceptionServices;

namespace Kestrane.Content;

/// <summary>The real Earth, from the maps that the workshop bakes into assets/maps/earth.</summary>
internal sealed class EarthSurface : PlanetSurface
{
    /// <summary>
    /// The variants are baked at most 1536 texels wide and sample the maps once a texel, so they read them at no more
    /// than this: the day map at half its size, a quarter of the memory and of the decoding.
    /// </summary>
    private const int ReadWidth = 2048;

    private const string Folder = "maps/earth/";

    // The large maps live on the device, and are only drawn.
    private static readonly SurfaceMaps Baked = new(
        Load("day.jpg", TextureFormat.Colour, deviceOnly: true),
        Load("terrain.png", TextureFormat.Data, deviceOnly: true)
    );

    /// <summary>
    /// What Earth's variants read as they are baked: a copy of their own of what they read of the maps, which the next
    /// compaction lets go, so that the drawn ones never come back from the device to stay in memory.
    /// </summary>
    private static readonly Reading?[] Read = new Reading?[1];

    /// <summary>Red is the square root of the density of people, green is ice and blue is land.</summary>
    private static readonly Texture Life = Load("life.png", TextureFormat.Data);

    public static Texture Borders { get; } = Load("borders.png", TextureFormat.Byte, deviceOnly: true);

    static EarthSurface() => Memory.Empties(Read);

    /// <summary>A first layer, for worlds that are Earth with something done to it.</summary>
    public static void Copy(Vector3 direction, ref Ground ground)
    {
        var uv = Globe.Uv(direction);
        var source = Volatile.Read(ref Read[0]) ?? ReadPictures();
        var land = source.Land.Sample(uv.X, uv.Y);
        float water = land.A;
        ground.Colour = land.WithAlpha(1);
        ground.Sea = Scalar.Clamp01(1 - water * 2);
        ground.Lights = Scalar.Clamp01(water * 2 - 1);
        ground.Ice = source.Ice.Sample(uv.X, uv.Y).R;
        ground.Height = (1 - ground.Sea) * (0.15f + Noise.Fractal(direction * 14, 3) * 0.5f);
        ground.Settlement = Life.Sample(uv.X, uv.Y).R;
    }

    /// <summary>Decoded once, however many workers ask at the same moment.</summary>
    private static Reading ReadPictures()
    {
        lock (Read)
            return Read[0] ??= new Reading();
    }

    public override Ground Survey(Vector3 direction)
    {
        var uv = Globe.Uv(direction);
        var life = Life.Sample(uv.X, uv.Y);
        return new()
        {
            Settlement = life.R * life.R,
            Ice = life.G,
            Sea = 1 - life.B,
        };
    }

    public override SurfaceMaps Maps(int width) => Baked;

    private static Texture Load(string file, TextureFormat format, bool deviceOnly = false) =>
        ImageFile.Load(Folder + file, format, TextureWrap.Globe, deviceOnly);

    /// <summary>
    /// Only the channels that <see cref="Copy"/> reads, decoded a few rows at a time: the day map's colour with the
    /// terrain's water in its fourth channel, and the terrain's ice alone. Five bytes a texel where the two maps whole
    /// would hold eight; sampled, they give the same values to the bit.
    /// </summary>
    private sealed class Reading
    {
        public Reading()
        {
            // The two pictures are decoded side by side, the terrain on a thread of its own: the workers that would
            // otherwise take it are all waiting for this. Its water waits apart and joins the day map's colours after.
            byte[] water = [];
            ExceptionDispatchInfo? failed = null;
            var terrain = new Thread(() =>
            {
                try
                {
                    water = ReadTerrain();
                }
                catch (Exception problem)
                {
                    failed = ExceptionDispatchInfo.Capture(problem);
                }
            })
            {
                Name = "Earth's terrain",
                IsBackground = true,
            };
            terrain.Start();
            try
            {
                // The day map's rows go in whole; their fourth channel is then given the terrain's water.
                ImageFile.ReadRows(
                    Folder + "day.jpg",
                    ReadWidth,
                    (width, height) => Land = Map(width, height, TextureFormat.Data),
                    (pixels, top, count) =>
                    {
                        var texels = Land.Edit<byte>();
                        for (int row = 0; row < count; row++)
                            pixels
                                .Slice(row * Land.Width * 4, Land.Width * 4)
                                .CopyTo(texels[RowStart(Land, top + row)..]);
                    }
                );
            }
            finally
            {
                terrain.Join();
            }
            failed?.Throw();
            if ((Ice.Width, Ice.Height) != (Land.Width, Land.Height))
                throw new InvalidDataException("Earth's terrain and day maps are of different sizes.");
            var land = Land.Edit<byte>();
            for (int texel = 0; texel < water.Length; texel++)
                land[4 * texel + 3] = water[texel];
        }

        /// <summary>The terrain's ice, into <see cref="Ice"/>; its water is returned, a byte a texel in the same order.</summary>
        private byte[] ReadTerrain()
        {
            byte[] water = [];
            ImageFile.ReadRows(
                Folder + "terrain.png",
                ReadWidth,
                (width, height) =>
                {
                    Ice = Map(width, height, TextureFormat.Byte);
                    water = new byte[width * height];
                },
                (pixels, top, count) =>
                {
                    var ice = Ice.Edit<byte>();
                    for (int row = 0; row < count; row++)
                    {
                        var terrain = pixels.Slice(row * Ice.Width * 4, Ice.Width * 4);
                        int start = (Ice.Height - 1 - top - row) * Ice.Width;
                        for (int x = 0; x < Ice.Width; x++)
                            (water[start + x], ice[start + x]) = (terrain[4 * x + 2], terrain[4 * x + 3]);
                    }
                }
            );
            return water;
        }

        public Texture Land { get; private set; } = null!;
        public Texture Ice { get; private set; } = null!;

        private static Texture Map(int width, int height, TextureFormat format) =>
            new(width, height, format) { Wrap = TextureWrap.Globe };

        /// <summary>Where a row of the picture, counted from its top, starts in a texture of four bytes a texel, whose rows run from the bottom up.</summary>
        private static int RowStart(Texture texture, int row) => (texture.Height - 1 - row) * texture.Width * 4;
    }
}
