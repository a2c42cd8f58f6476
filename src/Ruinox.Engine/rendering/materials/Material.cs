namespace Kestrane.Engine.Rendering;

/// <summary>A shader and values for its uniforms: <c>new Material("lit").Set("_Color", Colour.White)</c>.</summary>
public sealed class Material : Asset, IShaderValues
{
    private readonly ShaderValues _values;

    public Material(string shader, params string[] defines)
        : this(Shader.Load(shader, defines)) { }

    public Material(Shader shader)
        : this(shader, new ShaderValues()) { }

    private Material(Shader shader, ShaderValues values) =>
        (Shader, _values, State) = (shader, values, shader.Source.State);

    public Shader Shader { get; }

    /// <summary>Starts as the shader's.</summary>
    public RenderState State { get; set; }

    /// <summary>The names that have been set on this material.</summary>
    public IReadOnlyCollection<string> Names => _values.Names;

    /// <summary>True if the value has been set, or the shader declares a uniform of that name.</summary>
    public bool Has(string name) => _values.TryGet(name, out _) || Shader.Source.Declares(name);

    /// <summary>The material's own value, or else the shader's default.</summary>
    public bool TryGet(string name, out ShaderValue value) =>
        _values.TryGet(name, out value) || Shader.Source.Defaults.TryGet(name, out value);

    public void Put(string name, in ShaderValue value) => _values.Put(name, value);

    public Material Copy() => new(Shader, new ShaderValues(_values)) { Name = Name, State = State };

    /// <summary>Changes the parts of <see cref="State"/> that are given, and returns this material.</summary>
    public Material WithState(
        BlendMode? blend = null,
        DepthMode? depth = null,
        CullMode? cull = null,
        int? order = null
    )
    {
        State = new RenderState(blend ?? State.Blend, depth ?? State.Depth, cull ?? State.Cull, order ?? State.Order);
        return this;
    }
}
