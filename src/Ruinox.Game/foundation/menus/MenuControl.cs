/*
 * Shows the version once at start, then each frame passes the light's position and rotation to the
 * shaders and turns the backdrop.
 */
namespace Kestrane.UI;

/// <summary>Lights and turns the main menu's backdrop, and shows the game's version.</summary>
public sealed class MenuControl : Component
{
    private const float DegreesPerSecond = -0.2f;
    private const float LightRotation = 26;

    internal Transform _lightPos = null!;
    internal Label version = null!;
    internal Transform menuRot = null!;

    protected override void OnStart() => version.Text = Device.AppVersion;

    protected override void OnUpdate()
    {
        ShaderGlobals.Set("_LightPos", _lightPos.Position);
        ShaderGlobals.Set("_LightRot", LightRotation);
        // Scaled by frame time to keep the speed independent of frame rate: 360 / 0.2 makes 1800
        // seconds a turn.
        menuRot.Rotate(Vector3.Up * (DegreesPerSecond * Time.Delta));
    }
}
