/*
 * Plays the reveal of a gift that the scene has already granted, so the spin decides nothing.
 * Setup moves the state from SETUP to AWAITING_INPUT, where the spotlight hops idly; OnSpin starts
 * REVEAL_IN_PROGRESS, whose last jump leads to COMPLETE, and the reward screen opens on the way
 * into EXITING. OnUpdate drives these steps, and one counter times both the jumps and the final
 * pause. When the reward screen has gone, OnRewardsHidden leaves the scene while the balances
 * count up.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The spinning form of the gift: a spotlight hops over the prizes, and after a spin stops on the one granted.</summary>
public sealed partial class LapseSpenderGiftView : CasualView
{
    public const int MINIMUM_NUM_OF_PRIZES = 2;
    public const int MAXIMUM_NUM_OF_PRIZES = 15;
    private const float HudCountSeconds = 2;

    private LapseSpenderGiftViewController m_controller = null!;
    private List<FinalizedReward> m_finalizedRewards = [];
    private int m_numberOfRevealJumps = 5;
    private float m_winSpotlightDuration = 1;
    private float m_timeBetweenJumps = 0.5f;
    /// <summary>
    /// Seconds carried between frames. A change of state does not clear it, so what is left from
    /// the last jump also counts towards the pause on the winner.
    /// </summary>
    private float m_counter;
    private bool m_haveHighlightedWinner;

    public enum LapseSpenderStates
    {
        SETUP,
        AWAITING_INPUT,
        REVEAL_IN_PROGRESS,
        COMPLETE,
        EXITING,
    }

    public LapseSpenderStates m_state { get; private set; } = LapseSpenderStates.SETUP;

    public int m_winningPrizeIndex { get; private set; } = -1;

    public void Setup(LapseSpenderGiftViewController controller)
    {
        m_controller = controller;
        var scene = controller.LapsedGiftController;
        var prizes = scene.GetPossibleRewards();
        m_finalizedRewards = scene.GetFinalRewards();
        // The balances from before the gift, until the player has seen what it was.
        m_cherriesView.SetValue(scene.GetCherriesStartValue(), false, 0);
        m_coinsView.SetValue(scene.GetCoinsStartValue(), false, 0);
        m_winningPrizeIndex = FindWinningIndex(prizes, m_finalizedRewards);
        m_prizesView.Setup(prizes, m_winningPrizeIndex);
        m_state = LapseSpenderStates.AWAITING_INPUT;
    }

    /// <summary>The last possible prize that is the granted item at its granted quantity.</summary>
    public static int FindWinningIndex(List<Reward> prizes, List<FinalizedReward> granted)
    {
        // Only the first line of the first granted reward is compared. An empty grant, or one
        // without lines, gives -1, and then no prize is lit at the end.
        if (
            granted is not [var first, ..]
            || first.finalRewards.FirstOrDefault()?.m_reward.GetRewards().FirstOrDefault() is not { } line
        )
            return -1;
        var index = -1;
        for (var i = 0; i < prizes.Count; i++)
        {
            // The loop goes on after a match, so with equal prizes at 1 and 4 the result is 4.
            if (prizes[i].ItemName == line.ItemName && prizes[i].QuantityMin == first.originalQuantity)
                index = i;
        }
        return index;
    }

    public void OnSpin()
    {
        if (m_state != LapseSpenderStates.AWAITING_INPUT)
            return;
        m_spinButton.SetState(false, PXButtonColors.Green);
        m_background.Active = true;
        m_state = LapseSpenderStates.REVEAL_IN_PROGRESS;
    }

    protected override void OnUpdate()
    {
        switch (m_state)
        {
            case LapseSpenderStates.AWAITING_INPUT:
                Tick();
                break;
            // The guarded case must come first, since the plain one below matches the same state.
            case LapseSpenderStates.REVEAL_IN_PROGRESS when m_numberOfRevealJumps <= 0:
                m_state = LapseSpenderStates.COMPLETE;
                break;
            case LapseSpenderStates.REVEAL_IN_PROGRESS:
                if (Tick())
                    m_numberOfRevealJumps--;
                break;
            case LapseSpenderStates.COMPLETE:
                Complete();
                break;
        }
    }

    private bool Tick()
    {
        if ((m_counter += Clock.Delta) < m_timeBetweenJumps)
            return false;
        // Subtracting keeps the overshoot, so the rhythm holds: 0.52 against 0.5 leaves 0.02 for
        // the next jump. One call makes one jump at most, however long the frame was.
        m_counter -= m_timeBetweenJumps;
        Jump();
        return true;
    }

    private void Jump() => m_prizesView.Jump();

    private void Complete()
    {
        if (!m_haveHighlightedWinner)
        {
            m_haveHighlightedWinner = true;
            m_prizesView.HighlightWinner();
            // Without a winner to look at, the counter is filled up so that the pause ends in this
            // same call.
            if (!m_prizesView.HasWinningItem)
                m_counter += m_winSpotlightDuration;
        }
        if ((m_counter += Clock.Delta) < m_winSpotlightDuration)
            return;
        // Changed before the screen is shown, so that the next frame does not open a second one.
        m_state = LapseSpenderStates.EXITING;
        RewardScreenView.InstantiateWindowView(m_finalizedRewards, ScreenType.Default, OnRewardsHidden).Show();
    }

    /// <summary>The shown balances, which count up to what the player holds once the reward screen goes.</summary>
    public (int Cherries, int Coins) ShownBalances => (m_cherriesView.currentValue, m_coinsView.currentValue);

    // The counters count up while the scene hides on its way out.
    private void OnRewardsHidden()
    {
        var inventory = Plinkset.Get().m_inventory;
        var (cherries, coins) = (
            inventory.QuantityOfItem(ItemConstants.Tokens),
            inventory.QuantityOfItem(ItemConstants.Cash)
        );
        // Must come before ExitScene, because the scene's OnSceneHide reads this value to decide
        // how long to stay.
        m_controller.LapsedGiftController.KeepShownOnLeaving(HudCountSeconds);
        m_controller.ExitScene();
        m_cherriesView.SetValue(cherries, true, HudCountSeconds);
        m_coinsView.SetValue(coins, true, HudCountSeconds);
    }
}
