using Kestrane.Content;

namespace Kestrane.Workshop;

/// <summary>Planet mode with a ring of gates about the planet, freighters flying between them and now and then a weapon.</summary>
internal sealed class GateShow() : WorkshopScene("gates", "planet mode with gates, their freighters and their weapons")
{
    private const int Gates = 6;
    private const float Distance = 32;

    /// <summary>How often the demonstration, unlike planet mode, sends a weapon out of a gate.</summary>
    private const float WeaponEvery = 9;

    /// <summary>Soon enough to watch.</summary>
    private const float ShipEvery = 4;

    private static readonly string[] Weapons = ["Missiles", "Asteroid", "Ball"];

    protected override void Build(TemplateBuilder scene)
    {
        var planetMode = scene.Child(
            AssetLibrary.Load<SceneDefinition>($"{SceneDefinition.Folder}/Planet")!.Assemble()
        );
        var controller = planetMode
            .Object.Transform.Children.ToArray()
            .Single(part => part.Object.Name == "Planet Controller");
        var manager = Traffic.Manager([
            .. WeaponEntry.All.Where(entry => Weapons.Contains(entry.Name)).Select(entry => entry.Spawner),
        ]);
        manager.spawnTimer = ShipEvery;
        new TemplateBuilder(controller.Object).Add(manager).Add(new GatePlacer { weaponEvery = WeaponEvery });
    }

    /// <summary>Places the gates about each planet that comes on show.</summary>
    private sealed class GatePlacer : Component
    {
        internal float weaponEvery;

        private PlanetObject? _placedAbout;
        private float _sinceWeapon;

        protected override void OnUpdate()
        {
            var planet = PlanetController.currentPlanetStatic;
            if (planet is null || PlanetController.instance.loadingPlanet)
                return;
            if (planet != _placedAbout)
            {
                if (planet.gates.Count == 0)
                    planet.gates = [.. Ring()];
                PlanetController.instance.SetGates(planet);
                GateManager.instance?.SpawnCivilianShip();
                _placedAbout = planet;
            }
            if ((_sinceWeapon += Time.Delta) < weaponEvery)
                return;
            _sinceWeapon = 0;
            GateManager.instance?.SpawnRandomWeapon();
        }

        /// <summary>Round the equator, tilted a little each, and facing across the planet.</summary>
        private static IEnumerable<GateDetail> Ring()
        {
            for (int index = 0; index < Gates; index++)
            {
                var place =
                    Quaternion.Euler((index % 2 - 0.5f) * 30, 360f * index / Gates, 0) * Vector3.Forward * Distance;
                var across = Quaternion.Euler(0, 360f * (index + 0.5f) / Gates, 0) * Vector3.Forward * Distance - place;
                yield return new GateDetail(place, Quaternion.Facing(across));
            }
        }
    }
}
