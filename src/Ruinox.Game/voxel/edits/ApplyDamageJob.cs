namespace Kestrane.Voxels;

/// <summary>The job form's blast, freeze or repair, for one vertex of the shell and its cloud.</summary>
/// <param name="shell">The surface.</param>
/// <param name="hit">What happens to it.</param>
/// <param name="spared">The part of the world to leave alone.</param>
/// <param name="lifeless">The planet has lost so much of its mass that everybody dies.</param>
/// <param name="vertices">The vertices to visit, by their place in this list; all of them when it is missing.</param>
internal readonly struct ApplyDamageJob(
    Earth shell,
    SurfaceHit hit,
    ProtectiveBox spared,
    bool lifeless,
    ArraySegment<int> vertices = default
) : IJob
{
    private const float CloudRegrowthPerSecond = 0.25f;

    private readonly bool _peopleReturn = !PlanetController.apocalypse;

    /// <summary>How far from the hit a vertex can change, when nobody dies wherever they are.</summary>
    public static float Reach(Earth shell, SurfaceHit hit) => hit.Range + (shell.cloudState ? Clouds.WindMargin : 0);

    public void Execute(int index)
    {
        int vertex = vertices.Array is null ? index : vertices[index];
        ref var land = ref shell.vertColours[vertex];
        var position = shell.vertsWorldPos[vertex];
        var isSpared = spared.ShieldsSurfaceAt(position);
        if (hit.IsWastedOn(land) || (isSpared && shell.cloudState))
            return;

        var distance = Vector3.Distance(position, hit.Position);
        if (!isSpared && hit.Reaches(distance))
        {
            hit.Weather(ref land, distance);
            if (hit.Amplitude < 0 || (land.Burn > SurfaceHit.DeadlyBurn && !hit.Heals))
                land.People = 0;
            else if (_peopleReturn && land.Burn < SurfaceHit.UninhabitableBurn)
                land.People = shell.populationStart[vertex];
        }
        if (lifeless)
            land.People = 0;
        if (shell.cloudState)
            Stir(ref shell.clouds.cloudColours[vertex], position, distance);
    }

    private void Stir(ref Vector4 cloud, Vector3 position, float distance)
    {
        if (hit.Heals && hit.Reaches(distance))
            cloud.Regrow(hit.Range, CloudRegrowthPerSecond);

        var windRange = hit.Range + Clouds.WindMargin;
        if (!hit.IsForceful || distance >= windRange)
            return;

        cloud.ThinWithin(hit.Range + Clouds.ClearingMargin, distance);
        cloud.Blow(shell.clouds.Impact.Towards(position) * (CloudChannels.Gust * (1 - distance / windRange)), limit: 1);
    }
}
