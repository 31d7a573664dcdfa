/*
 * Shows the prize for each level of a pet set in a grid of four columns. Open creates the window,
 * fills it through Setup and shows it; everything displayed comes from the three arguments, so the
 * window does not follow later changes to the set. Setup asks CreateRows for enough rows, fills
 * each cell with a PetSetRewardItemView and blanks the cells left over.
 */
namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>A set's level rewards and how far the player has come; it changes nothing.</summary>
public sealed partial class PetSetRewardsWindow : WindowController
{
    public static readonly string WindowPrefab = "Prefabs/Pets/PetSetLevelRewardsWindow";

    private const int m_itemsPerRow = 4;

    private readonly List<PetSetRewardItemView> m_petSetRewardItems = [];
    private Node m_prizeAnchor = null!;

    public static void Open(List<RewardGroup> levelRewards, int currentLevel, bool hasUncollectedRewards)
    {
        var window = InstantiateWindowController<PetSetRewardsWindow>(WindowPrefab)!;
        window.Setup(levelRewards, currentLevel, hasUncollectedRewards);
        window.Show();
    }

    public void Setup(List<RewardGroup> levelRewards, int currentLevel, bool hasUncollectedRewards)
    {
        Setup();
        var rows = CreateRows(levelRewards.Count);
        var items = Plinkset.Get().m_items;
        // Runs over cells, not rewards, so that the last row is full: 6 rewards give 2 rows and 8
        // cells, the last 2 of them invisible.
        for (var idx = 0; idx < rows.Count * m_itemsPerRow; idx++)
        {
            rows[idx / m_itemsPerRow].AddChild(PetSetRewardItemView.Build().Into(out PetSetRewardItemView item));
            if (idx >= levelRewards.Count)
            {
                item.SetInvisible();
                continue;
            }
            // Only the first reward of a level is shown. A level without rewards gets no icon and
            // an empty quantity.
            var first = levelRewards[idx].GetRewards().FirstOrDefault();
            item.Setup(
                first is not null && items.Knows(first.ItemName)
                    ? Art.Load(items.Get(first.ItemName).SmallImage)
                    : null,
                first?.QuantityMin.ToString() ?? "",
                "Level " + (idx + 1)
            );
            // Index 0 holds the prize for level 1, so the level just reached sits at currentLevel
            // - 1. At level 3 with a reward waiting, indexes 0 and 1 read as collected, 2 as
            // completed, 3 is the current one and 4 onwards are locked.
            var waiting = idx == currentLevel - 1 && hasUncollectedRewards;
            item.SetState(
                idx < currentLevel,
                waiting ? "PX#COMPLETED" : "PX#COLLECTED",
                idx > currentLevel,
                idx == currentLevel
            );
            m_petSetRewardItems.Add(item);
        }
    }

    public List<Node> CreateRows(int numItems)
    {
        var rows = new List<Node>();
        // The float divisor keeps the fraction for the rounding up: 5 items give 1.25 and so 2
        // rows. No items give no rows.
        for (var r = 0; r < (int)Math.Ceiling(numItems / (float)m_itemsPerRow); r++)
        {
            var row = Ui.Row(Space.Medium);
            m_prizeAnchor.AddChild(row);
            rows.Add(row);
        }
        return rows;
    }

    [Template("Prefabs/Pets/PetSetLevelRewardsWindow")]
    private static Node Build(PetSetRewardsWindow view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Set Rewards");
        return Ui.Column(
            Space.Large,
            Kit.Body("PX#Raise every pet of the set to a level to win its prize.", 20),
            Ui.Column(Space.Medium).Into(out view.m_prizeAnchor),
            Kit.Button("PX#OK", ButtonColor.Green, view.Hide)
        );
    }
}
