namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>One rarity's column of the collection's payout table.</summary>
public static class SpecialObjectRarityPayoutPanel
{
    private static readonly (string Title, ButtonColor Color)[] s_rarities =
    [
        ("PX#Common", ButtonColor.Grey),
        ("PX#Uncommon", ButtonColor.Green),
        ("PX#Rare", ButtonColor.Blue),
        ("PX#Very Rare", ButtonColor.Purple),
        ("PX#Legendary", ButtonColor.Amber),
    ];

    public static ButtonColor ColorOf(int rarity) => LookOf(rarity).Color;

    public static Node Build(SpecialObjectRarity rarity, Node[] rows)
    {
        var (title, color) = LookOf((int)rarity);
        return Ui.Column(Space.Tiny, [Kit.Text(title, TextStyles.On(color, 24)), .. rows])
            .Padded(new Insets(Space.Small, Space.Small, Space.Small, Space.Medium))
            .Wide(178)
            .OnSurface(Looks.Glossy(color, 16) with { Gloss = 0 });
    }

    private static (string Title, ButtonColor Color) LookOf(int rarity) =>
        s_rarities[rarity >= 0 && rarity < s_rarities.Length ? rarity : 0];
}
