namespace Plinkset.Game.Round.Config;

public sealed class SimpleBotTimings(DataStoreController dataStore) : DepotController<RDSimpleBotTiming>(dataStore)
{
    /// <summary>The second of the round at which each bot calls bingo, in no order.</summary>
    public List<double> getOfflineBotTimesForStage(string? botType) =>
        (GetDepot().Get(botType) ?? GetDepot().Get("default"))?.GetTimingSet() ?? [];
}
