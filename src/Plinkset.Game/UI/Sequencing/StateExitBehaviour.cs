namespace Plinkset.Game.UI.Sequencing;

/// <summary>Calls back each time a clip machine leaves one of its states.</summary>
public abstract class StateExitBehaviour : Behaviour
{
    private Action? m_ExitCallback;

    protected StateExitBehaviour(ClipMachine machine, string state) =>
        machine.OnExit(state, () => m_ExitCallback?.Invoke());

    public void SetCallback(Action? exitCallback) => m_ExitCallback = exitCallback;
}
