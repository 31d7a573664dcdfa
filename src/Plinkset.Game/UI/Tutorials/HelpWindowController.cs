namespace Plinkset.Game.UI.Tutorials;

/// <summary>Explains an event in up to four pictured steps.</summary>
public sealed partial class HelpWindowController : WindowController
{
    public const string TemplatePath = "Prefabs/Help/HelpWindowView";

    private HelpWindowPanel[] m_Panels = [];

    public Help? helpInfo { get; private set; }

    /// <summary>A set-up window, which the caller shows.</summary>
    public static HelpWindowController Create(Help help, string templatePath = TemplatePath)
    {
        var window = InstantiateWindowController<HelpWindowController>(templatePath)!;
        window.Setup(help);
        return window;
    }

    /// <summary>
    /// Opens the help unless the window that last showed it is still up, so that taps in a row open one window.
    /// Answers the window that stands.
    /// </summary>
    public static HelpWindowController? ShowIfClosed(
        Help? help,
        HelpWindowController? last,
        Action? onHidden = null,
        string templatePath = TemplatePath
    )
    {
        if (help is null || last is { Exists: true, isHiding: false })
            return last;
        var window = Create(help, templatePath);
        if (onHidden is not null)
            window.SetOnHidden(onHidden);
        window.Show();
        return window;
    }

    /// <summary>
    /// As <see cref="ShowIfClosed"/>, but for a flow that waits on the help: <paramref name="onHide"/> runs as the
    /// window closes, or at once when there is no help to show.
    /// </summary>
    public static HelpWindowController? ShowThen(Help? help, HelpWindowController? last, Action? onHide)
    {
        if (help is null)
        {
            onHide?.Invoke();
            return last;
        }
        if (last is { Exists: true, isHiding: false })
            return last;
        var window = Create(help);
        window.SetOnHide(onHide);
        window.Show();
        help.SetAsViewed();
        return window;
    }

    public void Setup(Help help)
    {
        helpInfo = help;
        (string? Message, string? Image)[] steps =
        [
            (help.m_message1, help.m_image1),
            (help.m_message2, help.m_image2),
            (help.m_message3, help.m_image3),
            (help.m_message4, help.m_image4),
        ];
        foreach (var (panel, (message, image)) in m_Panels.Zip(steps))
        {
            panel.Node.Active = !string.IsNullOrEmpty(message);
            if (panel.Node.Active)
                panel.Setup(message, image, help.m_useArrows);
        }

        Setup();
    }

    /// <summary>Puts a downloaded picture in the first step, which is where an event's help image stands.</summary>
    public void ShowPicture(Sprite picture)
    {
        if (m_Panels is [var first, ..])
            first.ShowPicture(picture);
    }

    public override void OnViewShown(DialogView shownView)
    {
        base.OnViewShown(shownView);
        helpInfo?.SetAsViewed();
    }

    /// <summary>The panels of a help window; an event whose help has a window of its own builds it with these.</summary>
    [Template(TemplatePath)]
    internal static Node Build(HelpWindowController view)
    {
        ButtonColor[] colors = [ButtonColor.Blue, ButtonColor.Pink, ButtonColor.Amber, ButtonColor.Green];
        var row = Ui.Row(
            Space.Large,
            [
                .. colors.Select(
                    (color, index) => HelpWindowPanel.Build(color, leadsIn: index > 0).PoppingIn(0.15f + 0.1f * index)
                ),
            ]
        );
        view.m_Panels = [.. row.FindAll<HelpWindowPanel>()];
        view.UseFrame(WindowView.Style.Normal, "PX#How to Play");
        return row;
    }
}
