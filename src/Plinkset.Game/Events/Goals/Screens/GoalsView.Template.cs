/*
 * Assembles the nodes of the goals view and keeps those that change later in the view's fields.
 * Build creates the view first, fills its fields while the tree is put together, and attaches the
 * view to the finished page last. The fields are null until then, so Setup may run only after
 * Build has returned.
 */
namespace Plinkset.Game.Events.Goals.Screens;

public sealed partial class GoalsView
{
    /// <summary>
    /// The leave action given to Build. The Play button of a card runs it too, so playing leaves
    /// the screen just as the back button does.
    /// </summary>
    private Action m_onPlay = null!;
    private PXText m_title = null!;
    private Node m_helpButton = null!;
    private Node m_tabs = null!;
    /// <summary>
    /// Takes turns with m_emptyNotice: ShowEvent activates one and hides the other.
    /// </summary>
    private Node m_board = null!;
    private PrefixedHudTimer m_timer = null!;
    private Node m_boost = null!;
    /// <summary>
    /// The content of the carousel, not the carousel itself, so clearing the cards leaves the
    /// scrolling strip in place.
    /// </summary>
    private Node m_cards = null!;
    private Node m_bonus = null!;
    private Meter m_bonusMeter = null!;
    private Node m_bonusRewards = null!;
    private Node m_bonusButton = null!;
    private Node m_bonusTick = null!;
    private Node m_emptyNotice = null!;

    public static Node Build(Action onLeave)
    {
        // The view has to exist before the tree, since the nodes below are stored in its fields
        // and the buttons call its methods.
        var view = new GoalsView { m_onPlay = onLeave };
        var board = Ui.Column(
                Space.Tiny,
                Ui.Row(
                    Space.Large,
                    PrefixedHudTimer.Build().Into(out view.m_timer),
                    Kit.Chip("", ButtonColor.Pink).Pulsing().Into(out view.m_boost)
                ),
                Kit.Carousel()
                    .Sized(1000, GoalStatusView.Height + 2 * Space.Large)
                    .Set<ScrollView>(strip => view.m_cards = strip.Content),
                Bonus(view).Into(out view.m_bonus)
            )
            .Into(out view.m_board);
        var notice = Kit.Frame(Kit.Hero("Sprites/Events/DailyGoals"), Kit.Body(size: 26)).Into(out view.m_emptyNotice);
        return Ui.Page(
                Kit.Sparkles(),
                Ui.Page(Ui.Column(Space.Small, Ui.Layers().Into(out view.m_tabs), board, notice).ScaledToFit())
                    .Fill(new Insets(Space.Small, 80, Space.Small, Space.Medium)),
                Kit.WalletTopBar(
                    Kit.BackButton(onLeave),
                    Kit.Title().Into(out view.m_title),
                    Kit.HelpButton(view.ShowHelp).Into(out view.m_helpButton)
                )
            )
            .With(view);
    }

    /// <summary>
    /// The row is at least as wide as three cards, 3 * 286 = 858, plus two large spaces.
    /// </summary>
    private static Node Bonus(GoalsView view) =>
        Ui.Row(
                Space.Large,
                Kit.Icon("Sprites/Goals/Bonus", 72).Swaying(),
                Ui.Column(
                    Space.Tiny,
                    Kit.Heading("PX#Finish your goals for a bonus prize!", 22),
                    Kit.ProgressBar(380, ButtonColor.Pink).Into(out view.m_bonusMeter)
                ),
                Ui.Layers().Into(out view.m_bonusRewards),
                Kit.Button("PX#Claim", ButtonColor.Green, view.CollectBonus).Pulsing().Into(out view.m_bonusButton),
                Kit.Tick(52).Into(out view.m_bonusTick)
            )
            .Padded(Space.Large, 0)
            .High(100)
            .AtLeast(3 * GoalStatusView.Width + 2 * Space.Large)
            .OnSurface(Looks.GoldFrame);
}
