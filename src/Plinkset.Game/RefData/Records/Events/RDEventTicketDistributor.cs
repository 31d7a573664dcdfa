/*
 * Holds a rule for handing out event tickets: a trigger, a delay in minutes and a chance. The
 * schedule and user segment references go with the rule, and the tickets are references to
 * RDEventTicketItem records. Nothing here evaluates the trigger; that is left to the reader of the
 * record.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("EventTicketDistributors_4_9", 10)]
public sealed partial class RDEventTicketDistributor : BaseEntityDocument
{
    public string? EventTicketDistributorItemReference;
    /// <summary>
    /// Starts with trigger EarnCherriesOnStage, the zero member, and amount 0, so an untouched
    /// trigger looks the same as one that was set to those values.
    /// </summary>
    public TriggerData? Trigger = new();

    [EntityReference<RDEventTicketItem>]
    public List<string>? EventTicketItemReferences;

    [EntityReference<RDEventSchedule>]
    public string? ScheduleReference;

    public int TriggerDelayInMinutes;

    [EntityReference<RDUserSegment>]
    public List<string>? UserSegmentReferences;

    public float ChanceToTrigger = 1;

    public enum TriggerType
    {
        EarnCherriesOnStage = 0,
        EarnCoinsOnStage = 1,
        PlayHighRollerRound = 2,
        PlayRound = 3,
        WinAnyBingo = 4,
        WinMegaBingo = 5,
        WinAnyJackpot = 6,
        WinHighestJackpot = 7,
        SpendCherriesOnStage = 8,
        SpendRealMoney = 9,
        LevelUp = 10,
        RoundsLeftLessThan = 11,
        RoundsLeftMoreThan = 12,
    }

    [RefDataRecord]
    public sealed partial class TriggerData
    {
        public TriggerType trigger;
        public int amount;
    }
}
