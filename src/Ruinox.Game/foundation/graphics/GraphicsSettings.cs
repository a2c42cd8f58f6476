namespace Kestrane.Graphics;

/// <summary>The picture's settings one by one. It is stored as JSON, so the names must not change.</summary>
public sealed class GraphicsSettings
{
    /// <summary>The frame rates the player can choose; a stored one outside them gives the default.</summary>
    internal const int FewestFramesPerSecond = 25;
    internal const int MostFramesPerSecond = 120;

    public bool BloomEnabled = true;

    /// <summary>2, 4 or 8; 0 or 1 is off.</summary>
    public int MsaaSampleCount;
    public int TargetFramesPerSecond = 60;

    /// <summary>The graphics level whose render scale is in force.</summary>
    public int RenderScaleResolutionLevel;

    /// <summary>The player has changed a setting that a level would set, so no level describes the picture.</summary>
    public bool UseCustomSettings;
}
