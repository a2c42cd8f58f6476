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
        (_loading, _wasOnShow, originalPlanetMaterial) = (null, IsOnShow, earth.rend.Material);
        SetBrush(BrushType.Default);
        if (!IsOnShow)
            return;

        if (record is not null)
            Apply(record);
        else if (returns)
            PaintedLook.Restore(PaintedLook.Original);

        SetPoles(ShaderGlobals.GetFloat(PaintedLook.Temperature));
        SetRing(ringEnabled);
        SetShield(shieldEnabled);
        Changed?.Invoke();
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

    /// <summary>Lays the ice caps afresh. They just touch the poles at 1, and meet at 0.</summary>
    public void SetPoles(float temp)
    {
        // In units of height: the caps' edge winds by up to this much halfway, and by nothing at either end of the scale.
        const float widestWander = 3;
        const int wanderSeed = 91;
        if (!IsOnShow)
            return;
        float wander = widestWander * Scalar.Clamp01(4 * temp * (1 - temp));
        for (int i = 0; i < earth.VertexCount; i++)
        {
            var place = earth.verts[i];
            float ragged = Noise.Perlin((place.X + place.Y + 15) * 0.5f, place.Z * 0.5f);
            float bays = Noise.Fractal(place * 0.15f, octaves: 3, wanderSeed) * wander;
            earth.vertColours[i].Ice = Scalar.Clamp01(
                MathF.Abs(earth.vertsWorldPos[i].Y) - (temp * 16 - 2 + 2 * ragged + bays)
            );
        }
        earth.UseVertColours();
    }

    /// <summary>Even a shoal that never reached the surface counts as land.</summary>
    public bool PlanetHasNoLand() => Array.TrueForAll(earth.vertColours, land => land.A == 0);
}
