/*
 * Holds one corner of a model, compared by value, which lets ModelWelder share equal corners.
 */
namespace Kestrane.Engine.Rendering;

public readonly record struct ModelVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour)
{
    /// <summary>An unpainted vertex.</summary>
    public ModelVertex(Vector3 position, Vector3 normal = default, Vector2 uv = default)
        : this(position, normal, uv, Colour.White) { }
}
