namespace Kestrane.PlanetRuinox;

/// <summary>
/// The painter of the custom planet. Land and people are kept in the shell's vertices, colours and climate in
/// <see cref="PaintedLook"/>, and the ring and shield here.
/// </summary>
public sealed partial class PlanetCreator : Singleton<PlanetCreator>
{
    internal Earth earth = null!;
    internal RingSpawner ringSpawner = null!;

    /// <summary>A template, which must remove itself at a reset.</summary>
    internal Shield shieldRef = null!;

    private Shield? _shield;
    private bool _wasOnShow;

    /// <summary>The look or the switches have been replaced, and the controls must catch up.</summary>
    public event Action? Changed;

    public static bool IsOnShow => PlanetController.currentPlanetStatic?.planetType == PlanetObject.PlanetType.Custom;

    public bool ringEnabled { get; private set; }
    public bool shieldEnabled { get; private set; }

    /// <summary>
    /// Follows the setting of every planet. The custom planet gets its ice, ring and shield, and keeps its look unless it has
    /// been away.
    /// </summary>
    public void ResetPlanet()
    {
        var (record, returns) = (_loading, !_wasOnShow);
        // The set-up has just given the shell its planet's own look, unless it kept the population view.
        if (earth.rend.Material != PopulationView)
            originalPlanetMaterial = earth.rend.Material;
        (_loading, _wasOnShow) = (null, IsOnShow);
        SetBrush(BrushType.Default);
        ResetMaterial();
        if (!IsOnShow)
            return;

        if (record is not null)
            Apply(record);
        else if (returns)
            ResetShaderGlobalParameters();

        SetPoles(ShaderGlobals.GetFloat(PaintedLook.Temperature));
        SetRing(ringEnabled);
        SetShield(shieldEnabled);
        Changed?.Invoke();
    }

    /// <summary>
    /// Puts back the look of a planet that nobody has painted. Every press on a planet in the menu does this. Only the
    /// painted planet takes its air from the painter; any other keeps its own.
    /// </summary>
    public static void ResetShaderGlobalParameters()
    {
        var look = PaintedLook.Original;
        if (!IsOnShow)
            look.atmosphereColour = ShaderGlobals.GetColour(PaintedLook.Air);
        PaintedLook.Restore(look);
        if (instanceExists && IsOnShow)
            instance.Changed?.Invoke();
    }

    public void SetRing(bool enabled)
    {
        ringEnabled = enabled;
        if (enabled)
            ringSpawner.PopulateRing();
        else
            ringSpawner.RemoveRing();
    }

    public void SetShield(bool enabled)
    {
        shieldEnabled = enabled;
        if (_shield.Exists())
            _shield.Object.Destroy();
        if (!enabled)
            return;

        _shield = shieldRef.Instantiate();
        _shield.ActivateShield();
    }

    /// <summary>Lays the ice caps afresh: at 1 only land more than 14 to 16 units from the equator carries ice.</summary>
    public void SetPoles(float temp)
    {
        if (!IsOnShow || !earth.Exists())
            return;
        for (int i = 0; i < earth.VertexCount; i++)
        {
            var place = earth.verts[i];
            float ragged = Noise.Perlin((place.X + place.Y + 15) * 0.5f, place.Z * 0.5f);
            earth.vertColours[i].Ice = Scalar.Clamp01(
                MathF.Abs(earth.vertsWorldPos[i].Y) - (temp * 16 - 2 + 2 * ragged)
            );
        }
        earth.UseVertColours();
    }

    /// <summary>Even a shoal that never reached the surface counts as land.</summary>
    public bool PlanetHasNoLand() => Array.TrueForAll(earth.vertColours, land => land.A == 0);
}
