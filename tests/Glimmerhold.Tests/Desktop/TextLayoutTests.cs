/*
 * Tests text layout from the bottom up: where LineBreaks allows a break, which of those breaks
 * ShapedText.Wrap takes for a width, and how TextLayout places, shrinks and centres the glyphs in
 * a box. Widths in the wrapping tests are fractions of the measured text, so they hold whatever
 * the fonts' exact metrics are. The tests of glyphs need fonts for the scripts they use.
 */
using Glimmerhold.Desktop;

namespace Glimmerhold.Tests;

public class TextLayoutTests
{
    private static readonly TextStyle Style = new(40, Color.White);

    private readonly FontBook fonts = new();

    /// <summary>
    /// A bar in the expected text stands before each character at which a new line may start, so a
    /// space stays with the word before it.
    /// </summary>
    [Theory]
    [InlineData("one two-part -5", "en", "one |two-|part |-5")]
    [InlineData("「宝箱」を12枚、ショップ・イベント。", "ja", "「宝箱」|を|12枚、|ショップ・|イベント。")]
    [InlineData("今日のコインを受け取る", "ja", "今日|の|コイン|を|受け取る")]
    [InlineData("宝箱里有金币", "zh-Hans", "宝|箱|里|有|金|币")]
    [InlineData("보물 상자", "ko", "보물 |상자")]
    [InlineData("เก็บสำเนาความคืบหน้าไว้", "th", "เก็บ|สำเนา|ความคืบหน้า|ไว้")]
    [InlineData("บางด่านมีด่านฝาแฝด", "th", "บาง|ด่าน|มี|ด่าน|ฝาแฝด")]
    [InlineData("ตะกร้ามะม่วงเปรี้ยว", "th", "ตะกร้า|มะ|ม่วง|เปรี้ยว")]
    [InlineData("แพ็กเกจมาสเตอร์", "th", "แพ็กเกจ|มาสเตอร์")]
    [InlineData("เปลี่ยนสีหลังทุกตาเดิน", "th", "เปลี่ยน|สี|หลัง|ทุก|ตาเดิน")]
    public void LinesBreakWhereTheScriptAllows(string text, string language, string expected)
    {
        var breaks = LineBreaks.Find(text, language);
        Assert.Equal(expected, string.Concat(text.Select((each, i) => breaks[i] != Break.None ? $"|{each}" : $"{each}")));
    }

    [Fact]
    public void AThaiLineEndsAtASpaceUnlessThatLeavesItShort()
    {
        const string text = "สี่เม็ดเรียงแถวได้ระเบิดแนว สี่เม็ดเป็นสี่เหลี่ยมได้ผีเสื้อนำวิถี";
        var shaped = new ShapedText(text, "th", fonts);
        int space = text.IndexOf(' ');
        // The width has room for a quarter more than the first phrase, so a greedy wrap could go
        // on past the space.
        Assert.Equal(space, shaped.Wrap(shaped.Between(0, space) * 1.25f)[0].End);

        // Ending the first line at the space of a short first phrase would take a third line.
        const string early = "ลองเลย สี่เม็ดเรียงแถวได้ระเบิดแนวสี่เม็ดเป็นสี่เหลี่ยมได้ผีเสื้อนำวิถี";
        var opening = new ShapedText(early, "th", fonts);
        var lines = opening.Wrap(opening.Between(0, early.Length) * 0.7f);
        Assert.Equal(2, lines.Count);
        Assert.True(lines[0].End > early.IndexOf(' ') + 1);
    }

    [Theory]
    [InlineData("สลับชิ้นพิเศษสองชิ้นเข้าหากัน ระเบิดจะยิ่งใหญ่!", "th", ' ')]
    [InlineData("宝石と入れ替えると、その色の宝石がすべて消えるよ。", "ja", '、')]
    [InlineData("游戏不会把这些发送给任何人。\n\n如要全部清除，删除这两个文件夹即可。", "zh-Hans", '，')]
    public void CentredLinesEndAtTheirSpaceOrMarkWhenEvenedOut(string text, string language, char mark)
    {
        // Only the last paragraph is measured. Without a line feed LastIndexOf gives -1, so the
        // start is 0.
        int start = text.LastIndexOf('\n') + 1;
        // Between measures in ems, hence the factor Size. Three quarters of the full width forces
        // a second line.
        var width = new ShapedText(text, language, fonts).Between(start, text.Length) * Style.Size * 0.75f;
        var layout = Lay(text, width, 400, language);
        // A line ends before its space but after its punctuation mark, which stays on the line,
        // hence the 1.
        int end = text.IndexOf(mark) + (mark == ' ' ? 0 : 1);
        Assert.Equal((2, end), (layout.Lines.Count(line => line.Start >= start), layout.Lines.Single(line => line.Start == start).End));
    }

