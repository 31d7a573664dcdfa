/*
 * Draws one cell of the prize grid in PuzzleReworkWindowView: a numbered card with the first
 * reward of a postcard, or a ticked star once that is claimed. The window calls Build, then Setup
 * for the number and item, and Refresh whenever it reads the progress anew.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Progression.Postcards.Screens.Rework;

/// <summary>The first prize of one postcard.</summary>
public sealed class PuzzleReworkRewardCell : Behaviour
{
    private static readonly Plate m_activeBgSprite = Looks.Card;
    private static readonly Plate m_claimedBgSprite = Looks.Card with { Top = Palette.PanelBottom };

    private PXText m_number = null!;
    private ItemVis m_itemVis = null!;
    private Surface m_bg = null!;
    /// <summary>
    /// The same node as m_itemVis, so switching it off hides the item.
    /// </summary>
    private Node m_activeContainer = null!;
    private Node m_claimedContainer = null!;
    private Node m_highlight = null!;

    public PuzzleReworkRewardCellState State { get; private set; }

    public static Node Build(float width)
    {
        var view = new PuzzleReworkRewardCell();
        // Sizes follow the cell's width: at 80 wide the item is 46.4 and the star 55.7.
        var picture = width * 0.58f;
        return Ui.Box(
                width,
                124,
                Kit.Shape(Looks.GoldFrame with { Top = Looks.Highlight.Top, Radius = 16, EdgeWidth = 4, Shadow = 0 })
                    .Fill()
                    .Holding(Kit.Sparkles())
                    .Into(out view.m_highlight),
                ItemVis.Build(picture).Moved(0, -8).Into(out view.m_itemVis).Into(out view.m_activeContainer),
                Ui.Layers(Kit.Icon(PostcardArt.Star, picture * 1.2f), Kit.Tick(30).On(Anchor.BottomRight, -8, 6))
                    .PoppingIn()
                    .Into(out view.m_claimedContainer),
                Kit.Chip("", ButtonColor.Purple).On(Anchor.Top, 0, -2).Into(out view.m_number)
            )
            .With(new Surface(m_activeBgSprite), out view.m_bg)
            .With(view);
    }

    public void Setup(RewardGroup? rewardGroup, int index)
    {
        m_number.SetText($"{index + 1}");
        // The number is set by now, so a missing or empty group still gives a numbered cell, only
        // without an item.
        if (rewardGroup?.GetRewards() is not [var first, ..])
            return;
        var prize = PostcardPrize.OfItem(first);
        m_itemVis.SetupRewardItemView(prize.Item, prize.Amount);
    }

    /// <summary>
    /// Sets each part from the state alone, so states may come in any order, even back from
    /// Claimed. Current differs from Unclaimed just by the gold frame.
    /// </summary>
    public void Refresh(PuzzleReworkRewardCellState state)
    {
        State = state;
        var isClaimed = state == PuzzleReworkRewardCellState.Claimed;
        m_activeContainer.Active = !isClaimed;
        m_claimedContainer.Active = isClaimed;
        m_highlight.Active = state == PuzzleReworkRewardCellState.Current;
        m_bg.Look = isClaimed ? m_claimedBgSprite : m_activeBgSprite;
        Node.Faded(isClaimed ? 0.6f : 1);
    }
}
