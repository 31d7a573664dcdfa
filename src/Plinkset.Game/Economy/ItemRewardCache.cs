namespace Plinkset.Game.Economy;

/// <summary>Answers whether an item may be awarded, and remembers the answer for a short time.</summary>
public sealed class ItemRewardCache
{
    private readonly HashSet<string> m_itemRefs = [];
    private readonly List<IItemAwardRule> m_depotControllers = [];
    private readonly Dictionary<(string, CanAwardItemFilter), (int expirationTime, bool canAward)> m_cachedResults = [];

    /// <summary>Puts an item under the rules; every other item can always be awarded.</summary>
    public void RegisterItem(string reference) => m_itemRefs.Add(reference);

    public void RegisterDepotController(IItemAwardRule controller)
    {
        if (!m_depotControllers.Contains(controller))
            m_depotControllers.Add(controller);
    }

    public bool CanAwardItem(string reference, CanAwardItemFilter filter)
    {
        if (!m_itemRefs.Contains(reference))
            return true;

        var game = Plinkset.Get();
        int now = game.GetTime();
        var key = (reference, filter);
        if (m_cachedResults.TryGetValue(key, out var cached) && cached.expirationTime >= now)
            return cached.canAward;

        // Stored before the rules run: an event may ask about its own item while it decides.
        int expirationTime = now + game.m_gameSettings.GetInt("can_award_cache_time", 0);
        m_cachedResults[key] = (expirationTime, true);
        bool canAward = AskRules(reference, filter);
        m_cachedResults[key] = (expirationTime, canAward);
        return canAward;
    }

    private bool AskRules(string reference, CanAwardItemFilter filter) =>
        m_depotControllers.TrueForAll(rule => rule.CanAwardItem(reference, filter));
}
