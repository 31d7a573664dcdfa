/*
 * Advances a game in small time steps, calling balls at an interval until the calls run out or
 * every card has its highest bingos. Configure must run first, and time counts only in InProgress
 * and ExtraCalls. A call daubs cells through the game data, and each daub returns here as
 * OnCellStateChanged, which checks that card and reports to the owner. The end of a round
 * refreshes the near variants, prices the next ball and leaves the decision to the owner, who may
 * add calls and set the state to go on.
 */
namespace Plinkset.Game.Modes.RushBingo;

/// <summary>One game on the fixed step: calls, automatic daubs, bingo checks and the price of the next ball.</summary>
public class RushBingoGameLogic(IRushBingoCallbacks gameCallbacks)
{
    public const float Step = 0.008f;

    public enum GameState
    {
        Waiting = 0,
        InProgress = 1,
        RoundOver = 2,
        ExtraCalls = 3,
    }

    /// <summary>
    /// Setting this directly skips the work of a round end; only SetGameState prices the next ball
    /// and tells the owner.
    /// </summary>
    public GameState m_currentState { get; set; }
    public RushBingoGameLogicConfig m_gameConfig { get; private set; } = null!;
    public RushBingoGameResult m_gameResult { get; private set; } = null!;
    public RushBingoValidator m_validator { get; private set; } = null!;
    public RushBingoGameData m_gameData { get; private set; } = null!;
    public float m_currentGameTime { get; private set; }
    public float m_nextBallCallTime { get; private set; } = float.MaxValue;
    public int m_potentialWin { get; private set; }
    public int m_nextBallCost { get; private set; }
    public IRushBingoCallbacks m_gameCallbacks { get; } = gameCallbacks;

    public void Configure(RushBingoGameLogicConfig config, RushBingoGameResult result)
    {
        (m_gameConfig, m_gameResult) = (config, result);
        // The first ball waits one interval too.
        m_nextBallCallTime = config.m_callInterval;
        m_gameData = new RushBingoGameData(config, this);
        m_gameData.ConfigureCards();
        m_validator = new RushBingoValidator(config.m_rushBingoPatterns);
    }

    public virtual bool Update(float deltaTime)
    {
        if (m_currentState is not (GameState.InProgress or GameState.ExtraCalls))
            return false;
        // The last step is cut short to land on the target: 0.02 from a clock of 0 gives 0.008,
        // 0.016, 0.02. A round that ends midway drops the rest of the time.
        var target = m_currentGameTime + deltaTime;
        while (m_currentGameTime < target)
        {
            m_currentGameTime = Math.Min(target, m_currentGameTime + Step);
            if (!ProcessGameLogic())
                break;
        }
        return true;
    }

    public void SetGameState(GameState state)
    {
        if (state == m_currentState)
            return;
        // Changed before the owner is told, so that a state the owner sets from within the
        // callback is not overwritten.
        m_currentState = state;
        if (state != GameState.RoundOver)
            return;
        // Pricing reads the cards' near lists, so they are refreshed first.
        UpdateNearBingos();
        OnRoundOver();
    }

    /// <summary>
    /// With a cap of 3 and 2 already added, one more fits (3 &gt;= 3) and two do not.
    /// </summary>
    public bool CanAddExtraCalls(int count) =>
        m_gameConfig.m_numMaxExtraCalls >= count + m_gameResult.m_extraCallsAdded;

    public void AddExtraCalls(int count)
    {
        // Uses the price from the last round end. Raising the limit then lifts the end condition,
        // so that calls can go on once the state allows it.
        m_gameResult.RecordExtraBallPurchase(count, m_nextBallCost);
        m_gameData.m_totalRoundCallLimit += count;
    }

    public bool PlayerFinishedGame() => m_gameData.m_bingoCards.TrueForAll(m_validator.AchievedHighestBingos);

    public bool DoBingoCheck(int cardIndex)
    {
        var card = m_gameData.m_bingoCards[cardIndex];
        var called = m_gameData.m_calledNumbers;
        var bingos = m_validator.ValidateBingo(card, called);
        // Counted before UpdateBingoCount replaces the card's list, which is what the new variants
        // are compared with.
        var newVariants =
            bingos.Count == card.m_validBingos.Count
                ? 0
                : bingos.Count(bingo =>
                    !card.m_validBingos.Exists(old => old.m_patternString == bingo.m_patternString)
                );
        card.UpdateNearBingos(RushBingoGameResult.ExcludeSubsets(m_validator.GetNearBingos(card, called, 1)));
        if (bingos.Count > 0 && card.UpdateBingoCount(bingos))
        {
            // More numbers called than the default means that the bingo came during the extra
            // calls. It is recorded before OnBingosChanged, because the owner passes the result on
            // from there.
            m_gameResult.RecordNewBingo(card, called.Count > m_gameConfig.m_numDefaultCalls);
            OnBingosChanged(bingos.Count);
        }
        return newVariants > 0;
    }

    /// <returns>The near variants before subset exclusion.</returns>
    public int UpdateNearBingos()
    {
        var all = GetAllNearBingos(1);
        // The lists come in card order, so a list's position is its card's index.
        for (var card = 0; card < all.Count; card++)
            m_gameData.m_bingoCards[card].UpdateNearBingos(RushBingoGameResult.ExcludeSubsets(all[card]));
        return all.Sum(near => near.Count);
    }

