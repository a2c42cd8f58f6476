namespace Kestrane.Engine.Ui;

/// <summary>Chooses the typeface of each character: the font's own where it has one, else the shipped ones.</summary>
public sealed class Font(Typeface? own = null) : Asset
{
    private static readonly Typeface Chinese = new FileTypeface("Chinese.otf");
    private static readonly Typeface Japanese = new FileTypeface("Japanese.otf");
    private static readonly Typeface Korean = new FileTypeface("Korean.otf");
    private static readonly Family Sans = new("Sans");
    private static readonly Family Arabic = new("Arabic");
    private static readonly Family Hebrew = new("Hebrew");
    private static readonly Family Thai = new("Thai");

    public static Font Default { get; } = new();

    /// <summary>The font of every label that has none of its own; set this with the language.</summary>
    public static Font Current { get; set; } = Default;

    /// <summary>Chinese and Japanese write some shared characters differently; set this with the language.</summary>
    public static bool PreferJapanese { get; set; }

    /// <summary>Whether some typeface can draw the character, for checking translations.</summary>
    public bool Has(int codePoint) => Find(codePoint, bold: false) is not null;

    /// <summary>The typeface to draw with. A character that none has shows as the plain face's empty box.</summary>
    internal Typeface FaceFor(int codePoint, bool bold) => Find(codePoint, bold) ?? Sans.Weight(bold);

    private Typeface? Find(int codePoint, bool bold)
    {
        var likeliest = codePoint switch
        {
            >= 0x0590 and <= 0x05FF => Hebrew.Weight(bold),
            >= 0x0600 and <= 0x06FF => Arabic.Weight(bold),
            >= 0x0E00 and <= 0x0E7F => Thai.Weight(bold),
            >= 0xAC00 and <= 0xD7AF => Korean,
            >= 0x3040 and <= 0x30FF => Japanese,
            >= 0x2E80 => PreferJapanese ? Japanese : Chinese,
            _ => Sans.Weight(bold),
        };
        return Try(own) ?? Try(likeliest) ?? Try(Sans.Weight(bold)) ?? Try(Chinese) ?? Try(Japanese);

        Typeface? Try(Typeface? face) => face is not null && face.Has(codePoint) ? face : null;
    }

    private sealed class Family(string name)
    {
        private readonly FileTypeface _regular = new($"{name}-Regular.ttf");
        private readonly FileTypeface _bold = new($"{name}-Bold.ttf");

        public Typeface Weight(bool bold) => bold ? _bold : _regular;
    }
}
