/*
 * Builds a placement for each ad record and, while the inventory is ready, regularly has them all
 * check whether their schedule has moved on and their view count must restart.
 */
namespace Plinkset.Game.Platform.Ads;

public sealed class AdConfigs(CasualGame game) : DepotController<RDAdConfig, AdConfig>(game.m_dataStoreController)
{
    private const float RESET_CHECK_FREQUENCY = 10;

    /// <summary>
    /// Starts full, so the first update with a ready inventory checks at once; time before that is
    /// not counted.
    /// </summary>
    private float m_timeElapsed = RESET_CHECK_FREQUENCY;

    public override void Update(float deltaTime)
    {
        if (!game.m_inventory.IsReadyForUse() || (m_timeElapsed += deltaTime) < RESET_CHECK_FREQUENCY)
            return;
        m_timeElapsed = 0;
        GetAll().ForEach(static placement => placement.CheckForViewCountReset());
    }

    protected override AdConfig? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, game) : null;
}
