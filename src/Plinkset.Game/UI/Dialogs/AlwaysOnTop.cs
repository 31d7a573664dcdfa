namespace Plinkset.Game.UI.Dialogs;

/// <summary>Keeps its node in front of its siblings.</summary>
public sealed class AlwaysOnTop : Behaviour
{
    protected override void OnLateUpdate() => Node.BringToFront();
}
