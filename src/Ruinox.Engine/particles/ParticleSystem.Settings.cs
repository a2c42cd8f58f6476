namespace Kestrane.Engine.Particles;

// What an author sets. Times are seconds and angles are degrees; lengths and speeds scale with the transform.
public sealed partial class ParticleSystem
{
    /// <summary>How long one round of emission lasts. Its particles may outlive it.</summary>
    public float Duration = 1;
    public bool Looping;
    public float StartDelay;
    public bool PlayOnEnable = true;

    /// <summary>Starts as if it had been running for one particle's lifetime.</summary>
    public bool Prewarm;

    /// <summary>Ignores the game speed.</summary>
    public bool RealTime;

    /// <summary>Destroys the object once this system and those below it have played out, or hands it back to a pool (<see cref="KeepForReuse"/>).</summary>
    public bool DestroyWhenFinished;

    public ParticleSpace Space;
    public bool ScalesWithTransform = true;
    public int MaxParticles = 1000;

    /// <summary>Systems with one seed and the same settings emit alike. Read whenever a stopped system is played.</summary>
    public int? Seed;

    public Burst Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles for each world unit that the emitter travels.</summary>
    public float RatePerDistance;

    public EmitterShape Shape;

    /// <summary>How long each particle waits, unseen, where it was born. Staggers a single burst.</summary>
    public Between Stagger;
    public Between Lifetime = 1;
    public Between StartSpeed;
    public Between StartSize = 1;
    public Between StartRotation;

    /// <summary>Degrees a second.</summary>
    public Between Spin;
    public Colour StartColour = Colour.White;

    /// <summary>When set, each particle starts somewhere between <see cref="StartColour"/> and this.</summary>
    public Colour? OtherStartColour;

    /// <summary>The share of the emitter's own velocity that particles in world space set off with.</summary>
    public float InheritVelocity;

    /// <summary>Multiplies the size; runs from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife;

    /// <summary>Multiplies the colour; runs from birth at 0 to death at 1.</summary>
    public Gradient? ColourOverLife;

    /// <summary>A steady world velocity on top of each particle's own, drawn axis by axis. It is never scaled.</summary>
    public (Vector3 From, Vector3 To) Drift;

    /// <summary>How fast particles lose speed, per second: one coasts for its speed divided by this.</summary>
    public float Drag;

    /// <summary>The acceleration of the eddies that push particles about.</summary>
    public float Turbulence;

    /// <summary>Degrees a second at which each particle is carried round the emitter's forward axis.</summary>
    public Between Orbit;

    public ParticleCollision Collision;

    /// <summary>Every force field on these layers acts on the particles.</summary>
    public LayerMask FieldLayers;

    /// <summary>Force fields that act on the particles whatever their layer.</summary>
    public List<ParticleForceField> Fields = [];

    /// <summary>A template that bursts wherever a particle hits, facing out of the surface.</summary>
    public ParticleSystem? HitEffect;

    /// <summary>A template whose <see cref="RatePerDistance"/> is laid along the path of every particle.</summary>
    public ParticleSystem? Wake;
}
