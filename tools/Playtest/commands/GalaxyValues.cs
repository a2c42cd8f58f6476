using System.Runtime.InteropServices;

namespace Kestrane.Playtest;

/// <summary>Counts of the galaxy's stars, read back from the graphics processor. They need <c>--window</c> to move.</summary>
internal static class GalaxyValues
{
    private const float Near = 12;

    private static Galaxy Galaxy => Stage.FindAll<Galaxy>().Single();

    [Value("stars")]
    public static int Stars() => Galaxy.Stars.Length;

    /// <summary>Records whose clouds are drawn.</summary>
    [Value("clouds")]
    public static int Clouds() => Galaxy.CloudCount;

    /// <summary>Records that the clouds' draw leaves out by its arguments, or the stars' kernel by its groups.</summary>
    [Value("stars_undrawn")]
    public static int Undrawn()
    {
        var galaxy = Galaxy;
        var clouds = galaxy.Get<IndirectRenderer>();
        var arguments = MemoryMarshal.Cast<byte, int>(clouds.Arguments!.Written);
        bool whole = arguments[0] == clouds.Mesh!.Indices.Count;
        int cloudsLeft = whole
            ? Math.Max(galaxy.CloudCount - arguments[1] * Galaxy.RecordsPerInstance, 0)
            : galaxy.CloudCount;
        int starsReached = galaxy._starRenderer.Groups * Galaxy.ThreadsPerGroup / Galaxy.StarsPerRecord;
        return cloudsLeft + Math.Max(galaxy.Stars.Length - starsReached, 0);
    }

    /// <summary>Clouds that the kernel has made and that the clouds' draw skips, read back from the graphics processor.</summary>
    [Value("clouds_skipped")]
    public static int CloudsSkipped()
    {
        var galaxy = Galaxy;
        var sprites = new float[galaxy.Stars.Length * Galaxy.SpritesPerRecord * Galaxy.SpriteFloats];
        galaxy.spriteBuffer!.Read<float>(sprites);
        var drawn = new HashSet<int>(galaxy.CloudRecords.ToArray());
        return Enumerable
            .Range(0, galaxy.Stars.Length)
            .Count(record =>
                sprites[record * Galaxy.SpritesPerRecord * Galaxy.SpriteFloats + 3] > 0 && !drawn.Contains(record)
            );
    }

    /// <summary>Pixels of the picture's splat buffer that still hold the stars' light once the picture is shown.</summary>
    [Value("splat_lit")]
    public static int SplatLit() =>
        Game.Window?.SplatLit() ?? throw new PlaytestFailure("there is no splat buffer without a window");

    /// <summary>Stars that have left the places where they were made.</summary>
    [Value("stars_moved")]
    public static int Moved() =>
        ReadBack().Zip(Galaxy.Stars.ToArray()).Count(pair => pair.First.Pos != pair.Second.Pos);

    /// <summary>Stars that are nowhere, or that no weapon has touched and yet are off their ellipses.</summary>
    [Value("stars_astray")]
    public static int Astray()
    {
        var galaxy = Galaxy;
        return ReadBack()
            .Count(star =>
                !star.Pos.AllFinite || (star.breakOrbit == 0 && Miss(star) > galaxy._disturbAmount * star.Dist + 0.05f)
            );

        float Miss(Galaxy.DrawData star) =>
            Vector3.Distance(star.Pos with { Y = 0 }, galaxy.GetPos(star.Dist, star.Tilt, star.Alpha));
    }

    [Value("stars_at_pointer")]
    public static int AtPointer() => ReadBack().Count(IsAtPointer);

    [Value("stars_hurt")]
    public static int Hurt() => ReadBack().Count(star => star.hp < 1);

    [Value("stars_hurt_elsewhere")]
    public static int HurtElsewhere() => ReadBack().Count(star => star.hp < 1 && !IsAtPointer(star));

    private static bool IsAtPointer(Galaxy.DrawData star) =>
        Vector3.Distance(star.Pos, GalaxyRuinoxCamera.PointUnderPointer()!.Value) < Near;

    private static Galaxy.DrawData[] ReadBack()
    {
        var stars = new Galaxy.DrawData[Stars()];
        Galaxy.drawDataBuffer!.Read<Galaxy.DrawData>(stars);
        return stars;
    }
}
