namespace Kestrane.Engine.Ui;

/// <summary>The selected object: the widget last pressed or reached by key. A press on empty space clears it.</summary>
public static class UiFocus
{
    private static SceneObject? _selected;

    public static SceneObject? Selected => _selected.Exists() && _selected.IsAwake ? _selected : null;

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
        ByKeyboard = byKeyboard;
        var previous = _selected;
        if (target == previous)
            return;
        _selected = target;
        Dispatch.Send<ISelectionHandler, int>(previous, 0, static (handler, _) => handler.OnDeselect());
        if (_selected == target)
            Dispatch.Send<ISelectionHandler, int>(target, 0, static (handler, _) => handler.OnSelect());
    }

    /// <summary>Gives the keyboard the first widget at or below an object that it can reach, if there is one.</summary>
    public static void SelectFirstWithin(Transform group) => Navigation.FocusFirstWithin(group);

    /// <summary>A selection does not wait for its object to be shown again.</summary>
    internal static void DropIfGone()
    {
        if (Selected is null)
            Select(null);
    }
}
