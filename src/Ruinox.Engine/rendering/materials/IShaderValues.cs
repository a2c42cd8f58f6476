namespace Kestrane.Engine.Rendering;

/// <summary>Something that holds named values for shaders. <see cref="ShaderValueAccess"/> gives it typed getters and setters.</summary>
public interface IShaderValues
{
    bool TryGet(string name, out ShaderValue value);

    void Put(string name, in ShaderValue value);
}

/// <summary>Setters return their target so that they chain. Reading a name that was never set gives zero.</summary>
public static class ShaderValueAccess
{
    extension<T>(T values)
        where T : class, IShaderValues
    {
        /// <summary>Also sets int and bool uniforms.</summary>
        public T Set(string name, float value) => values.With(name, ShaderValue.Of(new Vector4(value, 0, 0, 0)));

        public T Set(string name, Vector2 value) => values.With(name, ShaderValue.Of(new Vector4(value, 0, 0)));

        public T Set(string name, Vector3 value) => values.With(name, ShaderValue.Of(new Vector4(value, 0)));

        public T Set(string name, Vector4 value) => values.With(name, ShaderValue.Of(value));

        /// <summary>The shader gets the colour linear; it reads back as it was set.</summary>
        public T Set(string name, Colour value) => values.With(name, ShaderValue.Of(value));

        public T Set(string name, Texture? value) => values.With(name, ShaderValue.OfResource(value));

        /// <summary>For an array of floats, vectors or matrices. The array is kept, not copied: later changes to it show.</summary>
        public T Set(string name, float[] value) => values.With(name, ShaderValue.OfResource(value));

        /// <summary>For the storage block of that name.</summary>
        public T Set(string name, ComputeBuffer? value) => values.With(name, ShaderValue.OfResource(value));

        public bool Has(string name) => values.TryGet(name, out _);

        public float GetFloat(string name) => values.GetVector(name).X;

        public Vector4 GetVector(string name) => values.TryGet(name, out ShaderValue value) ? value.Numbers : default;

        public Colour GetColour(string name) => (Colour)values.GetVector(name);

        public Texture? GetTexture(string name) =>
            values.TryGet(name, out ShaderValue value) ? value.Resource as Texture : null;

        private T With(string name, in ShaderValue value)
        {
            values.Put(name, value);
            return values;
        }
    }
}
