/*
 * Checks how buttons, toggles, lists, sliders, sticks and text fields respond to pointer, touch
 * and keys. Tests place widgets with the base class's helpers, feed input frame by frame and
 * compare Heard, which gathers clicks and the events that listeners add to it, in order. Focus is
 * shared through UiFocus, so the order of clicks and key strokes matters: each one starts from the
 * selection the last one left. UiProbe tells why a widget could not be pressed, apart from whether
 * a click reached it.
 */
namespace Kestrane.Tests;

public sealed class WidgetTests : UiTest
{
    [Fact]
    public void APressAndReleaseInOneFrameSelectAndThenClickButOneThatSlidesOffDoesNot()
    {
        var button = ButtonOn(Box(Root, "Play"));
        Frames();
        InputFeed.MoveMouse(new(50, 50));
        InputFeed.SetButton(MouseButton.Left, held: true);
        // Both changes arrive before the next frame. The button spreads them out: it is held and
        // selected in the first frame and clicks in the second.
        InputFeed.SetButton(MouseButton.Left, held: false);
        Frames();
        Assert.True(button.IsSelected && button.IsHeld && Heard is []);
        Frames();
        Assert.Equal(["Play"], Heard);

        Hold(50, 50);
        // Once pressed, the button keeps hold of the pointer after it slides off, so HasPointer
        // stays true though nothing lies beneath. Letting go out here must not click.
        Hold(500, 50);
        Assert.True(UiInput.HasPointer && !UiInput.IsPointerOver);
        Hold(500, 50, down: false);
        Assert.Equal(["Play"], Heard);

        // A press on empty space clears the selection.
        Hold(500, 50);
        Assert.Null(UiFocus.Selected);
    }

    /// <summary>
    /// An alpha of 0 hides Front, yet it still takes the click. A group that is not interactable
    /// takes the click and does nothing with it, and one that does not block lets it through to
    /// Behind.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, "Front", PressObstacle.Hidden)]
    [InlineData(1, false, true, null, PressObstacle.Disabled)]
    [InlineData(1, true, false, "Behind", PressObstacle.Disabled)]
    [InlineData(1, true, true, "Front", PressObstacle.None)]
    public void AGroupsSwitchesAreSeparateAndInherited(
        float alpha,
        bool interactable,
        bool blocks,
        string? clicked,
        PressObstacle seen
    )
    {
        ButtonOn(Box(Root, "Behind"));
        var outer = Box(Root, "Outer");
        outer.Object.Add(
            new UiGroup
            {
                Alpha = alpha,
                Interactable = interactable,
                BlocksPointer = blocks,
            }
        );
        var inner = Box(outer, "Inner");
        // The inner group has its default settings, which must not undo those of the outer one.
        inner.Object.Add(new UiGroup());
        ButtonOn(Box(inner, "Front"));

        Click(50, 50);
        Assert.Equal(clicked, Heard.SingleOrDefault());
        Assert.Equal(seen, UiProbe.Find("Front").Obstacle);
        Assert.Equal(blocks ? "covered by 'Front'" : "ready", UiProbe.Find("Behind").ToString());
    }

    [Fact]
    public void AGroupTellsTheOldToggleFirstAndOnlyOfChanges()
    {
        var group = Root.Object.Add(new ToggleGroup());
        var (first, second) = (ToggleAt("first", 0), ToggleAt("second", 200));
        first.IsOn = true;
        // Setting the value it already has must raise no second event.
        first.IsOn = true;
        Click(250, 50);
        // Without AllowsNone, clicking the toggle that is on leaves it on and says nothing.
        Click(250, 50);
        Assert.Equal(["first True", "first False", "second True"], Heard);

        group.AllowsNone = true;
        Click(250, 50);
        // This makes no event, but the group must still learn that its current toggle has changed.
        first.SetSilently(true);
        Assert.Equal(["second False"], Heard[3..]);
        Assert.True(group.Current == first && !second.IsOn);

        Toggle ToggleAt(string name, float x)
        {
            var toggle = Box(Root, name, x).Object.Add(new Toggle { Group = group });
            toggle.Changed += on => Heard.Add($"{name} {on}");
            return toggle;
        }
    }

