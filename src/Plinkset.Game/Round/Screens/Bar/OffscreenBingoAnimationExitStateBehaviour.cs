namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>Sits on the banner's state and tells its listeners when that state has been left.</summary>
public sealed class OffscreenBingoAnimationExitStateBehaviour
{
    public Action? OnStateExitComplete;

    /// <summary>Binds itself to the exit of one state of the machine.</summary>
    public static OffscreenBingoAnimationExitStateBehaviour On(ClipMachine machine, string state)
    {
        var behaviour = new OffscreenBingoAnimationExitStateBehaviour();
        machine.OnExit(state, () => behaviour.OnStateExitComplete?.Invoke());
        return behaviour;
    }
}
