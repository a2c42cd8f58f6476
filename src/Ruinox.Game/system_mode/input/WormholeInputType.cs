/*
 * Instantiates a wormhole end at a still tap on the plane and keeps at most two in a list, linked
 * to each other. OnPressRelease tests the tap before the base release clears its flags. Place then
 * drops vanished ends, adds the new one, closes the oldest of three and links or destroys the
 * remaining pair.
 */
namespace Kestrane.SystemRuinox.InputType;

/// <summary>Opens the two kinds of end in turn. Each is linked to the one before it, and replaces the one before that.</summary>
public sealed class WormholeInputType : InputTypeBase
{
    internal Wormhole _wormholePrefabA = null!;
    internal Wormhole _wormholePrefabB = null!;
    internal AudioClip _placeWormholeASound = null!;
    internal AudioClip _placeWormholeBSound = null!;
    internal float _minimumDistanceBetweenWormholes = 100;

    /// <summary>Oldest first.</summary>
    private readonly List<Wormhole> _wormholesAdded = [];
    private bool _nextIsB;

    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Wormhole;

    public override void OnPressRelease()
    {
        if (IsTapOnGrid())
        {
            Place(_raycastHit.Point);
            AnalyticsController.AddWeaponUsed("weaponWormholeSystemRuinox", 1);
        }
        base.OnPressRelease();
    }

    public void Place(Vector3 point)
    {
        _wormholesAdded.RemoveAll(end => !end.Exists());
        // With no end left the turn is ignored and an A is placed; otherwise the kinds alternate.
        bool isB = _nextIsB && _wormholesAdded.Count > 0;
        _nextIsB = !isB;
        _wormholesAdded.Add((isB ? _wormholePrefabB : _wormholePrefabA).Instantiate(point, Quaternion.Identity));
        if (AudioController.controllerExists)
            AudioController.controller.PlaySound3D(isB ? _placeWormholeBSound : _placeWormholeASound, point);

        // Matches exactly three entries: A, B and a new A become B, A, which the next pattern then
        // sees as a pair.
        if (_wormholesAdded is [var oldest, _, _])
            Close(oldest);
        if (_wormholesAdded is not [var older, var newer])
            return;

        // At the default minimum, ends 99 apart destroy each other and empty the list, while ends
        // 100 apart are linked.
        if (Vector3.Distance(older.Transform.Position, point) < _minimumDistanceBetweenWormholes)
        {
            older.NewBlackHoleCollisionExplosion();
            Close(older);
            Close(newer);
        }
        else
        {
            older.SetLinkedWormhole(newer);
            newer.SetLinkedWormhole(older);
        }
    }

    private void Close(Wormhole end)
    {
        _wormholesAdded.Remove(end);
        end.Object.Destroy();
    }
}
