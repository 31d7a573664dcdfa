namespace Plinkset.Engine.Input;

public interface IHoverTarget : IPointerTarget
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}
