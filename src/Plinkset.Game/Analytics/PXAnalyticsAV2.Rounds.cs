namespace Plinkset.Game.Analytics;

public sealed partial class PXAnalyticsAV2
{
    public void LogExtraCallsOffered(
        Guid roundID,
        int globalBingo,
        int singleBingo,
        int doubleBingo,
        int tripleBingo,
        int megaBingo,
        int tokens,
        int cash,
        int xp
    ) =>
        m_analytics.Interaction(
            "extra_calls_offered",
            "round",
            "",
            (GameLogConstants.RoundID, roundID),
            ("GlobalBingo", globalBingo),
            ("SingleBingo", singleBingo),
            ("DoubleBingo", doubleBingo),
            ("TripleBingo", tripleBingo),
            ("MegaBingo", megaBingo),
            ("tokens", tokens),
            ("cash", cash),
            ("xp", xp)
        );

    public void LogActiveMatchEvent(string? matchId, string? matchEventReference, string? matchEventType) =>
        m_analytics.Custom(
            "active_match_event",
            (GameLogConstants.RoundID, matchId),
            ("match_event_reference", matchEventReference),
            ("match_event_type", matchEventType)
        );

    public void LogMaxBetSet() => m_analytics.Interaction("tap", "game", "tap_max_bet");

    public void LogBetSelectPayoutTap() => m_analytics.Interaction("tap", "bet_select_screen", "payout_button_pressed");

    public void LogSlotRoundSummaryPopup() => m_analytics.Interaction("tap", "slots", "tap_round_summary");

    public void LogSingleFourCardViewToggle(bool status) =>
        m_analytics.Interaction("tap", "4_card_view", status ? "enable" : "disable");

    public void LogMinigamePlayed(
        string? minigameReference,
        int actionsDone,
        int cost,
        string? costType,
        bool isPaid,
        string? ticketReference
    ) =>
        m_analytics.Interaction(
            "play",
            "minigame",
            minigameReference,
            ("actions_done", actionsDone),
            ("cost", cost),
            ("cost_type", costType),
            ("is_paid", isPaid),
            ("ticket_reference", ticketReference)
        );

    public void LogMinigameCancelled(string? minigameReference, int cost, string? costType, string? ticketReference) =>
        m_analytics.Interaction(
            "cancel",
            "minigame",
            minigameReference,
            ("cost", cost),
            ("cost_type", costType),
            ("ticket_reference", ticketReference)
        );

    public void LogJackpotRoundEnd(int maxTierReached, int boxValue, int currentJackpotValue) =>
        m_analytics.Interaction(
            "play",
            "jackpot_minigame",
            "",
            ("max_tier_reached", maxTierReached),
            ("box_value", boxValue),
            ("current_jackpot_value", currentJackpotValue)
        );

    public void LogRushBingoRound(
        int totalCredit,
        int totalDebit,
        int totalBet,
        int extraBallsPurchased,
        int extraBallsCredit,
        int freeBallsGiven,
        int numPatternsWon,
        string? highestPatternWon,
        int highestPatternCount,
        int shuffleCount,
        float roundDuration,
        string? roundID
    ) =>
        m_analytics.Progress(
            TaskType.Other,
            "cherry_rush_bingo_game",
            GameTaskTimeline.End,
            "cherry_rush_bingo_game",
            ("sub_category", "round_summary"),
            ("total_cherries_credited", totalCredit),
            ("total_cherries_debited", totalDebit),
            ("bet_amount", totalBet),
            ("num_extra_balls_purchased", extraBallsPurchased),
            ("cherries_credited_extra_ball", extraBallsCredit),
            ("num_free_balls_given", freeBallsGiven),
            ("num_patterns_won", numPatternsWon),
            ("highest_pattern_won", highestPatternWon),
            ("highest_pattern_count", highestPatternCount),
            ("shuffle_use_count", shuffleCount),
            ("round_duration", roundDuration),
            ("roundid", roundID)
        );

    public void LogRushBingoCherryStore(string? roundID) =>
        m_analytics.Interaction("open", "cherry_rush_bingo", "open_cherry_store", ("roundid", roundID));

    public void LogAssemblyStageEnd(
        string matchId,
        int recipe0,
        int recipe1,
        int recipe2,
        int recipe3,
        int recipe4,
        int recipe5,
        int recipe6,
        int recipe7
    ) =>
        m_analytics.Progress(
            TaskType.Other,
            "assembly_recipe",
            GameTaskTimeline.End,
            matchId,
            (GameLogConstants.RoundID, matchId),
            ("recipe_0", recipe0),
            ("recipe_1", recipe1),
            ("recipe_2", recipe2),
            ("recipe_3", recipe3),
            ("recipe_4", recipe4),
            ("recipe_5", recipe5),
            ("recipe_6", recipe6),
            ("recipe_7", recipe7)
        );
}
