namespace Kestrane.Engine.Rendering;

/// <summary>The quality and grading of the picture. Changes show in the next frame.</summary>
public static class RenderSettings
{
    static RenderSettings() => Reset();

    /// <summary>Light may exceed 1 and is tone-mapped. Otherwise it is clipped.</summary>
    public static bool Hdr { get; set; }

    public static bool Bloom { get; set; }

    /// <summary>Samples a pixel; below 2 there is no multisampling.</summary>
    public static int Multisampling { get; set; }

    /// <summary>The size of the scene's picture as a fraction of the window's. The interface is always at full size.</summary>
    public static float RenderScale { get; set; }

    /// <summary>Frames a second; 0 or less follows the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static float Exposure { get; set; }

    public static float BloomIntensity { get; set; }

    /// <summary>The linear brightness above which things bloom.</summary>
    public static float BloomThreshold { get; set; }

    internal static void Reset()
    {
        (Hdr, Bloom, Multisampling, RenderScale, TargetFrameRate) = (true, true, 0, 1, 60);
        (Exposure, BloomIntensity, BloomThreshold) = (1, 0.6f, 1.1f);
    }
}
