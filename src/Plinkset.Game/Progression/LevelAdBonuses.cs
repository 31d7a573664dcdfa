/*
 * Joins each level-ad record with its ad placement into a LevelAdBonus, and offers the first one
 * that passes segmentation and can show a video now.
 */
namespace Plinkset.Game.Progression;

public sealed class LevelAdBonuses(CasualGame game)
    : DepotController<RDLevelAdBonus, LevelAdBonus>(game.m_dataStoreController)
{
    public LevelAdBonus? GetValidBonusAd() =>
        GetAll().Find(bonus => bonus.PassesSegmentation() && bonus.CanShowRewardedAd());

    protected override LevelAdBonus? Create(string reference) =>
        GetDepot().Get(reference) is { } record && game.m_adConfigs.Get(record.adConfig) is { } placement
            ? new(record, placement, game)
            : null;
}
