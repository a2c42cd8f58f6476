namespace Kestrane.Voxels;

/// <summary>The current planet's loose rocks. A piece returns to the pool by going inactive.</summary>
/// <param name="growBy">How many pieces are made at a time.</param>
/// <param name="dust">The burst of particles that goes with each throw.</param>
public sealed class DebrisPool(int growBy, ParticleSystem? dust)
{
    private const int MostPiecesPerHit = 10;
    private const int DustPerPiece = 10;
    private const float LaunchImpulse = 10;

    /// <summary>How strongly pieces favour flying back the way the hit came.</summary>
    private const float Recoil = 1.2f;

    /// <summary>How far ahead of a piece the planet is looked for.</summary>
    private const float Clearance = 10;

    /// <summary>The distance within which a cast that sees only front faces has found the same surface.</summary>
    private const float SameSurface = 1e-3f;

    private readonly List<DebrisPiece> _pieces = [];

    /// <summary>Replaces the pieces with a few of the current planet's.</summary>
    public void Reset()
    {
        if (dust.Exists())
            dust.StopAndClear();
        DestroyDebrisPieces();
        GrowDebrisPiecesPool();
    }

    /// <summary>An active piece ready to be placed, or none when the planet makes no debris.</summary>
    public DebrisPiece? GetFreeDebrisPiece()
    {
        _pieces.RemoveAll(static piece => !piece.Exists());
        var free = _pieces.FindIndex(static piece => !piece.Object.IsAwake);
        if (free < 0)
        {
            free = _pieces.Count;
            if (!GrowDebrisPiecesPool())
                return null;
        }

        _pieces[free].Object.Active = true;
        _pieces[free].ResetValues();
        return _pieces[free];
    }

    /// <summary>Throws dust and pieces out of a fresh crater.</summary>
    public void Throw(SpawnDebrisQueueData request)
    {
        var inwards = (request.MassCentre - request.Position).Normalised;
        var count = Math.Min(request.Amount, MostPiecesPerHit);
        PlayDebrisParticleSystem(request.MassCentre, inwards, count, request.Range);

        for (var attempt = 0; attempt < count; attempt++)
        {
            var direction = (Rng.Shared.OnSphere() - inwards * Recoil).Normalised;
            var start = request.MassCentre + direction * Rng.Shared.Range(1.5f, 2f);
            if (IsSpawnPointInsidePlanet(start, direction))
                continue;
            var piece = GetFreeDebrisPiece();
            if (!piece.Exists())
                return;

            piece.Transform.SetPose(start, Quaternion.Identity);
            piece.Get<RigidBody>().AddImpulse(direction * LaunchImpulse);
            piece.SetTemperature(request.AverageTemp);
        }
    }

    /// <summary>
    /// True when the first surface ahead faces the piece, so that it would be thrown straight into rock. A piece that
    /// starts inside the rock meets its surface from behind and flies out through it.
    /// </summary>
    private static bool IsSpawnPointInsidePlanet(Vector3 start, Vector3 direction)
    {
        var body = LayerMask.Of(VantorraLayerMasks.Body);
        if (
            !PhysicsWorld.Raycast(
                start,
                direction,
                out var first,
                Clearance,
                body,
                QueryOptions.BackFaces | QueryOptions.IgnoreTriggers
            )
        )
            return false;

        // Casts give every hit a normal that faces the ray, so the side that was struck shows only in whether a cast
        // that passes through back faces stops at the same place.
        return PhysicsWorld.Raycast(start, direction, out var front, Clearance, body, QueryOptions.IgnoreTriggers)
            && front.Distance - first.Distance < SameSurface;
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

    private bool GrowDebrisPiecesPool()
    {
        var template = PlanetController.currentPlanetStatic?.debris;
        if (!template.Exists())
        {
            DestroyDebrisPieces();
            return false;
        }

        for (var i = 0; i < growBy; i++)
        {
            var piece = template.Instantiate();
            piece.Object.Active = false;
            _pieces.Add(piece);
        }
        return growBy > 0;
    }

    private void DestroyDebrisPieces()
    {
        foreach (var piece in _pieces.Where(piece => piece.Exists()))
            piece.Object.Destroy();
        _pieces.Clear();
    }
}
