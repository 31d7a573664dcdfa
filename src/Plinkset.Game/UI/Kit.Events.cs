namespace Plinkset.Game.UI;

// The frame of an event's own screen: its title, its corner buttons and the windows round its puzzles.
public static partial class Kit
{
    /// <summary>The event's name over the time it has left, at the top of its screen.</summary>
    public static Node EventTitle(out PXText title, out HudTimer timer) =>
        Ui.Column(Space.Tiny, Banner("", 48).Into(out title), HudTimer.Build().Into(out timer))
            .At(Anchor.Top, 0, -Space.Medium);

    /// <summary>Back alone, in the top left corner, for a screen without help.</summary>
    public static Node CornerBack(Action onBack) => BackButton(onBack).At(Anchor.TopLeft, Space.Large, -Space.Medium);

    /// <summary>Back and help, in the top left corner.</summary>
    public static Node BackAndHelp(Action onBack, Action onHelp) =>
        Ui.Row(Space.Small, BackButton(onBack), HelpButton(onHelp)).At(Anchor.TopLeft, Space.Large, -Space.Medium);

    /// <summary>A picture on a sunburst that bursts into view as a box opens, and goes again by itself.</summary>
    public static Node Reveal(out Image picture, out CasualViewItem motion)
    {
        var node = EventItemBoxOpenViewItem.Build(out var opening, 160).At(Anchor.Center);
        (picture, motion) = (opening.Picture!, opening);
        return node;
    }

    /// <summary>The event's story under its picture, over the button that starts the first puzzle.</summary>
    public static Node StoryWindow(string title, string story, float width, Action onStart, out Image picture) =>
        Ui.Page(
            Dim(),
            Window(
                    title,
                    null,
                    Icon("", 170).Into(out picture),
                    Body(story, 22).Wide(width),
                    Button("PX#Start", ButtonColor.Green, onStart, height: 60)
                )
                .At(Anchor.Center)
        );

    /// <summary>The window once the event's last puzzle is solved: its pictures, a word, and the way back.</summary>
    public static Node ClearedWindow<TMotion>(
        string text,
        Action onBack,
        out TMotion motion,
        params ReadOnlySpan<Node?> pictures
    )
        where TMotion : CasualViewItem, new() =>
        Ui.Page(
            Dim(),
            Window(
                    "PX#All Clear!",
                    null,
                    [.. pictures, Body(text, 22).Wide(420), Button("PX#Back", ButtonColor.Blue, onBack, height: 56)]
                )
                .At(Anchor.Center)
                .With(motion = new TMotion { StartPosition = new(0, -500) })
        );
}
