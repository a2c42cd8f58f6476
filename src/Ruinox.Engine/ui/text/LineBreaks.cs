namespace Kestrane.Engine.Ui;

/// <summary>Where a line of text may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．：；！？）］｝」』】〉》〕・ー…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%”’";
    private const string NeverLast = "（［｛「『【〈《〔([“‘";

    /// <summary>
    /// Thai has no spaces between words. Our Thai texts mark where each word ends with this, and where a text has one it
    /// breaks nowhere else. In any other the syllables are guessed from the vowels that start and the signs that end one.
    /// </summary>
    private const char WordEnd = '\u200B';

    /// <summary>These vowels start a syllable, and those signs end one.</summary>
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆ์";

    /// <summary>Silences the consonant that it sits on, which still belongs to the syllable before.</summary>
    private const char ThaiSilencer = '์';

    /// <summary>Whether a line may start with the letter at <paramref name="at"/>, which is not the first.</summary>
    public static bool Before(ReadOnlySpan<char> letters, int at)
    {
        char before = letters[at - 1];
        char after = letters[at];
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before) || Bidi.IsMark(after))
            return false;
        if (at + 1 < letters.Length && letters[at + 1] == ThaiSilencer)
            return false;
        bool oneBorrowedWord = IsKatakana(before) && IsKatakana(after);
        bool syllablesGuessed = !letters.Contains(WordEnd);
        return before is ' ' or WordEnd
            || (before is '-' or '–' && char.IsLetter(after))
            || (!oneBorrowedWord && (IsIdeographic(before) || IsIdeographic(after)))
            || (syllablesGuessed && ThaiOpeners.Contains(after) && !ThaiOpeners.Contains(before))
            || (syllablesGuessed && ThaiClosers.Contains(before) && after != 'ๆ');
    }

    /// <summary>Chinese and Japanese. Korean has spaces, and wraps at them.</summary>
    private static bool IsIdeographic(char letter) =>
        letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    /// <summary>
    /// Japanese writes borrowed words in katakana, and such a word is kept whole as one of ours is. The middle dot
    /// stands between two of them.
    /// </summary>
    private static bool IsKatakana(char letter) => letter is (>= '\u30A0' and <= '\u30FF') and not '・';
}
