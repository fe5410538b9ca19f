/*
 * Checks markup, line breaking and shrinking by reading back the glyphs that the interface draws.
 * Each test puts a single label on the canvas, because Glyphs looks at the first drawn item alone,
 * and Lines rebuilds the visible lines from those glyphs.
 */
namespace Tervalon.Platform.Tests;

public sealed class LabelTests : InterfaceTest
{
    private static Glyph[] Glyphs => Interface.Current.Draw().Items[0].Text.Glyphs.ToArray();

    /// <summary>
    /// Glyphs with the same height form a line. Spaces leave no glyph, so "drill and" reads
    /// "drilland".
    /// </summary>
    private static string[] Lines =>
        [
            .. Glyphs
                .GroupBy(glyph => glyph.Origin.Y)
                .Select(line => string.Concat(line.Select(glyph => (char)glyph.Character))),
        ];

    [Fact]
    public void Markup_nests_and_anything_else_in_brackets_is_text()
    {
        Put(new Label { Text = "a<color=#FF0000>b<Size=16>c</Size>d</color><e>" });

        var red = Colour.Rgb(0xFF0000);
        Assert.Equal(["abcd<e>"], Lines);
        Assert.Equal(
            [(28f, Colour.White), (28f, red), (16f, red), (28f, red), (28f, Colour.White)],
            Glyphs.Take(5).Select(glyph => (glyph.Size, glyph.Colour))
        );
    }

    [Theory]
    [InlineData("drill and dine", "drill and", "drilland|dine")]
    [InlineData("one\ntwo", "one two three", "one|two")]
    [InlineData("早操开始了", "早操开", "早操开|始了")]
    [InlineData("早操开，始", "早操开", "早操|开，始")]
    [InlineData("早操开始了。", "早操开始了", "早操开|始了。")]
    [InlineData("早操开始了。\n列队", "早操开始了", "早操开|始了。|列队")]
    [InlineData("早操开始 go", "早操开始", "早操开始|go")]
    public void Lines_break_between_words_and_ideographs_not_before_punctuation_nor_before_a_lone_last_ideograph(
        string text,
        string roomFor,
        string lines
    )
    {
        // Measures a sample text instead of naming a width, so the cases do not depend on the
        // font's metrics. With room for five, "早操开始了。" breaks after three: the full stop may not
        // start a line, nor may 了 stand there as the lone ideograph.
        var width = new Label { Text = roomFor }.PreferredWidth;

        Put(new Label { Text = text, Wraps = true }.Wide(width));

        Assert.Equal(lines.Split('|'), Lines);
    }

    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(0.4f, true)]
    public void A_text_shrinks_to_fit_but_only_so_far(float shareOfItsWidth, bool overflows)
    {
        var label = new Label { Text = "Quartermaster" };

        Put(label.Wide(label.PreferredWidth * shareOfItsWidth));

        Assert.Equal(overflows, label.Overflows);
        Assert.Equal(overflows, ScreenAudit.Faults(label).Count > 0);
        // From 28, a share of 0.8 needs about 22, which is allowed; 0.4 would need about 11, below
        // the limit of 16, so that text overflows.
        Assert.InRange(Glyphs[0].Size, 16, 23);
    }
}
