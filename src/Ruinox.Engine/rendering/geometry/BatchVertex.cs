using System.Runtime.InteropServices;

namespace Kestrane.Engine.Rendering;

/// <summary>A vertex of geometry that is rebuilt every frame. Shaders see it under the same names as a mesh's channels.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct BatchVertex(Vector3 position, Colour colour, Vector4 uv0, Vector4 uv1 = default, Vector3 normal = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>Reaches the shader as it is, so normally in sRGB.</summary>
    public Colour Colour = colour;
    public Vector4 Uv0 = uv0;
    public Vector4 Uv1 = uv1;
}
