namespace Kestrane.Engine.Rendering;

public enum TextureFormat
{
    /// <summary>Four bytes of sRGB colour and alpha. Shaders read it linear.</summary>
    Colour,

    /// <summary>Four bytes that shaders read as they are: masks, normals, noise.</summary>
    Data,

    /// <summary>One byte, read from the red channel.</summary>
    Byte,

    /// <summary>One float, read from the red channel.</summary>
    Float,

    /// <summary>Four floats, unclamped and never converted.</summary>
    Float4,
}

public enum TextureShape
{
    Flat,
    Volume,

    /// <summary>Six square layers, in the order +x, -x, +y, -y, +z, -z.</summary>
    Cube,
}

public enum TextureWrap
{
    Repeat,
    Clamp,

    /// <summary>Repeats in u and clamps in v, as a map of a globe does.</summary>
    Globe,
}

public enum TextureFilter
{
    Nearest,
    Smooth,

    /// <summary>Smooth, with mip levels that are rebuilt after every change.</summary>
    Mipmapped,
}
