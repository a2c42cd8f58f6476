/*
 * Flattens the trees of active objects under the canvases into one list of placements, which
 * pointer and keyboard code then search by index. Rebuild queues the outermost canvases by sort
 * order and walks them one at a time. Visit records an object before its children, handing down
 * area, transform, clip, alpha and direction, and puts nested canvases with a positive sort order
 * back in the queue. A higher index is therefore nearer the player, and indices from before a
 * rebuild no longer hold.
 */
using System.Runtime.InteropServices;

namespace Kestrane.Engine.Ui;

/// <summary>
/// Everything that can be seen or pressed, from back to front. It is worked out afresh every frame in one walk of the
/// active objects, so no change has to be announced.
/// </summary>
internal sealed class Arrangement
{
    private readonly List<Placement> _placements = [];

    /// <summary>The canvases still to walk, lowest sort order first.</summary>
    private readonly List<(int Order, Transform Root, Placement Outer)> _pending = [];

    /// <summary>
    /// A view straight into the list, not a copy, so it must not be held across a Rebuild.
    /// </summary>
    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(_placements);

    public void Rebuild(List<Canvas> canvases)
    {
        _placements.Clear();
        foreach (var canvas in canvases)
        {
            // A canvas inside another is reached by the walk of the outer one, and would be placed
            // twice if it were queued here too.
            if (canvas.Outer is not null)
                continue;
            canvas.CoverWindow();
            var window = new Placement
            {
                ToScreen = Matrix3x2.Identity,
                CanvasScale = canvas.Scale,
                Clip = new Rect(Vector2.Zero, Screen.Size),
                Alpha = 1,
                BlocksPointer = true,
                Mirrored = UiSystem.RightToLeft,
            };
            Postpone(canvas.SortOrder, canvas.Transform, window);
        }

        // Visit may add to the queue while this runs. What it adds has a higher order than the
        // canvas being walked, so nothing lands behind a placement already made.
        while (_pending.Count > 0)
        {
            var (order, root, outer) = _pending[0];
            _pending.RemoveAt(0);
            Visit(root, outer, order);
        }
    }

    /// <summary>The index of the front-most placement before <paramref name="limit"/> that takes the pointer, or -1.</summary>
    public int FrontAt(Vector2 pixel, int limit = int.MaxValue)
    {
        var placements = Placements;
        // The limit itself is left out, so passing the last hit back in finds the next one behind
        // it: a limit of 3 starts at index 2, and a limit of 0 gives -1.
        int index = Math.Min(limit, placements.Length) - 1;
        while (index >= 0 && !placements[index].TakesPointerAt(pixel))
            index--;
        return index;
    }

    /// <summary>
    /// Gives -1 for an object with neither a graphic nor an enabled widget, as it gets no
    /// placement.
    /// </summary>
    public int IndexOf(SceneObject? target)
    {
        var placements = Placements;
        int index = placements.Length - 1;
        while (index >= 0 && placements[index].Object != target)
            index--;
        return index;
    }

    private void Postpone(int order, Transform root, in Placement outer)
    {
        int index = _pending.Count;
        // Stops behind equals, so canvases of the same order keep the order they were queued in
        // and the later one ends up in front.
        while (index > 0 && _pending[index - 1].Order > order)
            index--;
        _pending.Insert(index, (order, root, outer));
    }

    private static Canvas? CanvasOn(Transform transform)
    {
        foreach (var component in transform.Object.Components)
        {
            if (component is Canvas canvas)
                return canvas;
        }
        return null;
    }

    private void Visit(Transform transform, in Placement outer, int order)
    {
        // What the parent hands down is kept, except its graphic and widget, which belong to that
        // object alone.
        var here = outer with { Object = transform.Object, Graphic = null, Widget = null };
        UiRect? rect = null;
        Layout? layout = null;
        foreach (var component in transform.Object.Components)
        {
            switch (component)
            {
                // Tested before the disabled case, so a rectangle counts even when it is switched
                // off. The cases below see only enabled components.
                case UiRect found:
                    rect = found;
                    break;
                case { Enabled: false }:
                    break;
                case Graphic graphic:
                    here.Graphic = graphic;
                    break;
                case Widget widget:
                    here.Widget = widget;
                    here.Alpha *= widget.Alpha;
                    break;
                case UiGroup group:
                    // Alphas multiply down the tree: a group at 0.5 within another at 0.5 shows at
                    // 0.25. Blocking and mirroring can only be switched off on the way down, never
                    // back on.
                    here.Alpha *= group.Alpha;
                    here.BlocksPointer &= group.BlocksPointer;
                    break;
                case Layout found:
                    layout = found;
                    here.Mirrored &= !found.KeepsDirection;
                    break;
            }
        }

        here.Area = rect is null ? default : rect.PlaceWithin(outer.Area);
        here.ToScreen = Placement.ToParent(transform) * outer.ToScreen;
        if (here.Graphic is not null || here.Widget is not null)
            _placements.Add(here);
        if (rect is { Clips: true })
            here.Clip = here.Clip.Intersection(here.ScreenArea);

        foreach (var child in transform.Children)
        {
            // A slot left over from an earlier layout would still hold its cell, so it is cleared
            // wherever no layout sets it now.
            if (UiRect.On(child) is { } cell && (layout is null || cell.IgnoresLayout))
                cell.Slot = null;
        }
        // The children's slots must be set before they are visited below. KeepsOrder affects only
        // this arranging, as the children still inherit Mirrored.
        layout?.Arrange(here.Area, here.Mirrored && !layout.KeepsOrder);
        here.Graphic?.Mirrored = here.Mirrored;

        foreach (var child in transform.Children)
        {
            if (!child.Object.Active)
                continue;
            // Orders add up: a lift of 3 inside a canvas of order 2 is walked at 5, with its
            // parent's clip and alpha. A disabled canvas, or one at zero or below, stays in place
            // among its siblings.
            if (CanvasOn(child) is { Enabled: true, SortOrder: > 0 and var lift })
                Postpone(order + lift, child, here);
            else
                Visit(child, here, order);
        }
    }
}
