namespace Plinkset.Game.Flow.Screens.Fishing;

/// <summary>Every fish of the flow's room, caught or not, and the stars that they add up to.</summary>
public sealed partial class GoneFishingCollectionView : WindowController
{
    public const string CollectionViewPrefab = "Prefabs/CollectionView/GoneFishin/GoneFishinCollectionView";

    private GoneFishinStarProgressBar m_starMeter = null!;
    private Node m_cards = null!;

    public override void Setup()
    {
        base.Setup();
        var game = Plinkset.Get();
        if (game.GameFlow.m_currentStage is not { m_specialStageConfig: { } collection } room)
            return;
        foreach (var fish in collection.GetAllItems())
        {
            m_cards.AddChild(GoneFishingCollectionCard.Build().Into(out GoneFishingCollectionCard card));
            card.SetItem(collection, fish, game.m_inventory.QuantityOfItem(fish.m_reference) > 0);
        }
        m_starMeter.SetFishProgressBar(room);
    }

    [Template(CollectionViewPrefab)]
    private static Node Build(GoneFishingCollectionView view)
    {
        view.UseFrame(WindowView.Style.Large, "PX#Collection");
        return Ui.Column(
            Space.Small,
            Kit.Scroller(Ui.Grid(5, Space.Small).Aligned(Anchor.Top).Into(out view.m_cards)).Sized(900, 392),
            GoneFishinStarProgressBar.Build(780).Into(out view.m_starMeter)
        );
    }
}
