/*
 * Checks the ready-made pieces of the UI kit (tabs, drop-downs, pills, tiles, windows and buttons)
 * inside a hosted game, using them much as a player would. `Show` adds a piece to the active
 * scene, the driver taps or moves the pointer, and the test reads back texts, colours or
 * callbacks. Pointer input reaches a button only when the game is stepped, so a `Step` stands
 * between pressing and looking.
 */
namespace Plinkset.Game.Tests.UI;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own game. The constructor
    /// opens the host because `Show` needs an active scene, and `Dispose` closes the game
    /// afterwards.
    /// </summary>
    private readonly GameDriver m_game = new();

    public KitTests() => m_game.OpenHost();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void TabsAndDropDownsReportOnlyAChangeOfChoice()
    {
        List<int> tabs = [],
            picks = [];
        Show(
            Ui.Column(
                Space.Large,
                Kit.Tabs(tabs.Add, "Friends", "World"),
                Kit.DropDown(["Red", "Green", "Blue"], picks.Add)
            )
        );

        // "Friends" and "Red" are the first choices, so tapping "Friends" reports nothing and
        // tapping "Red" merely opens the list. "World" reports 1 once although it is tapped twice,
        // the return to "Friends" reports 0, and "Blue" reports 2 and closes the list, leaving
        // only its own text on show.
        foreach (var text in new[] { "Friends", "World", "World", "Friends", "Red", "Blue" })
            m_game.Tap(text);

        Assert.Equal([1, 0], tabs);
        Assert.Equal([2], picks);
        Assert.Equal(["Friends", "World", "Blue"], m_game.Texts);
    }

    [Fact]
    public void APieceHandsOverItsIconAndLabelRatherThanItsPlate()
    {
        Node[] pieces =
        [
            Kit.Pill("icon/coin", "7", onPlus: () => { }),
            Kit.RewardTile("icon/coin", "7"),
            Kit.Button("7", icon: "icon/coin"),
        ];
        // `Find` returns the first match in the piece, so the icon and label must come before any
        // other picture or text, such as that of the pill's plus button.
        Assert.All(
            pieces,
            piece => Assert.Equal(("icon/coin", "7"), (piece.Find<Image>()?.Sprite?.Name, piece.Find<Label>()?.Text))
        );
    }

    [Fact]
    public void AWindowTooTallForTheScreenShrinksAndCanStillBeClosed()
    {
        var isClosed = false;
        var window = Show(Kit.Window("Rules", () => isClosed = true, Ui.Box(400, 1200)));
        // The tap only works if the close button is within reach on the screen, so it tests the
        // shrinking as well as the callback. The bounds are widened by half a unit to forgive
        // rounding.
        m_game.TapNamed("Close");

        Assert.True(isClosed);
        Assert.True(Screen.Bounds.Inflate(0.5f).Contains(window.WorldRect));
    }

    [Fact]
    public void AnUntranslatedKeyLosesItsPrefixABarePrefixShowsInMagentaAndAnEmptyKeyKeepsTheText()
    {
        var text = Show(Kit.Title("")).Find<PXText>()!;
        var label = text.GetTextComponent();

        text.SetText("PX#Ok", true);
        Assert.Equal(("Ok", false), (label.Text, label.Color == PXColor.Magenta));
        // This relies on the "Ok" set just before: an empty key leaves whatever text is there.
        // With false as the second argument, the key is shown as it stands, prefix and all.
        text.SetText("", true);
        Assert.Equal("Ok", label.Text);
        text.SetText("PX#Ok", false);
        Assert.Equal("PX#Ok", label.Text);
        text.SetText("PX#", true);
        Assert.Equal(("PX#", true), (label.Text, label.Color == PXColor.Magenta));
    }

    /// <summary>
    /// These colours have no entry among the button styles, so the button cannot look its colours
    /// up by style and must get back the ones it was built with.
    /// </summary>
    [Theory]
    [InlineData(ButtonColor.Purple)]
    [InlineData(ButtonColor.Pink)]
    public void AButtonOfAColourWithoutAStyleTakesItsColourBackWhenSwitchedOnAgain(ButtonColor color)
    {
        var node = Show(Kit.Button("Next", color));
        m_game.Step();
        var button = node.Get<PXUIButton>()!;
        var own = Palette.Of(color);
        Assert.Equal((own.Top, own.Lip), PlateColors());

        // Switched off it is drawn grey, darkened as any disabled button.
        button.SetInteractiveState(false);
        Assert.Equal(Palette.Of(ButtonColor.Grey).Top.R * 0.7f, PlateColors().Item1.R, 3);
        button.SetInteractiveState(true);
        // Checked after a further frame, so that colours which are put back and then overwritten
        // on the next update would be noticed.
        m_game.Step();
        Assert.Equal((own.Top, own.Lip), PlateColors());
        Assert.True(button.Interactable);

        (Color, Color) PlateColors() => node.Find<Surface>()!.Look is Plate plate ? (plate.Top, plate.Lip) : default;
    }

    [Fact]
    public void AButtonDarkensWhilePressedOrDisabledAndTurnsGreyWhenSwitchedOff()
    {
        var node = Show(Kit.Button("Play", ButtonColor.Green));
        m_game.Step();
        var button = node.Get<PXUIButton>()!;
        var green = Palette.Of(ButtonColor.Green);
        // This text is never added to the scene or to the button's node. It can change colour with
        // the button only because `AddThemedText` registers it.
        var price = Kit.Number("10").Get<PXText>()!;
        button.AddThemedText(price);
        var grey = Palette.Of(ButtonColor.Grey);

        Assert.Equal((green.Top, green.Lip), PlateColors());

        Assert.Equal(LabelColors(PXButtonColor.PXButtonColors.Green), LabelOf());

        m_game.Host.Input.MovePointer(node.WorldRect.Center);
        m_game.Host.Input.PressPointer();
        m_game.Step();
        Assert.Equal((Dimmed(green.Top, 0.8f), Dimmed(green.Lip, 0.8f)), PlateColors());
        // The label keeps its style's colours whatever the state.
        Assert.Equal(LabelColors(PXButtonColor.PXButtonColors.Green), LabelOf());

        m_game.Host.Input.ReleasePointer();
        m_game.Step();
        Assert.Equal((green.Top, green.Lip), PlateColors());

        // Switched off directly, it keeps its style and darkens; switched off through its state, it turns grey.
        button.Interactable = false;
        Assert.Equal((Dimmed(green.Top, 0.7f), Dimmed(green.Lip, 0.7f)), PlateColors());
        button.SetState(false, PXButtonColor.PXButtonColors.Green);
        // The grey is at full strength: the 0.7 for a disabled button is not applied on top of it,
        // and the gloss drops from 0.5 to 0.
        Assert.Equal((grey.Top, grey.Lip, 0f), PlateLook());
        Assert.Equal(LabelColors(PXButtonColor.PXButtonColors.Grey), LabelOf());
        Assert.Equal(LabelColors(PXButtonColor.PXButtonColors.Grey), Colors(price.GetTextComponent()));
        // Only the text added by hand is listed; the button's own label is recoloured without
        // being in `themedTexts`.
        Assert.Equal([price], button.themedTexts);

        button.SetState(true, PXButtonColor.PXButtonColors.Green);
        Assert.Equal((green.Top, green.Lip, 0.5f), PlateLook());

        // Switched back on, it takes the style it had rather than staying grey.
        button.SetInteractiveState(false);
        Assert.Equal((grey.Top, grey.Lip, 0f), PlateLook());
        button.SetInteractiveState(true);
        Assert.Equal((green.Top, green.Lip, 0.5f), PlateLook());

        (Color, Color, float) PlateLook() =>
            node.Find<Surface>()!.Look is Plate plate ? (plate.Top, plate.Lip, plate.Gloss) : default;

        (Color, Color, Color?) LabelOf() => Colors(node.Find<Label>()!);

        static (Color, Color, Color?) Colors(Label label) =>
            (label.Style.Color, label.Style.OutlineColor, label.Style.ShadowColor);

        static (Color, Color, Color?) LabelColors(PXButtonColor.PXButtonColors style) =>
            (
                PXButtonColor.GetTextColorByName(style),
                PXButtonColor.GetTextOutlineColorByName(style),
                PXButtonColor.GetTextShadowColorByName(style)
            );

        (Color, Color) PlateColors() => node.Find<Surface>()!.Look is Plate plate ? (plate.Top, plate.Lip) : default;

        static Color Dimmed(Color color, float brightness) =>
            new(color.R * brightness, color.G * brightness, color.B * brightness);
    }

    [Fact]
    public void AnOlderButtonDisabledTurnsGreyAtHalfStrengthAndTakesBackItsStyleWhenEnabled()
    {
        var node = Show(Kit.Button("Play", ButtonColor.Green).With(new PXButton()));
        m_game.Step();
        // The label's node is fetched as well because its fading is held by a `Group` there, apart
        // from the colours of the button.
        var (button, label) = (node.Get<PXButton>()!, node.Find<PXText>()!.Node);

        // Setting the state takes effect at once, without a step: the inner button turns grey and
        // stops responding, and the label's group drops to half alpha. Returning to normal must
        // undo all three, including the green that grey had replaced.
        button.state = PXButton.State.Disabled;
        Assert.Equal(
            (PXButtonColor.PXButtonColors.Grey, false, 0.5f),
            (button.button.backgroundColor, button.button.Interactable, label.Get<Group>()!.Alpha)
        );

        button.state = PXButton.State.Normal;
        Assert.Equal(
            (PXButtonColor.PXButtonColors.Green, true, 1f),
            (button.button.backgroundColor, button.button.Interactable, label.Get<Group>()!.Alpha)
        );
    }

    private Node Show(Node node) => m_game.Host.Scenes.Active.AddChild(node);
}
