/*
 * Lists the prize tiers as rows and relays the claim. Setup must run first, since it stores the
 * callback and creates the rows. Refresh then passes the last claimed threshold and the health
 * ratio to the rows, and each works out its own state from them.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The boss's prize tiers, highest health first, and the button that claims those reached.</summary>
public sealed class BattleRoyaleRewardPanel : Behaviour
{
    /// <summary>
    /// Seconds between the rows' entrances. Each row waits this long times its index plus one, so
    /// the first pops in after 0.225 and the third after 0.675.
    /// </summary>
    private const float m_rewardPanelStaggerDelay = 0.225f;

    private Node m_content = null!;
    private Node m_claimButton = null!;
    private readonly List<BattleRoyaleRewardPanelItem> m_tierItems = [];
    private Action? m_onClaim;

    public static Node Build(out BattleRoyaleRewardPanel panel)
    {
        var view = panel = new BattleRoyaleRewardPanel();
        return Kit.Panel(
                Kit.Heading("PX#Club prizes", 24),
                Kit.Scroller(Ui.Column(Space.Small).Into(out view.m_content).FillWidth()).Growing().FillWidth(),
                Kit.Button("PX#Claim", ButtonColor.Green, () => view.OnClaimClick())
                    .Named("Claim")
                    .Into(out view.m_claimButton)
            )
            .Growing()
            .FillWidth()
            .With(view);
    }

    public void Setup(List<BattleRoyale.BattleReward> tiers, float lastClaimed, Action onClaim)
    {
        m_onClaim = onClaim;
        m_content.DestroyChildren();
        // Cleared together with the nodes, or Refresh would go on updating destroyed rows.
        m_tierItems.Clear();
        m_claimButton.Active = false;
        for (var index = 0; index < tiers.Count; index++)
        {
            var row = BattleRoyaleRewardPanelItem.Build(tiers[index], index, m_rewardPanelStaggerDelay, lastClaimed);
            m_content.AddChild(row);
            m_tierItems.Add(row.Get<BattleRoyaleRewardPanelItem>()!);
        }
    }

    /// <summary>The button is only hidden by a click, so older data may offer a claim that then grants nothing.</summary>
    public void Refresh(float lastClaimed, float ratio, bool hasClaimableRewards)
    {
        foreach (var item in m_tierItems)
            item.UpdateState(lastClaimed, ratio);
        if (hasClaimableRewards)
            m_claimButton.Active = true;
    }

    public void OnClaimClick()
    {
        // Hidden before the callback runs, so that a refresh made from within it can show the
        // button again.
        m_claimButton.Active = false;
        m_onClaim?.Invoke();
    }
}
