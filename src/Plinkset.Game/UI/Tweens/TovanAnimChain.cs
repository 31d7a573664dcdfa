namespace Plinkset.Game.UI.Tweens;

/// <summary>Plays tweens in turn. It lasts the sum of their durations, and skips whatever is unfinished by then.</summary>
public sealed class TovanAnimChain(float duration = 0, float startDelay = 0) : TovanAnimBase(duration, startDelay)
{
    private readonly List<TovanAnimBase> m_chain = [];
    private int m_index;

    public TovanAnimChain Append(params ReadOnlySpan<TovanAnimBase> anims)
    {
        foreach (var anim in anims)
        {
            m_chain.Add(anim);
            Duration += anim.Duration;
        }
        return this;
    }

    public override bool Update(float deltaTime)
    {
        if (!base.Update(deltaTime))
            return false;
        if (m_chain.Count == 0)
        {
            Log.Warning("Warning: an empty TovanAnimChain was added!");
            SkipAnimation();
            return false;
        }

        var child = m_chain[m_index];
        var applied = child.Update(deltaTime);
        if (!child.IsComplete() || IsComplete())
            return applied;

        if (child.HasBeenSkipped())
            OnFinalize();
        if (++m_index < m_chain.Count)
            return applied;
        if (!loop)
        {
            OnFinalize();
            return applied;
        }
        m_index = 0;
        m_chain.ForEach(static link => link.ResetAnimation());
        return true;
    }

    protected override void OnFinalize()
    {
        var children = m_chain.ToArray();
        m_chain.Clear();
        foreach (var child in children)
            child.SkipAnimation();
        base.OnFinalize();
    }
}
