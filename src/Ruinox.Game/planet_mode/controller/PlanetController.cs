namespace Kestrane.PlanetRuinox.Controllers;

/// <summary>
/// The planet on show. Everything else reaches it through these statics, and nothing keeps hold of a piece of it
/// across a reset.
/// </summary>
public sealed partial class PlanetController : Singleton<PlanetController>
{
    /// <summary>The population has been wiped out by loss of mass or by an apocalypse.</summary>
    public static bool planetDead;

    /// <summary>The mass of the intact planet, which every threshold is a share of.</summary>
    public static float fullMass;

    /// <summary>Falls with ice and rises with digging. Zero on a new planet.</summary>
    public static float planetTemp;

    public static readonly Vector3 planetCentre = Vector3.Zero;

    /// <summary>The voxel world's object, which is active while a voxel planet is on show.</summary>
    public static SceneObject? voxelParent;

    /// <summary>The body of the planet on show, when that is a giant or a star.</summary>
    public static GasGiant? gasGiantStatic;

    /// <summary>The planet on show. None until the first is set.</summary>
    public static PlanetObject? currentPlanetStatic;

    /// <summary>The scene's one surface shell.</summary>
    public static Earth planetShell = null!;

    /// <summary>An apocalypse is under way, and has taken charge of the air and the people.</summary>
    public static bool apocalypse;

    public static int popCount;

    /// <summary>People killed since this planet was set.</summary>
    public static int killedPopCount;

    /// <summary>The shield that came with the planet, whether it is up or not.</summary>
    public static Shield? machineworldShieldStatic;

    public static bool HasPlanetShield => machineworldShieldStatic.Exists();

    public static bool HasPowerSource => machineworldShieldStatic.Exists() && machineworldShieldStatic.HasPowerSource;

    public delegate void PlanetReset();

    public delegate void ResetStar();

    /// <summary>Whatever belonged to the old planet must go or start again.</summary>
    public static event PlanetReset? onPlanetReset
    {
        add => ResetHandlers.Add(value);
        remove => ResetHandlers.Remove(value);
    }

    internal static readonly HandlerList<PlanetReset> ResetHandlers = new();

    /// <summary>Follows <see cref="onPlanetReset"/> once the new planet's star has been chosen.</summary>
    public static event ResetStar? onResetStar;

    public static void PlanetResetEvent() => ResetHandlers.Raise(static handler => handler());

    /// <summary>Takes the counts of the living and the killed from the surface.</summary>
    public static void PopulationCount()
    {
        int before = popCount;
        (popCount, killedPopCount) = currentPlanetStatic switch
        {
            { planetType: PlanetObject.PlanetType.Living } => PlanetHeart.IsBeating && !planetDead ? (1, 0) : (0, 1),
            { HasShell: true } => (planetShell.GetPopCount(), planetShell.GetKilledPopCount()),
            _ => (0, 0),
        };
        StatisticsController.PopulationKilled += Math.Max(0, before - popCount);
    }

    public static void LoadPlanet()
    {
        PlanetResetEvent();
        onResetStar?.Invoke();
    }

    /// <summary>In solid cells, or what a swarm stands in for. Zero while there is no planet.</summary>
    public static float GetPlanetMass() =>
        WorldGenerator.chunk.Exists() ? WorldGenerator.chunk.voxelBase.PlanetMass
        : DysonSwarm.instance.Exists() ? DysonSwarm.instance.mass
        : 0;

    /// <summary>The index of the surface's vertex nearest to a point.</summary>
    public static int GetClosestPop(Vector3 pos) => planetShell.GetClosestPop(pos);

    /// <summary>How densely people live at a vertex of the surface.</summary>
    public static float GetPopCountIndex(int index) => planetShell.GetPopValue(index);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!active)
            return;
        (planetShell, voxelParent) = (_planetShellStart, _worldGenerator.Object);

        // The last visit's planet is gone, and must not be taken for one that has lost all its mass.
        (currentPlanetStatic, gasGiantStatic, fullMass) = (null, null, 0);
    }
}
