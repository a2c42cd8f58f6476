namespace Kestrane.Planets;

/// <summary>Wheels a sun and a moon over a flat world. Both can be knocked down, and a reset hangs new ones.</summary>
public sealed class FlatEarthScenery : Component
{
    private const float DegreesPerSecond = 2;

    /// <summary>When off, the scenery stands still and the light follows the camera.</summary>
    public bool rotate = true;
    public Transform? directionalLight;
    public Transform? starSpawn;
    public Transform? moonSpawn;

    /// <summary>Templates, each with a <see cref="DebrisPiece"/>, by which it keeps to its place and goes on a reset.</summary>
    public SceneObject? star;
    public SceneObject? moon;

    private SceneObject? _starSpawned;

    public void ResetStar()
    {
        _starSpawned = Hang(star, starSpawn);
        Hang(moon, moonSpawn);
    }

    protected override void OnEnable() => PlanetController.onResetStar += ResetStar;

    protected override void OnDisable() => PlanetController.onResetStar -= ResetStar;

    protected override void OnUpdate()
    {
        if (rotate)
            Transform.Rotate(Transform.Up * DegreesPerSecond * Time.Delta);
        else if (directionalLight.Exists() && Camera.Main is var camera && camera.Exists())
            directionalLight.Rotation = camera.Transform.Rotation;

        if (_starSpawned.Exists())
            ShaderGlobals.Set(Lighting.SunPositionGlobal, _starSpawned.Transform.Position);
    }

    private static SceneObject? Hang(SceneObject? template, Transform? place)
    {
        if (!template.Exists() || !place.Exists())
            return null;

        if (place.Children is [var old, ..])
            old.Object.Destroy();
        var body = template.Instantiate(place.Position, place.Rotation);
        if (body.TryFind(out DebrisPiece? piece))
            piece.SetFollowTarget(place);
        return body;
    }
}
