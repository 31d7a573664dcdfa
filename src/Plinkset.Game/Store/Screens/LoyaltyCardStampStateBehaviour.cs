namespace Plinkset.Game.Store.Screens;

/// <summary>Sits on one state of a stamp's animator and tells the stamp when the animator has left it.</summary>
public abstract class LoyaltyCardStampStateBehaviour
{
    private Action? m_OnShowCompleted;

    protected LoyaltyCardStampStateBehaviour(ClipMachine animator, string state) =>
        animator.OnExit(state, () => m_OnShowCompleted?.Invoke());

    public void SetCallbacks(Action? onShowCompleted) => m_OnShowCompleted = onShowCompleted;
}
