/*
 * Counts three reward totals up together and reports once when they have all arrived. Build fills
 * the row table through Row, TallyRewards sets the targets and hides the rows that won nothing,
 * and OnUpdate then advances each count by the frame time through Grow. The item constants key the
 * table, so Build, TallyRewards and OnUpdate must agree on them.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>The round's cherries, coins and experience, counting up from nothing.</summary>
public sealed class DetailedGameSummaryViewTotals : Behaviour
{
    public const float tallyDuration = 0.5f;

    private readonly OrderedDictionary<string, (Node Row, PXText Text)> m_rows = [];
    private float currentCash;
    private float currentTokens;
    private float currentXp;
    private int totalCash;
    private int totalTokens;
    private int totalXp;
    private bool isTallying;
    private Action? onTallyComplete;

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

    public void TallyRewards(int cash, int tokens, int xp, Action? onCompleteCallback)
    {
        (totalCash, totalTokens, totalXp, onTallyComplete) = (cash, tokens, xp, onCompleteCallback);
        (currentCash, currentTokens, currentXp) = (0, 0, 0);
        // A row with nothing to count is hidden, and Grow skips it too. If all three are zero, the
        // callback runs on the next update.
        m_rows[ItemConstants.Cash].Row.Active = cash > 0;
        m_rows[ItemConstants.Tokens].Row.Active = tokens > 0;
        m_rows[ItemConstants.Xp].Row.Active = xp > 0;
        isTallying = true;
    }

    /// <summary>Each total takes the same time to count up, however large.</summary>
    protected override void OnUpdate()
    {
        if (!isTallying)
            return;
        var grew = Grow(ref currentCash, totalCash, ItemConstants.Cash);
        // The non-shortcut operator lets all three grow in the same frame; with a shortcut one
        // they would count one after another.
        grew |= Grow(ref currentTokens, totalTokens, ItemConstants.Tokens);
        grew |= Grow(ref currentXp, totalXp, ItemConstants.Xp);
        if (grew || onTallyComplete is not { } done)
            return;
        // The state is cleared before the call, so that a callback which starts another tally does
        // not have it wiped afterwards.
        isTallying = false;
        onTallyComplete = null;
        done();
    }

    /// <summary>
    /// Returns true even on the step that reaches the total, so completion comes one update later,
    /// after the final figure has been drawn.
    /// </summary>
    private bool Grow(ref float current, int total, string item)
    {
        if (total <= 0 || current >= total)
            return false;
        // A total of 300 grows by 600 a second, or 12 in a frame of 0.02 seconds, and the minimum
        // stops it from passing the total.
        current = MathF.Min(total, current + total / tallyDuration * Clock.Delta);
        Show(m_rows[item].Text, (long)MathF.Floor(current));
        return true;
    }

    private static void Show(PXText text, long count) => text.SetFigure(TextHelper.AddThousandsSeperators(count));

    private Node Row(string item, string icon)
    {
        var row = Ui.Row(Space.Small, Kit.Icon(icon, 48), Kit.Banner("0", 42).Into(out PXText text)).AtLeast(160);
        m_rows[item] = (row, text);
        return row;
    }
}
