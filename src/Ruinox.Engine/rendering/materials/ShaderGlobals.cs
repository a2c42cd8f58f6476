namespace Kestrane.Engine.Rendering;

/// <summary>Values for every shader and kernel. A uniform takes one when neither its material nor its own default gives it a value.</summary>
public static class ShaderGlobals
{
    public static ShaderValues Values { get; } = new();

    public static void Set(string name, float value) => Values.Set(name, value);

    public static void Set(string name, Vector3 value) => Values.Set(name, value);

    public static void Set(string name, Vector4 value) => Values.Set(name, value);

    public static void Set(string name, Colour value) => Values.Set(name, value);

    public static void Set(string name, Texture? value) => Values.Set(name, value);

    public static void Set(string name, float[] value) => Values.Set(name, value);

    public static float GetFloat(string name) => Values.GetFloat(name);

    public static Vector4 GetVector(string name) => Values.GetVector(name);

    public static Colour GetColour(string name) => Values.GetColour(name);
}
