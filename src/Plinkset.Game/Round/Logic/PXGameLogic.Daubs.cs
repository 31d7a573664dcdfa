/*
 * Turns a changed cell into bingos and rewards. OnCellStateChanged is the way in: it runs
 * DoBingoCheck, tells the view, and then pays the cell through GrantCellRewards, or in a character
 * round through WalkCharacter, which pays the tiles that the character can reach. DoBingoCheck
 * pays the cells of new bingos, records them and reports the player's win. Payments are added to
 * m_gameSummaryData before the cell is cleared. The near-bingo and undaubed queries look at what
 * the cards could still win.
 */
namespace Plinkset.Game.Round.Logic;

public partial class PXGameLogic
{
    /// <summary>
    /// In a special object round the player's win is reported only once the card has this many
    /// bingos.
    /// </summary>
    private const int BingosToWinSpecialObjects = BingoValidatorSpecialObject.ObjectsPerCard - 1;

    /// <summary>
    /// Read anew at every payment, so rewards paid after the purchase are booked as won in extra
    /// calls.
    /// </summary>
    private bool InExtraCalls => m_gameSummaryData.m_extraCallsPurchased;

    public override void OnCellStateChanged(CardCellData cell, bool validateBingo)
    {
        var card = m_gameData.Cards[cell.m_cardIndex];
        // A daub on a maxed-out card stops here: no bingo check, no word to the view and no
        // payment. A cell that changed without being daubed goes on.
        if (cell.IsDaubed && card.IsCardMaxedOut())
            return;
        if (cell.IsDaubed && validateBingo)
            DoBingoCheck(card.m_cardIndex);
        if (m_currentState == GameState.RoundOver)
            UpdateNearBingos();
        // Has to come before the payment below, which clears the rewards that the view may want to
        // show.
        base.OnCellStateChanged(cell, validateBingo);

        // A character's card pays for a daub only once the character has walked there.
        if (m_gameConfig.m_eGameMode == RDMode.GameMode.Character)
            WalkCharacter(card);
        else if (cell.IsDaubed)
            GrantCellRewards(card.GetCell(cell.m_row, cell.m_column));
    }

    /// <summary>Walks to every daubed tile in reach, the nearest first, and pays each as it gets there.</summary>
    private void WalkCharacter(PXCardData card)
    {
        // Union lists a cell once even if it has both rewards and a special bingo. Cells already
        // walked to are left out, so no tile is paid twice.
        var candidates = card.GetCellsWithRewards()
            .Union(card.GetCellsWithSpecialBingos())
            .Where(cell => cell.IsDaubed && !cell.m_foundPathToCell)
            .ToList();
        List<Stack<AStar.Node>> paths = [];
        // Each pass removes its goal, and NearestReachable removes what is blocked, so the list
        // only shrinks. With tiles 2 and 5 steps away and a third blocked, the first pass drops
        // the blocked one and pays the nearer, and the second measures the other afresh from
        // there.
        for (var walks = candidates.Count; walks > 0 && candidates.Count > 0; walks--)
        {
            if (NearestReachable(card, candidates) is not var (goal, path))
                break;
            paths.Add(path);
            goal.m_foundPathToCell = true;
            candidates.Remove(goal);
            GrantCellRewards(goal);
            // The next pass searches from this position, so it must be set before the loop goes
            // round.
            m_characterCurrentPositionPerCard[card.m_cardIndex] = new(goal.m_row, goal.m_column);
        }
        // The view gets all the walks of this daub together, in walking order, after they have
        // been paid.
        if (paths.Count > 0)
            OnCharacterPathsMade(card.m_cardIndex, paths);
    }

