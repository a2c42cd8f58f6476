/*
 * Checks how menu items and slider buttons take their resting and lit colours from the
 * MasterController as selection, clicks and panels change. The helpers build menus from templates,
 * whose objects stay valid references once launched, so a test keeps the component it was given
 * and reads its colours later. A MasterController has to be spawned before the menus launch, and a
 * frame run before the first colours are read.
 */
namespace Kestrane.Tests.Foundation;

public sealed class MenuSelectionTests : EngineTest
{
    private static readonly Colour Rest = Colour.Hex("#182231");
    private static readonly Colour Lit = Colour.Hex("#146AA4");
    private static readonly Colour IconRest = Colour.Hex("#C3D2E4");
    private static readonly Colour IconLit = Colour.White;

    /// <summary>
    /// The early item is deselected before any MasterController exists, so it has no palette and
    /// must keep its authored colour. The hidden item is inactive from the start, to show that the
    /// menu's switch reaches inactive children too.
    /// </summary>
    [Fact]
    public void AnItemWearsTheSelectionUntilItsMenuSwitchesItsColouringOff()
    {
        var authored = Colour.Hex("#FF0000");
        var early = Spawn(new UIMenuItemSetColour { _buttonImage = new() { Colour = authored } });
        early.OnDeselect();
        Assert.Equal(authored, early._buttonImage!.Colour);
        Controller();

        var menu = new TemplateBuilder("Menu").Add(new UIToggleSelectMenuItemChildrens());
        var (first, second, hidden) = (Item(menu, "First"), Item(menu, "Second"), Item(menu, "Hidden"));
        hidden.Object.Active = false;
        menu.Object.Launch();
        Frames();
        Assert.Equal([Rest, IconRest], Colours(first));

        UiFocus.Select(first.Object, byKeyboard: true);
        Assert.Equal([Lit, IconLit], Colours(first));
        UiFocus.Select(second.Object, byKeyboard: true);
        Assert.Equal([Rest, IconRest], Colours(first));
        Assert.Equal([Lit, IconLit], Colours(second));

        // Switched off, the items no longer follow the selection, hidden ones too; a direct call still paints.
        menu.Get<UIToggleSelectMenuItemChildrens>().EnableMenuItemSetColour(false);
        Assert.False(hidden.Enabled);
        UiFocus.Select(first.Object, byKeyboard: true);
        Assert.Equal([Rest, IconRest], Colours(first));
        Assert.Equal([Lit, IconLit], Colours(second));
        second.OnDeselect();
        Assert.Equal([Rest, IconRest], Colours(second));
    }

    /// <summary>
    /// The canvas's reference resolution equals the 400 by 400 screen, so one unit is one pixel.
    /// The items cover x from 0 to 200 and from 200 to 400, and the clicks at 100 and 300 land in
    /// their middles. The first click leaves its item lit; the second takes the selection away from
    /// it and then drops it altogether.
    /// </summary>
    [Fact]
    public void AClickLetsGoOfTheSelectionSoThatTheButtonComesBackToRest()
    {
        Controller();
        Screen.SetSize(400, 400);
        var canvas = SceneObject.Spawn("Canvas").Add(new Canvas { ReferenceResolution = Screen.Size });
        var menu = new TemplateBuilder("Menu");
        var (plain, letting) = (Item(menu, "Plain"), Item(menu, "Letting"));
        letting.Object.Add(new UIButtonDeselectOnPressed());
        menu.Add(new UiRect { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight });
        Place(plain, 0);
        Place(letting, 200);
        menu.Object.Launch(canvas.Transform);
        Frames();

        Click(new(100, 100));
        Assert.Equal([Lit, IconLit], Colours(plain));
        Click(new(300, 100));
        Assert.Equal([Rest, IconRest], Colours(letting));
        Assert.Equal([Rest, IconRest], Colours(plain));
        Assert.False(UiFocus.Selected.Exists());

        static void Place(UIMenuItemSetColour item, float x) =>
            item.Object.Add(
                new UiRect
                {
                    AnchorMin = Anchor.BottomLeft,
                    AnchorMax = Anchor.BottomLeft,
                    Pivot = Anchor.BottomLeft,
                    Position = new(x, 0),
                    Size = new(200, 200),
                }
            );
    }

