namespace Kestrane.SystemRuinox.Controllers;

// The preview that stands where a new planet will appear. The create panel is open for as long as it shows.
public sealed partial class SystemController
{
    internal Wireframe createPlanetWireframe = null!;

    /// <summary>None while no planet is being designed.</summary>
    public static Wireframe? Preview =>
        controller.createPlanetWireframe is { Object.Active: true } shown ? shown : null;

    public static void PreConfigureSystemPlanet(Vector3 point)
    {
        var wireframe = controller.createPlanetWireframe;
        wireframe.Transform.Position = captureSpawnPlanetPoint = point with { Y = 0 };
        wireframe.Object.Active = true;
        OrbitalCamera.instance.SetFollowTarget(wireframe.Transform, follow: true);
    }

    public static void DisableWireframe()
    {
        var wireframe = Preview;
        if (!wireframe.Exists())
            return;

        OrbitalCamera.Release(wireframe.Transform);
        wireframe.Object.Active = false;
    }
}
