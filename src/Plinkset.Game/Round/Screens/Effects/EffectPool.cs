namespace Plinkset.Game.Round.Screens.Effects;

/// <summary>A fixed number of ready-made effects. A finished one is taken back when the next is asked for.</summary>
public sealed class EffectPool<T>(int size, Func<T> create, Predicate<T> isFinished)
    where T : class
{
    private readonly Queue<T> m_free = new(Enumerable.Range(0, size).Select(_ => create()));
    private readonly List<T> m_active = [];

    /// <summary>None while all are in use.</summary>
    public T? Take()
    {
        Cleanup();
        if (!m_free.TryDequeue(out var effect))
            return null;
        m_active.Add(effect);
        return effect;
    }

    /// <summary>Puts the finished ones back at the end of the free queue, walking from the newest.</summary>
    public void Cleanup()
    {
        for (var i = m_active.Count - 1; i >= 0; i--)
        {
            if (!isFinished(m_active[i]))
                continue;
            m_free.Enqueue(m_active[i]);
            m_active.RemoveAt(i);
        }
    }
}
