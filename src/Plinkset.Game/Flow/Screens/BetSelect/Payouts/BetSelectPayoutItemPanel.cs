using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>One kind of prize: tiles on the cards, a reward for a bingo, or a reward for every card.</summary>
public static class BetSelectPayoutItemPanel
{
    public static readonly Vector2 Size = new(146, 168);

    public enum PanelType
    {
        CellReward,
        BingoReward,
        CardReward,
    }

    /// <summary>A room's list also holds its level and its countdown.</summary>
    public static bool IsPrize(TileDistributionData tile) => tile is { m_stageTimeEnd: < 0, m_stageLevel: < 1 };

    public static PanelType TypeOf(TileDistributionData tile) =>
        tile switch
        {
            { m_bingoNumber: >= 1 } => PanelType.BingoReward,
            { m_tileCount: < 0 } => PanelType.CardReward,
            _ => PanelType.CellReward,
        };

    /// <param name="namesEveryRewardAmount">A room's list names a bingo's or card's amount even when it is one.</param>
    public static Node Build(TileDistributionData tile, bool namesEveryRewardAmount = false)
    {
        var type = TypeOf(tile);
        var picture = Ui.Box(
            84,
            76,
            Kit.Glow(110, GlowOf(tile.m_rarity)),
            type == PanelType.CellReward ? CellRewardPicture(tile) : Kit.Icon(tile.m_icon, 68),
            tile.m_pointsPerTile > 1 || (namesEveryRewardAmount && type != PanelType.CellReward)
                ? Kit.Number($"{tile.m_pointsPerTile:N0}", 24).On(Anchor.Bottom, 22, 10)
                : null
        );
        var foot = type switch
        {
            PanelType.BingoReward => SetupBingoRewardTile(tile),
            PanelType.CardReward => SetupCardRewardTile(),
            _ => SetupCellRewardTile(tile),
        };
        var progress =
            type == PanelType.CellReward
                ? Kit.ProgressBar(110, height: 14)
                    .Set<Meter>(meter => meter.Fraction = Math.Clamp(tile.m_progress, 0, 1))
                : null;
        return Ui.Column(2, Kit.Tag(tile.m_title), picture, foot, progress)
            .Padded(Space.Tiny, Space.Small)
            .Aligned(Anchor.Top)
            .Sized(Size.X, Size.Y)
            .OnSurface(
                tile.m_highlight ? Looks.Card with { Edge = Palette.Gold, EdgeBottom = Palette.Gold } : Looks.Card
            )
            .With(new Group { Desaturation = type == PanelType.CellReward && tile.m_tileCount == 0 ? 1 : 0 });
    }

    // The tile's prize as the item pictures show it everywhere, without amount or name.
    private static Node CellRewardPicture(TileDistributionData tile) =>
        ItemVis
            .Build(68)
            .Set<ItemVis>(vis =>
            {
                vis.InternalSetupRewardItemView(
                    tile.m_icon,
                    "",
                    "",
                    (RDItem.ItemRarity)Math.Max(0, tile.m_rarity),
                    "",
                    isActive: true,
                    isNew: false
                );
                // No amount, so no line for one.
                vis.AmountText.Node.Active = false;
            });

    private static Node SetupCellRewardTile(TileDistributionData tile) =>
        Ui.Row(Space.Tiny, Kit.Heading($"{tile.m_tileCount:N0}"), Kit.Caption("PX#per card"));

    private static Node SetupBingoRewardTile(TileDistributionData tile) => Kit.Tag(tile.m_subTitle);

    // The daub sign of a reward that every card earns.
    private static Node SetupCardRewardTile() => Kit.Icon("Sprites/CardSelect/card", 34);

    private static Color GlowOf(int rarity) =>
        (rarity > 0 ? Palette.Of(RarityLooks.Of((SpecialObjectRarity)rarity).Color).Top : Palette.GoldTop).WithAlpha(
            0.6f
        );
}
