/*
 * Adds the free draw that is earned by watching a video. AdOffer builds its button,
 * UpdateAdRewardButton is called from RefreshControls to keep its state right, and a click runs
 * the video and then goes through HandleSpin like the other draws.
 */
using CostType = Plinkset.Game.RefData.Records.Rounds.PowerupCardSlotMachineCostType;

namespace Plinkset.Game.Flow.Screens.Powerups;

public sealed partial class PowerCardsView
{
    private Node m_adOffer = null!;
    private PXUIButton m_adRewardDraw = null!;
    private PXText m_adDrawRemainingAdsText = null!;

    private Node AdOffer() =>
        DrawOffer(
                "PX#Watch a Video",
                Kit.Button("PX#FREE", ButtonColor.Pink, HandleAdRewardSpin, "icon/clapper-board")
                    .Into(out m_adRewardDraw)
                    .Holding(Kit.Badge().Into(out m_adDrawRemainingAdsText))
            )
            .Into(out m_adOffer);

    /// <summary>The video is for players who have not paid for a draw on this visit.</summary>
    private void UpdateAdRewardButton(bool canDraw)
    {
        var machine = m_draws.Machine;
        var usesLeft = machine.GetUsesRemaining(CostType.AdReward);
        m_adOffer.Active = machine.AllowsAds();
        m_adDrawRemainingAdsText.SetText($"{usesLeft}");
        // Needs unlocked controls, a use left and a cost so far of 0. With 2 uses left and 100
        // coins already spent, the badge shows 2 but the button is off.
        m_adRewardDraw.Interactable = canDraw && usesLeft >= 1 && m_draws.powerupCost == 0;
    }

    private void HandleAdRewardSpin()
    {
        if (m_draws.Machine.m_adConfig is not { } ads || !ads.PassesSegmentation() || !ads.CanViewAd())
            return;
        ads.DisplayAd(
            isInterstitial: false,
            result =>
            {
                // The window may have closed while the video ran. Any result other than Skipped
                // earns the draw, even if the video did not play to its end.
                if (Exists && result != AdsController.AdShowState.Skipped)
                    HandleSpin(CostType.AdReward, free: true);
            }
        );
    }
}
