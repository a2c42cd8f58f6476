namespace Kestrane.Voxels;

/// <summary>The current planet's loose rocks. A piece returns to the pool by going inactive.</summary>
/// <param name="dust">The burst of particles that goes with each throw.</param>
public sealed class DebrisPool(ParticleSystem? dust)
{
    private const int MostPiecesPerHit = 10;
    private const int DustPerPiece = 10;

    /// <summary>Throws dust and pieces out of a fresh crater.</summary>
    public void Throw(SpawnDebrisQueueData request)
    {
        var inwards = (request.MassCentre - request.Position).Normalised;
        var count = Math.Min(request.Amount, MostPiecesPerHit);
        PlayDebrisParticleSystem(request.MassCentre, inwards, count, request.Range);
    }

    private void PlayDebrisParticleSystem(Vector3 massCentre, Vector3 direction, int pieces, float range)
    {
        if (!dust.Exists())
            return;

        dust.Transform.SetPose(massCentre, Quaternion.Facing(direction));
        dust.Burst.Count = pieces * DustPerPiece;
        dust.Shape.Radius = range / 2;
        dust.Play();
    }
}
