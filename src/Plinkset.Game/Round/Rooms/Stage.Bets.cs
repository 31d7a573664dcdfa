/*
 * Works out how many bet tiers a room offers and what a card costs at each. CostPerCard is the
 * centre: a scaled minimum plus, in rooms with tiered prices, the tier times a scaled increment.
 * The running room event or season can replace the tier count and the increment by player segment,
 * and the room's own level scales both parts of the price.
 */
using static Plinkset.Game.RefData.Records.Rooms.RDMode;

namespace Plinkset.Game.Round.Rooms;

public sealed partial class Stage
{
    /// <summary>The highest bet tier; tiers count from 0.</summary>
    public int betPerCardIncrements
    {
        get
        {
            if (GetSegmentedBetIncrement(out int tiers))
                return tiers;
            if (m_mode.allowSuperBets)
                return (int)MathF.Floor(m_mode.betTiersPerLevelScaleSet.GetScalarForBoundsValue(Game.GetUserLevel()));
            // tiers still holds the mode's own count here, so events can only raise it: 4 with
            // event values 3 and 6 gives 6.
            return EventModifiers.Select(modifier => modifier.GetMaxBetIncrements(tiers)).Append(tiers).Max();
        }
    }

    /// <summary>True when a room event or the season decides the tiers, even if no segment fits the player.</summary>
    public bool GetSegmentedBetIncrement(out int tiers)
    {
        tiers = m_mode.m_betPerCardIncrements;
        if (m_mode.segmentedBetTiers.Count == 0 || StickySegmentTest() is not { } isInSegment)
            return false;

        // The first matching entry wins, so the order of segmentedBetTiers matters.
        tiers = m_mode.segmentedBetTiers.FirstOrDefault(entry => isInSegment(entry.userSegment))?.tiers ?? tiers;
        return true;
    }

    public int GetSegmentedBetPerCardIncrementValue() =>
        m_mode
            .segmentedBetPerCardIncrementValues.FirstOrDefault(entry =>
                StickySegmentTest()?.Invoke(entry.userSegment) == true
            )
            ?.betPerCardIncrementValue
        ?? m_stageData.betPerCardIncrementValue;

    public int GetBaseBetPerCardIncrementValue() => GetSegmentedBetPerCardIncrementValue();

    /// <summary>
    /// Player level and room level both scale the minimum: 10 with scalars 1.5 and 1.2 gives 18.
    /// The increment follows the room level only.
    /// </summary>
    public int GetScaledBetPerCardMin() =>
        RoundBet(
            m_mode.betPerCardMinScaleSet.GetScalarForBoundsValue(Game.GetUserLevel())
                * (GetLevelDifficultyMultiplier() * baseBetPerCardMin)
        );

    public int GetScaledBetPerCardIncrementValue() =>
        RoundBet(GetLevelDifficultyMultiplier() * GetSegmentedBetPerCardIncrementValue());

    public bool DoesStageUseBetScaling() => ruleSet is not (GameMode.Classic or GameMode.Pattern);

    /// <summary>The bet per card at a tier, in the mode's bet currency.</summary>
    public int CostPerCard(int currentBetTier) =>
        GetScaledBetPerCardMin()
        + (DoesStageUseBetScaling() ? currentBetTier * GetScaledBetPerCardIncrementValue() : 0);

    public int GetCherryCost(int currentBetTier) => CostPerCard(currentBetTier);

    public int MaxBetPerCard() => CostPerCard(betPerCardIncrements);

    /// <summary>
    /// Tries the tiers from 0 up to and including the highest and prices the first that gives a
    /// postcard. If none does, the price is that of tier 0.
    /// </summary>
    public int MinBetForPostcard() =>
        CostPerCard(
            CanEarnPuzzlePieces() && ShouldShowPostcards()
                ? Enumerable
                    .Range(0, Math.Max(0, betPerCardIncrements) + 1)
                    .FirstOrDefault(tier => GetPostcardCount(tier) > 0)
                : 0
        );

    /// <summary>
    /// MathF.Round takes halves to the even number, so 2.5 becomes 2. The minimum of 1 keeps a
    /// small scalar from making a card free.
    /// </summary>
    private static int RoundBet(float bet) => Math.Max(1, (int)MathF.Round(bet));

    /// <summary>The segment test of the event or season that holds the room; its answers last for the iteration.</summary>
    private Func<string?, bool>? StickySegmentTest()
    {
        if (ActiveStageEvent is { } stageEvent)
            return stageEvent.EvaluateStickySegment;
        if (Game.m_seasons.IsStageActive(reference) && Game.m_seasons.GetActiveSeason() is { } season)
            return season.EvaluateStickySegment;
        return null;
    }
}
