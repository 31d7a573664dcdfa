/*
 * Keeps one rung for each payout and animates the climb. The controller calls Setup and fills the
 * rungs, then reports each won rung through IncrementPrizeTier; control returns to it through
 * ContinueRound or OnUpgradeComplete. A rung's place in m_prizeItems matches its reward's place in
 * the payout list, so indexes can be passed between the two classes.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The payouts as rungs, the first at the foot.</summary>
public sealed class PrizeLadderView : Behaviour
{
    private const float UpgradeStagger = 0.15f;

    private readonly List<PrizeLadderItem> m_prizeItems = [];
    private Node m_anchor = null!;
    private PrizeLadderMinigameViewController m_parentController = null!;

    public IReadOnlyList<PrizeLadderItem> Rungs => m_prizeItems;

    public static Node Build()
    {
        var view = new PrizeLadderView();
        return Ui.Column(Space.Small).Into(out view.m_anchor).With(view);
    }

    public void Setup(PrizeLadderMinigameViewController parent) => m_parentController = parent;

    public void InstantiateLadderPrizes(IReadOnlyList<Reward> rewards)
    {
        m_prizeItems.ForEach(rung => rung.Node.Destroy());
        m_prizeItems.Clear();
        foreach (var reward in rewards)
        {
            var node = PrizeLadderItem.Build();
            m_anchor.AddChild(node);
            // Children are stacked in reverse of the list: sending each new rung to the back puts
            // it above the earlier ones, which leaves reward 0 at the foot.
            node.SendToBack();
            var rung = node.Get<PrizeLadderItem>()!;
            rung.Setup(this, reward);
            rung.PlayIdle();
            m_prizeItems.Add(rung);
        }
    }

    public void UpdateLadderPrizes(IReadOnlyList<Reward> rewards)
    {
        // Reuses the rungs and stops at the shorter list, so a differing count neither adds nor
        // removes rungs.
        for (var i = 0; i < m_prizeItems.Count && i < rewards.Count; i++)
            m_prizeItems[i].Setup(this, rewards[i]);
    }

    /// <summary>The rungs turn into the upgraded prizes one after another, from the foot up.</summary>
    public void UpgradePrizes(IReadOnlyList<Reward> payoutRewards)
    {
        var count = Math.Min(m_prizeItems.Count, payoutRewards.Count);
        for (var i = 0; i < count; i++)
            m_prizeItems[i].PlayUpgradeAnim(UpgradeStagger * i, payoutRewards[i]);
        // Used purely as a timer. With 5 rungs the last upgrade starts at 0.6 seconds and this
        // ends at 5 * 0.15 + 0.5 = 1.25.
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                UpgradeStagger * count + 0.5f,
                null,
                () =>
                {
                    // The view's node may be gone by the time the timer ends.
                    if (Node.Exists)
                        m_parentController.OnUpgradeComplete();
                }
            );
    }

    public void IncrementPrizeTier(int index)
    {
        // Index is the rung just won. For 2, rung 1 fades out and rung 2 fades in; for 0 there is
        // none below to fade. Past the last rung nothing can light up, so the round continues at
        // once.
        if (index > 0 && index - 1 < m_prizeItems.Count)
            m_prizeItems[index - 1].PlayFadeOut();
        if (index < m_prizeItems.Count)
            m_prizeItems[index].PlayFadeIn();
        else
            ContinueRound();
    }

    public void ShowPrizes() => m_prizeItems.ForEach(rung => rung.PlayEnter());

    public void ResetHighlight() => m_prizeItems.ForEach(rung => rung.PlayIdle());

    public void ContinueRound() => m_parentController.ContinueRound();
}
