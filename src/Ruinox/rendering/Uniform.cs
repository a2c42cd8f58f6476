/*
 * Sends values to one uniform of a shader program, and skips the call when a vector repeats the
 * last one sent. Both public setters end in the GL call that fits the uniform's type: the vector
 * one compares with the held value first, while the array one sends every time and marks the held
 * value as unknown. The program must be in use when either is called, as these calls act on the
 * current program.
 */
using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>One of a program's uniforms. It remembers what it holds, to spare the driver needless calls.</summary>
/// <param name="length">Elements, if it is an array.</param>
internal sealed class Uniform(string name, int location, UniformType type, int length, int unit)
{
    /// <summary>
    /// Zero at first, as GL itself starts a uniform that its shader gives no value, so a first zero
    /// is not sent.
    /// </summary>
    private Vector4 _held;

    public string Name => name;

    /// <summary>The texture unit of a sampler, otherwise -1.</summary>
    public int Unit => unit;

    public TextureShape Shape =>
        type switch
        {
            UniformType.Sampler3D => TextureShape.Volume,
            UniformType.SamplerCube => TextureShape.Cube,
            _ => TextureShape.Flat,
        };

    public void Set(GL gl, Vector4 value)
    {
        if (value == _held)
            return;
        _held = value;
        switch (type)
        {
            case UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4:
                // All four components go along; the count of one makes GL read only as many as the
                // type has.
                Set(gl, [value.X, value.Y, value.Z, value.W], 1);
                break;
            case UniformType.UnsignedInt:
                gl.Uniform1(location, (uint)value.X);
                break;
            default:
                gl.Uniform1(location, (int)value.X);
                break;
        }
    }

    public void Set(GL gl, float[] values)
    {
        // NaN equals nothing under ==, itself included, so the next vector is sent whatever it
        // holds.
        _held = new Vector4(float.NaN);
        Set(gl, values, length);
    }

    private void Set(GL gl, ReadOnlySpan<float> values, int mostElements)
    {
        int floats = values.Length;
        // Whole elements only, and no more than the caller allows: 10 floats for a vec4 array of
        // length 4 give min(4, 10 / 4) = 2.
        uint Elements(int size) => (uint)Math.Min(mostElements, floats / size);
        switch (type)
        {
            case UniformType.FloatVec2:
                gl.Uniform2(location, Elements(2), values);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, Elements(3), values);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, Elements(4), values);
                break;
            case UniformType.FloatMat4:
                gl.UniformMatrix4(location, Elements(16), false, values);
                break;
            default:
                gl.Uniform1(location, Elements(1), values);
                break;
        }
    }
}
