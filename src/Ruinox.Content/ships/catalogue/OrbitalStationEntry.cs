using Kestrane.AI;

namespace Kestrane.Content;

/// <summary>Lays siege from orbit for a minute and a half, with four guns and five drones.</summary>
internal sealed class OrbitalStationEntry : ShipEntry
{
    private static readonly Colour Livery = Colour.Hex("#F08A1C");
    private static readonly Colour Glow = Colour.Hex("#FFB040");

    public override int Order => 40;

    protected override Vector3 SeenFrom => new(0.8f, 0.5f, 1);

    protected override void Build(TemplateBuilder weapon)
    {
        var station = new OrbitalStation { objectHP = 160, _drone = Drone() };
        weapon
            .Ship(station, Warships.Station(Livery, Glow), Shape.Box(3.2f, 3.2f, 2), FactionId.Union, Glow, mass: 5)
            // This speed, with this much lag in the helm, settles into an orbit 22 units from the centre.
            .Add(
                new AIController
                {
                    _currentState = Graphs.Station(),
                    _moveSpeed = 1.6f,
                    _turnSpeed = 2,
                    _acceleration = 1.4f,
                    _engageDistance = 11.5f,
                }
            )
            .Add(
                new AudioSource
                {
                    Clip = Sounds.LargeEngine,
                    Loop = true,
                    PlayOnEnable = true,
                    Volume = 0.5f,
                }
            );
        station._droneHangar = weapon.Child("Hangar").At(0, 0, 1.5f).Turned(-70, 0, 0).Transform;

        // They stand round the rim, each with its own outward as up.
        var guns = new Guns(Shots.Pulse(Glow, damage: 8, width: 0.6f), Hulls.White, Size: 0.42f, Cooldown: 2.6f);
        station._turrets =
        [
            .. ((float[])[0, 90, 180, 270]).Select(roll =>
                guns.AddTo(weapon, Quaternion.Euler(0, 0, roll) * Vector3.Up * 1.95f, new(0, 0, roll))
            ),
        ];
    }

    private Fighter Drone()
    {
        var drone = FighterEntry.Equip(
            new("Drone"),
            Warships.Drone(Livery, Glow),
            FactionId.Union,
            Glow,
            Glow,
            leaves: false
        );
        drone.data = Data;
        return drone;
    }
}
