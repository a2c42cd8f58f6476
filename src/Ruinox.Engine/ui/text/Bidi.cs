using System.Globalization;

namespace Kestrane.Engine.Ui;

/// <summary>
/// The implicit part of Unicode's bidirectional algorithm: enough for numbers, brackets and Latin names inside Arabic
/// and Hebrew. Characters on an even level run left to right, those on an odd one right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    private const int LongestOnStack = 512;

    /// <summary>Whether the first letter of the text is written right to left.</summary>
    public static bool StartsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (char letter in text)
        {
            if (KindOf(letter) is var kind and (Kind.Left or Kind.Right))
                return kind == Kind.Right;
        }
        return false;
    }

    public static void FindLevels(ReadOnlySpan<char> text, bool rightToLeft, Span<byte> levels)
    {
        var outer = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = text.Length <= LongestOnStack ? stackalloc Kind[text.Length] : new Kind[text.Length];
        for (int i = 0; i < text.Length; i++)
            kinds[i] =
                text[i] == '\n' ? outer
                : IsMark(text[i]) && i > 0 ? kinds[i - 1]
                : KindOf(text[i]);

        ResolveNumbers(text, kinds, outer);
        ResolveBrackets(text, kinds, outer);
        ResolveNeutrals(kinds, outer);

        for (int i = 0; i < text.Length; i++)
            levels[i] = (byte)(
                kinds[i] == Kind.Right ? 1
                : kinds[i] == Kind.Number || rightToLeft ? 2
                : 0
            );
    }

    /// <summary>Puts a line's items, given in reading order with their levels, into left-to-right order.</summary>
    public static void Reorder(Span<int> items, Span<byte> levels)
    {
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0, end; start < items.Length; start = end + 1)
            {
                for (end = start; end < items.Length && levels[end] >= level; )
                    end++;
                items[start..end].Reverse();
                levels[start..end].Reverse();
            }
        }
    }

    public static bool IsMark(char letter) => char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark;

    private static Kind KindOf(char letter) =>
        letter switch
        {
            _ when char.IsDigit(letter) => Kind.Number,
            '\u200E' => Kind.Left,
            '\u060C' => Kind.Neutral,
            (>= '\u0590' and <= '\u06FF') or '\u200F' => Kind.Right,
            _ => char.IsLetter(letter) ? Kind.Left : Kind.Neutral,
        };

    /// <summary>Separators and units join their number; a number after a Latin word runs on with that word.</summary>
    private static void ResolveNumbers(ReadOnlySpan<char> text, Span<Kind> kinds, Kind outer)
    {
        for (int i = 0; i < text.Length; i++)
        {
            bool follows = i > 0 && char.IsDigit(text[i - 1]);
            bool precedes = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            if (follows && precedes ? ".,:/+-".Contains(text[i]) : (follows || precedes) && "%°#$".Contains(text[i]))
                kinds[i] = Kind.Number;
        }

        var strong = outer;
        foreach (ref var kind in kinds)
        {
            if (kind is Kind.Left or Kind.Right)
                strong = kind;
            else if (kind == Kind.Number && strong == Kind.Left)
                kind = Kind.Left;
        }
    }

    /// <summary>A pair of brackets faces one way: against the paragraph only if its contents and context both do.</summary>
    private static void ResolveBrackets(ReadOnlySpan<char> text, Span<Kind> kinds, Kind outer)
    {
        var before = outer;
        for (int open = 0; open < text.Length; open++)
        {
            int length = text[open] is '(' or '[' ? text[open..].IndexOf(text[open] == '(' ? ')' : ']') : -1;
            if (length > 0)
            {
                var side = Kind.Neutral;
                foreach (var inside in kinds.Slice(open, length))
                {
                    if (inside != Kind.Neutral && side != outer)
                        side = Side(inside) == outer ? outer : before;
                }
                kinds[open] = kinds[open + length] = side;
            }
            if (kinds[open] != Kind.Neutral)
                before = Side(kinds[open]);
        }
    }

    private static void ResolveNeutrals(Span<Kind> kinds, Kind outer)
    {
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            for (end = start; end < kinds.Length && kinds[end] == Kind.Neutral; )
                end++;
            var before = start > 0 ? Side(kinds[start - 1]) : outer;
            var after = end < kinds.Length ? Side(kinds[end]) : outer;
            kinds[start..end].Fill(before == after ? before : outer);
        }
    }

    private static Kind Side(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}
