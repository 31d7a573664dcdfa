/*
 * Keeps the tally of rewards, keyed by icon path. Configure seeds the first rows, onCellRewarded
 * adds to the daub totals, and OnPlayerBingosChanged rebuilds the bingo totals. Each of these then
 * asks for missing sprites and refreshes the rows, which show the sum of both totals.
 * m_imagePathToItemMap leads from a row's path back to its item, for lookups and for the check on
 * what can be awarded.
 */
namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>What the round has earned so far. Items that share an icon share a row.</summary>
public sealed class SidePanelCollection : Behaviour
{
    private const string InstantBingoItem = "instant_bingo";
    private const string FallbackRewardIcon = "icon/wrapped-gift";

    private readonly OrderedDictionary<string, LeftPanelCollectionObject> collectionPanels = [];
    private readonly Dictionary<string, string> m_imagePathToItemMap = [];
    private readonly Dictionary<string, int> daubRewards = [];
    private readonly Dictionary<string, int> bingoRewards = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    private Node ListParent = null!;
    private string? m_specialIcon;
    private bool m_lastOnlineStatus;

    private static Plinkset Game => Plinkset.Get();

    public static Node Build()
    {
        var view = new SidePanelCollection();
        return Ui.Column(
                Space.Small,
                Kit.Number("PX#Collected", 22),
                Ui.Column(6).FillWidth().Into(out view.ListParent)
            )
            .FillWidth()
            .At(Anchor.Top)
            .ScaledToFit()
            .With(view);
    }

    public void Configure(PXGameLogicConfig gameConfig)
    {
        PrepopulateList(gameConfig.StageData);
        m_lastOnlineStatus = Game.IsOnlineAndTimeValid();
    }

    private void PrepopulateList(Stage stage)
    {
        List<string> initialItems = [ItemConstants.Tokens, ItemConstants.Cash];
        // A member's rounds earn league points, so the row is there from the first ball.
        if (
            Game.m_leagues?.GetCurrentLeague(Social.Leaderboards.EntityType.Club) is not null
            && Game.m_casualClubs?.IsMemberOfLeague() == true
            && stage.GetLeaguePointsScalar() > 0
        )
            initialItems.Add(ItemConstants.LeaguePoints);
        // A quantity of 0 still puts the path into the totals, and that is what makes the row
        // appear.
        foreach (var item in initialItems)
            Add(daubRewards, Game.m_items.Get(item).SmallImage, item, 0);
        UpdateSpriteDictionary();
        UpdateCollectionPanels();
    }

    /// <summary>Whether the tally has a row for the item.</summary>
    public bool Lists(string item) => m_imagePathToItemMap.ContainsValue(item);

    /// <summary>The total on an item's row; 0 when it has none.</summary>
    public int TotalOf(string item) =>
        collectionPanels.Where(row => m_imagePathToItemMap[row.Key] == item).Sum(row => row.Value.Value);

    public void onCellRewarded(List<PXCardCellReward> cellRewards)
    {
        // Leaves out hidden rewards, quantities of 0 or less and instant_bingo lines. The daub
        // totals only grow, so a reward passed twice counts twice.
        foreach (var reward in cellRewards.Where(reward => !reward.m_hideOnSidePanel))
        foreach (
            var line in reward
                .m_rewards.GetRewards()
                .Where(line => line.QuantityMin > 0 && line.ItemName != InstantBingoItem)
        )
            Add(daubRewards, GetRewardPath(reward, line), line.ItemName ?? "", line.QuantityMin);
        UpdateSpriteDictionary();
        UpdateCollectionPanels();
    }

    public void OnPlayerBingosChanged(PXGameSummaryData summaryData)
    {
        // The bingo part is built anew from each summary, unlike the daub part: the same 10 tokens
        // in two summaries still count as 10, not 20.
        bingoRewards.Clear();
        foreach (var reward in summaryData.CurrentBingoRewards())
        foreach (var line in reward.m_rewards.GetRewards())
            Add(bingoRewards, GetRewardPath(reward, line), line.ItemName ?? "", line.QuantityMin);
        UpdateSpriteDictionary();
        UpdateCollectionPanels();
    }

    /// <summary>
    /// Special tiles take the icon path of the first one that has one, so they share a row even
    /// when later ones carry other paths. The remaining kinds use the summary icon or the item's
    /// own small image.
    /// </summary>
    private string GetRewardPath(PXCardCellReward cellReward, Reward line) =>
        cellReward.Kind switch
        {
            EPXRewardType.SpecialTile => m_specialIcon ??= cellReward.m_IconPath,
            EPXRewardType.CollectionTile or EPXRewardType.PetTile => cellReward.m_summaryIconPath,
            _ => Game.m_items.Get(line.ItemName).SmallImage,
        };

    private void Add(Dictionary<string, int> totals, string path, string item, int quantity)
    {
        // Records the item only when the path is new to this dictionary, so a second item with the
        // same icon adds to the total without renaming the row: 2 and then 3 give 5 under the
        // first item.
        if (!totals.ContainsKey(path))
            m_imagePathToItemMap[path] = item;
        totals[path] = totals.GetValueOrDefault(path) + quantity;
    }

    private void UpdateSpriteDictionary()
    {
        // Runs before the rows are made, so that a sprite delivered at once can still be a new
        // row's icon. A failed load is not stored, and the next update asks again. A path in both
        // dictionaries can be asked for twice, which TryAdd tolerates.
        foreach (var path in daubRewards.Keys.Concat(bingoRewards.Keys).Where(path => !sprites.ContainsKey(path)))
            Game.Resources.LoadSprite(
                path,
                (success, sprite) =>
                {
                    if (success && sprite is not null)
                        sprites.TryAdd(path, sprite);
                }
            );
    }

    private void UpdateCollectionPanels()
    {
        // Works on a copy, so that bingo quantities do not leak into daubRewards and pile up with
        // each refresh. Daub 5 and bingo 10 on one icon show 15.
        var totals = new Dictionary<string, int>(daubRewards);
        foreach (var (path, quantity) in bingoRewards)
            totals[path] = totals.GetValueOrDefault(path) + quantity;
        foreach (var (path, total) in totals)
        {
            if (collectionPanels.GetValueOrDefault(path) is not { } row)
            {
                // A row keeps the icon it was made with, the fallback when its picture has not come yet.
                row = ListParent.AddChild(LeftPanelCollectionObject.Build()).Get<LeftPanelCollectionObject>()!;
                row.SetupPanel(
                    m_imagePathToItemMap[path],
                    sprites.GetValueOrDefault(path) ?? Art.Load(FallbackRewardIcon)
                );
                collectionPanels[path] = row;
            }
            row.SetValue(total);
        }

        // Rows are shown or hidden only when the online state flips. In a first Configure the
        // stored value is still false here, so starting online counts as a flip and the seeded
        // rows are checked too.
        if (Game.IsOnlineAndTimeValid() == m_lastOnlineStatus)
            return;
        m_lastOnlineStatus = !m_lastOnlineStatus;
        foreach (var (path, row) in collectionPanels)
            row.Node.Active = Game.CanAwardItem(m_imagePathToItemMap[path], CanAwardItemFilter.ExcludeAll);
    }
}
