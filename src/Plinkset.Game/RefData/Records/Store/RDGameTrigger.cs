/*
 * Pairs a kind of game condition with a numeric threshold; RDTSO refers to it to decide when an
 * offer may appear.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("GameTriggers_5_0", 25)]
public sealed partial class RDGameTrigger : BaseEntityDocument
{
    public GameTriggerType triggerType;
    /// <summary>
    /// One float serves the different types, so its unit follows triggerType: minutes for
    /// LapsedSpenderMinutes, days for DaysSinceCreation.
    /// </summary>
    public float threshold;

    public enum GameTriggerType
    {
        /// <summary>
        /// Numbers are explicit and skip some values, so adding a member need not renumber the
        /// others.
        /// </summary>
        Invalid = 0,
        CollectionProgress = 1,
        GoalEventProgress = 2,
        TutorialComplete = 5,
        LapsedSpenderMinutes = 6,
        LevelUp = 7,
        CancelStorePurchase = 8,
        SoftCurrencyLessThan = 9,
        HardCurrencyLessThan = 10,
        MinCardsPlayed = 11,
        DaysSinceCreation = 12,
        DepressedRateOfSpending = 14,
        CardEventCompletion = 15,
        CardEventDuration = 16,
        MonumentPointsLessThan = 17,
        LandComplete = 18,
        LaunchViaNotification = 19,
        FirstPurchase = 20,
        RoundsLeftLessThan = 21,
        RoundPlayed = 22,
    }
}
