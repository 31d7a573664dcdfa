namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>One rarity's column of the collection's payout table.</summary>
public static class SpecialObjectRarityPayoutPanel
{
    public static Node Build(SpecialObjectRarity rarity, Node[] rows)
    {
        var (title, color) = RarityLooks.Of(rarity);
        return Ui.Column(Space.Tiny, [Kit.Text(title, TextStyles.On(color, 24)), .. rows])
            .Padded(new Insets(Space.Small, Space.Small, Space.Small, Space.Medium))
            .Wide(178)
            .OnSurface(Looks.Glossy(color, 16) with { Gloss = 0 });
    }
}
