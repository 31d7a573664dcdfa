namespace Plinkset.Game.Events.Climbs.Fortunes;

/// <summary>The lotteries. An event needs its balance and its art; one missing either is left out.</summary>
public sealed class FortuneEvents(EventKit kit, RewardGroups rewardGroups, InventoryController inventory)
    : EventDepotController<RDFortuneEvent, FortuneEvent>(kit)
{
    public const string BALLOT_ITEM = "fortune_ballot";
    public const string BOOSTER_ITEM = "fortune_booster";
    public const int BALLOT_SIZE = 7;
    public const int MIN_NUMBER = 1;
    public const int MAX_NUMBER = 75;

    protected override FortuneEvent? Build(RDFortuneEvent record) =>
        Find<RDFortuneData>(record.data) is { } data && Find<RDFortuneArt>(record.art) is { } art
            ? new(record, this, data, art, rewardGroups, inventory)
            : null;

    protected override void RegisterEventItems()
    {
        RegisterEventItem(BALLOT_ITEM);
        RegisterEventItem(BOOSTER_ITEM);
        base.RegisterEventItems();
    }

    // Once the winners are out, no more ballots or boosters are handed out.
    protected override bool AllowItemDistribution(string itemReference, CanAwardItemFilter filter) =>
        GetActiveEvent()?.IsInGracePeriod() != true;
}
