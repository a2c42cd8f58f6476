/*
 * Steers a collector through its rigid body's velocity, so that a knock plays out before the piece
 * drifts home. DysonSwarm creates the piece at its place and calls Initialise at once, which
 * records that place and the swarm whose mass it shares. OnUpdate then blends velocity, facing and
 * spin a little each frame.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A collector of the swarm. It faces the star, and drifts back to its place when it is knocked away.</summary>
public sealed class DysonSwarmPiece : WeaponBase
{
    private const string Randomise = "_Randomise";
    private const float MostRandomise = 3;
    private const float HomeReach = 0.2f;
    private const float ReturnSpeed = 2;
    private const float Settled = 0.001f;

    internal MeshRenderer[] _meshRenderers = [];

    private DysonSwarm? _parent;
    private Vector3 _spawnPos;
    private bool _removeMass;

    public void Initialise(DysonSwarm parent)
    {
        Transform.LookAt(Vector3.Zero);
        if (Rigidbody.Exists())
            (Rigidbody.Position, Rigidbody.Rotation) = (Transform.Position, Transform.Rotation);
        (_spawnPos, _parent) = (Transform.Position, parent);
        float shade = Rng.Shared.Range(0, MostRandomise);
        foreach (var renderer in _meshRenderers)
            renderer.OwnMaterial.Set(Randomise, shade);
    }

    /// <summary>Its mass leaves the swarm once, however often it is destroyed.</summary>
    public override void DestroyGameObject(bool shotDown)
    {
        // RemoveMassObject subtracts on each call, so the flag guards the swarm's total.
        if (!_removeMass && _parent.Exists())
        {
            _removeMass = true;
            _parent.RemoveMassObject();
        }
        base.DestroyGameObject(shotDown);
    }

    protected override void OnUpdate()
    {
        if (!Rigidbody.Exists())
            return;
        // The clamp stops a frame longer than a second from overshooting the blends below.
        float share = Scalar.Clamp01(Time.Delta);
        var position = Transform.Position;
        var velocity = Rigidbody.Velocity;
        // Beyond 0.2 from home the velocity blends towards 2 units a second homeward; nearer, it
        // only decays.
        if (Vector3.Distance(position, _spawnPos) > HomeReach)
            velocity += ((_spawnPos - position).Normalised * ReturnSpeed - velocity) * share;
        else if (velocity.Length() > Settled)
            velocity -= velocity * share;
        Rigidbody.Velocity = velocity;

        // Moving a point one unit ahead part of the way to the world origin makes the turn
        // gradual.
        var ahead = position + Transform.Forward;
        Transform.LookAt(ahead + (Vector3.Zero - ahead) * share);
        Rigidbody.Rotation = Transform.Rotation;
        Rigidbody.AngularVelocity -= Rigidbody.AngularVelocity * share;
    }
}