    /// <summary>Drops the tiles out of reach: they wait for the next daub, even if a nearer tile would open the way.</summary>
    private (PXCardCellData Goal, Stack<AStar.Node> Path)? NearestReachable(
        PXCardData card,
        List<PXCardCellData> candidates
    )
    {
        (PXCardCellData Goal, Stack<AStar.Node> Path)? nearest = null;
        var from = m_characterCurrentPositionPerCard[card.m_cardIndex];
        // Loops over a copy, because blocked goals are removed from the list on the way. Of two
        // paths of equal length the earlier candidate wins, as only a shorter path replaces it.
        foreach (var goal in candidates.ToList())
        {
            var finder = new AStar(card.GenerateGridForPathFinding(useCurrentState: true, includeExtraCalls: false));
            if (finder.FindPath(from, new(goal.m_row, goal.m_column)) is not { } path)
                candidates.Remove(goal);
            else if (path.Count < (nearest?.Path.Count ?? int.MaxValue))
                nearest = (goal, path);
        }
        return nearest;
    }

    /// <summary>
    /// One list per card, in card order; ComputeNearBingos pairs them with the cards by position.
    /// </summary>
    public List<List<BingoData>> GetAllNearBingos(int maxMissingDaubs) =>
        GetCards().ConvertAll(card => m_validator.GetNearBingos(card, m_gameData.m_calledNumbers, maxMissingDaubs));

    public void UpdateNearBingos() => m_nearBingoCount = m_gameSummaryData.m_nearBingoCount = ComputeNearBingos();

    /// <summary>The screen asks this in every frame of the end countdown, so it allocates nothing.</summary>
    public bool AreAllCalledNumbersDaubed()
    {
        foreach (var card in GetCards())
        foreach (var column in card.m_cells)
        foreach (var cell in column)
        {
            // A full card takes no more daubs, so nothing on it is waiting for the player.
            if (cell.CanBeDaubed && cell.m_numberCalled && !card.IsCardLocked())
                return false;
        }
        // Also the answer when no called number lies on the cards.
        return true;
    }

    /// <summary>What further calls could still win, by icon.</summary>
    public Dictionary<string, int> GetUndaubedRewards() =>
        m_gameData
            .Cards.SelectMany(card => card.GetAllUndaubbedCells())
            .Where(cell => !cell.m_numberCalled)
            .SelectMany(cell => cell.GetCellRewards())
            .Where(reward =>
                reward.m_ActivationType == CardCellReward.ActivationType.Daub && reward.m_IconPath.Length > 0
            )
            .GroupBy(reward => reward.m_IconPath)
            .ToDictionary(
                rewards => rewards.Key,
                rewards =>
                    rewards.Sum(reward => reward.m_rewards.GetRawRewards() is [var first, ..] ? first.QuantityMin : 0)
            );

    /// <summary>
    /// Also stores each visible card's list on the card. Hidden cards are neither updated nor
    /// counted: with 1 and 2 near bingos on visible cards and 3 on a hidden one, the result is 3.
    /// </summary>
    public int ComputeNearBingos()
    {
        var count = 0;
        foreach (
            var (card, nearBingos) in m_gameData
                .Cards.Zip(GetAllNearBingos(maxMissingDaubs: 1))
                .Where(pair => !pair.First.m_isHiddenCard)
        )
        {
            card.m_nearBingos = nearBingos;
            count += nearBingos.Count;
        }
        return count;
    }

