namespace Plinkset.Game.UI.Widgets;

/// <summary>The store's own words under a price: that it is a test price and that nothing is charged.</summary>
public static class StoreNotice
{
    public static Node Build(out PXText priceLabel, out PXText notice) =>
        Ui.Column(
            Space.Tiny,
            Kit.Caption().Into(out priceLabel),
            Ui.Row(Space.Small, Kit.Icon("icon/test-tube", 24), Kit.Caption().Into(out notice))
        );

    public static void Fill(PXText priceLabel, PXText notice)
    {
        var game = Plinkset.Get();
        priceLabel.SetText(game.PriceLabel, false);
        priceLabel.Node.Active = !string.IsNullOrEmpty(game.PriceLabel);
        notice.SetText(game.StoreNotice, false);
        notice.Node.Parent!.Active = !string.IsNullOrEmpty(game.StoreNotice);
    }
}
