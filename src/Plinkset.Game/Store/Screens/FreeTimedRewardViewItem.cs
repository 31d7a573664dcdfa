/*
 * Shows a timed free reward as a tag and a button whose label, icon and state follow whether the
 * reward can be collected. Build makes the button, Setup hands in the reward and shows the row,
 * and OnClick claims it and opens the reward window. Setup has to run before the first Refresh
 * with data, because it fetches the icon node that Refresh switches on and off.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Screens;

/// <summary>The store's free bonus of the day, collected with one tap.</summary>
public sealed class FreeTimedRewardViewItem : CasualViewItem
{
    private PXUIButton m_claimButton = null!;
    private Node m_claimButtonIcon = null!;
    private TimedStoreReward? m_data;

    public static Node Build()
    {
        var view = new FreeTimedRewardViewItem { ShowAnimationDuration = 0.2f, HideAnimationDuration = 0.15f };
        return Ui.Row(
                Space.Tiny,
                Kit.Tag("PX#Free!"),
                Kit.Button("", ButtonColor.Green, view.OnClick, icon: "", height: 46)
                    .Named("FreeReward")
                    .Into(out view.m_claimButton)
            )
            .With(view);
    }

    public void Setup(TimedStoreReward? data)
    {
        m_claimButtonIcon = m_claimButton.m_icon!.Node;
        m_data = data;
        Refresh();
        // Null data never shows the row; Refresh has then returned early and left the button as it
        // was.
        if (data is not null)
            Show();
    }

    public void Refresh()
    {
        if (m_data is null)
            return;
        if (m_data.IsAvailable())
        {
            m_claimButton.SetText(TextHelper.AddThousandsSeperators(m_data.GetPayoutQuantity()), false);
            m_claimButtonIcon.Active = true;
            m_claimButton.SetIcon(Plinkset.Get().GetImageForItem(m_data.GetPayoutItem()));
            m_claimButton.SetState(true, PXButtonColors.Green);
        }
        else
        {
            m_claimButton.SetText("Collected", false);
            m_claimButtonIcon.Active = false;
            m_claimButton.SetState(false, PXButtonColors.Green);
        }
    }

    public void OnClick()
    {
        // Asks the reward again at the tap, because the button only reflects what was true at the
        // last Refresh.
        if (m_data is null || !m_data.IsAvailable())
            return;
        var rewards = m_data.Claim();
        RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, null).Show();
        Refresh();
    }
}
