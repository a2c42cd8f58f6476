namespace Kestrane.Planets;

/// <summary>
/// A city's missile site on Earth. While the city has people, it fires an interceptor at a ship that lingers over it,
/// at most one every <see cref="_launchWait"/> seconds. Once the city is found empty, it stays silent until a reset.
/// </summary>
public sealed class MissilePlatform : OnPlanetResetCallback
{
    public enum MissileDefenceCity
    {
        Moscow,
        Washington,
        Beijing,
    }

    public MissileDefenceCity missileDefenceCity;

    /// <summary>A template that carries a <see cref="NukeSecret"/>.</summary>
    internal NukeSecret _missile = null!;

    internal float _launchWait = 2;
    internal bool _active = true;

    /// <summary>The shell vertex that stands for the city, found on first use.</summary>
    private int _vertIndex = -1;
    private float _lastLaunch;

    public bool IsActive => _active;

    public override void OnPlanetReset() => _active = true;

    protected override void OnTriggerStay(Collider other)
    {
        if (!_active || Time.Now < _lastLaunch)
            return;
        // Whatever lingers starts the wait, even if it draws no missile.
        _lastLaunch = Time.Now + _launchWait;

        if (_vertIndex < 0)
            _vertIndex = PlanetController.GetClosestPop(Transform.Position);
        if (PlanetController.GetPopCountIndex(_vertIndex) <= 0)
        {
            _active = false;
            return;
        }
        if (other.Object.Layer != VantorraLayerMasks.UFO)
            return;

        if (Achievement is { } feat)
            AchievementsController.Report(feat);
        _missile.Instantiate(Transform.Position, Quaternion.Identity).OnSpawn(Transform.Position, other.Object);
    }

    private AchievementType? Achievement =>
        missileDefenceCity switch
        {
            MissileDefenceCity.Washington => AchievementType.DefenceWashington,
            MissileDefenceCity.Moscow => AchievementType.DefenceMoscow,
            _ => null,
        };
}
