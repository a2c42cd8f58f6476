namespace Kestrane.PlanetRuinox;

/// <summary>A slider that sizes one side of the box that weapons leave alone.</summary>
public sealed class UIGridCustomisationPlanetRuinox : Component
{
    internal Axis axis;

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    private static WorldGenerator World => WorldGenerator.generator!;

    public void SliderValueChanged(float value)
    {
        if (axis == Axis.X)
            World.GridXUpdate(value);
        else if (axis == Axis.Y)
            World.GridYUpdate(value);
        else
            World.GridZUpdate(value);
    }

    // The box can also be emptied by a reset.
    protected override void OnUpdate() =>
        Get<Slider>().Value = axis switch
        {
            Axis.X => World.GetGridXSliderValue(),
            Axis.Y => World.GetGridYSliderValue(),
            _ => World.GetGridZSliderValue(),
        };
}
