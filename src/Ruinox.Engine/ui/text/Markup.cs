namespace Kestrane.Engine.Ui;

/// <summary>How one character is set. <paramref name="Colour"/> is none where the label's own applies.</summary>
internal readonly record struct TextStyle(bool Bold, float Scale, Colour? Colour);

/// <summary>
/// Reads the tags of rich text: b, size=80%, and colour=#RRGGBB or #RRGGBBAA (also spelt color). Anything else between
/// angle brackets is ordinary text.
/// </summary>
internal static class Markup
{
    private static readonly Stack<TextStyle> Outer = [];

    public static void Read(string text, bool rich, TextStyle style, List<char> letters, List<TextStyle> styles)
    {
        Outer.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            int end = rich && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && TryApply(text.AsSpan(i + 1, end - i - 1), ref style))
            {
                i = end;
            }
            else if (text[i] != '\r')
            {
                letters.Add(text[i] == '\t' ? ' ' : text[i]);
                styles.Add(style);
            }
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, ref TextStyle style)
    {
        if (tag is "/b" or "/size" or "/colour" or "/color")
        {
            if (Outer.TryPop(out var outer))
                style = outer;
            return true;
        }

        if (Open(tag, style) is not { } inner)
            return false;
        Outer.Push(style);
        style = inner;
        return true;
    }

    private static TextStyle? Open(ReadOnlySpan<char> tag, TextStyle style)
    {
        var value = tag[(tag.IndexOf('=') + 1)..];
        if (tag is "b")
            return style with { Bold = true };
        if (tag.StartsWith("size=") && value is [.. var digits, '%'] && int.TryParse(digits, out int percent))
            return style with { Scale = Math.Clamp(percent, 10, 400) / 100f };
        if ((tag.StartsWith("colour=#") || tag.StartsWith("color=#")) && Colour.TryParseHex(value, out var colour))
            return style with { Colour = colour };
        return null;
    }
}
