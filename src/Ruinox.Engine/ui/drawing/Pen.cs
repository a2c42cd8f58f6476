using SkiaSharp;

namespace Kestrane.Engine.Ui;

/// <summary>Turns SVG path strings into shapes that can be filled.</summary>
internal static class Pen
{
    public static SKPath Parse(string pathData) =>
        SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not an SVG path: \"{pathData}\".");

    /// <summary>The area that a round pen covers along the path.</summary>
    public static SKPath Stroke(string pathData, float width)
    {
        const float Precision = 32; // The paths are a few units across, and are drawn many times larger.
        using var line = Parse(pathData);
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return pen.GetFillPath(line, Precision);
    }
}
