namespace Kestrane.Content;

/// <summary>Earth's three cities that shoot at a ship which lingers overhead.</summary>
internal static class CityDefence
{
    /// <summary>Just above the shell, so that a missile leaves clear of the rock.</summary>
    private const float SiteRadius = 15.8f;

    /// <summary>How far above a city a ship is noticed.</summary>
    private const float Reach = 7;

    private const float InterceptorSpeed = 6;

    public static readonly Colour Livery = Colour.Hex("#E8E4DA");
    private static readonly Colour Flame = Colour.Hex("#8FD3FF");

    private static readonly (MissilePlatform.MissileDefenceCity City, float North, float East)[] Cities =
    [
        (MissilePlatform.MissileDefenceCity.Moscow, 55.76f, 37.62f),
        (MissilePlatform.MissileDefenceCity.Washington, 38.9f, -77.04f),
        (MissilePlatform.MissileDefenceCity.Beijing, 39.9f, 116.4f),
    ];

    /// <summary>The sites go on the shell, which turns with the planet; the planet controller shows them on Earth only.</summary>
    public static SceneObject AddTo(TemplateBuilder shell)
    {
        var missile = Interceptor();
        var sites = shell.Child("Missile Platforms");
        foreach (var (city, north, east) in Cities)
            sites
                .Child(city.ToString())
                .OnLayer(VantorraLayerMasks.CityDefence)
                .At(Globe.Direction(north, east) * SiteRadius)
                .Trigger(new SphereCollider { Radius = Reach })
                .Add(new MissilePlatform { missileDefenceCity = city, _missile = missile });
        return sites.Object;
    }

    private static NukeSecret Interceptor()
    {
        var missile = new TemplateBuilder("Interceptor").Missile(
            Missiles.Dart(Livery),
            Flame,
            InterceptorSpeed,
            length: 0.8f
        );
        return missile
            .Add(
                new NukeSecret
                {
                    _trail = missile.Object.FindInChildren<TrailRenderer>(),
                    _moveSpeed = InterceptorSpeed,
                    damageIntensity = 4,
                    damageRange = 1,
                    _shootSound = Sounds.MissileLaunch,
                    _destroyedSound = Sounds.SmallBlast,
                    _destroyedEffect = Blasts.Small,
                }
            )
            .Get<NukeSecret>();
    }
}
