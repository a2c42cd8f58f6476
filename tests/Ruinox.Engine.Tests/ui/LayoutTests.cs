/*
 * Checks where the interface's layout puts boxes and text, and what is finally drawn from it.
 * Tests build a small tree under Root with Box, Row and Text, run frames so that the layout takes
 * effect, and compare screen rectangles in pixels measured from the bottom left. Some set the
 * static UiSystem.RightToLeft before those frames to see the layout mirrored. The drawing tests go
 * a step further and have RenderWorld compose an overlay whose vertices they inspect.
 */
namespace Kestrane.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The reference is 1280 by 720. Match 0 goes by width (640 / 1280 = 0.5) and 1 by height (720
    /// / 720 = 1). A half takes the geometric mean: ratios of 0.25 and 1 give 0.5, where a plain
    /// average would give 0.625. With null, a portrait window of 720 by 1280 keeps scale 1, as if
    /// the reference were turned too.
    /// </summary>
    [Theory]
    [InlineData(640, 720, 0f, 0.5f)]
    [InlineData(640, 720, 1f, 1)]
    [InlineData(320, 720, 0.5f, 0.5f)]
    [InlineData(1280, 360, null, 0.5f)]
    [InlineData(720, 1280, null, 1)]
    public void ACanvasScalesToTheWindow(int width, int height, float? match, float scale)
    {
        var corner = Box(Root, "Corner", -100, -100);
        // Anchored at the top right, the box shows both the scale and the window's size: at 640 by
        // 720 and scale 0.5 it starts at 590, 670 and is 50 wide.
        corner.AnchorMin = corner.AnchorMax = Anchor.TopRight;
        Root.Get<Canvas>().Match = match;
        Screen.SetSize(width, height);
        Frames();
        AssertCovers(corner, width - 100 * scale, height - 100 * scale, 100 * scale, 100 * scale);
    }

    [Fact]
    public void CanvasesKeepAboveTheReservedBottomEdgeButTheOneThatTakesIt()
    {
        var floor = Box(Root, "Floor");
        var banner = Spawn(new Canvas { ReferenceResolution = Screen.Size, TakesReservedBottom = true }).Get<UiRect>();
        var advert = Box(banner, "Advert");
        try
        {
            Canvas.ReservedBottom = 60;
            Frames();
            // Root's canvas begins above the 60 reserved pixels and loses that much height, while
            // the banner's canvas still reaches down to 0.
            AssertCovers(floor, 0, 60, 100, 100);
            AssertCovers(advert, 0, 0, 100, 100);
            Assert.Equal(Screen.Size.Y - 60, Root.Area.Height, 0.01f);
            Canvas.ReservedBottom = 0;
            Frames();
            AssertCovers(floor, 0, 0, 100, 100);
        }
        finally
        {
            // The reserve is static, so it would reach into other tests if a failed assertion
            // skipped its reset.
            Canvas.ReservedBottom = 0;
        }
    }

    [Fact]
    public void TheTransformAndTheAnchoredPositionFollowEachOther()
    {
        // Twice the reference on the same screen makes a unit half a pixel, so the transform's
        // 300, 200 reads as 600, 400 in canvas units.
        Root.Get<Canvas>().ReferenceResolution *= 2;
        Frames();
        var marker = Box(Root, "Marker");
        Frames();

        marker.Transform.Position = new(300, 200, 0);
        // No frame runs between setting one side and reading the other, so each has to be up to
        // date at once.
        Assert.Equal(new Vector2(600, 400), marker.Position);
        marker.Position = new(20, 40);
        AssertNear(new(10, 20, 0), marker.Transform.Position);

        // The copy keeps its anchored position of 20, 40 under the new parent at 100, 100. That
        // makes 120, 140 in units, or 60, 70 in pixels.
        var copy = marker.Instantiate(Box(Root, "Elsewhere", 100, 100, 400, 400).Transform);
        Frames();
        AssertCovers(copy, 60, 70, 50, 50);
    }

    [Fact]
    public void AGridSkipsInactiveCellsButNotShrunkenOnes()
    {
        // Two cells fit across: 10 + 100 + 10 + 100 + 10 = 230. The three active cells need two
        // rows, which makes the height 230 as well. The shrunken cell still holds the top left
        // place, so cell 2 comes to its right and cell 3 below it.
        var grid = Box(Root, "Grid", width: 230);
        grid.FitsHeight = true;
        grid.Object.Add(new GridLayout { Spacing = new(10), Padding = 10 });
        UiRect[] cells = [.. Enumerable.Range(0, 4).Select(i => Box(grid, $"Cell {i}"))];
        cells[0].Object.Active = false;
        cells[1].Transform.LocalScale = Vector3.Zero;
        Frames();

        AssertCovers(grid, 0, 0, 230, 230);
        AssertCovers(cells[2], 120, 120, 100, 100);
        AssertCovers(cells[3], 10, 10, 100, 100);
    }

    [Fact]
    public void ARowSharesOutSpareRoomAndSqueezesTextWhenShortOfIt()
    {
        var row = Row(width: 1000, new ListLayout());
        var text = SceneObject.Spawn("Text", row.Transform).Add(new UiRect { FitsWidth = true });
        var label = text.Object.Add(new Label { Text = "Atmosphere", MinSize = 8 });
        // The spacer takes up the spare width and so pushes the last box against the right edge,
        // at 1000 - 100 = 900.
        Box(row, "Spacer").Grow = 1;
        var last = Box(row, "Last");
        Frames();
        AssertCovers(last, 900, 0, 100, 100);

        // The last box and two gaps of 10 leave 80 for the text and the spacer, so the label has
        // to shrink its letters towards MinSize to fit.
        row.Size = new(200, 100);
        Frames();
        AssertCovers(last, 100, 0, 100, 100);
        Assert.False(label.Overflows);
        // A minimum of 0 turns shrinking off, so the same text no longer fits, and Overflows says
        // so without another frame.
        label.MinSize = 0;
        Assert.True(label.Overflows);
    }

    [Theory]
    [InlineData(false, false, 0, 900)]
    [InlineData(true, false, 900, 0)]
    [InlineData(true, true, 0, 900)]
    public void WhereTheInterfaceReadsFromTheRightRowsAndTextsSwapSidesUnlessTheyKeepTheirDirection(
        bool rightToLeft,
        bool keepsDirection,
        float first,
        float last
    )
    {
        // KeepsDirection belongs to this row alone. The label outside it still changes sides in
        // the third case.
        var row = Row(width: 1000, new ListLayout { KeepsDirection = keepsDirection });
        var firstBox = Box(row, "First");
        Box(row, "Spacer").Grow = 1;
        var lastBox = Box(row, "Last");
        var label = Text(Root, "Atmosphere");
        label.Alignment = Anchor.Left;
        UiSystem.RightToLeft = rightToLeft;
        Frames();

        AssertCovers(firstBox, first, 0, 100, 100);
        AssertCovers(lastBox, last, 0, 100, 100);
        // Left alignment becomes right alignment, so the text starts at the label's width of 1000
        // less its own.
        Assert.Equal(rightToLeft ? 1000 - label.MeasureWidth() : 0, label.CaretOffset(0), 1f);
    }

    [Fact]
    public void ARowThatKeepsItsOrderStillSetsOutWhatItHoldsFromTheRight()
    {
        // KeepsOrder holds the first box at the left and the last at the right, but is not passed
        // down. The inner list of 400 is mirrored: its start lies at 400 - 100 = 300 and its end
        // at 0.
        var row = Row(width: 1000, new ListLayout { KeepsOrder = true });
        var first = Box(row, "First", width: 400);
        Box(row, "Spacer").Grow = 1;
        var last = Box(row, "Last");
        var inner = Box(first, "Inner", width: 400);
        inner.Object.Add(new ListLayout { Axis = Axis.Horizontal });
        var start = Box(inner, "Start");
        Box(inner, "Gap").Grow = 1;
        var end = Box(inner, "End");
        UiSystem.RightToLeft = true;
        Frames();

        AssertCovers(first, 0, 0, 400, 100);
        AssertCovers(last, 900, 0, 100, 100);
        AssertCovers(start, 300, 0, 100, 100);
        AssertCovers(end, 0, 0, 100, 100);
    }

    [Fact]
    public void ARowThatGrowsFromContentGivesALongCaptionItsWidthAndSharesTheRest()
    {
        // One gap of 10 leaves 590 to share. Both captions get an equal extra on top of their own
        // text's width, so their boxes differ by just as much as their texts do; equal halves of
        // 295 would ignore that.
        var row = Row(width: 600, new ListLayout { GrowsFromContent = true });
        Label[] captions = [.. new[] { "Sky", "Data protection" }.Select(text => Text(row, text))];
        foreach (var caption in captions)
            caption.Get<UiRect>().Grow = 1;
        Frames();

        float[] widths = [.. captions.Select(caption => caption.Get<UiRect>().Area.Width)];
        Assert.Equal(590, widths.Sum(), 0.5f);
        Assert.Equal(captions[1].MeasureWidth() - captions[0].MeasureWidth(), widths[1] - widths[0], 0.5f);
        Assert.All(captions, caption => Assert.False(caption.Overflows));
    }

    private static Label Text(UiRect parent, string text)
    {
        var rect = SceneObject.Spawn(text, parent.Transform).Add(new UiRect { Size = new(1000, 100) });
        return rect.Object.Add(
            new Label
            {
                Text = text,
                Size = 30,
                MinSize = 10,
            }
        );
    }

    [Fact]
    public void TheFrontCanvasTakesThePointerAndTurnedOrClippedBoxesOnlyWhereTheyAreSeen()
    {
        // Lifted and Later cover the same place, and Later was added last, so the higher SortOrder
        // has to decide.
        var lifted = Box(Root, "Lifted");
        lifted.Object.Add(new Canvas { SortOrder = 1 });
        Box(Root, "Later");
        // A quarter turn about the bottom left corner at 400 swings the box to the left, over 300
        // to 400. Hence 350 hits it and 450 does not.
        Box(Root, "Turned", 400, 0).Transform.LocalRotation = Quaternion.Euler(0, 0, 90);
        var window = Box(Root, "Window", 600, 0);
        // The window ends at 700, so the long box inside it can be hit at 650 but not at 750,
        // where it is cut off.
        window.Clips = true;
        Box(window, "Long", width: 300);
        Frames();

        string? At(float x) => UiInput.ObjectAt(new(x, 50))?.Name;
        Assert.Equal(
            ["Lifted", "Turned", null, "Long", null],
            new[] { At(50), At(350), At(450), At(650), At(750) }.AsEnumerable()
        );
    }

    [Fact]
    public void BoxesAndTextAreOneDrawAndAnIdleFrameAllocatesNothing()
    {
        var list = Box(Root, "List", width: 300, height: 600);
        list.Object.Add(new ListLayout { Stretches = true });
        list.Object.Add(new UiGroup { Alpha = 0.5f });
        for (int i = 0; i < 5; i++)
        {
            var row = Box(list, "Row");
            ButtonOn(row).Face = row.Get<Image>();
            row.Object.Add(new UiGroup { Alpha = 0.5f });
            var text = SceneObject.Spawn("Text", row.Transform).Add(new UiRect { Size = new(90, 90) });
            text.Object.Add(
                new Label
                {
                    Text = $"Row {i} 行星",
                    Wraps = true,
                    MinSize = 8,
                }
            );
        }
        // The pointer rests on the topmost row, so the measured frame includes a button under the
        // pointer.
        InputFeed.MoveMouse(new(50, 550));
        var overlay = new OverlayList();
        // The delegate is made once, outside the measured tick, so that creating it does not count
        // as an allocation.
        Action draw = () => RenderWorld.Compose(overlay);
        // Frames run beforehand so that one-time allocations, such as those for first use and
        // growing buffers, are over before the measurement.
        for (int i = 0; i < 100; i++)
            GameLoop.Tick(draw: draw);

        long before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Tick(draw: draw);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, overlay.Draws.Length);
        // The alphas of nested groups multiply: 0.5 for the list times 0.5 for the row is 0.25.
        Assert.Equal(0.25f, overlay.Geometry.Vertices[^1].Colour.A);
    }

    [Fact]
    public void AHaloGoesUnderEveryLetterOfEveryLineFadedWithTheText()
    {
        var text = SceneObject.Spawn("Text", Root.Transform).Add(new UiRect { Size = new(60, 200) });
        text.Object.Add(new UiGroup { Alpha = 0.5f });
        text.Object.Add(
            new Label
            {
                Text = "ab cd",
                Wraps = true,
                Halo = Colour.Black.WithAlpha(0.8f),
            }
        );
        var overlay = new OverlayList();
        GameLoop.Tick(draw: () => RenderWorld.Compose(overlay));

        // Four letters on two lines: four shadows, then the four letters they are a little larger than.
        var quads = overlay.Geometry.Vertices.ToArray().Chunk(4).ToArray();
        // The space yields no quad, so four letters with a shadow each make eight.
        Assert.Equal(8, quads.Length);
        // The group's 0.5 fades the halo's own 0.8 to 0.4. The shadows come first in the vertices
        // so that they are drawn under the letters.
        Assert.All(quads[..4], quad => Assert.Equal(Colour.Black.WithAlpha(0.4f), quad[0].Colour));
        Assert.All(quads[4..], quad => Assert.Equal(Colour.White.WithAlpha(0.5f), quad[0].Colour));
        for (int i = 0; i < 4; i++)
        {
            var (shadow, letter) = (Bounds(quads[i]), Bounds(quads[i + 4]));
            Assert.True(shadow.Contains(letter.Min) && shadow.Contains(letter.Max) && shadow.Width > letter.Width);
        }

        // Corners 0 and 2 lie opposite each other, and taking the minimum and maximum makes their
        // order irrelevant.
        static Rect Bounds(BatchVertex[] quad) =>
            new(
                Vector2.Min(quad[0].Position.XY, quad[2].Position.XY),
                Vector2.Max(quad[0].Position.XY, quad[2].Position.XY)
            );
    }

    /// <summary>A box across the top of the screen that lays out its children in a row, 10 apart.</summary>
    private UiRect Row(float width, ListLayout layout)
    {
        // The axis and spacing set here replace whatever the caller gave the layout; its other
        // settings stay.
        var row = Box(Root, "Row", width: width);
        (layout.Axis, layout.Spacing) = (Axis.Horizontal, 10);
        row.Object.Add(layout);
        return row;
    }
}
