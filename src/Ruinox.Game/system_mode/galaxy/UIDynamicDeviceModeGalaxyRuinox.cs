namespace Kestrane.GalaxyRuinox;

/// <summary>Moves galaxy mode's controls out of the galaxy's way, whichever way the window is turned.</summary>
public sealed class UIDynamicDeviceModeGalaxyRuinox : UIDynamicDeviceMode
{
    internal List<(UiRect Rect, Oriented<RectPose> Pose)> poses = [];

    /// <summary>Grids that stand as a column in landscape, and have so many columns in portrait.</summary>
    internal List<(GridLayout Grid, int PortraitColumns)> grids = [];

    public override void ConfigurePortrait()
    {
        base.ConfigurePortrait();
        Arrange(portrait: true);
    }

    public override void ConfigureLandscape()
    {
        base.ConfigureLandscape();
        Arrange(portrait: false);
    }

    private void Arrange(bool portrait)
    {
        foreach (var (rect, pose) in poses)
            pose.Current.ApplyTo(rect);
        foreach (var (grid, columns) in grids)
            grid.Count = portrait ? columns : 1;
    }
}
