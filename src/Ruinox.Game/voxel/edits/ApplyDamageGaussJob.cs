namespace Kestrane.Voxels;

/// <summary>The narrow beam's burn, for one vertex of the shell and its cloud. Points are in world space.</summary>
/// <param name="shell">The surface.</param>
/// <param name="origin">Where the beam starts.</param>
/// <param name="hit">Where it lands.</param>
/// <param name="reach">How far from there it burns.</param>
/// <param name="spared">The part of the world to leave alone.</param>
/// <param name="lifeless">The planet has lost so much of its mass that everybody dies.</param>
/// <param name="form">The job form's box is whole units wide and saves its people even on a lifeless planet.</param>
internal readonly struct ApplyDamageGaussJob(
    Earth shell,
    Vector3 origin,
    Vector3 hit,
    float reach,
    ProtectiveBox spared,
    bool lifeless,
    WorkForm form
) : IJob
{
    /// <summary>From the axis outwards: the cosine of each band's edge, its burn and how much cloud it clears.</summary>
    private static readonly (float Cosine, float Burn, float Fade)[] Bands =
    [
        (0.99999f, 1, 1),
        (0.999975f, 0.5f, 0.9f),
        (0.99995f, 0.2f, 0.5f),
        (0.999925f, 0.1f, 0.25f),
    ];

    private readonly Vector3 _direction = (hit - origin).Normalised;
    private readonly ProtectiveBox _spared = form == WorkForm.Job ? spared.WholeUnits : spared;

    public void Execute(int vertex)
    {
        ref var land = ref shell.vertColours[vertex];
        var position = shell.vertsWorldPos[vertex];
        var isSpared = _spared.Contains(position);
        if (lifeless && (!isSpared || form == WorkForm.Plain))
            land.People = 0;
        if (isSpared)
            return;

        if (form == WorkForm.Job && !shell.cloudState)
            shell.clouds.cloudColours[vertex] = Vector4.One;
        if (Vector3.Distance(position, hit) >= reach)
            return;

        var cosine = Vector3.Dot((position - origin).Normalised, _direction);
        foreach (var band in Bands)
        {
            if (cosine <= band.Cosine)
                continue;

            land.Burn = Scalar.Clamp01(land.Burn + band.Burn);
            land.People = 0;
            if (shell.cloudState)
                shell.clouds.UpdateVertsGauss(vertex, band.Fade);
            return;
        }
    }
}
