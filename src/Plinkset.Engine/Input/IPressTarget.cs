namespace Plinkset.Engine.Input;

public interface IPressTarget : IPointerTarget
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Also comes when a drag takes the press over.</summary>
    void OnPointerUp(Pointer pointer) { }
}
