namespace Plinkset.Game.UI;

public static partial class Kit
{
    /// <summary>An amount in a dark capsule with its icon over the left end, and a plus button if it has work to do.</summary>
    public static Node Pill(string? icon, string text = "", float width = 150, Action? onPlus = null) =>
        Ui.Box(
                width,
                38,
                Heading(text, 22).Fill(new Insets(40, 0, onPlus is null ? Space.Medium : 40, 0)),
                Icon(icon, 46).At(Anchor.Left, -10),
                onPlus is null ? null : IconButton(Signs.Plus, ButtonColor.Green, onPlus, 32).At(Anchor.Right, -3)
            )
            .OnSurface(Looks.Pill)
            .Named(nameof(Pill));

    /// <summary>An icon beside an amount, with nothing behind them.</summary>
    public static Node Amount(string? icon, string text = "", float size = 26) =>
        Ui.Row(size * 0.2f, Icon(icon, size * 1.35f), Heading(text, size)).Named(nameof(Amount));

    /// <summary>A word on a small coloured capsule: "NEW", "2x".</summary>
    public static Node Chip(string text, ButtonColor color = ButtonColor.Red) =>
        Capsule(Text(text, TextStyles.On(color, 16)), Looks.Bar(color) with { Shadow = 1.5f }, 26).Named(nameof(Chip));

    /// <summary>A red dot that sits on its parent's upper right corner.</summary>
    public static Node Badge(string text = "!")
    {
        var red = Palette.Of(ButtonColor.Red);
        var look = new Plate(red.Top, red.Bottom)
        {
            Radius = Plate.Round,
            Edge = Color.White,
            EdgeWidth = 2,
            Shadow = 1.5f,
        };
        var words = Text(text, new TextStyle(Font.Display, 18)).Into(out Label label);
        return Capsule(words, look, 28)
            .Padded(7, 0)
            .With(new CountBadge(label))
            .On(Anchor.TopRight, -6, -6)
            .Named(nameof(Badge));
    }

    /// <summary>A green tick for what is done or collected.</summary>
    public static Node Tick(float size = 32) =>
        Ui.Box(size, size, Shape(Signs.Check with { Outline = Palette.Of(ButtonColor.Green).Lip }).Sized(size * 0.58f))
            .OnSurface(Looks.Ball(ButtonColor.Green) with { Ring = Color.White })
            .Named(nameof(Tick));

    /// <summary>Time left, on a dark capsule. The view writes its label.</summary>
    public static Node Timer(string text = "", bool hasClock = true)
    {
        var words = Text(text, TextStyles.Strong with { Size = 17, Wraps = false });
        var capsule = Capsule(words, Looks.Track, 28).AtLeast(84).Named(nameof(Timer));
        return hasClock
            ? capsule.Padded(new Insets(30, 0, 12, 0)).Holding(Icon("icon/alarm-clock", 32).At(Anchor.Left, -6, 1))
            : capsule;
    }

    /// <summary>A bar with a label on it. Its <see cref="Meter"/> fills it; its first image is the fill.</summary>
    public static Node ProgressBar(
        float width = 240,
        ButtonColor color = ButtonColor.Amber,
        string? icon = null,
        float height = 26
    ) =>
        Ui.Box(
                width,
                height,
                BarFill(color).Into(out Image fill),
                Heading("", MathF.Max(13, height * 0.66f)).Fill().Into(out Label label),
                icon is null ? null : Icon(icon, height * 1.6f).On(Anchor.Left, height * 0.15f)
            )
            .OnSurface(Looks.Track)
            .With(new Meter(fill, label))
            .Named(nameof(ProgressBar));

    /// <summary>A prize on a raised tile, with its amount across the foot.</summary>
    public static Node RewardTile(string? icon = null, string amount = "", float size = 96) =>
        Ui.Box(
                size,
                size,
                Glow(size * 0.98f, Palette.GoldTop.WithAlpha(0.5f)).Moved(0, size * 0.06f),
                Icon(icon, size * 0.62f).Moved(0, size * 0.09f),
                Heading(amount, MathF.Max(14, size * 0.23f))
                    .FillWidth(Space.Tiny)
                    .High(MathF.Max(16, size * 0.28f))
                    .At(Anchor.Bottom, 0, size * 0.03f)
            )
            .OnSurface(Looks.Card)
            .Named(nameof(RewardTile));

    /// <summary>A bingo ball with a number on its white spot.</summary>
    public static Node Ball(string text, ButtonColor color, float size = 56)
    {
        var spot = new Plate(Color.White, Color.Hex(0xE9E2F7)) { Radius = Plate.Round };
        var number = Text(text, TextStyles.Ink with { Size = MathF.Max(13, size * 0.38f) }).Fill();
        return Ui.Box(size, size, Ui.Box(size * 0.64f, size * 0.64f, number).OnSurface(spot))
            .OnSurface(Looks.Ball(color) with { HasGlint = true })
            .Named(nameof(Ball));
    }

    private static Node Capsule(Node words, Plate look, float height) =>
        Ui.Row(Space.None, words).Padded(height * 0.4f, 0).OnSurface(look).High(height).AtLeast(height);

    private static Node BarFill(ButtonColor color) =>
        Picture(Looks.Bar(color))
            .Fill(2.5f)
            .Set<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.Widen, 0));
}
