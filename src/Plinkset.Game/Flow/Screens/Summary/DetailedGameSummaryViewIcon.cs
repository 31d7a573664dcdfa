namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>One card of the summary: what was won, how often, and what it paid.</summary>
public static class DetailedGameSummaryViewIcon
{
    private const int maxDisplayedWinnings = 3;

    public static Node Build(SummaryRewards.Entry entry, int? multiplier, Vector2 size)
    {
        var isTall = size.Y > size.X;
        var lines = entry.Winnings.Take(maxDisplayedWinnings).ToList();
        var textSize = (isTall ? 36 : 27) - (lines.Count - 1) * (isTall ? 7 : 3);
        Node[] amounts =
        [
            .. lines.Select(line =>
                DetailedGameSummaryViewIconWinnings.Build(line.ItemName ?? "", line.QuantityMin, textSize)
            ),
        ];
        var winnings = isTall ? Ui.Column(Space.None, amounts) : Ui.Row(Space.Small, amounts);
        var footHeight = isTall ? 84 : 38;
        var titleHeight =
            !entry.Look.ShouldDisplayItemName() ? 0
            : isTall ? 40
            : 26;
        var title =
            titleHeight > 0
                ? Kit.Heading(entry.Title, isTall ? 23 : 19).FillWidth(Space.Small).High(titleHeight)
                : null;
        var pictureSize = MathF.Min(size.X - Space.Huge, size.Y - footHeight - titleHeight - Space.Medium);

        return Ui.Box(
                size.X,
                size.Y,
                Ui.Page(Ui.Page(winnings.ScaledToFit()).Fill(new Insets(Space.Tiny, 0)))
                    .OnSurface(new Plate(Palette.PanelBottom, Palette.Hollow) { Radius = 13 })
                    .FillWidth(3)
                    .High(footHeight)
                    .At(Anchor.Bottom, 0, 3),
                title?.At(Anchor.Top, 0, -Space.Tiny),
                Picture(entry, multiplier, pictureSize).Moved(0, (footHeight - titleHeight) / 2f)
            )
            .OnBurst(ColorOf(entry.Look.Kind), 16);
    }

    private static ButtonColor ColorOf(EPXRewardType kind) =>
        kind switch
        {
            EPXRewardType.WheelSpinJackpot => ButtonColor.Red,
            _ when RewardKinds.Medals.Contains(kind) => ButtonColor.Pink,
            _ when RewardKinds.BingoTiers.Contains(kind) => ButtonColor.Amber,
            EPXRewardType.DaubTile => ButtonColor.Green,
            EPXRewardType.PuzzleTile or EPXRewardType.StageTile or EPXRewardType.PowerupTile => ButtonColor.Blue,
            _ => ButtonColor.Purple,
        };

    private static Node Picture(SummaryRewards.Entry entry, int? multiplier, float size) =>
        Ui.Box(
            size,
            size,
            Kit.Glow(size * 1.3f, Color.White.WithAlpha(0.6f)),
            Loaded(entry.Look.m_summaryIconPath, size),
            entry.Look.ShouldDisplayQuantity() ? Kit.Badge($"{entry.Count}").On(Anchor.BottomRight, -4, 14) : null,
            multiplier >= 1 ? Kit.Chip($"x{multiplier}", ButtonColor.Green).On(Anchor.Bottom, 0, 12) : null
        );

    private static Node Loaded(string path, float size) =>
        Kit.Icon(size: size).Set<PXDynamicImage>(image => image.SetBaseSprite(path));
}
