namespace Plinkset.Game.Events;

/// <summary>
/// Steps that the root's own code and the event modules put in one order by numbered places, as the creation rows do:
/// a module names its place, so its steps keep their order whatever the order of the modules.
/// </summary>
public sealed class PlaceTable<T>(string name)
{
    private readonly SortedList<int, T> m_places = [];

    /// <exception cref="InvalidOperationException">The place is taken, as by a module that chose a place in use.</exception>
    public PlaceTable<T> Add(int place, T step)
    {
        if (!m_places.TryAdd(place, step))
            throw new InvalidOperationException($"Place {place} of {name} is taken twice.");
        return this;
    }

    public IEnumerable<T> InOrder => m_places.Values;
}
