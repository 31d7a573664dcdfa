/*
 * Fills a sideways scrolling row with one PuzzlePrizeDisplay for each entry of the stage's
 * puzzleRewards. Build makes the empty row, and UpdateRewards clears and refills it, so it can be
 * called again when progress changes.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.HighStakes;

/// <summary>The prize of each postcard of the level.</summary>
public sealed class PuzzleRewardPanel : Behaviour
{
    private Node m_prizeParent = null!;

    public static Node Build(float width)
    {
        var view = new PuzzleRewardPanel();
        var row = Ui.Row(Space.Small).Padded(Space.Tiny, Space.Small).Into(out view.m_prizeParent);
        return Ui.Box(width, 160, ScrollView.Around(row, ScrollAxis.Horizontal)).With(view);
    }

    public void UpdateRewards(Stage stageData)
    {
        m_prizeParent.DestroyChildren();
        foreach (var (index, entry) in stageData.puzzleRewards.Index())
        {
            m_prizeParent.AddChild(PuzzlePrizeDisplay.Build().Into(out PuzzlePrizeDisplay cell));
            // Entries count from zero: with two postcards completed, indexes 0 and 1 are ticked,
            // which read Level 1 and Level 2.
            cell.SetPrizeEarned(index < stageData.GetCompletedPuzzlesForCurrentLevel(), false);
            var (prize, isDaily) = PostcardPrize.Leading(stageData.GetRewards(entry));
            // A prize without an item id gives null here, so the cell shows the amount without a
            // picture.
            var item = prize.Item.Length > 0 ? Plinkset.Get().m_items.Get(prize.Item) : null;
            cell.SetPrizeState(
                item?.SmallImage,
                (isDaily ? "+" : "x") + prize.Amount,
                prize.IsDailyBonus ? "Daily Bonus" : item?.GetName(prize.Amount) ?? "",
                prize.IsDailyBonus ? default : item?.Rarity ?? default,
                $"Level {index + 1}"
            );
        }
    }
}
