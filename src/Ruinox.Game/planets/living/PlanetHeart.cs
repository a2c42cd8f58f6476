namespace Kestrane.Planets;

/// <summary>The living planet's one life. It beats up to twice as fast as it is hurt, and the whole planet throbs with it.</summary>
public sealed class PlanetHeart : DamageBase
{
    /// <summary>1 between beats, from -0.5 to 1.25 in one. It fades to 0 in the second after death.</summary>
    public const string BeatGlobal = "_HeartBeat";

    /// <summary>The share of its hit points that it has lost.</summary>
    public const string HurtGlobal = "_Heart_HP";

    private const float BeatDepth = 0.25f;

    /// <summary>The range the pulsing material is made for, whatever the curve does.</summary>
    private const float LeastBeat = -0.5f,
        MostBeat = 1.25f;

    /// <summary>One beat, over a time of 0 to 1.</summary>
    internal Curve _heartBeat = null!;
    internal AudioClip _heartBeatClip = null!;
    internal AudioClip[] _howls = [];

    /// <summary>The shortest and longest wait, in seconds.</summary>
    internal Vector2 _delayBetweenHowls;
    internal float _howlChance = 0.5f;
    internal AudioClip _destroySound = null!;
    internal SceneObject _destroyEffect = null!;

    private float _timeValue;
    private float _howlWait;
    private float _defaultHP;
    private float _fade = 1;

    public static PlanetHeart? Heart { get; private set; }

    public static bool IsBeating => Heart.Exists() && Heart.IsAlive;

    public override void Damage(Vector3 hitPos, float damage)
    {
        if (IsAlive && (objectHP -= damage) <= 0)
            Die();
    }

    /// <summary>Sometimes cries out for a lost eye.</summary>
    public void PlayHowl()
    {
        if (!IsAlive || _howlWait > 0)
            return;
        _howlWait = Rng.Shared.Range(_delayBetweenHowls.X, _delayBetweenHowls.Y);
        if (Rng.Shared.Next() > _howlChance)
            Play(Rng.Shared.Pick(_howls));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Heart, _defaultHP) = (this, objectHP);
    }

    protected override void OnUpdate()
    {
        if (!IsAlive)
        {
            _fade = MathF.Max(_fade - Time.Delta, 0);
            ShaderGlobals.Set(BeatGlobal, _fade);
            return;
        }
        if (_timeValue >= 1)
        {
            _timeValue -= 1;
            Play(_heartBeatClip);
        }

        float lost = Scalar.Clamp01(1 - objectHP / _defaultHP);
        ShaderGlobals.Set(
            BeatGlobal,
            Scalar.Clamp(1 + _heartBeat.Evaluate(_timeValue) * BeatDepth, LeastBeat, MostBeat)
        );
        ShaderGlobals.Set(HurtGlobal, lost);
        _timeValue += Time.Delta * (1 + lost);
        _howlWait = MathF.Max(_howlWait - Time.Delta, 0);
    }

    private void Die()
    {
        Get<Collider>().Enabled = Get<MeshRenderer>().Enabled = false;
        _destroyEffect.Instantiate(Transform.Position, Transform.Rotation);
        Play(_destroySound);
        PlanetController.PopulationCount();
    }

    private void Play(AudioClip clip)
    {
        if (AudioController.controller.Exists())
            AudioController.controller.PlaySound3D(clip, Transform.Position);
    }
}
