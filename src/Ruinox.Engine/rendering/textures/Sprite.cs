namespace Kestrane.Engine.Rendering;

/// <summary>A picture for the interface: a texture, or a region of one.</summary>
public class Sprite : Asset
{
    public Sprite(Texture texture) => (Texture, Name) = (texture, texture.Name);

    public Texture Texture { get; }

    /// <summary>In texture coordinates, from the bottom left.</summary>
    public Rect Region { get; init; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Texels at the left, bottom, right and top that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>In texels.</summary>
    public Vector2 Size => new(Texture.Width * Region.Width, Texture.Height * Region.Height);
}
