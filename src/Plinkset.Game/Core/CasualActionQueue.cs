namespace Plinkset.Game.Core;

/// <summary>Steps that run one after another; each calls the continuation it is given when it is done.</summary>
public sealed class CasualActionQueue
{
    private readonly Queue<Action<Action>> m_actionSteps = new();
    private Action? m_onComplete;

    public void RegisterStep(Action<Action>? step)
    {
        if (step is not null)
            m_actionSteps.Enqueue(step);
    }

    public void RegisterOnComplete(Action? onComplete) => m_onComplete = onComplete;

    public void StartNext()
    {
        if (m_actionSteps.TryDequeue(out var step))
            step(StartNext);
        else
            m_onComplete?.Invoke();
    }
}
