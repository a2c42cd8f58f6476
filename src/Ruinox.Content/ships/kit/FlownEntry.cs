namespace Kestrane.Content;

/// <summary>A craft for the player to fly. A click on the planet launches it, and so does firing through the crosshair.</summary>
internal abstract class FlownEntry : ShipEntry
{
    protected override SceneObject Special => Craft.Object;

    protected override Vector3 SeenFrom => new(0.6f, 1.3f, 0.7f);

    protected abstract Model Hull { get; }

    protected abstract Colour Flame { get; }

    /// <summary>How far out to each side its engines are. Zero for a single one.</summary>
    protected virtual float EngineSpread => 0;

    private PlayerFighter Craft => field.Exists() ? field : field = Assemble();

    protected override void Build(TemplateBuilder weapon) =>
        weapon.Add(new GuidedMissileSpawner { guidedMissile = Craft });

    protected override SceneObject Showpiece() =>
        new TemplateBuilder(Name).Model(Hull.ToMesh(), Shipyard.Plating(Flame, length: 1.5f));

    /// <summary>Gives it its gun, and whatever else sets it apart.</summary>
    /// <param name="model">The part that banks.</param>
    protected abstract void Equip(PlayerFighter craft, TemplateBuilder model);

    private PlayerFighter Assemble()
    {
        var root = new TemplateBuilder(Name);
        var model = root.Child("Model").Model(Hull.ToMesh(Name), Shipyard.Plating(Flame, length: 1.5f));
        Vector3[] nozzles =
        [
            .. new[] { -EngineSpread, EngineSpread }.Distinct().Select(x => new Vector3(x, 0, Cockpits.Tail)),
        ];
        model.Engines(Flame, 0.11f, 0.55f, nozzles);

        var craft = new PlayerFighter
        {
            data = Data,
            objectHP = 40,
            maxSpeed = 5,
            damageIntensity = 3,
            damageRange = 3,
            amplitude = 6,
            _turnSpeed = 32,
            _rotateXDampner = 7,
            _cameraOffset = new(1.9f, 0.95f),
            _fighter = model.Transform,
            _shipCollider = Shape.Sphere(0.45f),
            _allegiance = new Allegiance { faction = Faction.Of(FactionId.Player) },
            _engineSound = Sounds.SmallEngine,
            _warpInSound = Sounds.Whoosh,
            _destroyedSound = Sounds.ShipExplosion,
            _destroyedEffect = Blasts.ShipOf(5) + Fx.FlatRing(Fx.Flame, 10).Slowed(2),
        };
        Equip(craft, model);
        root.OnLayer(VantorraLayerMasks.UFO).Body(mass: 4, craft._shipCollider).Add(craft._allegiance).Add(craft);
        return craft;
    }
}
