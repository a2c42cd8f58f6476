using static Kestrane.SceneManagement.SceneController;

namespace Kestrane.Progression;

// Feats that take several steps. What they have seen is forgotten when the game closes.
public sealed partial class AchievementsController
{
    private const int swarmedTypes = 3;

    /// <summary>In game seconds.</summary>
    private const float swarmedDeadline = 5;
    private const int systemTypes = 3;

    /// <summary>The swarming weapons used lately, each with the time at which it stops counting.</summary>
    private readonly Dictionary<WeaponSpawner, float> swarmedInstances = [];
    private readonly HashSet<PlanetObject> gsTracker = [];

    /// <summary>A swarming weapon was tapped. Tapping it again does not give it longer.</summary>
    public void SwarmedAchievement(WeaponSpawner spawner)
    {
        if (swarmedInstances.GetValueOrDefault(spawner) > Time.Now)
            return;
        swarmedInstances[spawner] = Time.Now + swarmedDeadline;
        if (swarmedInstances.Values.Count(end => end > Time.Now) >= swarmedTypes)
            Report(AchievementType.Swarmed);
    }

    /// <summary>A planet was destroyed. The tour is three in system mode, and then one in planet mode.</summary>
    public void GalaxyRuinox(PlanetObject? planet, SceneName scene)
    {
        if (planet is not { IsGalaxyRuinoxAchPlanet: true })
            return;
        if (scene == SceneName.System)
            gsTracker.Add(planet);
        else if (scene == SceneName.Planet && gsTracker.Count >= systemTypes)
            Report(AchievementType.GalaxyRuinox);
    }

    /// <summary>A saucer was launched at the star.</summary>
    public void MarsAttacksCollator()
    {
        if (PlanetController.currentPlanetStatic?.planetName == "Mars")
            FindAndUnlockAchievement(1, AchievementType.SunPlanet);
    }
}
