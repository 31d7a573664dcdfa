/*
 * Builds the kit's controls for input, each as a node tree whose root carries the control object.
 * A builder makes the control, hooks the caller's callback to its event, then draws the parts.
 * Where parts must follow the value, a look object is given the control together with those parts.
 * The drop-down instead gets a method that builds its list from the options and a pick callback. A
 * null callback adds nothing to the event.
 */
namespace Plinkset.Game.UI;

public static partial class Kit
{
    /// <summary>
    /// Shared by the switch and the slider; the slider's with makes a ringed copy and leaves this
    /// one as it is.
    /// </summary>
    private static readonly Orb s_knob = new(Color.White, Palette.Cream, Color.Hex(0xDDBE8C));

    public static Node Toggle(bool isOn = false, Action<bool>? onToggle = null)
    {
        var toggle = new Toggle { IsOn = isOn };
        // IsOn is set before any handler is attached, so the starting state makes no click and no
        // callback. Handlers run in the order they were added: the sound comes before the
        // caller's.
        toggle.Toggled += _ => Sfx.Play(PXSoundEvents.EventKey.OnButtonClick);
        toggle.Toggled += onToggle;
        var lit = Shape(Looks.Bar(ButtonColor.Green)).Fill();
        var knob = Shape(s_knob).Sized(30);
        // The travel follows from the sizes: a knob of 30 in a height of 38 leaves 4 at each side,
        // and 72 - 30 - 2 * 4 = 34. Change these numbers together.
        return Ui.Box(72, 38, lit, knob)
            .OnSurface(Looks.Pill)
            .With(toggle)
            .With(new ToggleLook(toggle, lit.Graphic!, knob, travel: 34))
            .Named(nameof(Toggle));
    }

    /// <summary>A value from 0 to 1, unless its control is given other ends.</summary>
    public static Node Slider(float value = 0, Action<float>? onMove = null, float width = 240)
    {
        var slider = new Slider { Value = value };
        slider.Moved += onMove;
        // Into hands out the bar's image so that SliderLook can work on the fill itself, not on
        // the whole track.
        var track = Ui.Page(BarFill(ButtonColor.Blue).Into(out Image fill)).High(20).OnSurface(Looks.Track);
        var knob = Shape(s_knob with { Ring = Orb.Gold, RingWidth = 0.09f }).Sized(34);
        return Ui.Box(width, 38, track, knob)
            .With(slider)
            .With(new SliderLook(slider, fill, knob))
            .Named(nameof(Slider));
    }

    /// <summary>A cream box to type in.</summary>
    public static Node Field(string placeholder = "", float width = 320, int lines = 1)
    {
        var style = TextStyles.Body with
        {
            Color = Palette.Ink,
            Align = TextAlign.Left,
            Wraps = lines > 1,
            VerticalAlign = lines > 1 ? VerticalAlign.Top : VerticalAlign.Middle,
        };
        var hint = Text(placeholder, style with { Color = Palette.Ink.WithAlpha(0.45f) });
        // Each line adds Size * LineHeight to a fixed 22, so the box follows the text style. The
        // hint shares that style, apart from its fainter colour.
        return Ui.Box(width, 22 + lines * style.Size * style.LineHeight)
            .OnSurface(Looks.Cell with { LipHeight = 0, Edge = Palette.PanelEdge, EdgeWidth = 2 })
            .With(new TextField(style, new Insets(12, 9), hint))
            .Named(nameof(Field));
    }

    public static Node DropDown(IReadOnlyList<string> options, Action<int>? onPick = null, float width = 240)
    {
        var caption = Text("", TextStyles.Strong with { Wraps = false, Align = TextAlign.Left })
            .Growing()
            .Into(out Label label);
        var dropDown = new DropDown(OptionList);
        // Both handlers are attached before Options is set, so whatever that assignment raises
        // already reaches the label and the caller.
        dropDown.CaptionChanged += text => label.Text = text;
        dropDown.Picked += onPick;
        dropDown.Options = options;
        return Ui.Row(Space.Small, caption, Shape(Signs.Down).Sized(22))
            .Padded(Space.Medium, 0)
            .Sized(width, 44)
            .OnSurface(Looks.Card with { Radius = 12 })
            .With(dropDown)
            .Named(nameof(DropDown));
    }

    private static Node OptionList(IReadOnlyList<string> options, Action<int> pick)
    {
        const float RowHeight = 40;
        const int MostRows = 6;

        // Select supplies the index, and the row reports that index rather than its text, so
        // options with equal words stay distinct.
        Node Option(string text, int index)
        {
            var words = Text(text, TextStyles.Strong with { Wraps = false }).LeftAligned().Growing();
            return Pressable(ListRow(words).Padded(Space.Small, 0).High(RowHeight), () => pick(index)).FillWidth();
        }

        // Ten options count as six rows, and the rest are reached by scrolling. An empty list
        // leaves only the Space.Large margin.
        var height = Math.Min(options.Count, MostRows) * (RowHeight + Space.Small) + Space.Large;
        return Ui.Box(
                0,
                height,
                List([.. options.Select(Option)]).Fill(new Insets(Space.Small, Space.Small, 3, Space.Small))
            )
            .OnSurface(Looks.Panel with { Radius = 14 });
    }
}
