/*
 * Switches between a claim panel and a finished panel, going by whether the event says its reward
 * is claimed. The claim itself goes through the parent view, which owns the access to the event,
 * and Refresh then reads the event again rather than assuming success.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>Once the club has won: the prize to claim, and after the claim, that the event is done.</summary>
public sealed class ClubHarmonyEventCompleteView : Behaviour
{
    private ItemCycler m_finalRewardCycler = null!;
    private Node m_claimPanel = null!;
    private Node m_eventCompletePanel = null!;
    private ClubHarmonyEventView m_parentView = null!;

    public static Node Build(ClubHarmonyEventView parentView, out ClubHarmonyEventCompleteView complete)
    {
        var view = complete = new ClubHarmonyEventCompleteView { m_parentView = parentView };
        return Ui.Layers(
                Ui.Column(
                        Space.Medium,
                        Kit.Banner("PX#Your club did it!", 44),
                        ItemCycler.Build(96).Sized(130, 130).Into(out view.m_finalRewardCycler),
                        Kit.Button("PX#Claim", ButtonColor.Green, view.OnClaimButtonClicked).Named("ClaimPrize")
                    )
                    .Into(out view.m_claimPanel),
                Ui.Column(
                        Space.Medium,
                        Kit.Hero("Sprites/ClubEvents/HarmonyHelpPrize", 130),
                        Kit.Banner("PX#Event complete!", 44),
                        Kit.Body("PX#Your prize is in your wallet. Well played, club!")
                    )
                    .Into(out view.m_eventCompletePanel)
            )
            .With(view);
    }

    /// <summary>
    /// Build sets neither panel's Active, so this has to run before the view is seen; afterwards
    /// exactly one panel is on.
    /// </summary>
    public void Refresh()
    {
        if (m_parentView.m_activeEvent is not { } harmony)
            return;
        var claimed = harmony.IsRewardClaimed();
        if (!claimed && harmony.GetRewards() is { } reward)
            m_finalRewardCycler.Initialize(reward);
        m_claimPanel.Active = !claimed;
        m_eventCompletePanel.Active = claimed;
    }

    public void OnClaimButtonClicked()
    {
        var granted = m_parentView.ClaimEventRewards();
        // Null means there was no event and an empty list that nothing was granted; either way
        // there is no reward to show, only the panels to bring up to date.
        if (granted is not { Count: > 0 })
        {
            Refresh();
            return;
        }
        RewardScreenView.InstantiateWindowView(granted, ScreenType.Default, Refresh).Show();
    }
}
