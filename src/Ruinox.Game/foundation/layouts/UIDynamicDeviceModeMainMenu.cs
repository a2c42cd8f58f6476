namespace Kestrane.UI;

/// <summary>Puts the main menu's buttons beside the planet when the screen is wide, and under it when it is tall.</summary>
public sealed class UIDynamicDeviceModeMainMenu : UIDynamicDeviceMode
{
    /// <summary>The shade behind the buttons, which only the wide layout needs.</summary>
    internal Image menuBack = null!;
    internal Oriented<float> menuBackAlpha = new(0, 0.5f);
    internal Transform _camera = null!;
    internal Oriented<Vector3> cameraPosition;

    /// <summary>The logo and each group of buttons.</summary>
    internal List<Group> groups = [];

    protected override float WideMatch => 0.5f;

    public override void ConfigurePortrait()
    {
        base.ConfigurePortrait();
        Arrange();
    }

    public override void ConfigureLandscape()
    {
        base.ConfigureLandscape();
        Arrange();
    }

    private void Arrange()
    {
        menuBack.Colour = menuBack.Colour.WithAlpha(menuBackAlpha.Current);
        _camera.Position = cameraPosition.Current;
        foreach (var group in groups)
            group.Pose.Current.ApplyTo(group.Rect);
    }

    internal sealed record Group(UiRect Rect, Oriented<RectPose> Pose);
}
