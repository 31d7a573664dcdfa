/*
 * Manages the dauber collection: what may be awarded, how many are held, which one is in use and
 * how each looks and sounds. The constructor registers the goal counter and PerformDepotLinkage
 * registers the daubers with the item reward cache. ActivateDauber and OnTransaction write the
 * choice and the count to the local profile. Styles are built on first request and kept until the
 * data changes.
 */
using Plinkset.Game.Round.Rooms;

namespace Plinkset.Game.Store;

/// <summary>The daubers that the player collects, of which one is in use.</summary>
public sealed class DauberItems : DepotController<RDDauberItem, PXDauber>, IRuntimeItemController, IItemAwardRule
{
    public const string DefaultDauber = "dauber_classic";

    private readonly Dictionary<string, DauberStyle> daubers = [];
    private readonly Plinkset m_game;

    public DauberItems(Plinkset game, DataStoreController dataStore, GoalEvents goalEvents)
        : base(dataStore)
    {
        m_game = game;
        goalEvents.RegisterProcessor((int)PXMissionActionEnum.CollectDauber, DauberGoal);
    }

    public RuntimeItem? GetRuntimeItem(string entityReference) => Get(entityReference);

    /// <summary>
    /// A reference that is no dauber gets true, so this rule does not block other kinds of item.
    /// </summary>
    public bool CanAwardItem(string reference) => Get(reference)?.CanAwardItem() ?? true;

    public bool CanSeeItem(string? reference) => Get(reference)?.CanSeeItem() ?? true;

    /// <summary>
    /// Counts different daubers and not copies: three of one and one of another make 2.
    /// </summary>
    public int GetNumCollectedDaubers() =>
        GetDepot().GetDocuments().Count(dauber => m_game.m_inventory.QuantityOfItem(dauber.reference) > 0);

    public void ActivateDauber(string dauber)
    {
        m_game.m_inventory.GetItem<DauberItem>(dauber)?.ActivateDauber();
        m_game.localProfile.dauber = dauber;
    }

    /// <summary>Counted once the grant has landed, so that the new daubers are in the count, however many came at once.</summary>
    public void OnTransaction(IReadOnlyDictionary<string, int> deltas)
    {
        if (deltas.Keys.Any(item => Get(item) is not null))
            m_game.localProfile.total_daubers_collected = GetNumCollectedDaubers();
    }

    /// <param name="ownershipRequired">Gives the classic dauber's style in place of one that the player does not hold.</param>
    public DauberStyle GetStyleByName(string? name, bool ownershipRequired)
    {
        if (string.IsNullOrEmpty(name))
            return new DauberStyle();
        // The style is cached under the dauber actually shown, so a fallback to the classic one is
        // not stored under the name of the missing one.
        var key = ownershipRequired && m_game.m_inventory.QuantityOfItem(name) < 1 ? DefaultDauber : name;
        if (!daubers.TryGetValue(key, out var style))
            daubers[key] = style = Get(key) is { } dauber
                ? new(m_game.m_items.Get(key).SmallImage, dauber.sounds)
                : new();
        return style;
    }

    public override void OnDataUpdated()
    {
        // Cached styles hold images and sounds from the old records and would outlive them.
        daubers.Clear();
        base.OnDataUpdated();
    }

    public override void PerformDepotLinkage()
    {
        m_game.m_itemRewardCache.RegisterDepotController(this);
        foreach (var dauber in GetDepot().GetDocuments())
            m_game.m_itemRewardCache.RegisterItem(dauber.reference ?? "");
        base.PerformDepotLinkage();
    }

    /// <summary>
    /// Only ExcludeAll asks whether the dauber can be awarded; other filters ask whether it can be
    /// seen.
    /// </summary>
    bool IItemAwardRule.CanAwardItem(string itemReference, CanAwardItemFilter filter) =>
        filter == CanAwardItemFilter.ExcludeAll ? CanAwardItem(itemReference) : CanSeeItem(itemReference);

    protected override PXDauber? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(m_game, record) : null;

    /// <summary>
    /// Adds up quantities and not lines: two of one dauber and one of another, both accepted by the
    /// goal, count 3. Other signals count 0.
    /// </summary>
    private int DauberGoal(Goal_V2 goal, GameEventSignal signal) =>
        signal is RewardGroupEarnedSignal earned
            ? earned
                .m_rewards.Where(line => Get(line.ItemName) is not null && goal.CanProcessSignal(line.ItemName))
                .Sum(line => line.QuantityMin)
            : 0;
}
