/*
 * Checks how text is broken into lines, shrunk to fit and split into coloured symbols and sprites.
 * Arrange lays a string out at size 10 in a wrapping frame, and Spell turns the placed symbols
 * back into a string to compare. Spaces are not placed, so they are missing from the expected
 * strings. One test goes through a Label instead, to show that its layout follows changes to its
 * properties.
 */
namespace Rotorwash.Tests;

// Without a window a letter is 0.6 of the font size wide, a space 0.25 and an ideograph 1.
public sealed class TextLayoutTests : EngineTest
{
    [Theory]
    [InlineData("one two three", 45f, "onetwo|three")]
    [InlineData("one\ntwo", 100f, "one|two")]
    [InlineData("well-known", 40f, "well-|known")]
    [InlineData("正在加载中", 30f, "正在加|载中")]
    [InlineData("正在加，载中", 30f, "正在|加，|载中")] // punctuation begins no line
    [InlineData("敬请期待下一个活动！", 90f, "敬请期待下一个|活动！")] // nor does a character stand alone on the last
    [InlineData("正在加", 20f, "正在|加")] // unless one would stand alone above it instead
    [InlineData("正在加载\n中", 100f, "正在加载|中")] // or the text breaks there
    [InlineData("正在《加载》", 30f, "正在|《加|载》")] // and an opening bracket ends none
    [InlineData("게임 설정하기", 50f, "게임|설정하기")] // Korean words stay whole
    public void Lines_break_where_the_script_allows(string text, float width, string lines)
    {
        TextLayout layout = Arrange(text, width, 100f);

        // Symbols on one line share a pen height, and GroupBy keeps the order of first appearance,
        // so the groups are the lines in reading order.
        Assert.Equal(lines, string.Join('|', layout.Placed.ToArray().GroupBy(placed => placed.Pen.Y).Select(Spell)));
        Assert.Equal(10f, layout.FontSize);
    }

    /// <summary>
    /// Thirteen letters take 7.8 times the font size, so 39 units allow size 5. On one line, eight
    /// letters and a space take 5.05 times the size, so 40.4 allow 8. In the middle case the words
    /// fit at size 10 (4 * 6 = 24) and the height forces the shrinking.
    /// </summary>
    [Theory]
    [InlineData("Einstellungen", 39f, 100f, 5f, 1)] // a word is not split
    [InlineData("aaaa bbbb", 24f, 18f, 8f, 2)]
    [InlineData("aaaa bbbb", 40.4f, 10f, 8f, 1)] // one smaller line beats two much smaller ones
    public void Text_shrinks_just_enough_to_fit(string text, float width, float height, float size, int lines)
    {
        TextLayout layout = Arrange(text, width, height);

        // The size may fall slightly short but hardly exceed the target, since larger text would
        // overflow.
        Assert.InRange(layout.FontSize, size - 0.02f, size + 0.001f);
        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(text.Replace(" ", ""), Spell(layout.Placed.ToArray()));
    }

    [Theory]
    [InlineData("第<color='#FF0000'>3</color>层", "第3层", 0xFF0000)]
    [InlineData("a<color=#FF4444>4</color>b ", "a4b", 0xFF4444)]
    public void A_colour_tag_colours_only_what_it_encloses(string text, string shown, int rgb)
    {
        PlacedSymbol[] placed = Arrange(text, 100f, 20f).Placed.ToArray();

        Assert.Equal(shown, Spell(placed));
        // Exactly three symbols are expected, so neither the tags nor the trailing space may leave
        // one.
        Assert.Equal([null, Color.Hex(rgb), null], placed.Select(each => each.Symbol.Color));
    }

    [Fact]
    public void A_sprite_takes_room_and_anything_that_is_no_tag_stays_text()
    {
        PlacedSymbol[] placed = Arrange("<sprite index=1>1<2<color=red>", 200f, 20f).Placed.ToArray();

        Assert.Equal(new TextSymbol(1, IsSprite: true, Color: null), placed[0].Symbol);
        // A sprite advances the pen by 1.2 times the font size.
        Assert.Equal(12f, placed[1].Pen.X - placed[0].Pen.X, 3);
        Assert.Equal("1<2<color=red>", Spell(placed[1..]));
    }

    [Fact]
    public void A_label_follows_its_text_rectangle_and_alignment()
    {
        Label label = new SceneObject("Label").Add(new Label { Text = "ab  \nc", FontSize = 10f, Alignment = Anchor.TopRight });
        // The lines end at the right edge, x 50: two letters of 6 start at 38 and 44. The spaces
        // before the break must not push them left.
        Assert.Equal([38f, 44f, 44f], label.Layout.Placed.ToArray().Select(placed => MathF.Round(placed.Pen.X)));
        Assert.Equal(50f, label.Layout.Bounds.Max.Y, 3);

        label.Rect.Size = new Vector2(6f, 100f);
        // "ab" needs 12 units at size 10, so a width of 6 halves the size, with no frame stepped
        // in between.
        Assert.Equal(5f, label.Layout.FontSize, 1);

        (label.Text, label.IsVerbatim) = ("</color>", true);
        Assert.Equal("</color>", Spell(label.Layout.Placed.ToArray()));
    }

    private static TextLayout Arrange(string text, float width, float height) =>
        new TextLayout().Arrange(text, new TextFrame(new Rect(0f, 0f, width, height), 10f, Anchor.Center) { Wraps = true });

    /// <summary>
    /// The cast holds only for characters of a single UTF-16 unit, and a sprite's code is its
    /// index, so callers leave sprites out.
    /// </summary>
    private static string Spell(IEnumerable<PlacedSymbol> placed) => string.Concat(placed.Select(each => (char)each.Symbol.Code));
}
