/*
 * Holds the bingo passes and lets other code name their points without knowing which pass runs.
 * Payouts and the generic points item are both resolved through the active pass.
 */
namespace Plinkset.Game.Events.Collection;

public sealed class BingoPasses(EventKit kit) : EventDepotController<RDBingoPass, BingoPass>(kit)
{
    /// <summary>Stands for the points of whichever pass is running.</summary>
    public const string GenericPoints = "bpass_generic";

    /// <summary>
    /// With no active pass a round pays 0.
    /// </summary>
    public int GetRoundPayout(int betPerCard, int daubs, IEnumerable<int> cherriesEarned, string? modeRef) =>
        GetActiveEvent()?.GetRoundPayout(betPerCard, daubs, cherriesEarned, modeRef) ?? 0;

    /// <summary>
    /// Without an active pass the generic name comes back unchanged, as does any other item.
    /// </summary>
    public string GetConvertedReward(string itemName) =>
        itemName == GenericPoints && GetActiveEvent() is { } pass ? pass.PointsReference : itemName;

    protected override void RegisterEventItems() => RegisterEventItem(GenericPoints);

    protected override BingoPass? Build(RDBingoPass record) =>
        Find<RDBingoPassData>(record.balanceData) is { } balance ? new(record, balance, this) : null;
}
