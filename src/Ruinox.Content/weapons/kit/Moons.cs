namespace Kestrane.Content;

/// <summary>The moons that are thrown, put in orbit or come with a planet, and the looks that they can wear.</summary>
internal sealed class Moons : IAssetSource
{
    public const string Plain = "MoonWeapon";
    public const string Blue = "EarthWeapon";
    public const string Dusky = "CeresWeapon";

    /// <summary>The pull grows with distance as the launch speed does, so at this mass any orbit of a whole planet is round.</summary>
    public const float OrbitingMass = 720;

    private const string Folder = "PlanetMaterials/Surface/Moons";
    private const float CrustRadius = 5.04f;

    private static Mesh Crust => field ??= Model.Icosphere(CrustRadius, 4).Paint(Colour.Black).ToMesh("Crust");

    /// <summary>
    /// Holds the rock's place until its surface is marched as it is thrown: one triangle of no size, with the channels of
    /// that surface (positions and normals), so that the warm-up readies the rock's shader for the mesh it is drawn on.
    /// </summary>
    private static Mesh RockToCome => field ??= MakeRockToCome();

    private static Effect Grinding =>
        Fx.Fireball(Fx.Flame, 5, count: 3)
        + Fx.Flash(Fx.Flame, 5)
        + Fx.Sparks(Fx.Flame, 16, count: 14)
        + Fx.Cinders(Fx.Flame, 16, count: 4);

    public void Register()
    {
        Offer(Plain, "Moon", Colour.White);
        Offer(Blue, "Earth", Colour.White);
        Offer(Dusky, "Mercury", Colour.Hex("#C9B9A6"));

        static void Offer(string look, string planet, Colour tint) =>
            AssetLibrary.Register(
                $"{Folder}/{look}",
                () =>
                    new Material("weapons/moon_crust")
                        .Set("_Texture", PlanetEntry.Named(planet).SmallMaps.Colours)
                        .Set("_Terrain", PlanetEntry.Named(planet).SmallMaps.Terrain)
                        .Set("_Noise", NoiseTextures.Volume)
                        .Set("_Color", tint)
            );
    }

    /// <summary>Gives a template the body of a moon, 5 in radius at scale 1, that blows up with a range of three times its own.</summary>
    /// <param name="chill">How far below zero its temperature starts: the colder, the more it takes before it blows up.</param>
    public static void Build(TemplateBuilder weapon, VoxelAsteroidImplementation moon, float mass, float chill)
    {
        var rock = PlanetMaterials.Stony("weapons/moon_rock").Set("_Temperature", -chill).Set("_Chill", chill);
        weapon.OnLayer(VantorraLayerMasks.MovingVoxel).Model(RockToCome, rock).Body(mass, Shape.Concave()).Add(moon);
        weapon
            .Child("Crust")
            .Model(Crust, Look(Plain))
            .Add(new MoonCrust { _adapts = !moon.isMeteor }, out moon._shell);
        if (!moon.isMeteor)
            Array.ForEach([Plain, Blue, Dusky], look => Bake.Meanwhile(Look(look)!));
        moon._particles = weapon.Effect("Grinding", Grinding);
        (moon.amplitude, moon.damageIntensity, moon.objectHP) = (5, 2, 40);
        (moon._impactSound, moon._destroyedSound) = (Sounds.RockImpact, Sounds.NuclearBlast);
        moon._destroyedEffect = Burst(moon.damageRange * 4);
    }

    /// <summary>A planet's small, lumpy moons.</summary>
    public static SceneObject Captured(params (float Distance, float Scale)[] moons)
    {
        var ring = new TemplateBuilder("Moons").Add(new DestroyOnReset());
        return ring.Add(new VoxelMoonOrbitalInit { _voxelMoonOrbital = [.. moons.Select(Place)] });

        VoxelMoonOrbital Place((float Distance, float Scale) orbit)
        {
            var moon = new VoxelMoonOrbital
            {
                isMeteor = true,
                damageRange = orbit.Scale * 4,
                _planets = true,
            };
            Build(ring.Child("Moon").At(orbit.Distance, 0, 0).Scaled(orbit.Scale), moon, OrbitingMass, chill: 2);
            return moon;
        }
    }

    /// <summary>An unharmed moon, for icons.</summary>
    public static TemplateBuilder Whole() => new TemplateBuilder("Moon").Model(Crust, Look(Plain));

    private static Material? Look(string name) => AssetLibrary.Load<Material>($"{Folder}/{name}");

    private static Effect Burst(float size) =>
        Blasts.Tinted(Fx.Flame, size)
        + Fx.RockChips(size * 2.5f, Colour.Hex("#A5A29D"), count: 60).With(system => system.StartSize *= 1.6f).Slowed(2)
        + Fx.FlatRing(Colour.Hex("#FFD9B0"), size * 3.2f).Slowed(4);

    private static Mesh MakeRockToCome()
    {
        var mesh = new Mesh("Moon");
        mesh.SetPositions([Vector3.Zero, Vector3.Zero, Vector3.Zero]);
        mesh.SetNormals([Vector3.UnitY, Vector3.UnitY, Vector3.UnitY]);
        mesh.SetIndices([0, 1, 2]);
        return mesh;
    }
}
