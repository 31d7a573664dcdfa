namespace Plinkset.Game.UI;

public static partial class Kit
{
    /// <summary>Makes anything a button that answers the mouse. Every button of the kit is made here.</summary>
    public static Node Pressable(Node face, Action? onClick = null) =>
        Ui.Layers(face).Named(nameof(Button)).With(new PXUIButton(onClick)).With(new PressMotion(face));

    /// <param name="icon">Stands before the text, as a coin before a price.</param>
    /// <param name="height">40 suits a list's row, 72 a screen's one great button.</param>
    public static Node Button(
        string text,
        ButtonColor color = ButtonColor.Green,
        Action? onClick = null,
        string? icon = null,
        float height = 56
    )
    {
        var face = Ui.Row(
                height * 0.1f,
                icon is null ? null : Icon(icon, height * 0.6f),
                Text(text, TextStyles.On(color, height * 0.5f))
            )
            .Padded(new Insets(height * 0.36f, 0, height * 0.36f, 5))
            .AtLeast(height * 2.7f);
        return Glossy(face, color, height * 0.38f, onClick).High(height);
    }

    public static Node SmallButton(
        string text,
        ButtonColor color = ButtonColor.Blue,
        Action? onClick = null,
        string? icon = null
    ) => Button(text, color, onClick, icon, height: 40);

    public static Node IconButton(
        string icon,
        ButtonColor color = ButtonColor.Blue,
        Action? onClick = null,
        float size = 52
    ) => IconButton(Find(icon), color, onClick, size);

    /// <param name="icon">Usually one of <see cref="Signs"/>.</param>
    public static Node IconButton(
        Sprite? icon,
        ButtonColor color = ButtonColor.Blue,
        Action? onClick = null,
        float size = 52
    )
    {
        var picture = Picture(icon).Sized(size * (icon is Symbol ? 0.54f : 0.66f)).Moved(0, 2.5f);
        return Glossy(Ui.Layers(picture), color, size * 0.36f, onClick).Sized(size);
    }

    public static Node CloseButton(Action? onClick) =>
        IconButton(Signs.Close, ButtonColor.Red, onClick, 48).Named("Close");

    public static Node BackButton(Action? onClick) => IconButton(Signs.Left, ButtonColor.Blue, onClick).Named("Back");

    /// <summary>The arrow at one side of a strip that scrolls sideways.</summary>
    public static Node ScrollArrow(bool forward, Action? onClick) =>
        forward
            ? IconButton(Signs.Right, ButtonColor.Blue, onClick, 48).Named("ScrollRight").At(Anchor.Right, -Space.Tiny)
            : IconButton(Signs.Left, ButtonColor.Blue, onClick, 48).Named("ScrollLeft").At(Anchor.Left, Space.Tiny);

    public static Node HelpButton(Action? onClick) =>
        IconButton(Signs.Help, ButtonColor.Blue, onClick, 42).Named("Help");

    /// <summary>A bare icon over its name, as in the lobby's dock.</summary>
    public static Node MenuButton(string? icon, string text, Action? onClick = null, float size = 68) =>
        Pressable(Ui.Column(Space.Tiny, Icon(icon, size), Tag(text)), onClick);

    /// <summary>One tab, unlit; <see cref="TabStrip.Light"/> lights it.</summary>
    public static Node Tab(string text, Action? onClick = null)
    {
        var face = Ui.Row(Space.None, Heading(text, 21))
            .Padded(new Insets(Space.Medium, 0, Space.Medium, 2))
            .AtLeast(104)
            .OnSurface(Looks.Card);
        var tab = Pressable(face.Fill(), onClick).High(42);
        TabStrip.Light(tab, isLit: false);
        return tab;
    }

    /// <summary>Tabs of which the first is lit.</summary>
    public static Node Tabs(Action<int>? onSelect, params string[] titles)
    {
        var strip = new TabStrip();
        strip.Selected += onSelect;
        var row = Ui.Row(Space.Tiny, [.. titles.Select((title, index) => Tab(title, () => strip.Choose(index)))])
            .Padded(Space.Tiny)
            .OnSurface(Looks.Track with { Radius = 18 })
            .With(strip);
        strip.Index = 0;
        return row.Named(nameof(Tabs));
    }

    /// <summary>A glossy button round a face of several parts, such as a count over a price.</summary>
    public static Node FaceButton(Node face, ButtonColor color, Action? onClick, float radius = 24) =>
        Glossy(face, color, radius, onClick);

    private static Node Glossy(Node face, ButtonColor color, float radius, Action? onClick)
    {
        var surface = face.Add(new Surface(Looks.Glossy(color, radius)));
        var button = Pressable(face.Fill(), onClick)
            .With(
                new ButtonLook(surface, radius, face.Find<Label>(), face.Find<Image>())
                {
                    Color = color,
                    OverrideTextColors = true,
                }
            );
        button.Get<PXUIButton>()!.UseTemplateColor(color);
        return button;
    }
}
