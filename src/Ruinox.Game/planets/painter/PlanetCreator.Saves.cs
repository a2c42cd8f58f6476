namespace Kestrane.PlanetRuinox;

// The painting as a record, and back.
public sealed partial class PlanetCreator
{
    /// <summary>The record that the reset under way is to end with.</summary>
    private PlanetCreatorSaveData? _loading;

    public PlanetCreatorSaveData GetSaveData()
    {
        var record = PaintedLook.Capture();
        record.SaveVersion = PlanetCreatorSaveData.CurrentVersion;
        record.population = earth.GetPopCount();
        record.vertColours = Array.ConvertAll(earth.vertColours, land => new Vector2(land.A, land.People));
        (record.ringEnabled, record.shieldEnabled) = (ringEnabled, shieldEnabled);
        record.saveDateTicks = Device.Clock.GetUtcNow().UtcDateTime.Date.Ticks;
        return record;
    }

    /// <summary>Resets the planet to a saved painting.</summary>
    /// <returns>False, with nothing changed, for a record that does not fit the shell or holds numbers that are not finite.</returns>
    public bool LoadSaveData(PlanetCreatorSaveData saveData)
    {
        if (saveData.vertColours.Length != earth.VertexCount || !NumbersOf(saveData).All(float.IsFinite))
            return false;
        _loading = saveData;
        PlanetController.instance.ResetPlanet();
        return true;
    }

    private static IEnumerable<float> NumbersOf(PlanetCreatorSaveData record)
    {
        Colour[] colours =
        [
            record.groundColour,
            record.desertColour,
            record.waterColour,
            record.lightColour,
            record.atmosphereColour,
        ];
        return
        [
            record.temperature,
            record.cloudEdge,
            .. colours.SelectMany(colour => new[] { colour.R, colour.G, colour.B, colour.A }),
            .. record.vertColours.SelectMany(place => new[] { place.X, place.Y }),
        ];
    }

    private void Apply(PlanetCreatorSaveData record)
    {
        PaintedLook.Restore(record);
        (ringEnabled, shieldEnabled) = (record.ringEnabled, record.shieldEnabled);
        earth.StartWith(
            Array.ConvertAll(
                record.vertColours,
                place => new Colour(
                    0,
                    Scalar.Clamp(place.Y, 0, DensestPeople),
                    0,
                    Scalar.Clamp(place.X, 0, HighestLand)
                )
            )
        );
    }
}
