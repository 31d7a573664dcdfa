using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The club's prize beside the progress bar, ticked once the club has won it.</summary>
public sealed class ClubHarmonyPrizeView : Behaviour
{
    private Node m_prizeItem = null!;
    private Node m_prizeCollected = null!;
    private ItemCycler m_rewardCycler = null!;
    private ClubHarmonyEventView? m_parentView;

    public static Node Build(out ClubHarmonyPrizeView prize)
    {
        var view = prize = new ClubHarmonyPrizeView();
        return Ui.Row(
                Space.Medium,
                Kit.Heading("PX#Club prize", 22),
                ItemCycler.Build(60).Sized(84, 84).Into(out view.m_rewardCycler).Into(out view.m_prizeItem),
                Kit.Tick(48).Hidden().Into(out view.m_prizeCollected)
            )
            .With(view);
    }

    public void Setup(ClubHarmonyEventView parentView) => m_parentView = parentView;

    /// <summary>Shown with the event view, after each reading of the club.</summary>
    public void Refresh()
    {
        if (m_parentView?.m_activeEvent is not { } harmony)
            return;
        var complete = harmony.IsComplete();
        m_prizeItem.Active = !complete;
        m_prizeCollected.Active = complete;
        if (harmony.GetRewards() is { } reward)
            m_rewardCycler.Initialize(reward);
    }
}
