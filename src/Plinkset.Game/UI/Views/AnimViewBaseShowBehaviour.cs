namespace Plinkset.Game.UI.Views;

/// <summary>Tells an animated view that its clip machine has left the state that shows it.</summary>
public sealed class AnimViewBaseShowBehaviour : Behaviour
{
    public AnimViewBaseShowBehaviour(ClipMachine machine, string state) =>
        machine.OnExit(state, () => OnShowFinished?.Invoke());

    public Action? OnShowFinished { get; set; }
}
