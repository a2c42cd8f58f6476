/*
 * Checks how text is shaped into glyphs, broken into lines and ordered for display, across many
 * scripts. The tests pass text through Set, which shapes it and then breaks it, and examine the
 * resulting lines and glyph ids.
 */
namespace Kestrane.Tests;

public sealed class TextTests
{
    /// <summary>
    /// At a width of 4, 星 would still fit on the first line, but the full stop after it may not
    /// begin a line, so both move down. A word that is too long is split, unknown tags stay as
    /// text, and numbers keep their order within Hebrew.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4, "one two|three")]
    [InlineData("one\n\ntwo", 99, "one||two")]
    [InlineData("摧毁行星。然后", 4, "摧毁行|星。然后")]
    [InlineData("행성을 파괴하세요", 5, "행성을|파괴하세요")]
    [InlineData("ทำลายเมือง", 3.5f, "ทลาย|เมอง")]
    [InlineData("รอคอยดาวเคราะห์", 6.8f, "รอคอยดาว|เคราะห")]
    [InlineData("ยิง\u200Bทำลาย\u200Bดาว", 3.5f, "ยง\u200B|ทลาย\u200B|ดาว")]
    [InlineData("群れのミサイル", 4.5f, "群れの|ミサイル")]
    [InlineData("mmmm", 2, "mm|mm")]
    [InlineData("a <b>b</b> <colour=#FF0000>c</colour> <3 <x>", 99, "a b c <3 <x>")]
    [InlineData("אב 12.5% גד", 99, "דג 12.5% בא")]
    [InlineData("אב (Io 2) גד.", 99, ".דג )Io 2( בא")]
    [InlineData("go אב 12!", 99, "go 12 בא!")]
    public void LinesBreakAndRunAsTheirScriptHasIt(string text, float width, string fromLeftToRight)
    {
        var block = Set(text, width);
        var lines = block
            .Lines.ToArray()
            .Select(line => block.LeftToRight(line).ToArray().Where(block.Text.StartsCluster))
            .Select(glyphs => string.Concat(glyphs.Select(block.Text.LetterOf)));
        Assert.Equal(fromLeftToRight, string.Join('|', lines));
    }

    [Fact]
    public void AWordEndTakesNoRoomAndShowsNothing()
    {
        var (marked, plain) = (Set("ทำลาย\u200Bดาว"), Set("ทำลายดาว"));
        Assert.Equal(plain.Size.X, marked.Size.X, 3);
        // Glyph 0 is the font's sign for a missing character.
        Assert.DoesNotContain(marked.Text.Glyphs.ToArray(), glyph => glyph.Id == 0);
    }

    [Fact]
    public void ArabicLettersJoin() =>
        Assert.DoesNotContain(Set("ع").Text.Glyphs[0].Id, Set("ععع").Text.Glyphs.ToArray().Select(glyph => glyph.Id));

    [Fact]
    public void TheFontsHaveEveryLanguagesLetters()
    {
        const string Samples = "ßœłğıЇґώệữ°×…€مאภ毁爆込働ゲ행괴";
        Assert.All(Samples, letter => Assert.True(Font.Default.Has(letter)));
        Assert.DoesNotContain(Set(Samples).Text.Glyphs.ToArray(), glyph => glyph.Id == 0);
        Assert.False(Font.Default.Has('ᚠ'));
    }

    private static TextBlock Set(string text, float width = float.PositiveInfinity)
    {
        var block = new TextBlock();
        block.Text.Shape(text, Font.Default, bold: false, rich: true, tracking: 0);
        block.Break(width);
        return block;
    }
}
