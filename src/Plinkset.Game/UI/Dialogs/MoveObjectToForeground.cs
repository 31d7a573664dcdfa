namespace Plinkset.Game.UI.Dialogs;

/// <summary>Lifts a part of a page in front of its window's frame.</summary>
public sealed class MoveObjectToForeground(Node foregroundObject, WindowState stateObject) : Behaviour
{
    protected override void OnStart() =>
        stateObject.windowStateController?.WindowControllerRef?.AddToForeground(foregroundObject);
}
