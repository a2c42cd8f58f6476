namespace Kestrane.Engine.Ui;

/// <summary>A rounded rectangle in a painter's pixels, which the shader cuts out of a quad.</summary>
/// <param name="Outline">Keeps only a rim so wide.</param>
/// <param name="Blur">Keeps only a shadow so wide, outside it.</param>
/// <param name="Sheen">How much brighter its top is than its middle, and its bottom darker.</param>
internal readonly record struct RoundedBox(Rect Area, float Radius, float Outline = 0, float Blur = 0, float Sheen = 0)
{
    /// <summary>Cuts nothing away.</summary>
    public static RoundedBox Boundless { get; } = new(new Rect(new(-1e5f), new(1e5f)), 0);

    public RoundedBox Grown(float margin) => this with { Area = Area.Grown(margin), Radius = Radius + margin };
}
