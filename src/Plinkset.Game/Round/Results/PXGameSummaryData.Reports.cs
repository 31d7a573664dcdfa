/*
 * Tells the rest of the game how a paid round went. The payout sends the finished signal first,
 * then handles a level rise, and records the bingos last; the lifetime statistics are updated
 * earlier, through the analytics log. These steps rely on values that the payout has already set,
 * such as previousLevel and m_vipPointsEarned.
 */
namespace Plinkset.Game.Round.Results;

public sealed partial class PXGameSummaryData
{
    /// <summary>
    /// Lifetime medals add up only this many entries from the front of the medal list.
    /// </summary>
    private const int MedalsInProfile = 4;

    /// <summary>How many cards ended with exactly that many bingos.</summary>
    internal int CardsWith(int bingos) => GetAllBingos().Values.Count(count => count == bingos);

    private void UpdateLifetimeStatistics(OrderedDictionary<string, int> rewardCounts)
    {
        // Only this kind of profile carries the statistics; with another kind, or none, the round
        // is not counted.
        if (m_game.m_userAnalytics.m_localProfile is not PXUserProfileLocal profile)
            return;
        // These totals come after the cherry multiplier, so the lifetime sum and the best win both
        // include its extra.
        var cherries = rewardCounts.GetValueOrDefault(ItemConstants.Tokens);
        // Cards are counted by their exact number of bingos: a card with two adds to the doubles
        // and not to the singles.
        profile.total_single_bingos_won += CardsWith(1);
        profile.total_double_bingos_won += CardsWith(2);
        profile.total_triple_bingos_won += CardsWith(3);
        profile.total_mega_bingos_won += CardsWith(4);
        profile.total_power_ups_used += m_lastGameConfig.m_purchasedPowerups.Count;
        profile.total_daubs += m_totalNumberOfDaubs;
        profile.total_coins_earned += rewardCounts.GetValueOrDefault(ItemConstants.Cash);
        profile.total_cherries_earned += cherries;
        profile.total_medals += GetMedalsList().Take(MedalsInProfile).Sum();
        if (cherries > profile.max_cherry_win)
            profile.max_cherry_win = cherries;
        profile.matches_played++;
    }

    private void BroadcastGameFinished()
    {
        var config = m_lastGameConfig;
        // One signal serves both the ticket distributors and the goals, so they see the same
        // figures. The stars earned are the present StarCount less the count at the start of the
        // round.
        GameFinishedSignal signal = new(
            stageCompleted: config.m_sStageRef,
            modeForStage: Room.modeKey,
            isHighRollerStage: IsStageHighRoller(),
            isHighestStage: m_game.stages.GetHighestPlayableStage(m_game.GetUserLevel())?.reference
                == config.m_sStageRef,
            coinsEarned: GetTotalCoinsEarned(),
            cherriesEarned: GetTotalCherriesEarned(),
            xpEarned: GetTotalXPEarned(),
            numberOfDaubs: m_totalNumberOfDaubs,
            collectionPointsEarned: GetCollectionPointsEarned(),
            powerupsUsed: config.m_purchasedPowerups.Count,
            bingosAchieved: GetTotalAmountOfBingosEarned(),
            medalsEarned: GetMedalsList(),
            betPerCard: config.m_currentBetPerCard,
            totalCards: config.m_totalCards,
            isSpecialStage: Room.IsSpecialStage(),
            cherriesEarnedFromBingos: GetBingosFromCherries(),
            recipesCollected: [.. earnedAssemblyRecipes.Values.SelectMany(recipes => recipes)],
            specialStageStarsEarned: StarCount - m_startingStarCount,
            puzzlePiecesCollected: GetPuzzlePiecesCollected(),
            vipPointsEarned: m_vipPointsEarned
        );
        m_game.m_eventTicketDistributors.OnGameComplete(signal);
        m_game.m_goalEvents.SignalGoals(signal);
        // Comes after SignalGoals, so that the goals have received this round's signal before the
        // round is closed for them.
        m_game.m_goalEvents.ProcessRoundEnd();
        m_game.m_customLobbyFTUE.RoundComplete();
    }

