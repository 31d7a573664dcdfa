/*
 * Holds one row of fish cards, which stays empty until PopulateSelf makes CardCount of them from
 * CardSelectPrefab.
 */
namespace Plinkset.Game.Flow.Screens.Fishing;

/// <summary>One row of the collection's cards, made from its template when the window fills.</summary>
public sealed class GoneFishingCardRow : Behaviour
{
    public Func<Node> CardSelectPrefab { get; init; } = GoneFishingCollectionCard.Build;
    public int CardCount { get; init; }
    public GoneFishingCollectionCard[] cardsInRow { get; private set; } = [];

    public static Node Build(int cardCount) =>
        Ui.Row(Space.Small).With(new GoneFishingCardRow { CardCount = cardCount });

    public void PopulateSelf()
    {
        // Clears the old cards first, so a second call replaces the row instead of lengthening it;
        // references to earlier cards are then out of date.
        Node.DestroyChildren();
        cardsInRow =
        [
            .. Enumerable
                .Range(0, CardCount)
                .Select(_ => Node.AddChild(CardSelectPrefab()).Get<GoneFishingCollectionCard>()!),
        ];
    }
}
