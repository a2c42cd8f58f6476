namespace Kestrane.Engine.Ui;

/// <summary>Where a line of text may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．：；！？）］｝」』】〉》〕・ー…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%”’";
    private const string NeverLast = "（［｛「『【〈《〔([“‘";

    /// <summary>Thai has no spaces between words. These vowels start a syllable, and those signs end one.</summary>
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆ์";

    public static bool Between(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before) || Bidi.IsMark(after))
            return false;
        return before is ' ' or '\u200B'
            || (before is '-' or '–' && char.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after)
            || (ThaiOpeners.Contains(after) && !ThaiOpeners.Contains(before))
            || (ThaiClosers.Contains(before) && after != 'ๆ');
    }

    /// <summary>Chinese and Japanese. Korean has spaces, and wraps at them.</summary>
    private static bool IsIdeographic(char letter) =>
        letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
