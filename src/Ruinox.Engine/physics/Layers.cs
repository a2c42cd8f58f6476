namespace Kestrane.Engine.Physics;

/// <summary>The names of the 32 layers, and which of them meet. These are settings: they outlive scenes.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    private static readonly string?[] Names = new string?[Count];
    private static readonly LayerMask[] Meets = new LayerMask[Count];

    static Layers() => Reset();

    /// <summary>Forgets every name but the engine's own two, and lets every layer meet every other.</summary>
    public static void Reset()
    {
        Array.Clear(Names);
        Array.Fill(Meets, LayerMask.All);
        Define(Default, "Default");
        Define(IgnoreRaycast, "Ignore Raycast");
    }

    public static void Define(int layer, string name) => Names[Checked(layer)] = name;

    /// <summary>The layer with that name, or -1.</summary>
    public static int Find(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names[Checked(layer)] ?? "";

    /// <summary>Whether colliders on the two layers make contacts and set off each other's triggers.</summary>
    public static bool Collide(int first, int second) => Meets[first].Contains(second);

    /// <summary>Sets whether every layer of one set meets every layer of the other, both ways round.</summary>
    public static void SetCollision(LayerMask first, LayerMask second, bool collide)
    {
        for (int layer = 0; layer < Count; layer++)
        {
            LayerMask others = (first.Contains(layer) ? second : default) | (second.Contains(layer) ? first : default);
            Meets[layer] = collide ? Meets[layer] | others : Meets[layer] & ~others;
        }
    }

    internal static int Checked(int layer) =>
        layer is >= 0 and < Count
            ? layer
            : throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
}
