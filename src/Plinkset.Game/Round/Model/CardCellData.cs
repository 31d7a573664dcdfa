/*
 * Keeps one cell's number, daub state and rewards, and tells its card about changes. A called ball
 * or a touch leads to DaubCell and then to SetState, the one place that writes m_cellState, which
 * passes the wish to validate bingos on to the card. Rewards known before play wait in
 * m_initialSpawns until SpawnInitialRewards sends them through AddReward. Bingo rewards have a
 * list of their own.
 */
namespace Plinkset.Game.Round.Model;

public class CardCellData(
    int callNumber,
    int column,
    int row,
    int cardIndex,
    CardData cardData,
    bool bEnableAutoDaub,
    int rngBingoCount,
    bool rngDaubbed,
    bool isFreeCell,
    bool rngExtraCallDaubed
)
{
    public enum CellState
    {
        Blank = 0,
        Daubbed = 1,
        FreeDaub = 2,
        PowerupDaub = 3,
        Bingo = 4,
    }

    public readonly CardData m_cardData = cardData;
    public readonly int m_cardIndex = cardIndex;
    public readonly int m_column = column;
    public readonly int m_row = row;
    public readonly int m_callNumber = callNumber;
    public readonly bool m_enableAutoDaub = bEnableAutoDaub;

    /// <summary>The free centre, or a blank of a ninety-ball ticket: no number daubs it.</summary>
    public readonly bool m_isFreeCell = isFreeCell;

    // What the generator planned for this cell.
    public readonly int m_rngBingoCount = rngBingoCount;
    /// <summary>
    /// A plan only: IsDaubed looks at m_cellState, so a planned cell stays blank until something
    /// daubs it.
    /// </summary>
    public readonly bool m_rngDaubbed = rngDaubbed;
    public readonly bool m_rngExtraCallDaubed = rngExtraCallDaubed;

    /// <summary>
    /// Turned on by the first BingoTile reward. ClearRewards empties the list but leaves this flag
    /// on.
    /// </summary>
    public bool m_instantBingo;

    protected readonly List<CardCellReward> m_rewards = [];
    private readonly List<CardCellReward> m_initialSpawns = [];
    private readonly List<CardCellReward> m_delayedPowerupRewards = [];
    private readonly List<CardCellReward> m_bingoRewards = [];

    public CellState m_cellState { get; private set; }

    public bool m_numberCalled { get; private set; }

    /// <summary>
    /// Every state but Blank counts, Bingo included.
    /// </summary>
    public bool IsDaubed => m_cellState != CellState.Blank;

    /// <summary>
    /// Keeps DaubCell off free cells; FreeDaub tests IsDaubed instead and so can daub them.
    /// </summary>
    public bool CanBeDaubed => !IsDaubed && !m_isFreeCell;

    public bool IsFree => m_isFreeCell || m_cellState == CellState.FreeDaub;

    /// <summary>The free centre before the round daubs it; a ninety-ball blank is never daubed.</summary>
    public bool IsDaubedAtStart =>
        m_isFreeCell && m_cellState == CellState.Blank && m_cardData.m_gameData.m_logicData.m_bFreeCenterDaub;

    public void OnBallCalled(BallData newBall)
    {
        if (newBall.m_callNumber != m_callNumber)
            return;
        // Recorded even without auto daub, because OnCellTouched accepts a touch only after the
        // number was called.
        m_numberCalled = true;
        if (m_enableAutoDaub)
            DaubCell(bFromPowerup: false, validateBingo: true);
    }

    public void DaubCell(bool bFromPowerup, bool validateBingo)
    {
        // A repeated daub is ignored, so it neither replaces the first state nor makes the card
        // validate again.
        if (CanBeDaubed)
            SetState(bFromPowerup ? CellState.PowerupDaub : CellState.Daubbed, validateBingo);
    }

    public void FreeDaub(bool validateBingo)
    {
        if (!IsDaubed)
            SetState(CellState.FreeDaub, validateBingo);
    }

    public void OnCellTouched()
    {
        if (m_numberCalled)
            DaubCell(bFromPowerup: false, validateBingo: true);
    }

    /// <summary>
    /// Has no guard of its own: it overwrites any state and notifies the card even when nothing
    /// changed. The daub methods make their checks before they call it.
    /// </summary>
    public void SetState(CellState state, bool validateBingo)
    {
        m_cellState = state;
        OnCellStateChanged(validateBingo);
    }

    public virtual void AddReward(CardCellReward reward)
    {
        // A delayed reward goes into both lists, so clearing one of them leaves it in the other.
        if (reward.m_bDelaySpawnForPowerup)
            m_delayedPowerupRewards.Add(reward);
        m_rewards.Add(reward);
        m_instantBingo |= reward.m_type == (int)CardCellReward.ERewardType.BingoTile;
        OnCellRewardAdded();
    }

    /// <summary>Holds a reward back until play starts.</summary>
    public void AddInitialSpawnReward(CardCellReward reward) => m_initialSpawns.Add(reward);

    public void SpawnInitialRewards()
    {
        // AddReward is virtual and reports to the card. Nothing called from there may add an
        // initial reward to this cell, since List.ForEach throws when its list changes. The Clear
        // afterwards keeps a second call from paying out the same rewards again.
        m_initialSpawns.ForEach(AddReward);
        m_initialSpawns.Clear();
    }

    /// <summary>
    /// Unlike AddReward, this neither adds to m_rewards nor notifies the card.
    /// </summary>
    public void AddBingoReward(CardCellReward reward) => m_bingoRewards.Add(reward);

    public IReadOnlyList<CardCellReward> GetCellRewards() => m_rewards;

    public IReadOnlyList<CardCellReward> GetPowerupCellRewards() => m_delayedPowerupRewards;

    public IReadOnlyList<CardCellReward> GetBingoCellRewards() => m_bingoRewards;

    public void ClearRewards() => m_rewards.Clear();

    public void ClearPowerupCellRewards() => m_delayedPowerupRewards.Clear();

    public void ClearBingoRewards() => m_bingoRewards.Clear();

    /// <summary>How many rewards a player sees on the cell.</summary>
    public virtual int CountShownRewards() => m_rewards.Count;

    public void OnCellStateChanged(bool validateBingo) => m_cardData.OnCellStateChanged(this, validateBingo);

    public void OnCellRewardAdded() => m_cardData.OnCellRewardAdded(this);
}
