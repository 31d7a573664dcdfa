/*
 * Counts a prize's amount up on its item's text, after a wait of one second. Build leaves the node
 * inactive with a blank amount, Show arms the wait, and OnUpdate runs the wait down and then adds
 * one fixed step per update until the total is reached. The step does not depend on the time
 * passed, so the length of the count follows the frame rate.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>One prize of the results, which waits a moment and then counts up to what was granted.</summary>
public sealed class HorseRacePrizePayoutVis : Behaviour
{
    private const float m_showDelay = 1;
    private const float m_increasePercentage = 0.05f;
    private const int m_bounceInterval = 1;

    private ItemVis m_itemVis = null!;
    /// <summary>
    /// Below zero no wait is pending, so OnUpdate leaves the text alone until Show is called.
    /// </summary>
    private float m_showDelayCount = -1;
    private int m_bounceCount = m_bounceInterval;
    private int m_amountInterval = 1;
    private int m_amountTotal;
    private int m_currentAmount;
    private bool m_isCounting;

    public int CurrentAmount => m_currentAmount;
    public int AmountInterval => m_amountInterval;

    public static Node Build(string reference, int quantity)
    {
        var node = ItemVis.Build(72);
        var vis = new HorseRacePrizePayoutVis();
        node.With(vis);
        vis.m_itemVis = node.Get<ItemVis>()!;
        vis.m_itemVis.SetupRewardItemView(reference, quantity);
        vis.m_itemVis.AmountText.SetText("", false);
        vis.m_amountTotal = quantity;
        // Five percent rounded down, but at least 1, since a step of 0 would never reach the
        // total: 250 gives steps of 12, and 10 gives steps of 1.
        vis.m_amountInterval = Math.Max(1, (int)MathF.Floor(m_increasePercentage * quantity));
        node.Active = false;
        return node;
    }

    public void Show()
    {
        m_currentAmount = 0;
        m_bounceCount = m_bounceInterval;
        m_showDelayCount = m_showDelay;
        Node.Active = true;
    }

    protected override void OnUpdate()
    {
        if (m_showDelayCount > 0)
        {
            m_showDelayCount -= Clock.Delta;
            if (m_showDelayCount <= 0)
                m_isCounting = true;
            // The update that ends the wait adds nothing; the first step comes with the next one.
            return;
        }
        if (!m_isCounting)
            return;
        m_currentAmount += m_amountInterval;
        var bounce = false;
        // The threshold rises by one step with each bounce and starts at one step, so it is met on
        // each counting update.
        if (m_currentAmount >= m_bounceCount * m_amountInterval)
        {
            m_bounceCount++;
            bounce = true;
        }
        if (m_currentAmount >= m_amountTotal)
        {
            // The last step may overshoot, as 21 steps of 12 make 252 for a prize of 250, so the
            // amount is cut back to the total.
            m_currentAmount = m_amountTotal;
            m_isCounting = false;
        }
        m_itemVis.AmountText.SetText(
            m_currentAmount.ToString(System.Globalization.CultureInfo.InvariantCulture),
            false,
            bounce
        );
    }
}
