namespace Plinkset.Game.Store.Screens;

/// <summary>A part of a store cell that shows only in some of the cell's states.</summary>
public class StoreListViewStateWatcher(params StoreItemGridView.State[] showForState) : Behaviour
{
    public IReadOnlyList<StoreItemGridView.State> showForState { get; } = showForState;

    public virtual void OnStateChanged(StoreItemGridView.State state, StoreItemGridView.State oldState) =>
        Node.Active = showForState.Contains(state);
}
