/*
 * Holds the merged texts of the current language and hands them out by key through the static
 * controller reference. On creation it restores the stored language, else takes the device's, else
 * English. Later switches come from UIButtonLocalisation's static event. Every switch runs through
 * TrySetLocalisation, which loads both tables, sets the font and reading direction, stores the
 * choice and then raises onLanguageChangedE, on which labels and language buttons read their state
 * afresh.
 */
namespace Kestrane.Localisation;

/// <summary>Chooses the language, and looks up every text that the player reads.</summary>
public sealed class LocalisationController : Component
{
    public const string VelthiAchievementTitle = "Multilingual";
    public const string VelthiAchievementDesc = "Discovered the Velthi Language";

    private const string LocaleKey = "USER_LOCALE";
    private const Language DEFAULT_LANGUAGE = Language.English;

    /// <summary>
    /// Keyed by the exact code that Device.Language gives; a code not listed, such as "en", ends at
    /// DEFAULT_LANGUAGE.
    /// </summary>
    private static readonly Dictionary<string, Language> DeviceLanguages = new()
    {
        ["ar"] = Language.Arabic,
        ["de"] = Language.German,
        ["el"] = Language.Greek,
        ["es"] = Language.Spanish,
        ["fr"] = Language.French,
        ["he"] = Language.Hebrew,
        ["id"] = Language.Indonesian,
        ["it"] = Language.Italian,
        ["ja"] = Language.Japanese,
        ["ko"] = Language.Korean,
        ["nl"] = Language.Dutch,
        ["pl"] = Language.Polish,
        ["pt"] = Language.Portuguese,
        ["ru"] = Language.Russian,
        ["sv"] = Language.Swedish,
        ["th"] = Language.Thai,
        ["tr"] = Language.Turkish,
        ["uk"] = Language.Ukraine,
        ["vi"] = Language.Vietnamese,
        ["zh-Hans"] = Language.Chinese,
    };

    internal Font defaultFont = Font.Default;
    internal Font velthiFont = Font.Default;

    /// <summary>
    /// Replaced whole by each successful switch, with the two tables already merged.
    /// </summary>
    private Dictionary<string, string> localisedTexts = [];

    public delegate void LanguageChangedEventHandler();

    public static event LanguageChangedEventHandler? onLanguageChangedE;

    public static LocalisationController controller { get; private set; } = null!;

    public Language currentLanguage { get; private set; } = DEFAULT_LANGUAGE;

    public bool RightToLeftLanguage => IsRightToLeftLanguage(currentLanguage);

    public static bool IsRightToLeftLanguage(Language language) => language is Language.Arabic or Language.Hebrew;

    /// <summary>Chinese, Japanese and Korean write large figures in units of ten thousand rather than of a thousand.</summary>
    public static bool CountsInMyriads(Language? language) =>
        language is Language.Chinese or Language.Japanese or Language.Korean;

    /// <summary>A missing key is an error, and reads as an empty text.</summary>
    public string GetText(string identifier)
    {
        if (localisedTexts.TryGetValue(identifier, out string? text))
            return text;
        Log.Error($"Invalid Key: '{identifier}' on gameobject {Object.Name}");
        return "";
    }

    /// <summary>A language whose two tables cannot both be read leaves the current one, and its texts, in place.</summary>
    public void SetLocalisation(Language selectedLanguage) => TrySetLocalisation(selectedLanguage);

    public void SetBasedOnSystemLanguage()
    {
        // The tests run from cheapest to last, since TrySetLocalisation alone changes state;
        // failing any one of them leads to the default.
        if (
            !DeviceLanguages.TryGetValue(Device.Language, out var language)
            || !StringTables.Exist(language)
            || !TrySetLocalisation(language)
        )
            TrySetLocalisation(DEFAULT_LANGUAGE);
    }

    // On creation, so that the first scene's labels can be filled as they are enabled.
    protected override void OnCreate()
    {
        controller = this;
        // Enum.TryParse also accepts bare numbers, so a stored "99" would parse; IsDefined turns
        // it away before a path is built from it.
        bool restored =
            Enum.TryParse(Preferences.GetString(LocaleKey), out Language stored)
            && Enum.IsDefined(stored)
            && StringTables.Exist(stored)
            && TrySetLocalisation(stored);
        if (!restored)
            SetBasedOnSystemLanguage();
    }

    private bool TrySetLocalisation(Language selectedLanguage)
    {
        string path = StringTables.PathOf(selectedLanguage);
        var texts = StringTables.LoadDictionary(path);
        var appTexts = StringTables.LoadDictionary(path + StringTables.CompanionSuffix);
        // Leaves before anything is assigned, so a failed switch changes no text, font or
        // preference and raises no event.
        if (texts.Count == 0 || appTexts.Count == 0)
            return false;

        // The game's own table wins where both hold a key, because merging only adds what is
        // missing.
        StringTables.MergeDictionaries(texts, appTexts);
        (localisedTexts, currentLanguage) = (texts, selectedLanguage);
        // Velthi reads the English tables, so the font is what sets it apart on screen.
        Font.Current = selectedLanguage == Language.Velthi ? velthiFont : defaultFont;
        Font.PreferJapanese = selectedLanguage == Language.Japanese;
        UiSystem.RightToLeft = IsRightToLeftLanguage(selectedLanguage);
        Preferences.SetString(LocaleKey, selectedLanguage.ToString());
        // Raised last, because the handlers read currentLanguage and GetText back from this
        // controller.
        onLanguageChangedE?.Invoke();
        return true;
    }

    protected override void OnEnable() => UIButtonLocalisation.onLanguageSelectedE += SetLocalisation;

    /// <summary>
    /// The event is static and would otherwise go on calling this component, and keep it in memory,
    /// after it is disabled.
    /// </summary>
    protected override void OnDisable() => UIButtonLocalisation.onLanguageSelectedE -= SetLocalisation;
}
