/*
 * Edits a label's text through keys, typed text and the pointer. Input ends in MoveCaret or
 * ReplaceSelection, and a new text goes through Show, which keeps label, placeholder and caret in
 * step. The selection lies between m_anchor and Caret, both UTF-16 positions in Text. After each
 * update the page that holds text and cursor is shifted to keep the caret in view.
 */
using System.Globalization;
using Plinkset.Engine.Controls;
using Plinkset.Engine.Input;
using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Text;

/// <summary>Text that the player edits. A style that wraps makes it a field of several lines.</summary>
public sealed class TextField : Control, IKeyTarget, IDragTarget
{
    private readonly Node? m_placeholder;
    private readonly Node m_scrolled;
    private readonly Insets m_padding;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to Caret when nothing
    /// is selected.
    /// </summary>
    private int m_anchor;

    /// <param name="placeholder">Shown while the field is empty.</param>
    public TextField(TextStyle style, Insets padding, Node? placeholder = null)
    {
        // Without markup, typed tags stay visible as text and each one can be edited.
        Label = new Label { Style = style with { IsRich = false, Align = TextAlign.Left }, Shrinks = false };
        m_placeholder = placeholder;
        m_padding = padding;
        // Cursor and label share one page, so that they scroll together.
        m_scrolled = Ui.Page(Ui.Of(new TextCursor(this)).Fill(), Ui.Of(Label).Fill());
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Edited;

    /// <summary>The player pressed Enter in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, for whatever reason.</summary>
    public event Action<string>? EditingEnded;

    public Label Label { get; }

    public int MaxLength { get; set; } = 1000;

    /// <summary>Which characters may be typed or pasted; all when not set.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>
    /// Setting it puts the caret at the end and does not raise Edited. MaxLength and Accepts are
    /// not applied, and null becomes the empty string.
    /// </summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            if (value != Text)
                Show(value, value?.Length ?? 0);
        }
    }

    public int Caret { get; private set; }

    public Range Selection => Math.Min(m_anchor, Caret)..Math.Max(m_anchor, Caret);

    public bool HasFocus => Host.Current.Input.Focus == this;

    /// <summary>The real time of the last change, from which the caret blinks.</summary>
    internal double MovedAt { get; private set; }

    private bool HasSelection => m_anchor != Caret;

    /// <summary>
    /// Start of the text element before the caret, so that a letter and its combining accent are
    /// passed in one step; 0 at the start of the text.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Focus() => Host.Current.Input.Focus = this;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        if (!Interactable)
            return;
        Focus();
        MoveCaret(IndexAt(pointer), extend: false);
    }

    public void OnDrag(Pointer pointer)
    {
        if (HasFocus)
            MoveCaret(IndexAt(pointer), extend: true);
    }

    public void OnText(string text)
    {
        // Must precede the filter, which would drop a carriage return as a control character. A
        // field of one line gets spaces instead.
        text = text.ReplaceLineEndings(Label.Style.Wraps ? "\n" : " ");
        text = string.Concat(text.Where(c => (c == '\n' || !char.IsControl(c)) && Accepts?.Invoke(c) != false));
        // The selection is about to be replaced, so its length counts as free: with a limit of 10,
        // 8 characters and 3 of them selected, 5 fit.
        var room = Math.Max(0, MaxLength - Text.Length + Text[Selection].Length);
        // A cut between the halves of a surrogate pair drops the first half too.
        if (text.Length > room)
            text = text[..(char.IsLowSurrogate(text[room]) ? Math.Max(0, room - 1) : room)];
        if (text.Length > 0)
            ReplaceSelection(text);
    }

    public void OnKey(EditKey key, bool extend)
    {
        // An arrow key without extension goes to the selection's edge on that side, not one step
        // from the caret.
        var collapses = HasSelection && !extend;
        switch (key)
        {
            case EditKey.Left:
                MoveCaret(collapses ? Selection.Start.Value : Previous, extend);
                break;
            case EditKey.Right:
                MoveCaret(collapses ? Selection.End.Value : Next, extend);
                break;
            case EditKey.Home or EditKey.End:
                MoveCaret(key == EditKey.Home ? 0 : Text.Length, extend);
                break;
            case EditKey.SelectAll:
                m_anchor = 0;
                MoveCaret(Text.Length, extend: true);
                break;
            case EditKey.Backspace or EditKey.Delete:
                // With nothing selected, the neighbouring element is selected first. At the ends
                // of the text that selects nothing, and ReplaceSelection then returns without
                // raising Edited.
                if (!HasSelection)
                    MoveCaret(key == EditKey.Delete ? Next : Previous, extend: true);
                ReplaceSelection("");
                break;
            case EditKey.Copy or EditKey.Cut when HasSelection:
                Host.Current.Desktop.Clipboard = Text[Selection];
                if (key == EditKey.Cut)
                    ReplaceSelection("");
                break;
            case EditKey.Paste:
                OnText(Host.Current.Desktop.Clipboard);
                break;
            case EditKey.Enter when Label.Style.Wraps:
                OnText("\n");
                break;
            case EditKey.Enter:
                // Focus is given up before the event, so that a handler may focus this or another
                // field.
                Host.Current.Input.Focus = null;
                Submitted?.Invoke(Text);
                break;
        }
    }

    public void OnFocusLost()
    {
        m_anchor = Caret;
        EditingEnded?.Invoke(Text);
    }

    // The text is inset from its mask, so that the caret shows at both ends.
    protected override void OnAttach() =>
        Node.AddChild(
            Ui.Page(m_scrolled.FillWidth(2), m_placeholder?.Fill().FillWidth(2)).Fill(m_padding).Floating().Clipped()
        );

    protected override void OnLateUpdate()
    {
        var view = Label.Node.Rect;
        // Without focus the field scrolls back to its start.
        var (caret, end) = (Label.CharacterBounds(HasFocus ? Caret : 0), Label.CharacterBounds(Text.Length));
        var shift = m_scrolled.Position;
        // Y points up, so scrolling down raises the page, while scrolling right moves it to
        // negative X. With a view from 0 to 200, a caret at 250 and the end at 300, an offset of 0
        // becomes 50, and X becomes -50.
        if (Label.Style.Wraps)
            shift.Y = Follow(shift.Y, view.Bottom - caret.Bottom, view.Top - caret.Top, view.Bottom - end.Bottom);
        else
            shift.X = -Follow(-shift.X, caret.Left - view.Right, caret.Left - view.Left, end.Left - view.Right);
        m_scrolled.Position = shift;
    }

    /// <summary>The nearest scroll offset that shows the caret and leaves no room unused after the end.</summary>
    private static float Follow(float offset, float least, float most, float overflow) =>
        Math.Clamp(MathF.Max(MathF.Min(offset, most), least), 0, MathF.Max(0, overflow));

    private int IndexAt(Pointer pointer) => Label.IndexAt(Label.Node.ToLocal(pointer.Position));

    private void MoveCaret(int index, bool extend)
    {
        Caret = index;
        MovedAt = Clock.RealTime;
        if (!extend)
            m_anchor = index;
    }

    private void ReplaceSelection(string text)
    {
        if (!HasSelection && text.Length == 0)
            return;
        // The arguments are computed from the old text and selection before Show replaces them;
        // Edited then sees the finished state.
        Show(Text[..Selection.Start] + text + Text[Selection.End..], Selection.Start.Value + text.Length);
        Edited?.Invoke(Text);
    }

    private void Show(string? text, int caret)
    {
        Label.Text = text;
        m_placeholder?.Active = Text.Length == 0;
        MoveCaret(caret, extend: false);
    }
}
