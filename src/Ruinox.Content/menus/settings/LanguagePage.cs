namespace Kestrane.Content;

/// <summary>A button for each language that has its tables, named in that language. The hidden one comes last.</summary>
internal static class LanguagePage
{
    /// <returns>
    /// The list's selection colouring, to be switched off while it is on show: the colour marks the language in force,
    /// which the keyboard's ring passing over the others must not seem to change.
    /// </returns>
    public static UIToggleSelectMenuItemChildrens Build(TemplateBuilder page)
    {
        var grid = page.Grid("Languages", new(296, 96), columns: 4, Theme.SmallGap).Aligned(Anchor.TopLeft);
        var offered = Enum.GetValues<Language>().Where(StringTables.Exist);
        foreach (var language in offered.OrderBy(language => language == Language.Velthi))
        {
            // Each keeps its own font, so that there is a way back from a language that the player cannot read.
            var button = grid.Button(language.ToString(), Caption.Literal(OwnName(language)));
            button
                .Add(new UIMenuItemSetColour { _buttonImage = button.Face })
                .Add(new UIButtonLocalisation { selectedLanguage = language })
                .Add(new HighlightSelectedLanguage())
                .CaptionLabel.Font = language == Language.Velthi ? VelthiScript.Font : Font.Default;
        }
        grid.Part(nameof(Language.Velthi)).Add(new UIButtonVelthi());
        grid.Add(new UIToggleSelectMenuItemChildrens(), out var colouring);
        return colouring;
    }

    private static string OwnName(Language language) =>
        language switch
        {
            Language.Arabic => "العربية",
            Language.Chinese => "简体中文",
            Language.Dutch => "Nederlands",
            Language.French => "Français",
            Language.German => "Deutsch",
            Language.Greek => "Ελληνικά",
            Language.Hebrew => "עברית",
            Language.Indonesian => "Indonesia",
            Language.Italian => "Italiano",
            Language.Japanese => "日本語",
            Language.Korean => "한국어",
            Language.Malay => "Melayu",
            Language.Polish => "Polski",
            Language.Portuguese => "Português",
            Language.Russian => "Русский",
            Language.Spanish => "Español",
            Language.Swedish => "Svenska",
            Language.Thai => "ไทย",
            Language.Turkish => "Türkçe",
            Language.Ukraine => "Українська",
            Language.Vietnamese => "Tiếng Việt",
            _ => language.ToString(),
        };
}
