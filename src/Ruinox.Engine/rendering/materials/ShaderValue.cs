namespace Kestrane.Engine.Rendering;

/// <summary>A value for a uniform: up to four numbers, or a texture, float array or buffer.</summary>
/// <param name="Numbers">As they were set, for reading back.</param>
/// <param name="Uploaded">As the shader gets them: the same, except that a colour is linear.</param>
public readonly record struct ShaderValue(Vector4 Numbers, Vector4 Uploaded, object? Resource)
{
    public static ShaderValue Of(Vector4 numbers) => new(numbers, numbers, null);

    public static ShaderValue Of(Colour colour) => new(colour, colour.Linear, null);

    public static ShaderValue OfResource(object? resource) => new(default, default, resource);
}