    /// <summary>
    /// A forced close never opens a closed panel, where a plain call would. With forceValue false
    /// the value stays at 1.5; with true it returns to the default 0.5 and passes that on to the
    /// shader global, even though the panel is already closed.
    /// </summary>
    [Fact]
    public void ASliderPanelLightsItsButtonWhileOpenAndAClosingResetPutsTheValueBack()
    {
        Controller();
        var panel = new TemplateBuilder("Panel");
        var slider = panel.Child("Slider").Add(new UiRect()).Add(new Slider { Max = 2 }).Get<Slider>();
        var button = new TemplateBuilder("Button").Add(new Image());
        button.Child("Icon").Add(new Image());
        var named = SceneObject.Spawn("Sliders").Add(Slider("_TestWarmth", slider, button, panel));
        var (bare, bareSlider) = Bare();
        panel.Object.Launch();
        button.Object.Launch();
        Frames();
        // The panel has to start closed, because the plain call below is expected to open it.
        panel.Object.Active = false;

        named.ElementDisplay();
        Assert.True(panel.Object.Active);
        Assert.Equal([Lit, IconLit], new[] { button.Get<Image>().Colour, Icon() });
        slider.Value = 1.5f;
        Assert.Equal(1.5f, ShaderGlobals.GetFloat("_TestWarmth"));

        named.ElementDisplay(forceClose: true, forceValue: false);
        Assert.False(panel.Object.Active);
        Assert.Equal([Rest, IconRest], new[] { button.Get<Image>().Colour, Icon() });
        Assert.Equal(1.5f, slider.Value);
        named.ElementDisplay(forceClose: true, forceValue: true);
        Assert.False(panel.Object.Active);
        Assert.Equal(0.5f, slider.Value);
        Assert.Equal(0.5f, ShaderGlobals.GetFloat("_TestWarmth"));

        // Without a name a slider drives no global and keeps its value at a reset.
        bareSlider.Value = 0.8f;
        bare.ElementDisplay(forceClose: true, forceValue: true);
        Assert.Equal(0.8f, bareSlider.Value);

        Colour Icon() => button.Object.Transform.Children[0].Object.Get<Image>().Colour;

        // This one has no global, button or panel, so the reset must cope with all three being
        // absent. Its default of 0.3 differs from the 0.8 set above, so a wrong reset would show.
        static (SliderUpdate, Slider) Bare()
        {
            var own = new TemplateBuilder("Bare").Add(new UiRect()).Add(new Slider()).Get<Slider>();
            own.Object.Launch();
            return (own.Object.Add(new SliderUpdate { _slider = own, _defaultValue = 0.3f }), own);
        }
    }

    /// <summary>
    /// Only the button's face is handed over, yet the test expects the icon to light as well, so
    /// the icon must be found through the button's children.
    /// </summary>
    private static SliderUpdate Slider(string global, Slider slider, TemplateBuilder button, TemplateBuilder panel) =>
        new()
        {
            _shaderValue = global,
            _defaultValue = 0.5f,
            _slider = slider,
            _sliderButton = button.Get<Image>(),
            _sliderObject = panel.Object,
        };

    private static void Controller() =>
        Spawn(
            new MasterController
            {
                defaultColour = Rest,
                selectedColour = Lit,
                defaultIconColour = IconRest,
                selectedIconColour = IconLit,
            }
        );

    /// <summary>
    /// The face serves both as the button's own image and as the one the colouring paints. The
    /// colouring comes back through the out parameter because Add itself returns the builder.
    /// </summary>
    private static UIMenuItemSetColour Item(TemplateBuilder menu, string name)
    {
        var item = menu.Child(name);
        var (face, icon) = (new Image(), new Image());
        item.Add(face).Add(new Button { Face = face });
        item.Child("Icon").Add(icon);
        item.Add(new UIMenuItemSetColour { _buttonImage = face, _iconImage = icon }, out var colouring);
        return colouring;
    }

    /// <summary>
    /// The face comes first and the icon second; the expected pairs rely on this order.
    /// </summary>
    private static Colour[] Colours(UIMenuItemSetColour item) => [item._buttonImage!.Colour, item._iconImage!.Colour];

    /// <summary>
    /// Press and release need a frame each, or the button would never be seen held. The frame
    /// before them lets earlier changes to the layout take effect before the pointer is aimed.
    /// </summary>
    private static void Click(Vector2 pixel)
    {
        Frames();
        InputFeed.MoveMouse(pixel);
        InputFeed.SetButton(MouseButton.Left, held: true);
        Frames();
        InputFeed.SetButton(MouseButton.Left, held: false);
        Frames();
    }
}