    [Fact]
    public void ACopysBindingsAndGroupAreItsOwn()
    {
        var template = new TemplateBuilder("Menu").Add(new ToggleGroup(), out var group);
        template.Child("A").Add(new Toggle { IsOn = true, Group = group }, out var a);
        template.Child("B").Add(new Toggle { Group = group }, out var b);
        template.Child("Choose B").Add(new Button(), out var button);
        // The handler captures the template's own toggle. In the copy it has to reach the copy's
        // toggle instead, or the click below would switch the template.
        button.Clicked += () => b.IsOn = true;

        var copy = template.Object.Instantiate(Root.Transform);
        copy.FindInChildren<Button>()!.Click();
        Assert.Equal([false, true], copy.FindAllInChildren<Toggle>().Select(toggle => toggle.IsOn));
        Assert.True(a.IsOn && !b.IsOn);
    }

    [Fact]
    public void ArrowsNavigateOnlyAfterTabAndSpaceNeverPresses()
    {
        ButtonOn(Box(Root, "Left"));
        ButtonOn(Box(Root, "Disabled", 200)).Interactable = false;
        ButtonOn(Box(Root, "Right", 400));
        ButtonOn(Box(Root, "Above", 400, 200));

        Click(50, 50);
        // Left was selected by mouse, so the arrow does not move away from it. Space does nothing
        // and Enter presses Left a second time.
        Strike(Key.Right, Key.Space, Key.Enter);
        // Tab passes over the disabled button to Right, and from then on arrows work: Up leads to
        // Above.
        Strike(Key.Tab, Key.Space, Key.Enter, Key.Up, Key.Enter);
        Assert.Equal(["Left", "Left", "Right", "Above"], Heard);

        Heard.Clear();
        // The veil covers the whole screen, so the first Enter cannot press the old selection
        // behind it. Tab and the arrow find nothing but Dialog to go to, and the last Enter
        // presses it.
        ButtonOn(Box(Box(Root, "Veil", width: 1280, height: 720), "Dialog", 800));
        Strike(Key.Enter, Key.Tab, Key.Tab, Key.Left, Key.Enter);
        Assert.Equal(["Dialog"], Heard);
    }

    [Fact]
    public void AWindowThatClosesGivesTheSelectionBackToWhatHadItBefore()
    {
        ButtonOn(Box(Root, "Planet"));
        var system = ButtonOn(Box(Root, "System", 0, 200));
        // The first Tab selects Planet and the second System, which leaves Planet as the earlier
        // choice that a later step falls back on.
        Strike(Key.Tab, Key.Tab);
        Assert.True(system.IsSelected && UiFocus.ByKeyboard);

        // A question that opens on its first answer, is arrowed about and goes: Enter is the menu's again.
        var window = Question();
        Strike(Key.Right, Key.Left, Key.Right);
        Assert.Equal("No", UiFocus.Selected?.Name);
        window.Destroy();
        Strike(Key.Enter);
        Assert.Equal(["System"], Heard);
        Assert.True(UiFocus.ByKeyboard);

        // Answered with the mouse after a click beside the answers, and hidden rather than destroyed.
        window = Question();
        // This click lands on the veil and clears the selection, the next one answers No. Neither
        // may make the menu's button be forgotten.
        Click(600, 600);
        Click(1050, 50);
        window.Active = false;
        Frames();
        Assert.True(system.IsSelected && UiFocus.ByKeyboard);

        // A window over a window: both go, and the menu has it back, past a button of theirs that is no longer usable.
        window = Question();
        Question(window.Transform);
        // With System unusable, the selection has to go back one step further, to Planet.
        system.Interactable = false;
        window.Destroy();
        Frames(2);
        Assert.Equal("Planet", UiFocus.Selected?.Name);
        system.Interactable = true;

        // The player let go of the selection before the window took it: nothing has it when the window goes.
        Click(50, 250);
        // The screen is empty here, so the click drops the selection before the window opens, and
        // there is nothing to give back.
        Click(600, 600);
        Question().Destroy();
        Frames(2);
        Assert.Null(UiFocus.Selected);

        SceneObject Question(Transform? over = null)
        {
            var veil = Box(over?.Find<UiRect>() ?? Root, "Veil", width: 1280, height: 720);
            var yes = ButtonOn(Box(veil, "Yes", 800));
            ButtonOn(Box(veil, "No", 1000));
            // A frame has to lay the window out before its first answer is selected.
            Frames();
            UiFocus.Select(yes.Object, byKeyboard: true);
            return veil.Object;
        }
    }

