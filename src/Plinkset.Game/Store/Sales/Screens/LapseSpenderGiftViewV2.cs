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
        var rewards = controller.GetRewards()?.GetRawRewards() ?? [];
        var split = rewards.Count > 2;
        m_horizontalGroup02.Active = split;
        for (var i = 0; i < rewards.Count; i++)
        {
            var item = LapseSpenderGiftPrizeItemViewV2.Build();
            item.Get<LapseSpenderGiftPrizeItemViewV2>()!.Setup(rewards[i]);
            (split && i % 2 == 1 ? m_horizontalGroup02 : m_horizontalGroup01).AddChild(item);
        }
    }

    private void OnClaim()
    {
        m_claimButton.SetState(false, PXButtonColors.Green);
        RewardScreenView
            .InstantiateWindowView(m_finalizedRewards, ScreenType.Default, m_lapsedSpenderViewController.ExitScene)
            .Show();
    }
}