    /// <summary>
    /// The numbers are character indexes in the order seen from left to right. In the second case
    /// the final mark, index 7, is leftmost, then 1,25 reads forwards as 3 to 6, and the Arabic
    /// letters end at the right with index 0.
    /// </summary>
    [Theory]
    [InlineData("ab 12", new[] { 0, 1, 2, 3, 4 })]
    [InlineData("دب 1,25!", new[] { 7, 3, 4, 5, 6, 2, 1, 0 })]
    [InlineData("د +5 a b د", new[] { 9, 8, 5, 6, 7, 4, 2, 3, 1, 0 })]
    public void ArabicRunsFromTheRightButItsNumbersAndLatinWordsDoNot(string text, int[] leftToRight) =>
        Assert.Equal(leftToRight, Lay(text, 1000, 100).Glyphs.Select(placed => placed.Glyph.Cluster).Distinct());

    [Fact]
    public void EveryScriptFindsAFontAndArabicLettersJoin()
    {
        // A failure names the characters that found no font, as when the fonts are not installed.
        var mixed = Lay("Größe ượ Жя 宝箱 ステ 보물 ผ่าน مرحلة", 2000, 100);
        Assert.Empty(mixed.Glyphs.Where(placed => placed.Glyph.Id == 0).Select(placed => mixed.Text[placed.Glyph.Cluster]));
        // The same letter three times takes its initial, middle and final forms, so joining shows
        // as three different glyphs.
        Assert.Equal(3, Lay("ههه", 1000, 100).Glyphs.Select(placed => placed.Glyph.Id).Distinct().Count());
        // The two languages share this code point but draw it differently, so the language must
        // reach the choice of glyph.
        Assert.NotEqual(Lay("直", 100, 100, "ja").Glyphs[0].Glyph.Id, Lay("直", 100, 100, "zh-Hans").Glyphs[0].Glyph.Id);
    }

    [Theory]
    [InlineData("Collect all the lanterns", 600, 50, 1, false)]
    [InlineData("Collect all the lanterns", 300, 100, 2, false)]
    [InlineData("Collect all the lanterns", 400, 45, 1, true)]
    [InlineData("Überraschungstruhe", 250, 200, 1, true)]
    [InlineData("one\n\ntwo", 600, 200, 3, false)]
    public void TextWrapsThenShrinksAndStaysInItsBox(string text, float width, float height, int lines, bool shrinks)
    {
        var layout = Lay(text, width, height);
        Assert.Equal((true, lines, shrinks), (layout.Fits, layout.Lines.Count, layout.Scale < 1));
        Assert.All(layout.Glyphs, placed =>
        {
            // Positions count from the middle of the box. A glyph's position is its left edge, so
            // its scaled advance is taken off the right limit.
            Assert.InRange(placed.Position.X, -width / 2, width / 2 - placed.Glyph.Advance * layout.Em);
            Assert.InRange(placed.Position.Y, -height / 2, height / 2);
        });
    }

    [Fact]
    public void AHopelessBoxIsAdmittedAndOddTextsDoNoHarm()
    {
        Assert.False(Lay("Überraschungstruhe", 20, 20).Fits);
        // Index 9 lies beyond the end of each of these texts, among them half a surrogate pair and
        // a lone combining mark.
        Assert.All(["", " ", "\n", "a\r\n", "\ud83d", "\u0301", "\u200F"],
            text => Assert.True(float.IsFinite(Lay(text, 200, 200).CaretAt(9).X)));
    }

    private TextLayout Lay(string text, float width, float height, string language = "en") =>
        new(text, Style, language, new Vector2(width, height), fonts);
}
