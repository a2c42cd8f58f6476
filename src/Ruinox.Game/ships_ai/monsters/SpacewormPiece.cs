/*
 * Counts down a segment's hit points and, when they run out, cuts the worm there, or destroys the
 * segment alone if an earlier cut has shortened the worm's array past its index.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A segment of a worm. Destroying it cuts the worm there.</summary>
public class SpacewormPiece : DamageBase
{
    internal Spaceworm _spaceworm = null!;

    /// <summary>
    /// Spaceworm.OnSpawn numbers the pieces from 1 on, which leaves the head at 0.
    /// </summary>
    private int _index;

    public void Initialise(Spaceworm spaceworm, int index) => (_spaceworm, _index) = (spaceworm, index);

    public override void Damage(Vector3 hitPos, float damage)
    {
        if (!IsAlive || (objectHP -= damage) > 0)
            return;
        if (_index < _spaceworm.spacewormPieces.Length)
            _spaceworm.RemoveSegments(_index, shieldDamage: false);
        else
            _spaceworm.DestroySegment(Transform);
    }
}
