namespace Plinkset.Game.Flow;

/// <summary>One station of a flow. It opens a screen that later advances the flow, or decides and moves on itself.</summary>
public class GameFlowStep(eGameFlowID id, Func<bool>? shouldSkip = null)
{
    private readonly Func<bool>? m_shouldSkip = shouldSkip;

    public eGameFlowID id { get; } = id;

    protected static Plinkset Game => Plinkset.Get();

    /// <summary>Keeps the place of a feature that the game does not have.</summary>
    public static GameFlowStep Skipped(eGameFlowID id) => new(id, () => true);

    public virtual bool ShouldSkip() => m_shouldSkip?.Invoke() ?? false;

    public virtual void OnStart(GameFlowController parentController, bool forward) { }

    /// <summary>Also called for a step that was skipped.</summary>
    public virtual void OnEnd(GameFlowController parentController) { }
}
