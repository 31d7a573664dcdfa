namespace Plinkset.Engine.Input;

public interface IClickTarget : IPointerTarget
{
    /// <summary>Pressed and released on this node with no drag in between.</summary>
    void OnPointerClick(Pointer pointer);
}
