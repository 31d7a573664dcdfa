/*
 * Shows the event's story over a dimmed page until the player starts the event. Build registers
 * the narrative with the view's dynamic view, which later passes the picture's path to Initialize
 * and calls Appear and Disappear. The button runs the view's BeginHeist, which starts the event
 * and hides this page.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The story that opens an event not yet started, with its start button.</summary>
public sealed class TimePressureEventNarrative : Behaviour
{
    private PXDynamicImage m_narrativeImage = null!;
    private PXUIButton m_dismiss = null!;

    public static Node Build(TimePressureEventViewBase view)
    {
        var narrative = new TimePressureEventNarrative();
        // Needs view.m_dynamicView to exist already, which is why the view's Compose creates that
        // object first.
        view.m_dynamicView.m_narrative = narrative;
        var window = Kit.Window(
            "PX#Race the clock!",
            null,
            Kit.Picture("", 320, 170).Into(out narrative.m_narrativeImage),
            Kit.Body(
                    "PX#Win cherries in bingo rounds to fill each tier before its timer runs out. Every tier pays a prize!"
                )
                .AtMostWide(400),
            Kit.Button("PX#Start", ButtonColor.Green, view.BeginHeist).Named("StartEvent").Into(out narrative.m_dismiss)
        );
        return Ui.Page(Kit.Dim(), window).With(narrative);
    }

    public void Initialize(string path) => m_narrativeImage.SetBaseSprite(path);

    public void Appear()
    {
        Node.Active = true;
        TovanAnim.Get().Scale(Node, new Vector2(0.9f), Vector2.One, 0.3f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    public void Disappear() => Node.Active = false;
}