    [Fact]
    public void AListScrollsByDragWheelAndFocusWithoutClickingItsItems()
    {
        var view = Box(Root, "View", height: 200);
        var content = Box(view, "Content");
        // With its anchors and pivot at the top left, the content keeps its top edge in place and
        // grows downwards as items are added.
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.TopLeft;
        view.Clips = content.FitsHeight = true;
        content.Object.Add(new ListLayout());
        var list = view.Object.Add(new ScrollView { Content = content });
        for (int i = 0; i < 5; i++)
            ButtonOn(Box(content, $"Item {i}"));

        Hold(50, 20);
        // Dragging up by 80 - 20 = 60 scrolls by as much, and the item under the pointer loses its
        // click.
        Hold(50, 80);
        Assert.Equal(60, list.Offset);
        Hold(50, 80, down: false);
        Assert.Empty(Heard);

        // Five items of 100 in a view of 200 leave 300 to scroll, and the wheel is turned far
        // enough to run into that limit.
        InputFeed.TurnWheel(-10);
        Seconds(1);
        Assert.Equal(300, list.Offset);
        Assert.Equal(PressObstacle.OffScreen, UiProbe.Find("Item 0").Obstacle);

        UiFocus.Select(null);
        Strike(Key.Tab);
        // Tab selects Item 0, which is out of sight, and the list scrolls back to show it.
        Assert.Equal(0, list.Offset);
    }

    [Theory]
    [InlineData(false, new[] { "3", "10", "9" })]
    [InlineData(true, new[] { "7", "0", "1", "0" })]
    public void ASliderFollowsThePointerBeyondItsEndsAndTakesTheArrowsAlongIt(bool rightToLeft, string[] heard)
    {
        UiSystem.RightToLeft = rightToLeft;
        var slider = Box(Root, "Slider", 100).Object.Add(new Slider { Max = 10, WholeNumbers = true });
        slider.Changed += value => Heard.Add($"{value}");
        // The slider spans 100 to 200, so 131 means 3.1, rounded to 3, or 7 when counted from the
        // right. Moving to 133 rounds to the same number and raises no event. At 900 the value
        // stops at the slider's end.
        Hold(131, 50);
        Hold(133, 50);
        Hold(900, 500, down: false);
        Strike(Key.Tab, Key.Right, Key.Left);
        Assert.Equal(heard, Heard);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ASwitchsKnobSlidesToTheEndThatReadsAsOn(bool rightToLeft, float end)
    {
        UiSystem.RightToLeft = rightToLeft;
        var pill = Box(Root, "Switch");
        pill.Object.Add(new Toggle { IsOn = true });
        var knob = Box(pill, "Knob", width: 20, height: 20);
        pill.Object.Add(new ToggleLook { Knob = knob });
        // The knob slides over several frames, so the test waits until it has arrived.
        Frames(30);
        Assert.Equal(end, knob.AnchorMin.X);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 75)]
    public void ABarFillsFromTheEndThatReadsFirst(bool rightToLeft, float start)
    {
        UiSystem.RightToLeft = rightToLeft;
        var bar = Box(Root, "Bar").Get<Image>();
        bar.Fill = 0.25f;
        Frames();

        // A quarter of 100 is 25 wide, so from the right the part starts at 75.
        var part = bar.FilledPart(new Rect(Vector2.Zero, new(100, 10)));
        Assert.Equal(new Rect(new(start, 0), new(start + 25, 10)), part);

        // Upwards is upwards in every language.
        bar.FillAxis = Axis.Vertical;
        Assert.Equal(new Rect(Vector2.Zero, new(100, 2.5f)), bar.FilledPart(new Rect(Vector2.Zero, new(100, 10))));
    }

