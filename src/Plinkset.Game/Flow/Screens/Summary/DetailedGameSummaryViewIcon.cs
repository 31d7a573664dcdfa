/*
 * Lays out one reward card to fit the size that the panel worked out. Build only stores that size;
 * Setup derives the text, title and picture sizes from it and adds the content. Setup also sets
 * sortOrder, which the panel reads afterwards to order its cards, so every card must be set up
 * before sorting.
 */
namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>One card of the summary: what was won, how often, and what it paid.</summary>
public sealed class DetailedGameSummaryViewIcon : Behaviour
{
    private const int maxDisplayedWinnings = 3;

    private Vector2 m_size;

    /// <summary>Lower comes first.</summary>
    public int sortOrder { get; private set; }

    public static Node Build(Vector2 size) =>
        Ui.Box(size.X, size.Y).With(new DetailedGameSummaryViewIcon { m_size = size });

    /// <param name="quantity">How many rewards share the card.</param>
    /// <param name="multiplier">Below 1 where the card shows none.</param>
    public void Setup(PXCardCellReward reward, int quantity, IReadOnlyList<Reward> winnings, int multiplier)
    {
        sortOrder = reward.GetDisplayPriority();
        var size = m_size;
        // Cards higher than wide stack their amounts in a column; the others put them side by
        // side. A single row of cards is 292 high and at most 222 wide, so it uses the tall
        // layout.
        var isTall = size.Y > size.X;
        var lines = winnings.Take(maxDisplayedWinnings).ToList();
        // Each further line makes the text smaller so that the foot still holds them: 36, 29 and
        // 22 on a tall card, 27, 24 and 21 on a wide one.
        var textSize = (isTall ? 36 : 27) - (lines.Count - 1) * (isTall ? 7 : 3);
        Node[] amounts =
        [
            .. lines.Select(line =>
                DetailedGameSummaryViewIconWinnings.Build(line.ItemName ?? "", line.QuantityMin, textSize)
            ),
        ];
        var winningsList = isTall ? Ui.Column(Space.None, amounts) : Ui.Row(Space.Small, amounts);
        var footHeight = isTall ? 84 : 38;
        // A reward that shows no name gets height 0, which leaves out the title and gives its room
        // to the picture.
        var titleHeight =
            !reward.ShouldDisplayItemName() ? 0
            : isTall ? 40
            : 26;
        var title =
            titleHeight > 0
                ? Kit.Heading(Title(reward, quantity, winnings), isTall ? 23 : 19)
                    .FillWidth(Space.Small)
                    .High(titleHeight)
                : null;
        // The picture is square, so it takes the smaller of the free width and the height left
        // between title and foot.
        var pictureSize = MathF.Min(size.X - Space.Huge, size.Y - footHeight - titleHeight - Space.Medium);

        // The picture is moved from the card's centre to the middle of the space between title and
        // foot. On a tall titled card that is (84 - 40) / 2 = 22 upwards; without a title it is
        // 42.
        Node.Holding(
            Ui.Page(Ui.Page(winningsList.ScaledToFit()).Fill(new Insets(Space.Tiny, 0)))
                .OnSurface(new Plate(Palette.PanelBottom, Palette.Hollow) { Radius = 13 })
                .FillWidth(3)
                .High(footHeight)
                .At(Anchor.Bottom, 0, 3),
            title?.At(Anchor.Top, 0, -Space.Tiny),
            Picture(reward, quantity, multiplier, pictureSize).Moved(0, (footHeight - titleHeight) / 2f)
        );
        // Setup is the first point where the reward kind is known, so the burst gets its colour
        // here and not in Build.
        Node.OnBurst(ColorOf(reward.Kind), 16);
    }

    /// <summary>Plural for more than one reward, or for a single amount of two or more.</summary>
    public static string Title(PXCardCellReward reward, int quantity, IReadOnlyList<Reward> winnings) =>
        reward.m_summaryNamePlural.Length > 0 && (quantity > 1 || winnings is [{ QuantityMin: >= 2 }])
            ? reward.m_summaryNamePlural
            : reward.m_summaryName;

    /// <summary>
    /// The arms are tested from top to bottom, so the jackpot comes before the group tests, and a
    /// kind in both groups would take the medal colour.
    /// </summary>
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

    /// <summary>
    /// Badge and chip are null where they do not apply. The panel passes -1 as the multiplier for
    /// cards without one, which fails the test for 1 or more.
    /// </summary>
    private static Node Picture(PXCardCellReward reward, int quantity, int multiplier, float size) =>
        Ui.Box(
            size,
            size,
            Kit.Glow(size * 1.3f, Color.White.WithAlpha(0.6f)),
            Loaded(reward.m_summaryIconPath, size),
            reward.ShouldDisplayQuantity() ? Kit.Badge(quantity.AsString()).On(Anchor.BottomRight, -4, 14) : null,
            multiplier >= 1 ? Kit.Chip($"x{multiplier.AsString()}", ButtonColor.Green).On(Anchor.Bottom, 0, 12) : null
        );

    private static Node Loaded(string path, float size) =>
        Kit.Icon(size: size).Set<PXDynamicImage>(image => image.SetBaseSprite(path));
}
