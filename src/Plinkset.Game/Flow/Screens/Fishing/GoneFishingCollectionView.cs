namespace Plinkset.Game.Flow.Screens.Fishing;

/// <summary>Every fish of the flow's room, caught or not, and the stars that they add up to.</summary>
public sealed partial class GoneFishingCollectionView : WindowController
{
    public const string CollectionViewPrefab = "Prefabs/CollectionView/GoneFishin/GoneFishinCollectionView";

    private GoneFishinStarProgressBar StarMeter = null!;
    private Node m_cards = null!;

    /// <summary>By item name, from a group whose lines name the groups of each rarity.</summary>
    public static Dictionary<string, Reward> GetDictionaryOfAllFish(string fishRewardGroup)
    {
        return LinesOf(fishRewardGroup)
            .SelectMany(rarity => LinesOf(rarity.ItemName ?? ""))
            .ToDictionary(fish => fish.ItemName ?? "");

        static List<Reward> LinesOf(string group) => Plinkset.Get().m_rewardGroups.Get(group)?.GetRawRewards() ?? [];
    }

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
        StarMeter.SetFishProgressBar(room);
    }

    [Template(CollectionViewPrefab)]
    private static Node Build(GoneFishingCollectionView view)
    {
        view.UseFrame(WindowView.Style.Large, "PX#Collection");
        return Ui.Column(
            Space.Small,
            Kit.Scroller(Ui.Grid(4, Space.Small).Aligned(Anchor.Top).Into(out view.m_cards)).Sized(900, 396),
            GoneFishinStarProgressBar.Build(780).Into(out view.StarMeter)
        );
    }
}
