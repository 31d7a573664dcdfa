namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>One card of the summary: what was won, how often, and what it paid.</summary>
public static class DetailedGameSummaryViewIcon
{
    private const int maxDisplayedWinnings = 3;
    private const float Width = 174;
    private const float LowHeight = 110;
    private const string PuzzlePieceIcon = "Sprites/Icons/iconPostcards";

    /// <param name="isTall">It has two rows to itself.</param>
    public static Node Build(SummaryRewards.Entry entry, int? multiplier, bool isTall)
    {
        var showsName = entry.Look.ShouldDisplayItemName();
        var size = (isTall ? 92 : 62) + (showsName ? 0 : 22);
        var picture = Ui.Box(
            size,
            size,
            Kit.Glow(size * 1.5f, Palette.GoldTop.WithAlpha(0.5f)),
            Loaded(entry.Look.m_summaryIconPath, size),
            entry.Look.ShouldDisplayQuantity() ? Kit.Badge($"{entry.Count}").On(Anchor.BottomRight, -8, 10) : null,
            multiplier >= 1 ? Kit.Chip($"x{multiplier}", ButtonColor.Green).On(Anchor.Bottom, 0, 8) : null
        );
        var lines = entry.Winnings.Take(maxDisplayedWinnings).ToList();
        var textSize = (isTall ? 28 : 24) - (lines.Count - 1) * 4;
        var winnings = Ui.Column(Space.None, [.. lines.Select(line => WinningsLine(line, textSize))]);
        var title = showsName
            ? Kit.Heading(entry.Title, isTall ? 21 : 17)
                .FillWidth(Space.Small)
                .High(24)
                .At(Anchor.Top, 0, isTall ? -12 : -5)
            : null;
        var body = isTall ? Ui.Column(Space.Small, picture, winnings) : Ui.Row(Space.Small, picture, winnings);

        return Ui.Box(
                Width,
                isTall ? 2 * LowHeight + Space.Small : LowHeight,
                title,
                Ui.Page(body.ScaledToFit())
                    .Fill(new Insets(Space.Small, title is null ? Space.Tiny : 28, Space.Small, Space.Tiny))
            )
            .OnSurface(
                IsHighlight(entry.Look.Kind)
                    ? Looks.Card with
                    {
                        Edge = Palette.GoldTop,
                        EdgeBottom = Palette.GoldBottom,
                        EdgeWidth = 3,
                    }
                    : Looks.Card
            );
    }

    private static bool IsHighlight(EPXRewardType kind) =>
        kind == EPXRewardType.WheelSpinJackpot
        || RewardKinds.Medals.Contains(kind)
        || RewardKinds.BingoTiers.Contains(kind);

    private static Node WinningsLine(Reward line, float size)
    {
        var game = Plinkset.Get();
        var path =
            ItemConstants.Puzzle.IsPuzzlePiece(line.ItemName) ? PuzzlePieceIcon
            : line.ItemName == SummaryRewards.CollectionPoints ? ""
            : game.GetImageForItem(line.ItemName);
        return Ui.Row(
            Space.Tiny,
            path.Length > 0 ? Loaded(path, size * 1.15f) : null,
            Kit.Number(TextHelper.AddThousandsSeperators(line.QuantityMin), size)
        );
    }

    private static Node Loaded(string path, float size) =>
        Kit.Icon(size: size).Set<PXDynamicImage>(image => image.SetBaseSprite(path));
}
