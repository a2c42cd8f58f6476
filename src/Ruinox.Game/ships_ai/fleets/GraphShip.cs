using Kestrane.AI;

namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A ship that an <see cref="AIController"/> flies, by calling its hooks.</summary>
public abstract class GraphShip : ShipBase
{
    internal ParticleSystem[] _engineGlow = [];

    /// <summary>Its own copy of its hull's material.</summary>
    protected Material Hull => field ??= Get<MeshRenderer>().OwnMaterial;

    protected AIController Pilot => field.Exists() ? field : field = Get<AIController>();

    public override void StartMoveEffect()
    {
        foreach (var engine in _engineGlow)
        {
            if (!engine.IsPlaying)
                engine.Play();
        }
    }

    public override void StopMoveEffect()
    {
        foreach (var engine in _engineGlow)
        {
            if (engine.IsPlaying)
                engine.Stop();
        }
    }

    /// <summary>Counts a timer down, and is true from the call after it has run out.</summary>
    protected static bool HasRunOut(ref float countdown)
    {
        if (countdown <= 0)
            return true;
        countdown -= Time.Delta;
        return false;
    }

    protected static float Within((float Least, float Most) range) => Rng.Shared.Range(range.Least, range.Most);

    protected void Crash(Contact contact) => Damage(contact.Point, contact.RelativeVelocity.Length());

    /// <summary>The flash and sound of a jump.</summary>
    protected void ShowWarpOut()
    {
        CreateWarpOutEffect();
        PlayWarpOutSound();
    }
}
