/*
 * Tests a text field through the host's input, with keys, typed text and the pointer. Open puts a
 * field of 200 by 44 on the easel and focuses it, so that keys and text sent to the host reach it.
 * Each test sends its input, runs a frame and then reads the field.
 */
using Plinkset.Engine.Input;
using Plinkset.Engine.Layout;
using Plinkset.Engine.Tests.Drawing;
using Plinkset.Engine.Text;

namespace Plinkset.Engine.Tests.Text;

public sealed class TextFieldTests
{
    // A step is a key's name, with "+" before it for Shift, or else text to type.
    [Theory]
    [InlineData("Bngo|Home|Right|i", "Bingo")]
    [InlineData("Bingo|Backspace|Home|Backspace|Delete|End|Delete", "ing")]
    [InlineData("Bingo|+Left|+Left|Cut|Home|Paste", "goBin")]
    [InlineData("ab|SelectAll|Copy|Right|Paste|SelectAll|Left|x", "xabab")]
    [InlineData("a😀|Backspace|b", "ab")]
    [InlineData("a\r\nb\u0007", "a b")]
    [InlineData("123456789|x", "12345678")]
    [InlineData("1234567😀", "1234567")]
    [InlineData("12345678|+Left|xyz", "1234567x")]
    public void KeysEditTheTextWithinItsLimit(string steps, string expected)
    {
        using var easel = new Easel();
        var field = Open(easel);
        // The limit counts UTF-16 units: the emoji takes two, so after seven digits it is dropped
        // whole rather than halved. Replacing a selected character frees its place, which is why
        // only the x of xyz goes in.
        field.MaxLength = 8;
        foreach (var step in steps.Split('|'))
        {
            // A step must match a key's name in full and in case to be pressed, so Home is a key
            // while x is typed.
            if (Enum.GetNames<EditKey>().Contains(step.TrimStart('+')))
                easel.Host.Input.PressKey(Enum.Parse<EditKey>(step.TrimStart('+')), extend: step[0] == '+');
            else
                easel.Host.Input.TypeText(step);
        }
        easel.Frame();

        Assert.Equal(expected, field.Text);
        Assert.Empty(easel.Entries);
    }

    [Fact]
    public void DraggingSelectsWhatItCrosses()
    {
        using var easel = new Easel();
        var field = Open(easel);
        field.Text = "Coconut Cove";
        // Gives the world point at a character's left edge. From the n at 4 to the space at 7, the
        // drag crosses nut.
        Vector2 Before(int index) => field.Label.Node.ToWorld(field.Label.CharacterBounds(index).At(Anchor.Left));

        easel.Host.Input.MovePointer(Before(4));
        easel.Host.Input.PressPointer();
        easel.Host.Input.MovePointer(Before(7));
        easel.Frame();
        Assert.Equal("nut", field.Text[field.Selection]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LongTextScrollsToKeepTheCaretInView(bool wraps)
    {
        using var easel = new Easel();
        var field = Open(easel, wraps);
        // These 180 characters overflow the field with or without wrapping. End comes first, so
        // that Home has to scroll all the way back.
        field.Text = string.Concat(Enumerable.Repeat("bingo ", 30));
        foreach (var key in new[] { EditKey.End, EditKey.Home })
        {
            easel.Host.Input.PressKey(key);
            easel.Frame();
            // After End the caret is one past the last character, so CharacterBounds must answer
            // for that index too.
            var caret = field.Label.Node.ToWorld(field.Label.CharacterBounds(field.Caret).At(Anchor.Left));
            Assert.True(field.Node.WorldRect.Contains(caret), $"after {key}");
        }
    }

    private static TextField Open(Easel easel, bool wraps = false)
    {
        var style = new TextStyle(Font.Body, 20) { Wraps = wraps, VerticalAlign = VerticalAlign.Top };
        easel.Add(Ui.Box(200, 44).With(new TextField(style, 8), out var field));
        field.Focus();
        return field;
    }
}
