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

    /// <summary>Takes away a planet that has burst, with everybody on it, and counts it unless that has been done.</summary>
    internal void LosePlanet()
    {
        planetDead = true;
        if (popCount > 0)
        {
            // The shell is about to be switched off, and so would never make its own count.
            planetShell.WipePopulation();
            planetShell.UpdatePopulationCount(addSubtractPopulation: true);
        }
        _worldGenerator.Object.Active = planetShell.Object.Active = false;
        if (gasGiantStatic.Exists())
            gasGiantStatic.Object.Active = false;
        if (WorldGenerator.chunk.Exists())
            WorldGenerator.chunk.voxelBase.PlanetMass = 0;
        if (!planetDestroyed)
            CountDestruction();
    }

    protected override void OnUpdate()
    {
        ShaderGlobals.Set(PlanetShaderValues.TimeReference, Time.Now * ShaderClockRate);
        if (loadingPlanet)
            return;

        float mass = GetPlanetMass();
        if (!apocalypse)
            PlanetDestroy(habitable: mass >= HabitableMass * fullMass);
        if (!planetDestroyed && mass < DestroyedMass * fullMass)
            BookDestruction();
        if (
            currentPlanetStatic?.planetType == PlanetObject.PlanetType.Earth
            && mass == fullMass
            && planetTemp < FrozenSolid
        )
            AchievementsController.Report(AchievementType.EarthFrozen);
    }

    internal static void ShowBurntAir(float burn)
    {
        ShaderGlobals.Set(PlanetShaderValues.AtmosphereDamage, burn);
        ShaderGlobals.Set(PlanetShaderValues.DamageAmount, burn);
    }

    /// <summary>The air burns away while too little of the planet is left, and clears once enough has grown back.</summary>
    private void PlanetDestroy(bool habitable)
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
        if (UITutorial.tutorialIsActive)
            return;
        if (WeaponController.celestialOnly)
            AchievementsController.Report(AchievementType.EarthGhost);
        CountDestruction();
    }

    private void CountDestruction()
    {
        planetDestroyed = true;
        AchievementsController.controller.GalaxyRuinox(currentPlanetStatic, SceneController.ActiveScene);
        StatisticsController.PlanetsDestroyed++;
        AchievementsController.Report(AchievementType.PlanetDestroyed, StatisticsController.PlanetsDestroyed);
        if (PlanetCreator.IsOnShow && PlanetCreator.instance.PlanetHasNoLand())
            AchievementsController.Report(AchievementType.WaterWorld);
    }
}
