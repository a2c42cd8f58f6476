namespace Kestrane.Voxels;

/// <summary>Blows a ragged ball of gas away and heats it. A negative amplitude only cools.</summary>
/// <param name="Centre">In grid coordinates.</param>
/// <param name="Flares">Whether the heat is set outright, as on the outside of a body that still heals.</param>
/// <param name="Seed">Picks the raggedness.</param>
internal readonly record struct GasBlastBrush(
    GasField Gas,
    Vector3 Centre,
    float Range,
    float Amplitude,
    bool Flares,
    int Seed
) : IVoxelBrush
{
    public void Paint(VoxelField voxels, int index, Vector3 point, ref EditTally tally)
    {
        float nearness = 1 - Vector3.Distance(point, Centre) / Range;
        if (nearness <= 0 || !Gas.IsAlive(index))
            return;
        tally.Reached = true;

        ref float heat = ref voxels.temperature[index].Y;
        float warming = nearness / 4;
        if (Amplitude < 0)
        {
            heat -= heat - warming > -1 ? warming : 0;
            return;
        }
        if (Flares)
            heat = nearness;
        else if (Amplitude > 0 && heat + 5 * warming < 1)
            heat += 5 * warming;

        float before = voxels.density[index];
        float after = before + Amplitude * nearness + Hash.Unit(index, Seed) * 0.3f - 0.1f;
        // However hard it is hit, gas is never far from coming back.
        if (after > 1)
            after = 1 + after / (after > 2 ? 10 : 4);
        voxels.density[index] = after;
        if (before < VoxelField.Surface && after >= VoxelField.Surface)
            tally.Removed++;
        Gas.Disturb(point, nearness);
    }
}

/// <summary>Bores a thin cone from <paramref name="Origin"/> through <paramref name="Hit"/>, both in grid coordinates.</summary>
internal readonly record struct GasBeamBrush(
    GasField Gas,
    ImpactMap Storms,
    Vector3 Origin,
    Vector3 Hit,
    float Reach,
    float Size,
    WorkForm Form,
    int Seed
) : IVoxelBrush
{
    // Cosines of the angle from the beam.
    private const float Bore = 0.99997f;
    private const float PlainFringe = 0.99995f;
    private const float PlainStorm = 0.9993f;
    private const float JobStorm = 0.9995f;

    private readonly Vector3 _direction = (Hit - Origin).Normalised;

    public void Paint(VoxelField voxels, int index, Vector3 point, ref EditTally tally)
    {
        float aligned = Vector3.Dot((point - Origin).Normalised, _direction);
        if (aligned <= PlainStorm || Vector3.Distance(point, Hit) >= Reach)
            return;

        ref float density = ref voxels.density[index];
        float cleared = 1 - aligned + VoxelField.Surface;
        if (aligned > Bore)
            density = MathF.Max(density, cleared + 1 + Hash.Unit(index, Seed) / 2);

        ref var storm = ref Storms[point];
        if (Form == WorkForm.Plain)
        {
            if (aligned > PlainFringe)
            {
                density = MathF.Max(density, cleared + 0.5f);
                Gas.Disturb(point, (aligned > Bore ? 1 : 0.5f) - 1 / Size);
            }
            float strength = 2 * MathF.Pow((aligned - PlainStorm) * 1000, 2);
            storm = ImpactMap.Saturate(new(storm.XY / 2 + new Vector2(3, -1) * strength, 0));
        }
        else if ((aligned - JobStorm) * 1000 is > 0 and var strength)
        {
            Gas.Disturb(point, strength / Size);
            storm = ImpactMap.Saturate(storm / 2 + new Vector3(2, -0.25f, 0.5f) * strength);
        }
    }
}

/// <summary>Draws gas back into a shell about a point, and calms it. The tally counts the cells in the shell.</summary>
/// <param name="Share">Of the way back that the densities go.</param>
internal readonly record struct GasRepairBrush(
    GasField Gas,
    Vector3 Centre,
    float Inner,
    float Outer,
    float Share,
    float Calming
) : IVoxelBrush
{
    private const float NearEnough = 0.25f;

    public void Paint(VoxelField voxels, int index, Vector3 point, ref EditTally tally)
    {
        float distance = Vector3.Distance(point, Centre);
        if (distance <= Inner || distance >= Outer)
            return;

        // Aiming below a cell's resting density would count as a wound, and the body would shrink for being mended.
        float rest = voxels.defaultVals[index].X;
        ref float density = ref voxels.density[index];
        density = density - NearEnough > rest ? MathF.Max(density + (rest - density) * Share, rest) : rest;
        Gas.Distortion[index] = MathF.Max(Gas.Distortion[index] - Calming, 0);
        tally.Removed++;
    }
}