    /// <summary>True when the card made a valid bingo that it did not hold before.</summary>
    public bool DoBingoCheck(int cardIndex)
    {
        var card = m_gameData.Cards[cardIndex];
        var bingos = m_validator.ValidateBingo(cardIndex, card, m_gameData.m_calledNumbers);
        var valid = bingos.FindAll(bingo => !bingo.m_isFailedBingo);
        // Taken before UpdateBingoCount, because the first-bingo flag below needs the old count.
        var before = card.GetBingoCount();
        var newCount = 0;
        if (valid.Count != before)
        {
            // Compared by bingoID, so only new patterns pay. If the card holds bingo 3 and the
            // validator returns 3 and 7, only the cells of 7 are paid and newCount is 1.
            var newBingos = valid
                .ExceptBy(card.m_validBingos.Select(bingo => bingo.bingoID), bingo => bingo.bingoID)
                .ToList();
            newCount = newBingos.Count;
            if (m_gameConfig.m_eGameMode == RDMode.GameMode.Assembly)
                AddAssemblyRecipesToGameSummary(bingos, card, valid.Count);
            foreach (var cell in newBingos.SelectMany(bingo => bingo.m_patternCells))
                GrantBingoCellRewards(card.GetCell(cell.m_row, cell.m_column));
        }
        if (bingos.Count == 0 || !card.UpdateBingoCount(bingos))
            return newCount > 0;

        m_gameData.RecordNewBingo(card, InExtraCalls);
        // This count is for the one card and includes failed bingos.
        OnBingosChanged(bingos.Count);
        var collectsObjects = m_gameConfig.m_eGameMode == RDMode.GameMode.SpecialObject;
        // A special object round reports nothing until the card has enough bingos, and then
        // reports with firstBingo true. In other modes every recorded change is reported, but
        // firstBingo is true only if the card had no bingo before.
        if (!collectsObjects || card.GetBingoCount() >= BingosToWinSpecialObjects)
            AddWinner(
                new(-1, m_gameConfig.m_userID, m_gameConfig.m_userFacebookID, m_gameConfig.m_userDauber, true),
                firstBingo: collectsObjects || before == 0
            );
        return newCount > 0;
    }

    private void GrantBingoCellRewards(CardCellData cell)
    {
        // A cell shared by two new bingos comes here twice; the first visit clears its bingo
        // rewards, so the second ends here.
        if (cell.GetBingoCellRewards().Count == 0)
            return;
        m_gameSummaryData.AddRewards(cell.GetBingoCellRewards().OfType<PXCardCellReward>(), InExtraCalls);
        cell.ClearBingoRewards();
        OnBingoCellRewardCollected(cell);
    }

    /// <summary>
    /// Instant bingo rewards are left out of the payment. Each call adds one to the daub total,
    /// even for a cell without rewards.
    /// </summary>
    public void GrantCellRewards(PXCardCellData cell)
    {
        var rewards = cell.GetCellRewards().FindAll(reward => !reward.IsInstantBingo);
        cell.m_cardData.m_specialObjectsCollected += rewards.Count(reward => reward.Kind == EPXRewardType.SpecialTile);
        m_gameSummaryData.AddRewards(rewards, InExtraCalls);
        m_gameSummaryData.m_totalNumberOfDaubs++;
        cell.ClearRewards();
    }

    /// <summary>The nth bingo, failed or not, is the nth group of the card's stack. A bingo keeps the recipe it made.</summary>
    private void AddAssemblyRecipesToGameSummary(List<BingoData> bingos, PXCardData card, int validCount)
    {
        if (!m_gameSummaryData.earnedAssemblyRecipes.TryGetValue(card.m_cardIndex, out var recipes))
            m_gameSummaryData.earnedAssemblyRecipes[card.m_cardIndex] = recipes = [];
        // One recipe is kept per valid bingo, so equal numbers mean that there is nothing to add.
        if (validCount == recipes.Count)
            return;
        var groups = AssemblyData.GroupsOf(card.m_assemblyIngredientStack).ToList();
        var made = 0;
        foreach (var (index, bingo) in bingos.Index())
        {
            if (!bingo.m_isFailedBingo)
                made++;
            // Failed bingos use up a group but make no recipe. With one recipe kept and the bingos
            // valid, failed, valid, made runs 1, 1, 2: the first two are skipped, and the third
            // adds the recipe of groups[2].
            if (recipes.Count >= made)
                continue;
            var recipe =
                index < groups.Count && m_gameConfig.StageData.m_assemblyData is { } assembly
                    ? assembly.GetAssemblyRecipeFromIngredients(groups[index])
                    : AssemblyData.NoRecipe;
            // NoRecipe also results when the stack has no group at this index or the stage has no
            // assembly data; it is logged and not kept.
            if (recipe == AssemblyData.NoRecipe)
                Log.Error("Error: Failed recipe is being incorrectly detected as coming from a bingo");
            else
                recipes.Add(recipe);
        }
    }
}
