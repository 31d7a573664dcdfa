/*
 * Lays out the event view: the player's own goal on the left, and on the right the club's progress
 * and prize above the members. The child views are built first and stored in fields, then placed
 * into the rows. The header and timer belong to this view but sit in the scene's bar, so TopBar
 * creates them separately. Both Build and TopBar must have run before Setup writes to the fields.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

public sealed partial class ClubHarmonyEventView
{
    private PXText m_header = null!;
    private HudTimer m_timer = null!;
    private Meter m_progress = null!;
    private PXText m_progressText = null!;
    private PXText m_placesText = null!;
    private ClubHarmonyPrizeView m_eventPrizeView = null!;
    private ClubHarmonyPageView m_pageView = null!;
    private ClubHarmonyEventCompleteView m_eventCompleteView = null!;
    private ClubHarmonyGoalEventView m_personalEventView = null!;

    public static Node Build(out ClubHarmonyEventView eventView)
    {
        // Showing and hiding use the same length, so the fades in OnShow and OnHide match.
        var view = eventView = new ClubHarmonyEventView
        {
            ShowAnimationDuration = FadeSeconds,
            HideAnimationDuration = FadeSeconds,
        };
        var pages = ClubHarmonyPageView.Build(out view.m_pageView);
        // This view and the goal view receive the parent itself, because they reach the event and
        // make their claims through it.
        var complete = ClubHarmonyEventCompleteView.Build(view, out view.m_eventCompleteView);
        var goal = ClubHarmonyGoalEventView.Build(view, out view.m_personalEventView);
        var prize = ClubHarmonyPrizeView.Build(out view.m_eventPrizeView);

        // The pages and the completed view lie in the same space; RefreshViews turns on one of
        // them and turns off the other.
        var progress = Kit.Panel(
                // A narrow panel shrinks the bar, its count and the prize together rather than squeezing the count.
                Ui.Row(
                        Space.Large,
                        Ui.Column(
                            Space.Small,
                            Kit.Heading("PX#Members finished", 22),
                            Ui.Row(
                                Space.Small,
                                Kit.ProgressBar(420, ButtonColor.Purple, "Sprites/ClubEvents/HarmonyIcon", 34)
                                    .Into(out view.m_progress),
                                Kit.Number("", 30).Into(out view.m_progressText)
                            ),
                            Kit.Body("", 17).Into(out view.m_placesText)
                        ),
                        prize
                    )
                    .ScaledToFit(),
                Ui.Layers(pages, complete).Growing().FillWidth()
            )
            .Growing()
            .FillHeight();

        return Ui.Row(Space.Large, goal, progress)
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium))
            .With(view);
    }

    /// <summary>The scene's bar: the way back stays while the event view is away, and the name and time are the view's.</summary>
    public static Node TopBar(ClubHarmonyEventView view) =>
        Kit.TopBar(
            Kit.BackButton(view.HandleOnBackButtonPress),
            Kit.Title("").Into(out view.m_header),
            Kit.HelpButton(view.ShowHelp),
            Ui.Spacer(),
            HudTimer.Build().Into(out view.m_timer)
        );
}
