namespace Kestrane.Desktop;

/// <summary>The attribute locations that include/common.glsl declares.</summary>
internal enum VertexSlot : uint
{
    Position,
    Normal,
    Tangent,
    Colour,
    Uv0,
    Uv1,
}
