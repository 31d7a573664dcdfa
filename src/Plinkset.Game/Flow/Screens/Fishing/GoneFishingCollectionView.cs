/*
 * Fills the collection window with a grid of cards, one for each fish of the current room, and a
 * meter of the room's stars below it. The template creates the rows empty; Setup then has each row
 * make its cards, hands them the fish in order and marks as caught those that the inventory holds.
 */
namespace Plinkset.Game.Flow.Screens.Fishing;

/// <summary>Every fish of the flow's room, caught or not, and the stars that they add up to.</summary>
public sealed partial class GoneFishingCollectionView : WindowController
{
    public const string CollectionViewPrefab = "Prefabs/CollectionView/GoneFishin/GoneFishinCollectionView";

    /// <summary>
    /// Rows times CardsPerRow is the most fish the window can show, here 16.
    /// </summary>
    private const int Rows = 4;
    private const int CardsPerRow = 4;

    private GoneFishinStarProgressBar? StarMeter;
    private GoneFishingCardRow[] CardRows = [];

    /// <summary>By item name, from a group whose lines name the groups of each rarity.</summary>
    public static Dictionary<string, Reward> GetDictionaryOfAllFish(string fishRewardGroup)
    {
        // Goes down two levels: the lines of the given group name further groups, whose lines are
        // the fish. An unknown group adds nothing, but a fish listed twice makes ToDictionary
        // throw.
        return LinesOf(fishRewardGroup)
            .SelectMany(rarity => LinesOf(rarity.ItemName ?? ""))
            .ToDictionary(fish => fish.ItemName ?? "");

        static List<Reward> LinesOf(string group) => Plinkset.Get().m_rewardGroups.Get(group)?.GetRawRewards() ?? [];
    }

    public override void Setup()
    {
        base.Setup();
        var game = Plinkset.Get();
        // Outside a special room the window stays without cards and its meter is not filled.
        if (game.GameFlow.m_currentStage is not { m_specialStageConfig: { } collection } room)
            return;
        var fishes = collection.GetAllItems();
        foreach (var (i, row) in CardRows.Index())
        {
            // Must run before the loop below, because cardsInRow is empty until then.
            row.PopulateSelf();
            foreach (var (j, card) in row.cardsInRow.Index())
            {
                // A room with fewer fish than the window has cards leaves the rest empty.
                var index = j + i * row.CardCount;
                // Cards are numbered row by row from 0, so the last card of the third row is 3 + 2
                // * 4 = 11 and needs at least 12 fish to show.
                card.Node.Active = index < fishes.Count;
                if (index < fishes.Count)
                    card.SetItem(
                        collection,
                        fishes[index],
                        game.m_inventory.QuantityOfItem(fishes[index].m_reference) > 0
                    );
            }
        }
        StarMeter?.SetFishProgressBar(room);
    }

    [Template(CollectionViewPrefab)]
    private static Node Build(GoneFishingCollectionView view)
    {
        view.UseFrame(WindowView.Style.Large, "PX#Collection");
        var rows = Enumerable.Range(0, Rows).Select(_ => GoneFishingCardRow.Build(CardsPerRow)).ToList();
        view.CardRows = [.. rows.Select(row => row.Get<GoneFishingCardRow>()!)];
        return Ui.Column(
            Space.Small,
            Kit.Scroller(Ui.Column(Space.Small, [.. rows]).Aligned(Anchor.Top)).Sized(900, 396),
            GoneFishinStarProgressBar.Build(780).Into(out view.StarMeter)
        );
    }
}
