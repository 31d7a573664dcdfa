/*
 * Builds the battle screen's node tree: the boss on one side, the attack and prize panels stacked
 * on the other, and a bar with title, help and time left. Build stores the parts in the view's
 * fields but gives them no event data, so Setup must follow before the screen is shown.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

public sealed partial class BattleRoyaleView
{
    private PXText m_title = null!;
    private Node m_objectiveIcon = null!;
    private HudTimer m_timer = null!;
    private BattleRoyaleBossView m_bossView = null!;
    private BattleRoyaleAttackContext m_attackContext = null!;
    private BattleRoyaleRewardPanel m_rewardPanel = null!;

    public static Node Build(out BattleRoyaleView royaleView)
    {
        // Created first, because the child builders write into its fields and the buttons bind to
        // its methods.
        var view = royaleView = new BattleRoyaleView { ShowAnimationDuration = 0.2f };
        var bossPanel = BattleRoyaleBossView
            .Build(out view.m_bossView)
            // Both sides share the width in this ratio, so a 4:3 window keeps its margins.
            .Growing(500)
            .FillHeight();
        var attackPanel = BattleRoyaleAttackContext.Build(out view.m_attackContext);
        var rewardPanel = BattleRoyaleRewardPanel.Build(out view.m_rewardPanel);

        // The view is attached to the whole page, so showing or destroying the page takes both
        // sides and the bar with it.
        return Ui.Page(
                Ui.Row(
                        Space.Large,
                        bossPanel,
                        Ui.Column(Space.Medium, attackPanel, rewardPanel).Growing(540).FillHeight()
                    )
                    .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium)),
                Kit.TopBar(
                    Kit.BackButton(view.OnBackButtonClick),
                    Kit.Icon("Sprites/ClubEvents/RoyaleIcon", 54).Named("Objective").Into(out view.m_objectiveIcon),
                    Kit.Title("").Into(out view.m_title),
                    Kit.HelpButton(view.OnHelpButtonClick),
                    Ui.Spacer(),
                    Kit.Caption("PX#Remaining Time:"),
                    HudTimer.Build().Into(out view.m_timer)
                )
            )
            .With(view);
    }
}
