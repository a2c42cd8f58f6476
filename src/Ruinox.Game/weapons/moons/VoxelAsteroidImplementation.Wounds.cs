/*
 * Turns hits on a moon into lost rock, heat and, where it touches the planet, harm to the planet.
 * Brush hits and contacts go through RemoveTerrain, gauss shots through RemoveTerrainGauss, and
 * both must first pass TakeHit, which turns them away before launch and after the blast. Carving
 * changes the densities at once but only marks the mesh as stale through _updateChunk;
 * OnAfterFrame then rebuilds it once for all the hits of that frame.
 */
namespace Kestrane.PlanetRuinox.Weapons;

// How it is carved and heated, and what it does to the planet meanwhile.
public abstract partial class VoxelAsteroidImplementation
{
    protected const float ContactBrush = 2;

    private const string Temperature = "_Temperature";
    private const float CriticalTemperature = 1.3f;
    private const float ContactAmplitude = 5;
    private const float Nudge = 0.1f;
    private const float BlastReach = 3;
    private const float ScorchReach = 2.5f;

    /// <summary>Played wherever it grinds against the planet.</summary>
    internal ParticleSystem _particles = null!;
    internal float _detonateBallDamageRange = 10;

    /// <summary>
    /// The value is kept in the rock's own material and nowhere else, so giving the rock another
    /// material also changes how near it is to blowing up.
    /// </summary>
    public float Heat
    {
        get => Rock.OwnMaterial.GetFloat(Temperature);
        private set => Rock.OwnMaterial.Set(Temperature, value);
    }

    public bool RemoveTerrain(Vector3 pos, float brushSize, float amplitude, int layer)
    {
        if (!TakeHit(pos))
            return false;
        var local = Transform.PointToLocal(pos);
        var change = _voxels!.Carve(local, brushSize, amplitude);
        _shell.Burn(local, brushSize * 2);
        bool worn = Reshape(change);
        if (worn)
        {
            // Gain is never below 0, so this cannot cool it. A gain of 20 in a frame of 0.02 s
            // adds 0.4 here and 0.2 to the shell.
            Heat += change.Gain * Time.Delta;
            _shell.Heat(change.Gain * Time.Delta / 2);
        }
        // Grinding does not depend on whether this hit wore any rock away.
        if (layer is VantorraLayerMasks.Body or VantorraLayerMasks.GasGiant)
            Grind(pos);
        return worn;
    }

    public void RemoveTerrainGauss(Vector3 hitVoxelPosition, Vector3 gaussPoint, float maxDistance)
    {
        if (!TakeHit(hitVoxelPosition))
            return;
        var line = new GaussLine(
            Transform.PointToLocal(gaussPoint),
            Transform.PointToLocal(hitVoxelPosition),
            maxDistance
        );
        // Both take the line in the moon's own space, and neither adds heat.
        _shell.Pierce(line);
        Reshape(_voxels!.Bore(line));
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!IsSpent && contact.Object.Layer != VantorraLayerMasks.Debris)
            RemoveTerrain(contact.Point, ContactBrush, ContactAmplitude, contact.Object.Layer);
    }

    /// <summary>Recoils from a hit. False when there is nothing left to carve.</summary>
    private bool TakeHit(Vector3 pos)
    {
        if (_voxels is null || TemperatureDetonateCheck())
            return false;
        Velocity += (Transform.Position - pos).Normalised * Nudge;
        return true;
    }

    private bool Reshape(MoonVoxels.Change change)
    {
        // Tested before the flag is set, so several hits between two rebuilds make one sound.
        if (change.AnyRose && !_updateChunk)
            Play3dImpactSound(Transform.Position);
        _updateChunk |= change.AnyRose;
        return change.AnyRose;
    }

    private void Grind(Vector3 pos)
    {
        _particles.Transform.Position = pos;
        _particles.Play();
        var planet = PlanetBody;
        if (!planet.Exists())
            return;
        planet.RemoveTerrain(pos, damageRange, amplitude, spawnDebris);
        // The hit that led here may have just raised the heat past the limit, and a moon that has
        // blown up must not scorch as well.
        if (TemperatureDetonateCheck())
            return;
        Scorch(planet, pos, damageIntensity / 2, damageRange * ScorchReach);
        DetonateBall(pos, _detonateBallDamageRange);
    }

    /// <summary>Blows it up if it is too hot. True when it has blown up, now or before.</summary>
    private bool TemperatureDetonateCheck()
    {
        if (!_destroyed && Heat > CriticalTemperature)
        {
            // Destroyed first, as its blast may set off something whose own comes back to it.
            _collider.Enabled = false;
            DestroyGameObject(shotDown: false);
            DamageArea(Transform.Position, damageIntensity, damageRange * BlastReach, shockwave: true);
        }
        return _destroyed;
    }
}
