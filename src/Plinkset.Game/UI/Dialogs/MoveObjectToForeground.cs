namespace Plinkset.Game.UI.Dialogs;

/// <summary>Lifts a part of a page in front of its window's frame.</summary>
public sealed class MoveObjectToForeground(Node foregroundObject, WindowState stateObject) : Behaviour
{
    public Node ForegroundObject { get; } = foregroundObject;
    public WindowState StateObject { get; } = stateObject;

    protected override void OnStart() =>
        StateObject.windowStateController?.WindowControllerRef?.AddToForeground(ForegroundObject);
}
