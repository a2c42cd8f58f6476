/*
 * Copies seven shader globals into a PlanetCreatorSaveData and back, keeping no state of its own.
 * PlanetCreator saves with Capture, loads with Restore, and passes Original to Restore to wipe the
 * look.
 */
namespace Kestrane.PlanetRuinox;

/// <summary>The custom planet's colours and climate. They live in global shader values, which swatches and sliders write.</summary>
public static class PaintedLook
{
    public const string Ground = "_GroundColour";
    public const string Desert = "_DesertColour";
    public const string Water = "_WaterColour";
    public const string Lights = "_LightColour";
    /// <summary>
    /// Other planets' air uses this global too, so PlanetCreator.ResetShaderGlobalParameters copies
    /// its present value into the record before Restore unless the custom planet is on show.
    /// </summary>
    public const string Air = PlanetShaderValues.AtmosphereColour;
    public const string Temperature = "_Temperature";
    public const string CloudEdge = "_CloudEdge";

    /// <summary>The look of a planet that nobody has painted yet.</summary>
    public static PlanetCreatorSaveData Original =>
        new()
        {
            groundColour = new(0.286f, 0.4f, 0.211f),
            desertColour = new(0.584f, 0.494f, 0.403f),
            waterColour = new(0.09f, 0.192f, 0.321f),
            lightColour = new(1, 0.858f, 0.654f),
            atmosphereColour = new(0.33f, 0.62f, 1),
            temperature = 1,
            cloudEdge = 0.9f,
        };

    /// <summary>A record with only its look filled in.</summary>
    public static PlanetCreatorSaveData Capture() =>
        new()
        {
            groundColour = ShaderGlobals.GetColour(Ground),
            desertColour = ShaderGlobals.GetColour(Desert),
            waterColour = ShaderGlobals.GetColour(Water),
            lightColour = ShaderGlobals.GetColour(Lights),
            atmosphereColour = ShaderGlobals.GetColour(Air),
            temperature = ShaderGlobals.GetFloat(Temperature),
            cloudEdge = ShaderGlobals.GetFloat(CloudEdge),
        };

    /// <summary>
    /// Values are written as given, so LoadSaveData turns away numbers that are not finite
    /// beforehand. Controls don't follow by themselves: the caller must raise Changed.
    /// </summary>
    public static void Restore(PlanetCreatorSaveData record)
    {
        ShaderGlobals.Set(Ground, record.groundColour);
        ShaderGlobals.Set(Desert, record.desertColour);
        ShaderGlobals.Set(Water, record.waterColour);
        ShaderGlobals.Set(Lights, record.lightColour);
        ShaderGlobals.Set(Air, record.atmosphereColour);
        // This moves no ice, which is kept in the vertices. ResetPlanet reads the value back
        // afterwards and hands it to SetPoles.
        ShaderGlobals.Set(Temperature, record.temperature);
        ShaderGlobals.Set(CloudEdge, record.cloudEdge);
    }
}
