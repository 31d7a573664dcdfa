/*
 * Tests how labels break, shrink and report their text, on nodes laid out without a host. The size
 * in the style is an upper limit: in a fixed box a label gives up size before it cuts text off or
 * splits a word, while a fitted one makes its parent grow with the text.
 */
using Plinkset.Engine.Layout;
using Plinkset.Engine.Text;

namespace Plinkset.Engine.Tests.Text;

public sealed class LabelTests
{
    private const string Sentence = "Daub every number that is called";

    [Theory]
    [InlineData(false, 600, 40, 1, 30, 30, false)]
    [InlineData(false, 340, 200, 1, 20, 25, false)]
    [InlineData(false, 220, 60, 2, 18, 20, false)]
    [InlineData(true, 300, 200, 2, 30, 30, false)]
    [InlineData(true, 300, 50, 2, 18, 25, false)]
    [InlineData(false, 120, 40, 2, 13, 14, false)]
    [InlineData(false, 120, 15, 2, 13, 13, true)]
    public void TextWrapsAndShrinksToFitAndSaysWhenItCannot(
        bool wraps,
        float width,
        float height,
        int lines,
        float least,
        float most,
        bool isCutOff
    )
    {
        var label = new Label
        {
            Text = Sentence,
            Style = new TextStyle(Font.Body, 30) { Wraps = wraps },
        };
        var node = Ui.Of(label).Sized(width, height);

        // Even with wrapping off the sentence takes a second line at 220 wide, where a single line
        // would have to shrink further. In the 120 by 15 box it stops shrinking at 13 and reports
        // the cut.
        Assert.Equal((lines, isCutOff), (label.LineCount, label.IsCutOff));
        Assert.InRange(label.FittedSize, least, most);
        Assert.Equal(!isCutOff, node.Rect.Contains(label.InkBounds));
    }

    [Theory]
    [InlineData(true, 1000)]
    [InlineData(true, 140)]
    [InlineData(false, 140)]
    [InlineData(false, 60)]
    public void ALabelThatFollowsItsTextIsNeverCutOff(bool wraps, float room)
    {
        var label = new Label
        {
            Style = new TextStyle(Font.Display, 24) { Wraps = wraps, Outline = 0.1f },
        };
        var column = Ui.Column(0, Ui.Of(label).Fitting()).Wide(room);
        var emptyHeight = column.Rect.Height;
        // The text is set only after the empty column was measured, so the greater height shows
        // that the change reaches the parent's layout.
        label.Text = Sentence + "\nand win";

        Assert.False(label.IsCutOff);
        Assert.True(column.Rect.Height > emptyHeight);
    }

    [Theory]
    [InlineData("Congratulations", 150, 1, false)]
    [InlineData("80,000", 30, 2, true)]
    [InlineData("80,000 coins", 60, 2, false)]
    public void AWordShrinksBeforeItIsSplitAndSaysWhenItWasSplit(string text, float width, int lines, bool splits)
    {
        var label = new Label
        {
            Text = text,
            Style = new TextStyle(Font.Body, 30) { Wraps = true },
        };
        Ui.Of(label).Sized(width, 200);
        // The long word shrinks onto one line at 150 wide, while 80,000 is split because 30 is too
        // narrow for it. With coins after it, the space offers a break and no word is split.
        Assert.Equal((lines, splits), (label.LineCount, label.SplitsAWord));
    }

    [Theory]
    [InlineData("<color=#FF0000>Win</color> <b>big</b>", true, "Win big")]
    [InlineData("1 < 2 <u>x</b>", true, "1 < 2 <u>x")]
    [InlineData("<size=999>me", false, "<size=999>me")]
    public void OnlyKnownTagsAreMarkupAndEachVisibleLetterIsAQuad(string text, bool isRich, string plain)
    {
        var label = new Label
        {
            Text = text,
            Style = new TextStyle(Font.Body, 20) { IsRich = isRich },
        };
        Ui.Of(label).Fitting();
        // The stray closing b tag vanishes although nothing opened it, while the unknown u tag
        // stays as text.
        Assert.Equal(plain, label.PlainText);
        Assert.Equal(plain.Count(letter => letter != ' '), label.Mesh.QuadCount);
    }

    [Fact]
    public void EscapedWordsInsideMarkupAreDrawnAsTyped()
    {
        var typed = "<b>x</b> <color=red>";
        // IsRich is left unset, so this relies on markup being on by default: the outer colour tag
        // goes and the escaped ones stay.
        var label = new Label
        {
            Text = $"<color=#FF0000>{RichText.Escape(typed)}</color>",
            Style = new TextStyle(Font.Body, 20),
        };
        Ui.Of(label).Fitting();
        Assert.Equal(typed, label.PlainText);
        Assert.Equal(typed.Count(letter => letter != ' '), label.Mesh.QuadCount);
    }
}
