/*
 * Builds the settings window: a row of tabs, and under it a page for each, of which one is shown
 * at a time. Build calls Page for each tab, which adds the tab and its column together and returns
 * a builder for the content. General is filled here, and the other pages by classes of their own.
 * The tabs share one toggle group, and each toggle switches its own page on or off.
 */
namespace Kestrane.Content;

/// <summary>The game's settings, a page to a tab. Every scene's menu opens this one.</summary>
internal sealed class SettingsMenu() : MenuEntry(Name)
{
    public const string Name = "Settings";

    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.Dialog("SETTINGS", width: 1300, height: 990).Draggable();
        window.Close.Add(new UIToggleOffGameSettingsMenu());

        var body = window.Body;
        var tabs = body.Row("Tabs", Theme.SmallGap)
            .Padded(new Insets(0, 0, 0, Theme.SmallGap))
            .With<ListLayout>(row => row.GrowsFromContent = true)
            .Choosing(out var group);

        // The order of these calls is the order of the tabs. Just one page may pass shown, or two
        // would be on show together at the start.
        General(Page("General", "SETTINGS_GENERAL", Icons.Tune, shown: true));
        DisplayPage.Build(Page("Display", "SETTINGS_DISPLAY", Icons.Display));
        SkyPage.Build(Page("Sky", "SETTINGS_SKY", Icons.Picture));
        var languages = LanguagePage.Build(Page("Language", "SETTINGS_LANGUAGE", Icons.Globe));
        // Finds the tab by the name that Page made from "Language", so the two must change
        // together. This handler is added to the one that shows the page, and acts only when the
        // tab is turned on.
        tabs.Part("LanguageTab")
            .OnToggle(shown =>
            {
                if (shown)
                    languages.EnableMenuItemSetColour(false);
            });
        PrivacyPage.Build(Page("Privacy", "PRIVACY", Icons.Shield));

        TemplateBuilder Page(string name, Caption caption, Sprite icon, bool shown = false)
        {
            var page = body.Column($"{name} Page").Grow().Object;
            // The page and its tab start from the same value, so they agree before the first
            // click.
            page.Active = shown;
            tabs.Toggle($"{name}Tab", caption, icon, group, shown)
                .Padded(new Insets(Theme.Gap, 0))
                .Grow()
                .Clicking()
                .OnToggle(on => page.Active = on);
            return new(page);
        }
    }

    private static void General(TemplateBuilder page)
    {
        Volume<UISliderMusic>(page.Setting("SETTINGS_MUSIC"), "Music", Icons.Music);
        Volume<UISliderSoundEffect>(page.Setting("SETTINGS_EFFECTS"), "Effects", Icons.Sound);
        Mute(page.Setting("SETTINGS_SOUND"));
        page.Divider();
        page.Add(
            new UIGameplayCustomisation
            {
                rivals = Switch("Rivals", "SETTINGS_RIVALS", "SETTINGS_RIVALS_HINT"),
                randomEvents = Switch("RandomEvents", "SETTINGS_RANDOM_EVENTS", "SETTINGS_RANDOM_EVENTS_HINT"),
            }
        );

        // Returns the Toggle itself, which UIGameplayCustomisation keeps. The rows are added as
        // its initialiser runs, rivals first.
        Toggle Switch(string name, Caption caption, Caption hint) =>
            page.Setting(caption, hint).Switch(name).Clicking().Get<Toggle>();
    }

    /// <summary>
    /// T picks the component, and with it the sound that the row governs; the layout is the same
    /// for each. The icon given stands for sound on, and is swapped for the mute icon through the
    /// button's image.
    /// </summary>
    private static void Volume<T>(TemplateBuilder row, string name, Sprite icon)
        where T : UISliderBase, new()
    {
        var button = row.IconButton($"{name}Hush", icon, size: 76).Quiet();
        var volume = new T
        {
            _icon = button.IconImage,
            _audioOn = icon,
            _audioOff = Icons.Mute,
        };
        row.Slider(name).Add(volume);
        // The component sits on the slider, so the button's click has to be passed on to it.
        button.Get<Button>().Clicked += volume.OnButtonPressed;
    }

    private static void Mute(TemplateBuilder row)
    {
        // Both labels are built into the button, and the one for muted starts inactive, so at
        // first it reads as on.
        var button = row.Button("Mute", "SETTINGS_ON", Icons.Sound).Wide(Theme.ControlWidth);
        button.Add(
            new UIButtonAudio
            {
                audioTextOn = button.CaptionLabel,
                audioTextOff = button.Text("SETTINGS_MUTED").Inactive().CaptionLabel,
                _audioIcon = button.IconImage,
                _audioOn = Icons.Sound,
                _audioOff = Icons.Mute,
            }
        );
    }
}
