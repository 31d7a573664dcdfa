using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>The round's cherries, coins and experience, counting up from nothing.</summary>
public sealed class DetailedGameSummaryViewTotals : Behaviour
{
    public const float tallyDuration = 0.5f;

    private readonly OrderedDictionary<string, (Node Row, PXText Text)> m_rows = [];

    public static Node Build()
    {
        var view = new DetailedGameSummaryViewTotals();
        return Ui.Row(
                Space.Huge,
                Kit.Heading("PX#Total", 26),
                view.Row(ItemConstants.Tokens, CurrencyArt.Cherry),
                view.Row(ItemConstants.Cash, CurrencyArt.Coin),
                view.Row(ItemConstants.Xp, CurrencyArt.Xp)
            )
            .Sized(906, 64)
            .OnSurface(Looks.Pill with { Edge = Palette.GoldTop, EdgeBottom = Palette.GoldBottom })
            .With(view);
    }

    /// <summary>Where an item's total stands, in the world.</summary>
    public Vector2 PositionOf(string item) => m_rows[item].Row.WorldPosition;

    public void TallyRewards(SummaryRewards rewards, Action onTallyComplete)
    {
        var counting = false;
        foreach (var (item, (row, text)) in m_rows)
        {
            var total = rewards.TotalOf(item);
            row.Active = total > 0;
            counting |= total > 0;
            TovanAnim
                .Get()
                .AnimateFloat(
                    0,
                    1,
                    tallyDuration,
                    share => Show(text, (long)(total * (double)share)),
                    () => Show(text, total)
                );
        }
        Invoke(onTallyComplete, counting ? tallyDuration : 0);
    }

    private static void Show(PXText text, long count) => text.SetFigure(TextHelper.AddThousandsSeperators(count));

    private Node Row(string item, string icon)
    {
        var row = Ui.Row(Space.Small, Kit.Icon(icon, 48), Kit.Banner("0", 42).Into(out PXText text)).AtLeast(160);
        m_rows[item] = (row, text);
        return row;
    }
}
