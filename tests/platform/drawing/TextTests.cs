/*
 * Checks how RichText breaks lines, measures itself, places and colours its letters, and reports a
 * character that no font has. Label puts the text in a box of 100 by 100 at font size 20, and the
 * tests read the label, the drawn pixels or the log.
 */
namespace Vantor.Tests;

/// <summary>A Chinese character is as wide as its font size, so at size 20 five of them fill the screen.</summary>
public sealed class TextTests : Canvassed
{
    /// <summary>
    /// A bar parts the expected lines. A full stop may not open a line, so 五 moves down with it,
    /// and "\r\n\n" counts as two breaks with an empty line between.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五。六", "一二三四|五。六")]
    [InlineData("一二三四（五）", "一二三四|（五）")]
    [InlineData("一二三 Velloran", "一二三|Velloran")]
    [InlineData("一\r\n\n二", "一||二")]
    [InlineData("<b>一</b><color=red>二</color><size=60>三</size>四", "一二三|四")]
    [InlineData("a<b <x>", "a<b <x>")]
    public void Lines_end_where_a_reader_expects(string text, string lines) => Assert.Equal(lines.Split('|'), Label(text).ShownLines);

    [Fact]
    public void Measures_follow_the_text_and_its_box()
    {
        var label = Label("一二三四五六七");
        // Seven characters of 20 make 140, whatever the width of the box; the height does follow
        // the box, with two lines of 26.
        Assert.Equal(140, label.PreferredWidth, 0.1f);
        Assert.Equal(52, label.PreferredHeight, 0.1f);
        Assert.False(label.Overflows);

        label.Object.Rect!.Size = new(label.PreferredWidth, 26);
        Assert.Equal(26, label.PreferredHeight, 0.1f);

        // Ten characters need 200 in a box of 140 by 26. Only at size 14 or below do they fit on
        // its one line, hence the upper bound.
        label.Text += "八九十";
        Assert.True(label.Overflows);

        label.ShrinksToFit = true;
        Assert.False(label.Overflows);
        Assert.InRange(label.ShownFontSize, label.MinFontSize, 14);
    }

    [Fact]
    public void Letters_are_drawn_where_they_are_aligned_in_their_own_colours()
    {
        var label = Label("█<color=#00FF00>█</color>");
        (label.Alignment, label.Color) = (Alignment.BottomRight, Color.Red);
        // The blocks end at the right edge and halve the width, so their middles lie a quarter and
        // three quarters of it from there: a width of 40 would give 90 and 70.
        var (green, red) = (100 - (int)(label.PreferredWidth / 4), 100 - (int)(label.PreferredWidth * 3 / 4));

        AssertPixel(Color.Red, red, 13);
        AssertPixel(Color.Green, green, 13);
        AssertPixel(Color.Black, green, 87);
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported_once()
    {
        Assert.True(Fonts.HasChinese);
        Assert.False(Label("汉\n\U0010FFFF\U0010FFFF").Overflows);
        // The character stands twice in the text, yet only one warning may be logged.
        Assert.Contains("U+10FFFF", Assert.Single(Stage.Log.Warnings));
    }

    private RichText Label(string text) => Put(Overlay, new(0, 0, 100, 100), new RichText { Text = text, FontSize = 20 });
}
