namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>One line of what a summary card paid: the item's picture and the amount.</summary>
public sealed class DetailedGameSummaryViewIconWinnings : Behaviour
{
    private const string PuzzlePieceIcon = "Sprites/Icons/iconPostcards";

    private PXText quantityText = null!;
    private PXDynamicImage icon = null!;

    public static Node Build(string itemName, int quantity, float size)
    {
        var view = new DetailedGameSummaryViewIconWinnings();
        var line = Ui.Row(
                Space.Tiny,
                Kit.Icon(size: size * 1.15f).Into(out view.icon),
                Kit.Number("", size).Into(out view.quantityText)
            )
            .With(view);
        view.Setup(itemName, quantity);
        return line;
    }

    public void Setup(string itemName, int quantity)
    {
        var game = Plinkset.Get();
        // An item that the catalogue lacks, such as an event's points, shows its amount alone.
        var path =
            ItemConstants.Puzzle.IsPuzzlePiece(itemName) ? PuzzlePieceIcon
            : game.m_items.Knows(itemName) ? game.GetImageForItem(itemName)
            : "";
        icon.Node.Active = path.Length > 0;
        if (path.Length > 0)
            icon.SetBaseSprite(path);
        quantityText.SetFigure(TextHelper.AddThousandsSeperators(quantity));
    }
}
