/*
 * Defines the achievements in code and serves them through the asset library. The catalogue is
 * written with four small makers, one for each kind, which all end in Define and then set what
 * their kind needs. Register files the results under numbered paths, and Of searches the library
 * and not the catalogue, so it throws unless the entries have been registered. The order of the
 * catalogue therefore decides both the order of the screen and which entry Of finds first.
 */
using static Kestrane.Content.Clues;
using static Kestrane.Progression.AchievementType;

namespace Kestrane.Content;

/// <summary>
/// Every achievement, in the order of the screen. A level is 150 points. The texts are "ACHIEVEMENT_" and the uid in
/// capitals, and the same with "_DESC".
/// </summary>
internal sealed class Achievements : IAssetSource
{
    /// <summary>The planets that count towards the grand tour.</summary>
    public static readonly string[] TourStops =
    [
        "Mercury",
        "Venus",
        "Earth",
        "Mars",
        "Jupiter",
        "Saturn",
        "Uranus",
        "Neptune",
    ];

    /// <summary>
    /// Each call makes new objects and frames the riddles' pictures again, so a change to one of
    /// these does not reach the registered ones; use Of to get those. Goals of one type stand with
    /// the lowest target first, because Of without a target takes the first match: PlanetDestroyed
    /// gives the goal of 1, and PlanetDestroyed with 50 gives the third.
    /// </summary>
    internal static Achievement[] Catalogue() =>
        [
            Goal(PlanetDestroyed, Icons.CrackedPlanet, xp: 25, target: 1),
            Goal(PlanetDestroyed, Icons.CrackedPlanet, xp: 75, target: 10),
            Goal(PlanetDestroyed, Icons.CrackedPlanet, xp: 150, target: 50),
            Goal(PlanetDestroyed, Icons.Skull, xp: 300, target: 200),
            Goal(WeaponsFired, Icons.Crosshair, xp: 25, target: 100),
            Goal(WeaponsFired, Icons.Crosshair, xp: 75, target: 2500),
            Goal(WeaponsFired, Icons.Bolt, xp: 150, target: 25000),
            Goal(MissilesFired, Icons.Salvo, xp: 40, target: 100),
            Feat(WeaponCustomised, Icons.Tune, xp: 20),
            Feat(Swarmed, Icons.Swarm, xp: 50),
            Feat(StarDestroyed, Icons.Burst, xp: 75),
            Feat(ShieldDisabled, Icons.BrokenShield, xp: 60),
            Feat(DefenceWashington, Icons.Capitol, xp: 30),
            Feat(DefenceMoscow, Icons.OnionDome, xp: 30),
            Feat(WormDissected, Icons.Scissors, xp: 60),
            Feat(UnstableOrbit, Icons.Warning, xp: 40),
            Feat(SystemRuinoxPlanetDestroyed, Icons.Sunfall, xp: 30),
            Feat(SystemRuinoxSunDisappeared, Icons.RunawayStar, xp: 50),
            Feat(Multiplanetary, Icons.Worlds, xp: 50),
            Feat(SupermassiveBlackhole, Icons.Singularity, xp: 75),
            Feat(LostInSpace, Icons.Whirl, xp: 50),
            Feat(AchievementType.GalaxyRuinox, Icons.Galaxy, xp: 100),
            Feat(Vantorra2D, Icons.Gift, xp: 20),
            Riddle(EarthFrozen, Icons.Snowflake, Terra, Terra.Under(Cold), FrozenEarth),
            Riddle(EarthFlat, Icons.FlatWorld, Terra, Terra.Sliced, Terra.Flat.With(Reset)),
            Riddle(FlatMars, Icons.FlatCraters, Mars, Mars.Sliced, Mars.Flat.With(Reset)),
            Riddle(EarthDonut, Icons.Donut, Terra.Sliced, Terra.Drilled, Terra.Holed.With(Reset)),
            Riddle(EarthGhost, Icons.Spectre, Monster, Terra.Under(Monster), Terra.Shattered),
            Riddle(GhostDonut, Icons.HollowSpectre, Ghost.Sliced, Ghost.Drilled, Ghost.Holed.With(Reset)),
            Riddle(EarthCube, Icons.Cube, Terra, Terra.Squared, Terra.Cubed.With(Reset)),
            Riddle(MarsCube, Icons.Die, Mars, Mars.Squared, Mars.Cubed.With(Reset)),
            Riddle(EarthBlock, Icons.Blocks, CubeEarth, CubeEarth.Under(Remedy), Remedy.With(Reset)),
            Riddle(PumpkinPlanet, Icons.Pumpkin, Terra, Terra.Under(Doomsday), Doomsday.With(Reset)),
            Riddle(GingerbreadPlanet, Icons.Gingerbread, Snowman, Snowman.Under(Doomsday), Doomsday.With(Reset)),
            Riddle(
                EarthDefensiveSatelliteRing,
                Icons.Satellite,
                Terra.Under(Satellite),
                Terra.Ringed,
                Terra.Ringed.With(Reset)
            ),
            Riddle(SunPlanet, Icons.Sun, Mars, Saucer, Sun.Under(Saucer)),
            Riddle(BoreasNoIce, Icons.Thaw, Boreas, Boreas.Under(Heat), ThawedBoreas.With(Reset)),
            Riddle(VenusNoAtm, Icons.Wind, Venus, Venus.Under(Gale), BareVenus.With(Reset)),
            Riddle(WaterWorld, Icons.Waves, Blank.With(Paint), Ocean, Ocean.Shattered),
            Riddle(
                Earth2100,
                Icons.People,
                Blank.With(Paint),
                Crowd.At(12, 9, 0.8f) + TenThousand.At(12, 18.5f, 0.8f),
                Terra.With(Save)
            ),
            Surprise(SnowGlobe, Icons.SnowGlobe),
            Surprise(Order66, Icons.SixtySix),
            Surprise(OrderOfTheBeast666, Icons.Trident),
            Surprise(MemberOfTheElite1337, Icons.Crown),
            Surprise(Velthi, Icons.Speech),
            Surprise(HiddenCode, Icons.Key),
            Surprise(HiddenPhrase, Icons.Jar),
        ];

