using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>Writes the store's own words under the packs once the store is known.</summary>
public sealed class GamifiedSaleStoreNotice(PXText priceLabel, PXText notice) : Behaviour
{
    protected override void OnStart() => TowerStoreNotice.Fill(priceLabel, notice);
}
