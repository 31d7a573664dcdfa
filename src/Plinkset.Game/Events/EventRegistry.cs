namespace Plinkset.Game.Events;

/// <summary>
/// The root's event modules, in the order in which their depots are built: the framework's table first, each table by
/// row. Code that needs one event asks for its depot by type; hooks are gathered once, in that order.
/// </summary>
public sealed class EventRegistry
{
    private readonly EventModule[] m_modules;
    private readonly Dictionary<Type, EventModule> m_byDepot = [];
    private readonly Dictionary<Type, Array> m_hooks = [];

    public EventRegistry(IEnumerable<EventModule> modules)
    {
        m_modules = [.. modules.OrderBy(module => module.Table).ThenBy(module => module.Row)];
        foreach (var module in m_modules)
            m_byDepot.Add(module.DepotType, module);
    }

    public IReadOnlyList<EventModule> Modules => m_modules;

    /// <summary>The depot of that type, null before its row has run.</summary>
    public T Get<T>()
        where T : TovanController => (T)m_byDepot[typeof(T)].Controller!;

    /// <summary>Every module that implements the hook, in creation order.</summary>
    public THook[] Hooks<THook>()
        where THook : class
    {
        if (!m_hooks.TryGetValue(typeof(THook), out var hooks))
            m_hooks[typeof(THook)] = hooks = m_modules.OfType<THook>().ToArray();
        return (THook[])hooks;
    }

    /// <summary>Puts a row for each module of the table, which builds its depot and registers it.</summary>
    internal void AddRows(ModuleTable table, CreationTable rows, CasualGame root)
    {
        foreach (var module in m_modules.Where(module => module.Table == table))
            rows.Register(
                module.Row,
                () =>
                {
                    module.Build(root);
                    return module.Controller!;
                }
            );
    }
}
