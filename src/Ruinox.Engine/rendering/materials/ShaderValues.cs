/*
 * Keeps values in a dictionary by case-sensitive name, where a later Put replaces an earlier one.
 */
namespace Kestrane.Engine.Rendering;

/// <summary>A plain set of named shader values.</summary>
public sealed class ShaderValues() : IShaderValues
{
    private readonly Dictionary<string, ShaderValue> _values = [];

    /// <summary>
    /// Entries are copied, so later Puts stay separate, but both sets share the same resource
    /// objects.
    /// </summary>
    public ShaderValues(ShaderValues source)
        : this() => _values = new(source._values);

    public IReadOnlyCollection<string> Names => _values.Keys;

    public bool TryGet(string name, out ShaderValue value) => _values.TryGetValue(name, out value);

    public void Put(string name, in ShaderValue value) => _values[name] = value;

    public void Clear() => _values.Clear();
}
