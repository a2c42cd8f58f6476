namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>What comes out of an egg. It lets its young go their own ways, and is gone.</summary>
public sealed class Brood : Component
{
    internal SceneObject _young = null!;
    internal int _count = 1;

    /// <summary>How far from the egg's centre they may start.</summary>
    internal float _spread = 1;

    protected override void OnStart()
    {
        for (int i = 0; i < _count; i++)
            _young.Instantiate(Transform.Position + Rng.Shared.OnSphere() * _spread, Quaternion.Identity);
        Object.Destroy();
    }
}
