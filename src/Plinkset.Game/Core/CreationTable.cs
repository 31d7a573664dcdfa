namespace Plinkset.Game.Core;

/// <summary>
/// The order in which a root builds its controllers. Each area adds its own numbered rows; the numbers decide the
/// order of construction, and so of initialisation, loading and the frame update.
/// </summary>
public sealed class CreationTable(TovanCore hub)
{
    private readonly SortedList<int, Action> m_rows = [];

    /// <summary>Adds a controller that the hub drives.</summary>
    public void Register(int row, Func<TovanController> build) => Build(row, () => hub.RegisterController(build()));

    /// <summary>Adds something that the root only holds.</summary>
    /// <exception cref="InvalidOperationException">The row is taken, as by an event module that chose a row in use.</exception>
    public void Build(int row, Action build)
    {
        if (!m_rows.TryAdd(row, build))
            throw new InvalidOperationException($"Row {row} of the creation table is taken twice.");
    }

    public void Run()
    {
        foreach (var build in m_rows.Values)
            build();
    }
}