    /// <summary>The first achievement of a type, or the one with that target.</summary>
    public static Achievement Of(AchievementType type, int? target = null) =>
        Array.Find(
            AssetLibrary.LoadAll<Achievement>(Achievement.Folder),
            found => found.achievementType == type && found.completionCount == (target ?? found.completionCount)
        ) ?? throw new ArgumentException($"There is no achievement {type}{target}.", nameof(type));

    /// <summary>
    /// The catalogue is built once here and each loader hands back the object it captured, so
    /// repeated loads through it share one instance. The place has two digits so that text order
    /// matches number order, as 02 comes before 10. That holds up to place 99, since 100 would sort
    /// between 10 and 11. Inserting an entry shifts the paths of those after it, so look entries up
    /// by type and not by path.
    /// </summary>
    public void Register()
    {
        // The library lists by path, so the paths keep the order.
        foreach (var (place, achievement) in Catalogue().Index())
            AssetLibrary.Register($"{Achievement.Folder}/{place:00} {achievement.uid}", () => achievement);
    }

    /// <summary>A count to reach.</summary>
    private static Achievement Goal(AchievementType type, Sprite icon, int xp, int target)
    {
        // The target is part of the uid because several goals share a type: PlanetDestroyed with
        // 10 becomes PlanetDestroyed10, with the title key ACHIEVEMENT_PLANETDESTROYED10. A new
        // target therefore also changes the uid, the GPGCID and both text keys, and needs texts to
        // match.
        var goal = Define($"{type}{target}", type, icon, xp);
        goal.completionCount = target;
        return goal;
    }

    /// <summary>Something to do once, which the screen describes.</summary>
    private static Achievement Feat(AchievementType type, Sprite icon, int xp) => Define($"{type}", type, icon, xp);

    /// <summary>Something to stumble on.</summary>
    private static Achievement Surprise(AchievementType type, Sprite icon)
    {
        // The reward is the same for each surprise, so the catalogue gives none. Unlike a riddle,
        // it gets no hint pictures, and only the type Velthi sets IsVelthi.
        var surprise = Feat(type, icon, xp: 60);
        (surprise.hidden, surprise.IsVelthi) = (true, type == Velthi);
        return surprise;
    }

    /// <summary>A hidden feat that can lock a planet, with the three pictures that give it away.</summary>
    private static Achievement Riddle(AchievementType type, Sprite icon, Sketch first, Sketch then, Sketch last)
    {
        // The pictures keep the order of the arguments, which tell a small story: for EarthFrozen
        // the planet, then the planet under the cold, then the frozen planet. The reward is fixed
        // at 100.
        var riddle = Feat(type, icon, xp: 100);
        riddle.hidden = true;
        (riddle.hintImage1, riddle.hintImage2, riddle.hintImage3) = (Framed(first), Framed(then), Framed(last));
        return riddle;
    }

    /// <summary>
    /// One uid serves as asset name, identifier and stem of the text keys, so it has to be unique
    /// in the catalogue. The invariant upper case keeps the keys the same on every machine; under
    /// Turkish rules the i in WeaponsFired would become a dotted capital and the key would match no
    /// text. What is not set here, such as completionCount for a feat, keeps the default of
    /// Achievement.
    /// </summary>
    private static Achievement Define(string uid, AchievementType type, Sprite icon, int xp) =>
        new()
        {
            Name = uid,
            uid = uid,
            GPGCID = uid,
            achievementType = type,
            localised_title_key = $"ACHIEVEMENT_{uid.ToUpperInvariant()}",
            localised_desc_key = $"ACHIEVEMENT_{uid.ToUpperInvariant()}_DESC",
            icon = icon,
            rewardedXp = xp,
        };
}
