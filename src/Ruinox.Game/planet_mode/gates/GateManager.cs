using Kestrane.PlanetRuinox.Controllers;

namespace Kestrane.PlanetRuinox;

/// <summary>
/// Places a planet's gates, taking them in turn as ways in and ways out, and keeps civilian ships flying from one to
/// another. It sits on the planet controller's object.
/// </summary>
public sealed class GateManager : Component
{
    public static GateManager? instance;

    internal Gate gate = null!;
    internal CivilianShip civShip = null!;

    /// <summary>What a gate may send at the planet. Without any, no ship flies either.</summary>
    internal List<WeaponSpawner> availableWeapons = [];

    /// <summary>The radius of the sphere about the planet's centre that gate weapons aim at.</summary>
    internal float unitSphereMod = 20;

    /// <summary>Seconds of game time between civilian ships.</summary>
    internal float spawnTimer = 15;

    /// <summary>Which list the next gate joins. It carries over from one planet to the next.</summary>
    private bool setEntryGate;
    private float count;

    public List<Gate> sceneGates { get; } = [];
    public List<Gate> entryGates { get; } = [];
    public List<Gate> exitGates { get; } = [];

    public void ClearGates()
    {
        foreach (var placed in sceneGates)
        {
            if (placed.Exists())
                placed.Object.Destroy();
        }
        sceneGates.Clear();
        entryGates.Clear();
        exitGates.Clear();
    }

    public void SpawnGates(IEnumerable<GateDetail> gates)
    {
        foreach (var detail in gates)
        {
            var placed = gate.Instantiate(detail.position, detail.rotation, Transform);
            sceneGates.Add(placed);
            (setEntryGate ? exitGates : entryGates).Add(placed);
            setEntryGate = !setEntryGate;
        }
    }

    public void SpawnCivilianShip()
    {
        var ship = GetNewCivilianShip();
        if (ship.Exists())
            GoToRandomExitGate(ship);
    }

    /// <summary>A ship at a random way in, which its own gate lets through. None unless a ship has somewhere to go.</summary>
    public CivilianShip? GetNewCivilianShip()
    {
        if (exitGates.Count == 0)
            return null;
        var from = GetRandomEntryGate();
        if (!from.Exists())
            return null;
        ShowGateEffect(from);
        var ship = civShip.Instantiate(from.entry.Position, from.entry.Rotation);
        PhysicsUtility.IgnoreColliders(
            from.Object.FindAllInChildren<Collider>(includeInactive: true),
            ship.Object.FindAllInChildren<Collider>(includeInactive: true)
        );
        return ship;
    }

    public void GoToRandomExitGate(CivilianShip ship)
    {
        if (exitGates.Count > 0)
            ship.SetTarget(Rng.Shared.Pick(exitGates).entry);
    }

    /// <summary>Sends one of <see cref="availableWeapons"/> out of a way in, at a point near the planet.</summary>
    public void SpawnRandomWeapon()
    {
        var weapon = GetRandomWeapon();
        if (!weapon.Exists())
            return;
        var from = GetRandomEntryGate();
        if (!from.Exists())
        {
            weapon.Object.Destroy();
            return;
        }
        ShowGateEffect(from);
        weapon.Transform.Position = from.entry.Position;
        weapon.Transform.Rotation = Quaternion.Facing(PlanetController.planetCentre - from.entry.Position);
        if (WeaponController.instanceExists && WeaponController.instance.GetWeaponData(weapon) is { } settings)
            weapon.OnSpawn(Rng.Shared.OnSphere() * unitSphereMod, settings, incrementWeaponsFired: true);
    }

    public WeaponBase? GetRandomWeapon() =>
        availableWeapons.Count == 0 ? null : WeaponController.SpawnGateWeapon(Rng.Shared.Pick(availableWeapons));

    public Gate? GetRandomEntryGate() => entryGates.Count == 0 ? null : Rng.Shared.Pick(entryGates);

    public static void ShowGateEffect(Gate gate) => gate.PlayGateEffect(gate.entry.Position);

    protected override void OnStart() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        if (availableWeapons.Count == 0 || sceneGates.Count == 0)
            return;
        if ((count += Time.Delta) < spawnTimer)
            return;
        count = 0;
        SpawnCivilianShip();
    }
}
