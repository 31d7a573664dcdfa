namespace Plinkset.Game.Economy.Daily;

public sealed class DailyBonusAds(CasualGame game)
    : DepotController<RDDailyBonusAd, DailyBonusAd>(game.m_dataStoreController)
{
    public DailyBonusAd? GetValidReward() => GetAll().Find(offer => offer.PassesSegmentation());

    /// <summary>Whether the player's offer has a view left and a video to show.</summary>
    public bool CanWatchNow() =>
        GetValidReward()?.m_adConfig is { } placement
        && placement.CanViewAd()
        && placement.CanDisplayAds(AdsController.WatchType.Video);

    protected override DailyBonusAd? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, game) : null;
}
