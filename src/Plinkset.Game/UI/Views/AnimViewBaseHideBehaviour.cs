namespace Plinkset.Game.UI.Views;

/// <summary>Tells an animated view that its clip machine has left the state that hides it.</summary>
public sealed class AnimViewBaseHideBehaviour : Behaviour
{
    public AnimViewBaseHideBehaviour(ClipMachine machine, string state) =>
        machine.OnExit(state, () => OnHideFinished?.Invoke());

    public Action? OnHideFinished { get; set; }
}