    /// <summary>
    /// One rise, then every milestone that it reached or passed, lowest first, each to both listeners. Both report
    /// to marketing, so neither hears of it in a build without attribution.
    /// </summary>
    internal static void LogLevelUp(MarketingAnalyticsController marketing, TovanAdjust? adjust, int before, int after)
    {
        if (adjust is null)
            return;
        marketing.LogLevelUp();
        Dictionary<string, string> partnerParameters = new() { ["level_up"] = after.ToString() };
        (int Level, Action Log)[] milestones =
        [
            (3, marketing.LogReachLevel3),
            (5, marketing.LogReachLevel5),
            (10, marketing.LogReachLevel10),
            (15, marketing.LogReachLevel15),
            (20, marketing.LogReachLevel20),
            (25, marketing.LogReachLevel25),
            (30, marketing.LogReachLevel30),
            (35, marketing.LogReachLevel35),
            (40, marketing.LogReachLevel40),
            (50, marketing.LogReachLevel50),
            (60, marketing.LogReachLevel60),
            (70, marketing.LogReachLevel70),
            (80, marketing.LogReachLevel80),
            (90, marketing.LogReachLevel90),
            (100, marketing.LogReachLevel100),
        ];
        // The index of the row, not its level, selects the Adjust event: level 10 stands at index
        // 2 and sends Level3 + 2. The rows must therefore keep the order of the PXAdjustEvent
        // members, and a row inserted in the middle shifts the event of each later one.
        foreach (var (index, (milestone, log)) in milestones.Index())
        {
            // The level before is excluded and the level after included, so no milestone is logged
            // again on the next rise: going from 4 to 10 logs 5 and 10, and going from 5 to 10
            // logs 10 only.
            if (before >= milestone || milestone > after)
                continue;
            log();
            adjust.SendAdjustEvent((int)PXAdjustEvent.Level3 + index, partnerParameters);
        }
    }

    private void HandleLevelUpSignals()
    {
        var level = m_game.GetUserLevel();
        // Compares with the level noted before the transaction, so whatever raised the level since
        // then counts, and a round without a rise sends nothing.
        if (level <= previousLevel)
            return;
        m_game.levelBonuses.OweBonusesBetweenLevels(previousLevel, level);
        LogLevelUp(m_game.m_marketingAnalytics, m_game.m_adjust, previousLevel, level);
        m_game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.LevelUp, previousLevel, level);
        // The distributors get the number of levels gained: a jump from 7 to 9 is a single call
        // with 2.
        m_game.m_eventTicketDistributors.OnLevelUp(level - previousLevel);
        m_game.m_goalEvents.SignalGoals(new LevelUpSignal(level, previousLevel));
    }

    // The club hears of it in its chat; without a club, or a line for it, nothing is said.
    private void TellClubOfMegaBingo()
    {
        var line = m_game.m_chatConfigs.GetClubChatActionMessage(
            RDCannedMessageGroup.CannedMessageGroupAction.MegaBingo,
            new Dictionary<string, string> { ["<Player Name>"] = m_game.m_userAnalytics.m_localProfile.GetUserName() }
        );
        m_game.m_casualClubs.SendClubChatMessage(line, ChatManager.ACTION_MESSAGE_TYPE, null);
    }

    private void RecordBingosWon()
    {
        var bingos = GetTotalAmountOfBingosEarned();
        // Set in every game mode and overwritten each round, so a round without a bingo turns it
        // back to false. The high score and the mega bingo count below are kept only for the two
        // modes named.
        m_game.m_ratingPrompt.m_hasWonBingo = bingos.Values.Sum() > 0;
        if (m_lastGameConfig.m_eGameMode is not (RDMode.GameMode.MultiBingo or RDMode.GameMode.Pursuit))
            return;
        var profiler = m_game.userProfiler;
        profiler.UpdateHighScore(GetTotalCherriesEarned());
        // One or more mega bingos restart the count of rounds at once; any other round in these
        // modes adds one to it.
        if (bingos[GameFinishedSignal.MegaBingoKey] > 0)
        {
            TellClubOfMegaBingo();
            profiler.ResetRoundsSinceMegaBingo();
        }
        else
            profiler.IncrementRoundsSinceMegaBingo();
    }
}
