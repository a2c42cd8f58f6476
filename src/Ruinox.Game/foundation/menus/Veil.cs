namespace Kestrane.UI;

/// <summary>
/// The backdrop of a window that stands between the player and the scene. While one is on show the move keys leave the
/// scene alone, as the pointer must.
/// </summary>
public sealed class Veil : Component
{
    private static readonly List<Veil> All = [];

    public static bool AnyShown => All.Exists(static veil => veil.IsRunning);

    protected override void OnCreate() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);
}
