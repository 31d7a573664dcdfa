namespace Plinkset.Engine.Input;

public interface IWheelTarget : IPointerTarget
{
    /// <param name="notches">Positive y is away from the player, positive x to the right.</param>
    void OnWheel(Vector2 notches);
}
