namespace Kestrane.Planets;

/// <summary>The air around a planet. The red of each vertex's colour is how scorched the sky is there, 0 to 1.</summary>
public sealed class Atmosphere : Component
{
    private const float ScorchPerHit = 0.5f;

    /// <summary>The air's colour until a planet sets its own.</summary>
    internal Colour colour;

    /// <summary>
    /// What the air wears while it burns; whole, it wears its renderer's own. The flames are a program of their own
    /// because a software rasteriser works through them on every pixel of the air otherwise, burning or not.
    /// </summary>
    internal Material? burning;

    private Material? _whole;

    private Colour[] _colours = [];
    private Vector3[] _verts = [];
    private Mesh? _mesh;

    public ReadOnlySpan<Colour> colours => _colours;

    private MeshRenderer Renderer => Get<MeshRenderer>();

    /// <summary>What the air is drawn with, whole and burning, for a load to ready.</summary>
    public Material[] Looks =>
        Whole is not { } whole ? []
        : burning is null ? [whole]
        : [whole, burning];

    /// <summary>The renderer's own, taken before the air is first set alight.</summary>
    private Material? Whole => _whole ??= Renderer.Material;

    /// <summary>Shows a copy of a planet's air, unharmed. Its vertices must be in world units.</summary>
    public void InitialiseAtmosphere(Mesh source)
    {
        var mesh = Prepare();
        _verts = source.Positions.ToArray();
        _colours = new Colour[_verts.Length];
        mesh.CopyFrom(source);
        mesh.SetColours(_colours);
        Renderer.Mesh = mesh;
    }

    /// <summary>Scorches the sky around a point, or clears it when the intensity is negative.</summary>
    public void DamageAtmosphere(Vector3 impactPos, float range, float intensity)
    {
        WorkForm.Selected.Run(new DamageAtmosphereJob(_colours, _verts, impactPos, range, intensity), _verts.Length);
        _mesh?.SetColours(_colours);
    }

    protected override void OnStart()
    {
        _ = Whole;
        Prepare();
    }

    /// <summary>After the frame's updates, which may have set the air alight or put it out.</summary>
    protected override void OnAfterFrame()
    {
        if (burning is null)
            return;
        bool burns = ShaderGlobals.GetFloat(PlanetShaderValues.AtmosphereDamage) > 0;
        Renderer.Material = burns ? burning : Whole;
    }

    /// <summary>A planet may be set before this component has started.</summary>
    private Mesh Prepare()
    {
        if (_mesh is not null)
            return _mesh;

        ShaderGlobals.Set(PlanetShaderValues.AtmosphereColour, colour);
        ShaderGlobals.Set(PlanetShaderValues.AtmosphereDamage, 0f);
        return _mesh = new Mesh("Atmosphere");
    }

    private readonly struct DamageAtmosphereJob(
        Colour[] colours,
        Vector3[] verts,
        Vector3 impact,
        float range,
        float intensity
    ) : IJob
    {
        public void Execute(int vertex)
        {
            var distance = Vector3.Distance(verts[vertex], impact);
            if (distance < range)
                colours[vertex].R = Scalar.Clamp01(
                    colours[vertex].R + (1 - distance / range) * ScorchPerHit * intensity
                );
        }
    }
}
