namespace Plinkset.Game.Events.Goals;

/// <summary>Named conditions that a goal can put on the signals it counts.</summary>
public class GoalFilters
{
    private readonly Dictionary<string, Predicate<GameEventSignal>> m_filters = [];

    /// <summary>A name without a filter is ignored.</summary>
    public bool Passes(IEnumerable<string> names, GameEventSignal signal) =>
        names.All(name => !m_filters.TryGetValue(name, out var filter) || filter(signal));

    protected void Register(string name, Predicate<GameEventSignal> filter) => m_filters[name] = filter;
}