    [Fact]
    public void AStickAndAHeldButtonWorkTogetherAndLetGoWhenHidden()
    {
        var stick = Box(Root, "Stick").Object.Add(new Stick { Range = 40 });
        var fire = Box(Root, "Fire", 400).Object.Add(new PointerEvents());
        fire.Pressed += () => Heard.Add("down");
        fire.Released += () => Heard.Add("up");
        Hold(50, 70);
        InputFeed.SetTouch(1, new(50, 70), down: true);
        InputFeed.SetTouch(2, new(450, 50), down: true);
        Frames();
        // The touch is 20 above the centre at 50, and 20 / 40 of the range is a tilt of 0.5.
        Assert.Equal(new Vector2(0, 0.5f), stick.Tilt);
        Assert.Equal(["down"], Heard);

        // Hiding the canvas has to centre the stick and release the button by itself. The finger
        // lifted afterwards must not cause a second "up".
        Root.Object.Active = false;
        InputFeed.SetTouch(2, new(450, 50), down: false);
        Frames(2);
        Assert.Equal(Vector2.Zero, stick.Tilt);
        Assert.Equal(["down", "up"], Heard);
    }

    /// <summary>
    /// Typing replaces the old 7, and Backspace then removes one character, a whole emoji included.
    /// With at most 6, "Betelgeuse" stops at "Betelg" and ends as "Betel". In a number the comma
    /// becomes a point while the second point and the x are refused, so "-1.50" ends as "-1.5".
    /// Escape brings the 7 back.
    /// </summary>
    [Theory]
    [InlineData(FieldContent.Text, "Mars😀", Key.Enter, "Mars")]
    [InlineData(FieldContent.Text, "Betelgeuse", Key.Enter, "Betel")]
    [InlineData(FieldContent.Number, "-1,5.x0", Key.Enter, "-1.5")]
    [InlineData(FieldContent.WholeNumber, "1.2-3", Key.Tab, "12")]
    [InlineData(FieldContent.Text, "Mars", Key.Escape, "7")]
    public void AFieldIsTypedOverAndSilencesHotKeysUntilAfterItsLastKey(
        FieldContent content,
        string typed,
        Key last,
        string result
    )
    {
        var field = Box(Root, "Field")
            .Object.Add(
                new TextField
                {
                    Text = "7",
                    Content = content,
                    MaxLength = 6,
                }
            );
        ButtonOn(Box(Root, "Next", 200));
        field.Committed += Heard.Add;
        Click(50, 50);
        InputFeed.Type(typed);
        Strike(Key.Backspace, last);
        // The key that ends the typing belongs to the field, so a hot key on Enter must not fire
        // as well.
        Assert.False(Keyboard.WasPressed(last));
        Assert.Equal([result], Heard);

        Strike(Key.Space);
        Assert.True(Keyboard.WasPressed(Key.Space));
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheInterfaceGoesOn()
    {
        // ButtonOn has added its own listener first, so the name is noted before this one throws.
        // The second click shows that the button still works.
        ButtonOn(Box(Root, "Faulty")).Clicked += () => throw new InvalidOperationException("broken");
        Click(50, 50);
        Click(50, 50);
        Assert.Equal(2, TakeErrors().Length);
        Assert.Equal(["Faulty", "Faulty"], Heard);
    }
}
