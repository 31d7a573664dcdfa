/*
 * Keeps one list of entries for each recurring hook and a queue of behaviours that have yet to
 * start. Behaviour.Refresh adds a behaviour whenever it begins to run; Run empties the queue, then
 * calls the hook on entries that are still current. Disabling removes nothing at once: the entry
 * goes stale, is skipped, and is dropped after a LateUpdate pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Plinkset.Engine.Scenes;

/// <summary>Calls the recurring hooks in the order of enabling, and only on behaviours that override them.</summary>
internal sealed class HookRunner
{
    // Indexed by Hook.
    private static readonly string[] s_methods =
    [
        "OnFixedUpdate",
        "OnUpdate",
        "OnLateUpdate",
        "OnPause",
        "OnPause",
        "OnQuit",
    ];
    private static readonly ConcurrentDictionary<Type, Hook[]> s_overridden = new();

    private readonly List<Entry>[] m_entries = [.. s_methods.Select(_ => new List<Entry>())];
    private readonly Queue<Behaviour> m_unstarted = new();

    public bool IsHalted { get; set; }

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            m_unstarted.Enqueue(behaviour);
        foreach (var hook in s_overridden.GetOrAdd(behaviour.GetType(), FindOverridden))
            m_entries[(int)hook].Add(new Entry(behaviour, behaviour.EnableCount));
    }

    public void RunStarts()
    {
        // A start that enables more behaviours adds them to this queue, so they start in the same
        // loop.
        while (!IsHalted && m_unstarted.TryDequeue(out var behaviour))
            behaviour.StartOnce();
    }

    public void Run(Hook hook)
    {
        RunStarts();
        var entries = m_entries[(int)hook];
        // What is enabled during this pass waits for the next one, and so for its start.
        for (int i = 0, count = entries.Count; i < count && !IsHalted; i++)
        {
            if (entries[i].IsCurrent)
                entries[i].Behaviour.Call(hook);
        }
        // Entries are removed only after the loop, since removal during it would shift the
        // indexes.
        if (hook == Hook.LateUpdate)
            DropStaleEntries();
    }

    private void DropStaleEntries()
    {
        foreach (var entries in m_entries)
            entries.RemoveAll(static entry => !entry.IsCurrent);
    }

    private static Hook[] FindOverridden(Type type) =>
        [
            .. Enumerable
                .Range(0, s_methods.Length)
                .Where(index => Overrides(type, s_methods[index]))
                .Select(index => (Hook)index),
        ];

    /// <summary>
    /// An overridden method is listed once, as its most derived version, so Behaviour declares it
    /// only when no subclass overrides it.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == name && method.DeclaringType != typeof(Behaviour));

    private readonly record struct Entry(Behaviour Behaviour, int EnableCount)
    {
        /// <summary>
        /// After enabling, disabling and enabling again, the count is 2: the entry holding 1 is
        /// stale although the behaviour runs, which prevents a double call.
        /// </summary>
        public bool IsCurrent => Behaviour.IsRunning && Behaviour.EnableCount == EnableCount;
    }
}
