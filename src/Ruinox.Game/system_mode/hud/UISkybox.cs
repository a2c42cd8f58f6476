namespace Kestrane.SystemRuinox;

/// <summary>Makes the colour button on its object show and set one of the sky's colours.</summary>
public sealed class UISkybox : Component
{
    internal string globalShaderVariable = "";

    public void Recolour(Colour colour) => ShaderGlobals.Set(globalShaderVariable, colour);

    protected override void OnStart() =>
        Get<UIButtonSetColourOptions>().colourImage.Colour = ShaderGlobals.GetColour(globalShaderVariable).WithAlpha(1);
}
