/*
 * Shows the listed form of the gift and leaves the scene after the claim. Setup keeps what the
 * scene already granted and lists the event's rewards; OnClaim grants nothing itself but opens the
 * reward screen, whose callback exits the scene.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The gift listed in one or two rows, and a claim button that shows what was granted.</summary>
public sealed partial class LapseSpenderGiftViewV2 : CasualView
{
    private LapseSpenderGiftViewController m_lapsedSpenderViewController = null!;
    private List<FinalizedReward> m_finalizedRewards = [];

    public void Setup(LapseSpenderGiftViewController controller)
    {
        m_lapsedSpenderViewController = controller;
        m_finalizedRewards = controller.GetFinalRewards();
        m_claimButton.SetState(true, PXButtonColors.Green);
        // An event without a reward group gives an empty list, and the claim button still offers
        // the way out.
        m_prizesView.Setup(controller.GetRewards()?.GetRawRewards() ?? []);
    }

    private void OnClaim()
    {
        // Locked first, so that a second press does not open another reward screen.
        m_claimButton.SetState(false, PXButtonColors.Green);
        RewardScreenView
            .InstantiateWindowView(m_finalizedRewards, ScreenType.Default, m_lapsedSpenderViewController.ExitScene)
            .Show();
    }
}
