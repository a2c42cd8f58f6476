namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A moon thrown at the planet. What is thrown depends on what it is thrown at.</summary>
public sealed class VoxelAsteroid : VoxelAsteroidImplementation
{
    private const float Speed = 8;

    /// <summary>The look of one thrown at a giant or a star.</summary>
    internal string _earthMatResource = "";

    /// <summary>The look of one thrown at a moon.</summary>
    internal string _ceresMatResource = "";

    /// <summary>The template that stands in for it against the smallest moons.</summary>
    internal WeaponBase? _asteroidWeapon;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        var planet = PlanetController.currentPlanetStatic;
        if (planet?.planetName is "Phobos" or "Deimos" && _asteroidWeapon.Exists())
        {
            Destroy();
            _asteroidWeapon
                .Instantiate(Transform.Position, Transform.Rotation)
                .OnSpawn(hitPos, null, incrementWeaponsFired);
            return;
        }

        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        if (GiveWay(weaponSettings))
            return;
        if (planet is not null && _shell._adapts)
            DressFor(planet);
        LineUp(hitPos);
        Launch(Transform.Forward * Speed, Rng.Shared.InSphere());
        Play3dShootAudio(Transform.Position);
    }

    /// <summary>A weapon that knows nothing of voxels still chips it.</summary>
    public override void Damage(Vector3 hitPos, float damage) => RemoveTerrain(hitPos, ContactBrush, damage, layer: 0);

    protected override void OnUpdate()
    {
        Rigidbody!.Velocity = Velocity;
        base.OnUpdate();
    }

    private void DressFor(PlanetObject planet)
    {
        if (planet.planetName is "Moon" or "Pluto" or "Europa" or "Ganymede" or "Mainframe" or "Ceres")
        {
            _shell.Wear(_ceresMatResource);
            isMeteor |= planet.planetName == "Ceres";
            Rock.OwnMaterial.Set(CoreHeat, 0);
        }
        else if (
            planet.planetType
            is PlanetObject.PlanetType.Gas
                or PlanetObject.PlanetType.GasRing
                or PlanetObject.PlanetType.Star
        )
        {
            _shell.Wear(_earthMatResource);
        }
    }
}
