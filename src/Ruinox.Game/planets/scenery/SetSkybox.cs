namespace Kestrane.Planets;

/// <summary>Gives the sky of its scene its colours, whenever it is switched on.</summary>
public sealed class SetSkybox : Component
{
    public Colour nebulaColour1;
    public Colour nebulaColour2;
    public float galaxyIntensity;
    public float nebulaIntensity;

    protected override void OnEnable()
    {
        ShaderGlobals.Set("NebulaColour1", nebulaColour1);
        ShaderGlobals.Set("_BorderColour", nebulaColour1);
        ShaderGlobals.Set("NebulaColour2", nebulaColour2);
        ShaderGlobals.Set("GalaxyIntensity", galaxyIntensity);
        ShaderGlobals.Set("NebulaIntensity", nebulaIntensity);
    }
}
