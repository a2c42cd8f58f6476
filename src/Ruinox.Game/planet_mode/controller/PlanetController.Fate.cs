namespace Kestrane.PlanetRuinox.Controllers;

// What the loss of mass does to the planet, frame by frame.
public sealed partial class PlanetController
{
    /// <summary>Below this share of its mass the air burns and everybody dies.</summary>
    public const float HabitableMass = 0.65f;

    /// <summary>Below this share of its mass it counts as destroyed.</summary>
    public const float DestroyedMass = 0.25f;

    private const float FrozenSolid = -9000;
    private const float SecondsToBurnAir = 3;
    private const float ShaderClockRate = 1f / 20;

    /// <summary>Booked once for each planet set. Repairs do not take it back.</summary>
    public bool planetDestroyed { get; private set; }

    protected override void OnUpdate()
    {
        ShaderGlobals.Set(PlanetShaderValues.TimeReference, Time.Now * ShaderClockRate);
        if (loadingPlanet)
            return;

        float mass = GetPlanetMass();
        if (!apocalypse)
            UpdateLife(habitable: mass >= HabitableMass * fullMass);
        if (!planetDestroyed && mass < DestroyedMass * fullMass)
            BookDestruction();
        if (
            currentPlanetStatic?.planetType == PlanetObject.PlanetType.Earth
            && mass == fullMass
            && planetTemp < FrozenSolid
        )
            AchievementsController.Report(AchievementType.EarthFrozen);
    }

    private static void ShowBurntAir(float burn)
    {
        ShaderGlobals.Set(PlanetShaderValues.AtmosphereDamage, burn);
        ShaderGlobals.Set(PlanetShaderValues.DamageAmount, burn);
    }

    private void UpdateLife(bool habitable)
    {
        bool everybodyDied = popCount <= 0 && killedPopCount > 0;
        float burn = ShaderGlobals.GetFloat(PlanetShaderValues.AtmosphereDamage);
        float step = Time.Delta / SecondsToBurnAir;
        ShowBurntAir(Scalar.Clamp01(!habitable || everybodyDied ? burn + step : burn - step));

        if (!habitable && !planetDead)
            _planetShellStart.WipePopulation();
        else if (habitable && planetDead)
            _planetShellStart.RegeneratePopulation();
        planetDead = !habitable;
    }

    private void BookDestruction()
    {
        planetDestroyed = true;
        if (WeaponController.celestialOnly)
            AchievementsController.Report(AchievementType.EarthGhost);
        AchievementsController.controller.GalaxyRuinox(currentPlanetStatic, SceneController.ActiveScene);
        StatisticsController.PlanetsDestroyed++;
        AchievementsController.Report(AchievementType.PlanetDestroyed, StatisticsController.PlanetsDestroyed);
    }
}
