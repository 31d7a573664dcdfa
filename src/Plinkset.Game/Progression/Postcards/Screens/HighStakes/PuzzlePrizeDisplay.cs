/*
 * Builds and fills one cell of the prize row in PuzzleRewardPanel: a title, an item with its
 * amount, and an overlay with a tick for an earned prize. Build makes the nodes and hands them to
 * the view's fields, so both setters rely on it. SetPrizeState fills in the content and
 * SetPrizeEarned the earned look; neither needs the other, so either may come first.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Progression.Postcards.Screens.HighStakes;

/// <summary>One postcard's prize, ticked once it is earned.</summary>
public sealed class PuzzlePrizeDisplay : Behaviour
{
    private PXText m_prizeTitleText = null!;
    private Node m_items = null!;
    private Node m_earnedOverlay = null!;
    private Node m_prizeCollectedCheckMark = null!;

    public Vector2 m_unearnedScale { get; init; } = Vector2.One;
    public Vector2 m_earnedScale { get; init; } = Vector2.One;

    public static Node Build()
    {
        // An earned cell sinks a little under its overlay.
        var view = new PuzzlePrizeDisplay { m_earnedScale = new(0.94f) };
        return Ui.Column(
                Space.Tiny,
                Kit.Tag().Into(out view.m_prizeTitleText),
                Ui.Row(Space.Small).Into(out view.m_items),
                Kit.Shape(Looks.Well).Fill().Floating().Into(out view.m_earnedOverlay),
                Kit.Tick(44).Floating().Into(out view.m_prizeCollectedCheckMark)
            )
            .Padded(Space.Small)
            .AtLeast(104, 140)
            .OnSurface(Looks.Card)
            .With(view);
    }

    /// <param name="imagePath">None leaves the cell without a picture.</param>
    public void SetPrizeState(
        string? imagePath,
        string prizeText,
        string itemText,
        RDItem.ItemRarity rarity,
        string titleText
    )
    {
        // An empty title keeps the text that is already there.
        if (!string.IsNullOrEmpty(titleText))
            m_prizeTitleText.SetText(titleText, false);
        // The item view is made anew on each call, so a repeated call leaves one item in the cell
        // and not two.
        m_items.DestroyChildren();
        m_items.AddChild(ItemVis.Build(52, showsName: true).Into(out ItemVis itemView));
        // Without a picture only prizeText is shown; itemText and rarity go unused.
        if (string.IsNullOrEmpty(imagePath))
        {
            itemView.ClearItemVis();
            itemView.AmountText.SetText(prizeText);
        }
        else
            itemView.InternalSetupRewardItemView(imagePath, prizeText, itemText, rarity);
    }

    /// <param name="visualizeState">Not read: the state always shows at once.</param>
    public void SetPrizeEarned(bool earned, bool visualizeState)
    {
        m_prizeCollectedCheckMark.Active = m_earnedOverlay.Active = earned;
        Node.Scale = earned ? m_earnedScale : m_unearnedScale;
    }
}
