/*
 * Gives interface tests a canvas, boxes and buttons to put on it, and simulated mouse and keyboard
 * input. Input is fed between frames, and buttons made by ButtonOn write their names into Heard,
 * where a test can check which were clicked and in what order.
 */
namespace Kestrane.Tests;

/// <summary>A live canvas on which a unit is a pixel, and the player's hands.</summary>
public abstract class UiTest : EngineTest
{
    /// <summary>
    /// A reference equal to the screen gives a scale of 1.
    /// </summary>
    protected UiTest() => Root = Spawn(new Canvas { ReferenceResolution = Screen.Size }).Get<UiRect>();

    protected UiRect Root { get; }

    protected List<string> Heard { get; } = [];

    /// <summary>A white box whose bottom left corner is so far from its parent's.</summary>
    protected static UiRect Box(
        UiRect parent,
        string name,
        float x = 0,
        float y = 0,
        float width = 100,
        float height = 100
    )
    {
        var box = SceneObject.Spawn(name, parent.Transform);
        box.Add(new Image());
        return box.Add(
            new UiRect
            {
                AnchorMin = Anchor.BottomLeft,
                AnchorMax = Anchor.BottomLeft,
                Pivot = Anchor.BottomLeft,
                Position = new(x, y),
                Size = new(width, height),
            }
        );
    }

    protected Button ButtonOn(UiRect box)
    {
        var button = box.Object.Add(new Button());
        button.Clicked += () => Heard.Add(box.Object.Name);
        return button;
    }

    protected static void Hold(float x, float y, bool down = true)
    {
        // This frame lays out boxes added just before and finishes earlier input, so that the
        // press meets the current layout.
        Frames();
        InputFeed.MoveMouse(new(x, y));
        InputFeed.SetButton(MouseButton.Left, down);
        Frames();
    }

    protected static void Click(float x, float y)
    {
        Hold(x, y);
        Hold(x, y, down: false);
    }

    protected static void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Frames();
            // Press and release fall into the same frame, so a quick tap must not be lost.
            InputFeed.SetKey(key, held: true);
            InputFeed.SetKey(key, held: false);
            Frames();
        }
    }

    protected static void AssertCovers(UiRect rect, float left, float bottom, float width, float height)
    {
        // Position and size are compared separately, each to a hundredth of a pixel.
        AssertNear(new(left, bottom, 0), new(rect.ScreenArea.Min, 0), 0.01f);
        AssertNear(new(width, height, 0), new(rect.ScreenArea.Size, 0), 0.01f);
    }
}
