namespace Plinkset.Engine.Input;

public interface IDragTarget : IPointerTarget
{
    /// <summary>Declining hands the drag on to a target further up, as a row does inside a vertical list.</summary>
    bool TakesDrag(Pointer pointer) => true;

    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}
