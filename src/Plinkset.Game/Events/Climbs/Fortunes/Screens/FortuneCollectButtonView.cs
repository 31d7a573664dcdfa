/*
 * Guards the collect click so that one claim runs at a time. OnClick locks the button and passes
 * the request to the FortuneView given in Setup; OnRewardsClaimed brings back the result and
 * either hides the button or unlocks it. Setup therefore has to come before the first click.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>Collects the prizes of every winning ballot, once; an empty collection leaves it to be tried again.</summary>
public sealed class FortuneCollectButtonView : PXAnimatedViewItem
{
    private PXUIButton m_button = null!;
    private FortuneView m_fortuneView = null!;
    private bool m_isInteractable = true;

    public static Node Build(out FortuneCollectButtonView view)
    {
        var item = new FortuneCollectButtonView();
        view = item;
        return item.Popping(
            Kit.Button("PX#Collect", ButtonColor.Green, item.OnClick)
                .Wide(240)
                .Named("CollectPrizes")
                .Into(out item.m_button)
        );
    }

    public void Setup(FortuneView fortuneView, bool canCollect)
    {
        m_fortuneView = fortuneView;
        SetInteractable(canCollect);
    }

    public void OnClick()
    {
        if (!m_isInteractable)
            return;
        // Locked before the call, because the answer can arrive within it; locking afterwards
        // would undo the unlock after a failed claim.
        SetInteractable(false);
        m_fortuneView.OnCollectRewardsClick();
    }

    public void OnRewardsClaimed(bool success)
    {
        if (success)
            Hide();
        else
            SetInteractable(true);
    }

    private void SetInteractable(bool interactable)
    {
        m_isInteractable = interactable;
        m_button.SetState(interactable, PXButtonColors.Green);
    }
}
