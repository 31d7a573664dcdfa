/*
 * Stacks one floor for each tier, Spacing apart, and answers the floors' and camera's questions
 * about positions, colours, decoration and progress. InstantiateAllFloors must run first: it
 * stores the view and controller that later calls use, and seeds the generator. For a climb or a
 * fall, SetNextFloors queues the floors to pass and NextFloor hands them out one by one,
 * remembering the current one. Floors report back through the small methods at the end, which
 * forward to the TowerView.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Builds one floor a tier, decorated from a generator seeded by the event, and queues the floors to visit.</summary>
public sealed class TowerFloorPoolController(Node anchorTransform) : Behaviour
{
    private readonly Node m_anchorTransform = anchorTransform;
    private readonly float m_spawnOffsetY = Spacing;

    /// <summary>
    /// Floor height plus a gap of 8. Placement and the position methods share this value, so the
    /// camera heights match where the floors stand.
    /// </summary>
    public const float Spacing = TowerFloorView.Height + 8;

    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f, 1);

    private readonly List<Color> m_floorColours =
    [
        Color.Hex(0xFFE2A8),
        Color.Hex(0xC9ECFF),
        Color.Hex(0xE7D4FF),
        Color.Hex(0xD5F5B8),
        Color.Hex(0xFFD1DA),
        Color.Hex(0xFFF3B0),
    ];
    private TowerView m_towerView = null!;
    private TowerViewController m_TowerViewController = null!;
    private readonly List<TowerFloorView> m_floors = [];
    private List<string> m_floorDecoList = [];
    private List<string> m_wallDecoList = [];
    private List<string> m_wallpaperList = [];
    private readonly Queue<TowerFloorView> m_nextFloors = new();
    private TowerFloorView? m_currentFloorView;
    private Rng m_randValue = new(0);

    public IReadOnlyList<TowerFloorView> Floors => m_floors;

    /// <summary>
    /// Adds to m_floors without clearing it, so call it once for a pool. The floors are set up as
    /// the player last saw them, not as they stand now, which leaves the climb to be played
    /// afterwards.
    /// </summary>
    public void InstantiateAllFloors(
        TowerView towerView,
        TowerViewController towerViewController,
        List<Tower.Tier> allFloors,
        int lastViewedIndex,
        int currentTierIndex
    )
    {
        (m_towerView, m_TowerViewController) = (towerView, towerViewController);
        var scene = towerViewController.Scene;
        m_wallDecoList = scene.GetWallDecoSpritePaths();
        m_wallpaperList = scene.GetWallpaperSpritePaths();
        m_floorDecoList = scene.GetFloorDecoSpritePaths();
        // Its own generator, so that a visit neither draws from nor disturbs the game's, and looks the same each time.
        m_randValue = new Rng(scene.GetRandomizerSeed());
        // Both shuffles and then each floor's Setup draw from the one generator, in this order.
        // Adding, removing or moving a draw changes the look of what follows for the same seed.
        SeededShuffle(m_floorColours);
        SeededShuffle(m_wallpaperList);
        var looped = scene.HasLooped();
        var complete = scene.IsEventComplete();
        var booster = scene.IsBoosterPurchased();
        for (var i = 0; i < allFloors.Count; i++)
        {
            var tier = allFloors[i];
            var node = TowerFloorView.Build(i).At(Anchor.Bottom, 0, m_spawnOffsetY * i);
            m_anchorTransform.AddChild(node);
            var floor = node.Get<TowerFloorView>()!;
            floor.Initialize(towerView);
            var progress =
                looped ? 1
                : complete ? 0.5f
                : scene.GetTierProgressPercent();
            Tower.Tier.ProgressState state;
            // With lastViewedIndex 2 and currentTierIndex 4, tier 1 is Completed, tier 2 is Active
            // and full, tier 3 is Locked but already full, and tier 4 is Locked with the progress
            // worked out above.
            if (tier.Number == lastViewedIndex)
                (state, progress) = (
                    Tower.Tier.ProgressState.Active,
                    lastViewedIndex != currentTierIndex ? 1 : progress
                );
            else if (tier.Number > lastViewedIndex)
                (state, progress) = (Tower.Tier.ProgressState.Locked, tier.Number < currentTierIndex ? 1 : progress);
            else
                (state, progress) = (Tower.Tier.ProgressState.Completed, 0);
            floor.Setup(this, towerViewController, state, tier, m_randValue, booster);
            floor.SetProgress(progress);
            m_floors.Add(floor);
        }
        // A second pass, so that every floor is in m_floors, and can be found by index, before the
        // first one is shown.
        foreach (var floor in m_floors)
            floor.Show();
    }

    /// <summary>
    /// Queues both ends and works in either direction: 1 to 3 gives 1, 2, 3, and 3 to 1 gives 3, 2,
    /// 1. Equal indices queue one floor, and indices outside the tower are skipped.
    /// </summary>
    public void SetNextFloors(int currentIndex, int lastIndex)
    {
        m_nextFloors.Clear();
        var step = lastIndex >= currentIndex ? 1 : -1;
        for (var i = currentIndex; step > 0 ? i <= lastIndex : i >= lastIndex; i += step)
            if (GetFloorAtIndex(i) is { } floor)
                m_nextFloors.Enqueue(floor);
    }

    /// <summary>
    /// Also moves m_currentFloorView on. Once the queue is empty that becomes null, and
    /// GetFloorPosition then gives 0, the foot of the tower.
    /// </summary>
    public TowerFloorView? NextFloor() => m_currentFloorView = m_nextFloors.TryDequeue(out var floor) ? floor : null;

    public void ResetFloors(List<Tower.Tier> allFloors)
    {
        for (var i = 0; i < m_floors.Count && i < allFloors.Count; i++)
            m_floors[i].SetFloorState(Tower.Tier.ProgressState.Locked);
    }

    public void UpdateFloorsWithBoosterState(List<Tower.Tier> allFloors, bool booster)
    {
        // Floors and tiers are paired by index, so lists of different length leave all floors
        // untouched.
        if (allFloors.Count != m_floors.Count)
        {
            Log.Error("Size mismatch between Tower.Tier and TowerFloorView lists!");
            return;
        }
        for (var i = 0; i < m_floors.Count; i++)
            m_floors[i].UpdateFloorWithBoosterState(allFloors[i], booster);
    }

    public void SeededShuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            // Swaps each place with itself or a later one, which needs Range to leave out its
            // upper bound. One draw is made for each item, so a list's length also affects what is
            // drawn after it.
            var j = m_randValue.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public TowerFloorView? GetFloorAtIndex(int i) => i >= 0 && i < m_floors.Count ? m_floors[i] : null;

    /// <summary>
    /// An index past the last floor also counts as the top.
    /// </summary>
    public bool IsTopFloor(int index) => index >= m_floors.Count - 1;

    public bool IsBottomFloor(int index) => index == 0;

    /// <summary>
    /// The lowest floor stands at 0, so five floors put the top at four spacings; the Max keeps an
    /// empty tower at 0.
    /// </summary>
    public float GetTowerTopPosition() => Spacing * Math.Max(0, m_floors.Count - 1);

    public float GetTowerBottomPosition() => 0;

    public float GetFloorPosition() => Spacing * (m_currentFloorView?.GetTierIndex() ?? 0);

    public static float PositionOf(TowerFloorView floor) => Spacing * floor.GetTierIndex();

    /// <summary>
    /// Wraps round the shuffled list, so tiers beyond its length repeat: with four wallpapers, tier
    /// 5 takes index 1. An empty list gives an empty path.
    /// </summary>
    public string GetWallpaperPath(int tierIndex) =>
        m_wallpaperList.Count == 0 ? "" : m_wallpaperList[Math.Abs(tierIndex) % m_wallpaperList.Count];

    public Color GetWallBackColor(int tierIndex) => m_floorColours[Math.Abs(tierIndex) % m_floorColours.Count];

    /// <summary>
    /// Hands out a new list, so that a floor can remove or reorder entries without changing the
    /// pool's own.
    /// </summary>
    public List<string> GetWallDecoPaths() => [.. m_wallDecoList];

    public List<string> GetFloorDecoPaths() => [.. m_floorDecoList];

    public Color GetFloorColor(int index) => GetFloorAtIndex(index)?.GetFloorColour() ?? Yellow;

    public bool IsTowerTimeLocked() => m_TowerViewController.Scene.IsOnCooldown();

    public int GetCooldownEnd() => m_TowerViewController.Scene.GetCooldownEnd();

    /// <summary>Cherries counted on the player's floor; a floor passed on the way up shows as full.</summary>
    public string GetProgressText(Tower.Tier tier)
    {
        var scene = m_TowerViewController.Scene;
        // The current tier is tested first, so it shows its real count even after the tower has
        // looped, or 0 with no event. With tier 2 current, a count of 7 and targets of 20, tier 1
        // reads 20/20, tier 2 reads 7/20 and tier 3 reads 0/20, or 20/20 once looped.
        var quantity =
            tier.Number == scene.GetCurrentTierIndex() ? scene.Event?.GetQuantityProgress() ?? 0
            : tier.Number < scene.GetCurrentTierIndex() || scene.HasLooped() ? tier.TargetQuantity
            : 0;
        return quantity.AsString() + "/" + tier.TargetQuantity.AsString();
    }

    public void OnProgressAdded() => m_towerView.OnProgressAdded();

    public void OnSavedAnimationComplete() => m_towerView.OnSavedAnimationComplete();

    public void UpdateFloorsOnFall() => m_towerView.UpdateFloorsOnFall();

    public void OnFinalAnimationsComplete() => m_towerView.ShowRewardScreen();

    /// <summary>
    /// An index outside the tower finds no floor and plays nothing.
    /// </summary>
    public void StartNegativeProgress(int index) => GetFloorAtIndex(index)?.PlayNegativeAnimation();
}
