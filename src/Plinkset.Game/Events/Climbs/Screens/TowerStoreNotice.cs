namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The name that the climb and sale screens still use for <see cref="StoreNotice"/>.</summary>
public static class TowerStoreNotice
{
    public static Node Build(out PXText priceLabel, out PXText notice) => StoreNotice.Build(out priceLabel, out notice);

    public static void Fill(PXText priceLabel, PXText notice) => StoreNotice.Fill(priceLabel, notice);
}
