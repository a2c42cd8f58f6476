/*
 * Moves the interface's selection by Tab and the arrows, and activates the selected widget on
 * Enter. Update polls the keys, the search methods turn them into an index into the current
 * arrangement's placements, and Focus hands that object to UiFocus, which holds the selection. An
 * index of -1 means that nothing was found. No selection is kept here, so a key starts from a
 * fresh lookup, and an index is good only until the arrangement is rebuilt.
 */
namespace Kestrane.Engine.Ui;

/// <summary>Works the widgets from the keyboard. Space is left alone: it fires the weapon.</summary>
internal static class Navigation
{
    /// <summary>How much worse a step to the side counts than one in the arrow's direction.</summary>
    private const float SidewaysCost = 3;

    private static readonly (Key Key, Vector2 Direction)[] Arrows =
    [
        (Key.Left, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX),
        (Key.Up, Vector2.UnitY),
        (Key.Down, -Vector2.UnitY),
    ];

    private static ReadOnlySpan<Placement> Placements => UiSystem.Arrangement.Placements;

    public static void Update()
    {
        if (Keyboard.WasStruck(Key.Tab))
            Focus(NextInOrder(Current(), Keyboard.IsDown(Key.Shift) ? -1 : 1));
        // The selection itself stays, so Enter can still activate it. Only the arrows stop, from
        // this same update on, as they are polled further down.
        if (Keyboard.WasPressed(Key.Escape))
            UiFocus.ByKeyboard = false;
        if (Keyboard.WasPressed(Key.Enter) && Current() >= 0)
            Dispatch.Send<Widget, int>(UiFocus.Selected, 0, static (widget, _) => widget.Activate());

        foreach (var (arrow, direction) in Arrows)
        {
            if (Keyboard.WasStruck(arrow) && UiFocus.ByKeyboard)
                Move(direction);
        }
    }

    public static void FocusFirstWithin(Transform group)
    {
        for (int i = 0; i < Placements.Length; i++)
        {
            if (IsReachable(i) && Placements[i].Object.Transform.IsWithin(group))
            {
                Focus(i);
                return;
            }
        }
    }

    /// <summary>The selected widget's place, or -1 if there is none or it has been covered since.</summary>
    private static int Current() =>
        UiSystem.Arrangement.IndexOf(UiFocus.Selected) is var index and >= 0 && IsReachable(index) ? index : -1;

    private static void Move(Vector2 direction)
    {
        // A selection that is gone or covered gives no place to measure from, so the arrow then
        // takes the first reachable widget, whatever its direction.
        int current = Current();
        if (current < 0)
            Focus(NextInOrder(current, 1));
        else
            Dispatch.Send<Widget, (int From, Vector2 Direction)>(UiFocus.Selected, (current, direction), Step);

        static void Step(Widget widget, (int From, Vector2 Direction) move)
        {
            // The widget is offered the arrow first, and the selection moves on only if it
            // declines.
            if (!widget.TakeArrow(move.Direction))
                Focus(NearestTowards(move.From, move.Direction));
        }
    }

    private static void Focus(int index)
    {
        if (index < 0)
            return;
        var target = Placements[index].Object;
        UiFocus.Select(target, byKeyboard: true);
        if (target.FindInParents<ScrollView>() is { } list && target.Find<UiRect>() is { } rect)
            list.Reveal(rect);
    }

    private static int NextInOrder(int current, int step)
    {
        int count = Placements.Length;
        // Without a selection, a forward step starts from -1 and tries 0 first. A backward one
        // starts from 0, so that among 5 placements it tries (0 - 1 + 5) % 5 = 4 first. Adding the
        // count keeps the remainder from going negative.
        int start = current < 0 && step < 0 ? 0 : current;
        for (int n = 1; n <= count; n++)
        {
            int index = (start + n * step + count) % count;
            if (IsReachable(index))
                return index;
        }
        return -1;
    }

    private static int NearestTowards(int current, Vector2 direction)
    {
        var from = Placements[current].ScreenArea;
        var (nearest, lowestCost) = (-1, float.MaxValue);
        for (int i = 0; i < Placements.Length; i++)
        {
            var to = Placements[i].ScreenArea;
            // The empty space between the two areas on each axis, zero where they overlap.
            var gap = Vector2.Max(Vector2.Zero, Vector2.Max(to.Min - from.Max, from.Min - to.Max));
            var offset = to.Centre - from.Centre;
            float ahead = Vector2.Dot(gap, Vector2.Abs(direction));
            float aside = gap.X + gap.Y - ahead;
            // Going right, a widget 20 ahead and level, its centre 120 away, costs 20 + 0 + 12 =
            // 32. One with no gap ahead but 10 to the side, its centre 100 away, costs 0 + 30 + 10
            // = 40 and loses.
            float cost = ahead + aside * SidewaysCost + offset.Length() / 10;
            // The centre must lie past the edge being left: more than 50 along from a widget 100
            // wide. This also rules out the current widget, whose offset is zero.
            bool beyond = Vector2.Dot(offset, direction) > Vector2.Dot(from.Size, Vector2.Abs(direction)) / 2;
            if (beyond && cost < lowestCost && IsReachable(i))
                (nearest, lowestCost) = (i, cost);
        }
        return nearest;
    }

    /// <summary>The keyboard reaches what the pointer could, scrolling included, so it never works behind a dialog.</summary>
    private static bool IsReachable(int index)
    {
        ref readonly var place = ref Placements[index];
        if (place is not { Widget: { IsUsable: true, Navigable: true }, IsVisible: true, BlocksPointer: true })
            return false;

        var middle = place.ScreenArea.Centre;
        var owner = place.Object.Transform;
        if (!place.Clip.Contains(middle))
        {
            if (place.Clip.IsEmpty || place.Object.FindInParents<ScrollView>() is not { } list)
                return false;
            (middle, owner) = (place.Clip.Centre, list.Transform);
        }
        int front = UiSystem.Arrangement.FrontAt(middle);
        // Something in front is no obstacle if it belongs to the owner, as a caption on a button
        // does.
        return front <= index || Placements[front].Object.Transform.IsWithin(owner);
    }
}
