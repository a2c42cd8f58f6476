namespace Kestrane.Engine.Ui;

/// <summary>
/// The selected object: the widget last pressed or reached by key. A press on empty space clears it. When the selection
/// goes with its window, it comes back to what had it before the window took it.
/// </summary>
public static class UiFocus
{
    /// <summary>More selections than a window's worth of arrowing ever leaves behind it.</summary>
    private const int Remembered = 64;

    private static SceneObject? _selected;

    /// <summary>
    /// What had the selection before, oldest first, each entry what the next one (or the current one) took it from. An
    /// empty target is a selection let go of, and stands for the entry before it.
    /// </summary>
    private static readonly List<(SceneObject? Target, bool ByKeyboard)> Earlier = [];

    public static SceneObject? Selected => IsThere(_selected) ? _selected : null;

    /// <summary>
    /// Whether the keyboard made the selection. Only then is it ringed, and only then do the arrows move it: otherwise
    /// they belong to the move stick.
    /// </summary>
    public static bool ByKeyboard
    {
        get => field && Selected is not null;
        internal set;
    }

    internal static Widget? SelectedWidget => Selected is { } selected ? Dispatch.HandlerOn<Widget>(selected) : null;

    public static void Select(SceneObject? target, bool byKeyboard = false)
    {
        var previous = _selected;
        if (target == previous)
        {
            ByKeyboard = byKeyboard;
            return;
        }

        // Coming back to an earlier selection ends the excursion that led away from it.
        int earlier = target is null ? -1 : Earlier.FindLastIndex(entry => entry.Target == target);
        if (earlier >= 0)
            Earlier.RemoveRange(earlier, Earlier.Count - earlier);
        else if (previous is null ? Earlier.Count > 0 : previous.Exists())
            Remember(previous, ByKeyboard);
        Change(target, byKeyboard);
    }

    /// <summary>Gives the keyboard the first widget at or below an object that it can reach, if there is one.</summary>
    public static void SelectFirstWithin(Transform group) => Navigation.FocusFirstWithin(group);

    /// <summary>
    /// A selection does not wait for its object to be shown again: it goes back to the latest earlier one that is still
    /// there and usable, or to nothing if the player had let go of one that still is.
    /// </summary>
    internal static void DropIfGone()
    {
        if (_selected is null || IsThere(_selected))
            return;

        for (int i = Earlier.Count - 1; i >= 0; i--)
        {
            var (target, byKeyboard) = Earlier[i];
            bool restores = target is null
                ? i > 0 && IsThere(Earlier[i - 1].Target)
                : IsThere(target) && Dispatch.HandlerOn<Widget>(target) is { IsUsable: true };
            if (restores)
            {
                Earlier.RemoveRange(i, Earlier.Count - i);
                Change(target, byKeyboard);
                return;
            }
        }
        Earlier.Clear();
        Change(null, byKeyboard: false);
    }

    /// <summary>Forgets the selection and all before it, as a new start does.</summary>
    internal static void Forget()
    {
        Select(null);
        Earlier.Clear();
    }

    private static bool IsThere(SceneObject? target) => target.Exists() && target.IsAwake;

    private static void Remember(SceneObject? target, bool byKeyboard)
    {
        if (Earlier.Count == Remembered)
            Earlier.RemoveAt(0);
        Earlier.Add((target, byKeyboard));
    }

    private static void Change(SceneObject? target, bool byKeyboard)
    {
        ByKeyboard = byKeyboard;
        var previous = _selected;
        _selected = target;
        Dispatch.Send<ISelectionHandler, int>(previous, 0, static (handler, _) => handler.OnDeselect());
        if (_selected == target)
            Dispatch.Send<ISelectionHandler, int>(target, 0, static (handler, _) => handler.OnSelect());
    }
}
