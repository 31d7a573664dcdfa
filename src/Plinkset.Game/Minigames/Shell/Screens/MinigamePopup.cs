/*
 * Shows the offer and passes the player's choices to the view controller, which owns the bet tier
 * and the round. A bet click goes to the controller, which updates the logic and then calls
 * OnBetTierChanged here, so the prize and price are read after the new tier is set. Buying calls
 * StartRound, which closes this window itself when it succeeds.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Minigames.Shell.Screens;

/// <summary>The offer of a game for currency: its rules, its top prize, and its price at each bet tier.</summary>
public sealed partial class MinigamePopup : WindowController
{
    public const string WindowPrefab = "Prefabs/Minigame/MinigamePopup";

    private Node m_rulesContainer = null!;
    private ItemVis m_topPrize = null!;
    private ItemVis m_cost = null!;
    private Node m_betControls = null!;
    private PXUIButton m_betDecrement = null!;
    private PXUIButton m_betIncrement = null!;
    private PXText m_betText = null!;
    private PXText m_shortfall = null!;
    private MinigameViewController m_parentView = null!;
    private MinigameLogic m_minigameLogic = null!;
    /// <summary>
    /// Tells the hide callback that the controller is closing the window, so that it does not
    /// cancel the minigame.
    /// </summary>
    private bool m_isClosing;

    public void Setup(MinigameLogic logic, MinigameViewController parentView, int currentBetTier)
    {
        m_minigameLogic = logic;
        m_parentView = parentView;
        SetTitle(logic.HeaderText, true);
        m_rulesContainer.Holding([.. logic.GetRulesText().Select(line => Kit.Body(line, 22).AtMostWide(460))]);
        OnBetTierChanged(currentBetTier);
        m_betControls.Active = logic.BetTierCount > 1;
        // Closing the window any other way than by buying is a refusal.
        SetOnHide(() =>
        {
            if (!m_isClosing)
                m_parentView.CancelMinigame();
        });
        base.Setup();
    }

    public void OnBetTierChanged(int newTier)
    {
        m_betDecrement.SetInteractiveState(newTier > 1);
        m_betIncrement.SetInteractiveState(newTier < m_minigameLogic.BetTierCount);
        m_betText.SetText($"{newTier}/{m_minigameLogic.BetTierCount}", false);
        // The warning was about the previous tier's price, so a change of tier clears it.
        m_shortfall.Node.Active = false;
        // Compares bare quantities across payouts and jackpots, whatever the item; the first line
        // wins a tie. Quantities of 50, 200 and 200 show the second line, and an empty list leaves
        // the prize view as it was.
        var top = m_minigameLogic
            .GetAllPossibleRewards()
            .Aggregate(
                (Reward?)null,
                (best, line) => best is null || line.QuantityMin > best.QuantityMin ? line : best
            );
        if (top is not null)
            m_topPrize.SetupRewardItemView(top.ItemName, top.QuantityMin);
        m_cost.SetupRewardItemView(m_minigameLogic.CostType, m_minigameLogic.GetCost());
    }

    /// <summary>Hides without counting as a refusal.</summary>
    public void Close()
    {
        // Must be set before hiding, because the hide callback reads it.
        m_isClosing = true;
        HideIfOpen();
    }

    private void OnPurchaseButtonClick()
    {
        if (m_parentView.StartRound())
            return;
        // No round started, so the window stays open with its warning while the store is shown.
        m_shortfall.Node.Active = true;
        m_parentView.ShowStore();
    }

    private void OnCancelButtonClick() => Hide();

    private void OnBetUpdateClick(bool isIncrementingBet)
    {
        if (isIncrementingBet)
            m_parentView.IncreaseBetTier();
        else
            m_parentView.DecreaseBetTier();
    }
}
