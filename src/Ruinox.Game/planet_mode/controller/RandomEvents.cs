namespace Kestrane.PlanetRuinox;

/// <summary>Now and then, in real time, something comes out of deep space, or out of a gate, and hits the planet.</summary>
public sealed class RandomEvents : Component
{
    private const float StartDistance = 100;
    private const float ProbeRadius = 5;
    private const float ProbeReach = 150;

    /// <summary>The seconds that every wait lasts at least.</summary>
    internal float eventsStart;

    /// <summary>The seconds that chance adds.</summary>
    internal (float Least, float Most) eventsWait;

    /// <summary>Templates that can be launched without settings.</summary>
    internal WeaponBase[] weaponsToSpawn = [];

    private float _counter;

    public void ResetTimer() => _counter = eventsStart + Rng.Shared.Range(eventsWait.Least, eventsWait.Most);

    public void SpawnWeapon()
    {
        if (
            !GameController.RandomEvents
            || weaponsToSpawn.Length == 0
            || PlanetController.currentPlanetStatic?.planetType == PlanetObject.PlanetType.Custom
        )
            return;

        // Round a planet with gates, it comes out of one of them.
        if (GateManager.instance.Exists() && GateManager.instance.entryGates.Count > 0)
        {
            GateManager.instance.SpawnRandomWeapon();
            return;
        }
        var outwards = Rng.Shared.OnSphere();
        var (origin, mask) = (outwards * StartDistance, GameController.Control._bodyAndShieldMask);
        if (
            PhysicsWorld.SphereCast(
                origin,
                ProbeRadius,
                -outwards,
                out var hit,
                ProbeReach,
                mask,
                QueryOptions.IgnoreTriggers
            )
        )
            Rng.Shared.Pick(weaponsToSpawn)
                .Instantiate(origin, Quaternion.Identity)
                .OnSpawn(hit.Point, null, incrementWeaponsFired: true);
    }

    protected override void OnEnable()
    {
        PlanetController.onPlanetReset += ResetTimer;
        ResetTimer();
    }

    protected override void OnDisable() => PlanetController.onPlanetReset -= ResetTimer;

    protected override void OnUpdate()
    {
        if ((_counter -= Time.RealDelta) > 0)
            return;
        SpawnWeapon();
        ResetTimer();
    }
}
