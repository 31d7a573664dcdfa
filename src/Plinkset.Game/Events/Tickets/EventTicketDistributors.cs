/*
 * Passes game results, spending and level-ups on to the ticket distributors that are active at
 * that moment. Each public method wraps its signal in a delegate for Tell, which does the
 * filtering; the distributor then decides whether the activity is of its kind.
 */
namespace Plinkset.Game.Events.Tickets;

public sealed class EventTicketDistributors(DataStoreController dataStore, CasualGame game)
    : StableDepotController<RDEventTicketDistributor, EventTicketDistributor>(dataStore)
{
    public void OnGameComplete(GameFinishedSignal gameResult) =>
        Tell(distributor => distributor.OnGameComplete(gameResult));

    public void OnCherriesSpentOnStage(int amount) => Tell(distributor => distributor.OnCherriesSpentOnStage(amount));

    public void OnRealMoneySpent(int usdPennies) => Tell(distributor => distributor.OnRealMoneySpent(usdPennies));

    public void OnLevelUp(int numLevelsPassed) => Tell(distributor => distributor.OnLevelUp(numLevelsPassed));

    /// <summary>
    /// A record without a trigger has nothing to count, so it yields no distributor.
    /// </summary>
    protected override EventTicketDistributor? Build(RDEventTicketDistributor record) =>
        record.Trigger is { } trigger ? new(record, trigger, game) : null;

    /// <summary>
    /// This check is what enforces the schedule, cooldown and segments, since the distributors'
    /// handlers do not repeat it.
    /// </summary>
    private void Tell(Action<EventTicketDistributor> happening)
    {
        foreach (var distributor in Models)
        {
            if (distributor.IsActive())
                happening(distributor);
        }
    }
}