    public List<List<RBBingoData>> GetAllNearBingos(int maxMissingDaubs) =>
        [
            .. m_gameData.m_bingoCards.Select(card =>
                m_validator.GetNearBingos(card, m_gameData.m_calledNumbers, maxMissingDaubs)
            ),
        ];

    public void OnRoundOver()
    {
        ComputeNextBallValue(out var potentialWin, out var nextBallCost);
        (m_potentialWin, m_nextBallCost) = (potentialWin, nextBallCost);
        m_gameCallbacks.OnRoundOver(m_potentialWin, m_nextBallCost);
    }

    /// <summary>
    /// The price of a ball is what the next call is expected to add, each near variant's share scaled by its rake;
    /// the potential win is the most that one number can add.
    /// </summary>
    public void ComputeNextBallValue(out int potentialWin, out int nextBallCost)
    {
        Dictionary<int, float> values = [];
        float best = 0,
            weighted = 0;
        foreach (var card in m_gameData.m_bingoCards)
        foreach (var near in card.m_nearBingos)
        {
            // A near variant adds its payout less the largest payout among the completed variants
            // inside it: 5 with a completed 2 inside adds 3.
            var value = near.m_payoutMultiplier;
            foreach (var bingo in card.m_validBingos.Where(bingo => bingo.IsSubsetOf(near)))
                value = Math.Min(value, near.m_payoutMultiplier - bingo.m_payoutMultiplier);

            var blanks = near
                .m_patternCells.Select(cell => card.GetCell(cell.m_row, cell.m_column))
                .Where(cell => cell is { m_cellState: RBCardCellData.CellState.Blank })
                .ToList();
            if (blanks.Count > 1)
                Log.Error($"Rush Bingo: near pattern {near.m_patternString} misses more than one cell");
            if (blanks.Count == 0)
                continue;
            var number = blanks[0]!.m_callNumber;
            // Variants of a card that miss the same number are all won by it, so their values add
            // up: 3 and 4 on one number make 7.
            values[number] = values.GetValueOrDefault(number) + value;
            best = Math.Max(best, values[number]);
            weighted += value * m_gameConfig.GetExtraBallRake(near.m_patternString);
        }

        var bet = m_gameConfig.m_currentBetPerCard;
        potentialWin = (int)Math.Floor(best * bet);
        // The called count can be subtracted because card numbers are called before all others.
        // With a best of 3, a weighted sum of 8, a bet of 5 and 20 card numbers left, the win is
        // 15 and the price 40 / 20 = 2.
        var remaining =
            m_gameConfig.m_columns * m_gameConfig.m_rows * m_gameConfig.m_totalCards - m_gameData.m_calledNumbers.Count;
        // A bigger variant paying less than one it contains would make a negative price; such a ball is free.
        nextBallCost = remaining > 0 ? Math.Max(0, (int)Math.Floor(weighted * bet / remaining)) : 0;
        // A ball that can win something costs at least 1, so a price of 0 remains only where the
        // potential win is 0.
        if (potentialWin > 0 && nextBallCost < 1)
            nextBallCost = 1;
    }

    public void OnCellStateChanged(RBCardCellData cell)
    {
        // The check comes before the owner hears of the cell, so news of a bingo arrives ahead of
        // the daub that made it.
        if (cell.m_cellState != RBCardCellData.CellState.Blank)
            DoBingoCheck(cell.m_cardIndex);
        m_gameCallbacks.OnCellStateChanged(cell);
    }

    public void OnBallCalled(List<RBBallData> balls, List<RBBallData> nextBalls) =>
        m_gameCallbacks.OnBallCalled(balls, nextBalls);

    public void OnCardStateChanged(RBCardData card) => m_gameCallbacks.OnCardStateChanged(card);

    public void OnNearBingoAdded(RBCardCellData cell, RBBingoData nearBingo) =>
        m_gameCallbacks.OnNearBingoAdded(cell, nearBingo);

    public void OnNearBingoRemoved(RBCardCellData cell, RBBingoData nearBingo) =>
        m_gameCallbacks.OnNearBingoRemoved(cell, nearBingo);

    public void OnBingosChanged(int count) => m_gameCallbacks.OnBingosChanged(count);

    public List<RBCardData> GetCards() => m_gameData.m_bingoCards;

    public GameState GetGameState() => m_currentState;

    public int GetNextBallCost() => m_nextBallCost;

    public bool CallNewBall() => m_gameData.CallBall();

    /// <summary>
    /// False stops the stepping, either because the end condition holds or because a ball was due
    /// and none could be called; both end the round.
    /// </summary>
    private bool ProcessGameLogic()
    {
        if (!CheckRoundEndConditions())
        {
            if (m_currentGameTime < m_nextBallCallTime)
                return true;
            if (CallBall())
            {
                // Set after the last ball too. The round ends a step later and the clock stops, so
                // a bought extra ball still waits out the rest of this interval.
                m_nextBallCallTime = m_currentGameTime + m_gameConfig.m_callInterval;
                return true;
            }
        }
        if (m_currentState != GameState.RoundOver)
            SetGameState(GameState.RoundOver);
        return false;
    }

    private bool CallBall() => m_gameData.CallBall();

    // Tested before the clock, so that a game ends on the step after its last call.
    private bool CheckRoundEndConditions() =>
        PlayerFinishedGame() || m_gameData.m_currentBallIndex >= m_gameData.m_totalRoundCallLimit - 1;
}
