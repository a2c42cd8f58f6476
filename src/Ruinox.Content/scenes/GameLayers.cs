using static Kestrane.Foundation.VantorraLayerMasks;
using PhysicsLayers = Kestrane.Engine.Physics.Layers;

namespace Kestrane.Content;

/// <summary>What the physics layers are called, which of them meet, and what each kind of cast may hit.</summary>
internal sealed class GameLayers : IAssetSource
{
    /// <summary>Everything that is planet, of whatever kind.</summary>
    public static readonly LayerMask Planets = LayerMask.Of(Body, VantorraLayerMasks.GasGiant);

    /// <summary>What the player can aim at.</summary>
    public static readonly LayerMask Targets =
        Planets
        | LayerMask.Of(
            VantorraLayerMasks.Shield,
            RingFace,
            VantorraLayerMasks.Star,
            Station,
            VantorraLayerMasks.UFO,
            MovingVoxel,
            ExplodeBall,
            PowerSource,
            Projectile
        );

    private static readonly (int Layer, string Name)[] Names =
    [
        (VantorraLayerMasks.UI, "UI"),
        (Debris, "Debris"),
        (Body, "Body"),
        (Projectile, "Projectile"),
        (ExplodeBall, "ExplodeBall"),
        (Ring, "Ring"),
        (RingFace, "RingFace"),
        (VantorraLayerMasks.GasGiant, "GasGiant"),
        (VantorraLayerMasks.Borders, "Borders"),
        (Station, "Station"),
        (VantorraLayerMasks.Shield, "Shield"),
        (WeaponEnergy, "WeaponEnergy"),
        (VantorraLayerMasks.UFO, "Ship"),
        (PowerSource, "Powersource"),
        (DetachedVoxel, "DetachedVoxel"),
        (VantorraLayerMasks.Star, "Star"),
        (MovingVoxel, "MovingVoxel"),
        (FormingPlanet, "FormingPlanet"),
        (RadialGrid, "RadialGrid"),
        (VantorraLayerMasks.CityDefence, "CityDefence"),
    ];

    public static GameController Controller(GameController.GameType type) =>
        new()
        {
            _gameType = type,
            _bodyMask = Planets,
            _bodyMaskSurface =
                Planets
                | LayerMask.Of(
                    VantorraLayerMasks.Shield,
                    Station,
                    MovingVoxel,
                    VantorraLayerMasks.UFO,
                    PowerSource,
                    Debris
                ),
            _bodyAndShieldMask = Planets | LayerMask.Of(VantorraLayerMasks.Shield),
            _selectableMask = Targets,
            _selectableMaskNoShield = Targets & ~LayerMask.Of(VantorraLayerMasks.Shield),
            _harvestableMask = Planets | LayerMask.Of(MovingVoxel),
            // The remote charges fly and wait among the other shots, and blasts set them off as they do balls.
            _ballMask = LayerMask.Of(ExplodeBall, Projectile),
            _starMask = LayerMask.Of(VantorraLayerMasks.Star),
            _shieldMask = LayerMask.Of(VantorraLayerMasks.Shield),
            _ringMask = LayerMask.Of(RingFace),
        };

    public void Register()
    {
        PhysicsLayers.Reset();
        foreach (var (layer, name) in Names)
            PhysicsLayers.Define(layer, name);

        // A salvo must not shoot itself down, nor be stopped by the rubble of its own first hits.
        var shots = LayerMask.Of(Projectile, WeaponEnergy);
        PhysicsLayers.SetCollision(LayerMask.Of(Projectile), LayerMask.Of(Projectile), collide: false);
        PhysicsLayers.SetCollision(LayerMask.Of(WeaponEnergy), LayerMask.Of(WeaponEnergy), collide: false);
        PhysicsLayers.SetCollision(
            LayerMask.Of(Debris),
            shots | LayerMask.Of(Debris, Ring, VantorraLayerMasks.Shield),
            collide: false
        );

        PhysicsLayers.SetCollision(
            LayerMask.Of(VantorraLayerMasks.CityDefence),
            LayerMask.All & ~LayerMask.Of(VantorraLayerMasks.UFO),
            collide: false
        );

        // These are only there to be found by queries.
        PhysicsLayers.SetCollision(
            LayerMask.Of(Shell, RingFace, FormingPlanet, RadialGrid, DetachedVoxel),
            LayerMask.All,
            collide: false
        );
    }
}
