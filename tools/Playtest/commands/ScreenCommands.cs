namespace Kestrane.Playtest;

/// <summary>Checks of what the interface shows, as a player would read it.</summary>
internal static class ScreenCommands
{
    /// <summary>Some label on show says exactly this.</summary>
    [Command("reads")]
    public static void Reads(string text)
    {
        if (!Stage.FindAll<Label>().Exists(label => label.Text == text))
            throw new PlaytestFailure($"nothing reads '{text}'");
    }

    /// <summary>The middle of a widget lies within a part of the window, in fractions from its top left.</summary>
    [Command("within")]
    public static void Within(string name, float left, float top, float right, float bottom)
    {
        var middle = WidgetCommands.Locate(name) / Screen.Size;
        if (!new Rect(new(left, 1 - bottom), new(right, 1 - top)).Contains(middle))
            throw new PlaytestFailure($"'{name}' is at {middle.X:F2} {1 - middle.Y:F2}");
    }

    /// <summary>No widget on show reaches out of the window, other than by scrolling, and no text out of its box.</summary>
    [Command("fits")]
    public static void Fits()
    {
        var window = new Rect(-Vector2.One, Screen.Size + Vector2.One);
        foreach (var widget in Stage.FindAll<Widget>().Where(widget => widget.IsUsable))
        {
            var area = widget.Get<UiRect>().ScreenArea;
            if (
                !widget.FindInParents<ScrollView>().Exists()
                && !(window.Contains(area.Min) && window.Contains(area.Max))
            )
                throw new PlaytestFailure($"'{widget.Object.Name}' reaches off the screen");
        }
        var cramped = Stage.FindAll<Label>().Find(label => label.Overflows);
        if (cramped.Exists())
            throw new PlaytestFailure($"'{cramped.Text}' overflows");
    }

    /// <summary>Labels on show that have no text at all. A change of language must not add to them.</summary>
    [Value("blank_labels")]
    public static int BlankLabels() =>
        Stage.FindAll<Label>().Count(label => label.Object.IsAwake && label.Text.Length == 0);

    /// <summary>Every label on show that follows a key reads that key's text in the language in force.</summary>
    [Command("translated")]
    public static void Translated()
    {
        foreach (var text in Stage.FindAll<UILocalisedText>().Where(text => text.Object.IsAwake && text.jsonKey != ""))
        {
            string shown = text.Get<Label>().Text;
            if (shown.Length == 0 || shown != UILocalisedText.ObtainTranslation(text.jsonKey))
                throw new PlaytestFailure($"'{text.Object.Name}' reads '{shown}' for '{text.jsonKey}'");
        }
    }

    /// <summary>Chooses a language in the settings, opened from the menu of the mode in play, and closes both again.</summary>
    [Command("language")]
    public static void ChooseLanguage(string name)
    {
        // Planet mode's menu button has a name of its own; the other modes' are called Menu.
        string menu = UiProbe.Find("OpenMenu").Obstacle == PressObstacle.Missing ? "Menu" : "OpenMenu";
        foreach (string widget in (string[])[menu, "Settings", "LanguageTab", name])
        {
            WidgetCommands.Await(widget);
            WidgetCommands.Press(widget);
        }
        Game.Frames(5);
        if (LocalisationController.controller.currentLanguage.ToString() != name)
            throw new PlaytestFailure($"the language is still {LocalisationController.controller.currentLanguage}");
        Translated();
        for (int window = 0; window < 2; window++)
        {
            WidgetCommands.Await("Close");
            WidgetCommands.Press("Close");
        }
        Game.Frames(30);
    }

    [Value("menus")]
    public static int Menus() => Stage.FindAll<UIDynamicMenuInstance>().Count;

    /// <summary>In decibels.</summary>
    [Value("music")]
    public static float Music() => Mixer.GetDecibels(MixerGroup.Music);
}
