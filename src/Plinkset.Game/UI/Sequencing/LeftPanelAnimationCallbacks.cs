namespace Plinkset.Game.UI.Sequencing;

/// <summary>Hands the clip events of a sliding panel on to any number of listeners.</summary>
public sealed class LeftPanelAnimationCallbacks : Behaviour
{
    public event Action? OnExitComplete;
    public event Action? OnEntryComplete;

    public void PanelExitComplete() => OnExitComplete?.Invoke();

    public void PanelEntryComplete() => OnEntryComplete?.Invoke();
}
