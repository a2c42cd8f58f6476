/*
 * Finds its target by name once, at the start, then each frame fits its image to the target's
 * screen area or hides it.
 */
namespace Kestrane.Tutorial;

/// <summary>A pulsing frame round the part of the scene's interface that a step is about.</summary>
public sealed class TutorialSpotlight : Component
{
    private const float Clearance = 14;
    private const float PulsesPerSecond = 0.8f;

    internal string targetName = "";

    private UiRect? _target;

    protected override void OnStart()
    {
        // Inactive ones count too, as there is no second search if the target wakes later.
        _target = Stage.FindAll<UiRect>(includeInactive: true).Find(rect => rect.Object.Name == targetName);
        if (!_target.Exists())
            Log.Error($"The tutorial points at '{targetName}', which this scene does not have.");
    }

    protected override void OnUpdate()
    {
        var frame = Get<Image>();
        // Only the image goes off, so this update still runs and can bring it back.
        frame.Enabled = _target.Exists() && _target.Object.IsAwake;
        if (!frame.Enabled)
            return;
        var area = _target!.ScreenArea;
        Transform.Position = new(area.Centre, 0);
        // At a scale of 2, a target 100 wide gives 100 / 2 + 28 = 78.
        Get<UiRect>().Size = area.Size / Transform.Scale.X + new Vector2(2 * Clearance);
        // Swings between 0.4 and 1 every 1.25 real seconds, whatever the game's time scale.
        Get<UiGroup>().Alpha = 0.7f + 0.3f * float.SinPi(2 * PulsesPerSecond * Time.RealNow);
    }
}
