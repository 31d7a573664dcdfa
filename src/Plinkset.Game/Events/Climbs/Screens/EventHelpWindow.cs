/*
 * Fills a fixed set of picture-and-text rows from an event's help and hides the rows it doesn't
 * need. BuildSteps makes the rows once and keeps their parts in m_steps; Setup then writes into
 * them by index. BuildSteps must come first, because Setup loops over the rows that exist and
 * would show nothing without them.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>An event's help as a list of pictured steps, in the event's own window.</summary>
public abstract class EventHelpWindow : WindowController
{
    private const int MaxSteps = 4;

    private readonly List<(Image Picture, PXText Text, Node Row)> m_steps = [];

    public void Setup(Help? help)
    {
        (string? Message, string? Image)[] steps = help is null
            ? []
            :
            [
                (help.m_message1, help.m_image1),
                (help.m_message2, help.m_image2),
                (help.m_message3, help.m_image3),
                (help.m_message4, help.m_image4),
            ];
        for (var i = 0; i < m_steps.Count; i++)
        {
            // Rows past the given steps get nulls, so a null help hides all of them.
            var (message, image) = i < steps.Length ? steps[i] : (null, null);
            // The message alone decides whether a row shows: an empty second message hides row
            // two, picture included, and leaves rows one and three.
            m_steps[i].Row.Active = !string.IsNullOrEmpty(message);
            m_steps[i].Text.SetText(message);
            // A step without a picture shows its text alone.
            m_steps[i].Picture.Node.Active = !string.IsNullOrEmpty(image);
            m_steps[i].Picture.Sprite = string.IsNullOrEmpty(image) ? null : Art.Load(image);
        }
        help?.SetAsViewed();
        Setup();
    }

    protected static Node BuildSteps(EventHelpWindow view, string title)
    {
        view.UseFrame(WindowView.Style.Normal, title);
        var column = Ui.Column(Space.Medium);
        for (var i = 0; i < MaxSteps; i++)
        {
            var row = Kit.ListRow(
                    Kit.Icon("", 64).Into(out Image picture),
                    Kit.Body("", 20).LeftAligned().AtMostWide(460).Into(out PXText text)
                )
                .Wide(580);
            view.m_steps.Add((picture, text, row));
            column.AddChild(row);
        }
        return column;
    }
}
