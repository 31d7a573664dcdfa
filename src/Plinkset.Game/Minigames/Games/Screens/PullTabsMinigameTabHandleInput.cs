/*
 * Turns pointer events on a handle into one pull that runs from Null through Opening and Opened to
 * Locked. Press, drag start and a held finger sliding in all meet in BeginOpening; lifting,
 * clicking, ending a drag and sliding out all meet in Release. Since several events can report the
 * same gesture, each checks the state first, and the first to act wins.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>
/// The finger on a tab's handle: holding pulls it, letting go or a plain tap tears the tab open. A finger that slides
/// on into another handle lets this one go and pulls that one.
/// </summary>
public sealed class PullTabsMinigameTabHandleInput : Behaviour, IPressTarget, IDragTarget, IClickTarget, IHoverTarget
{
    public enum State
    {
        Null = 0,
        Opening = 1,
        Opened = 2,
        Locked = 3,
    }

    private PullTabsMinigameTabHandle m_tabHandle = null!;
    /// <summary>
    /// Input is accepted only while this is true; Release turns it off, so a handle can't be taken
    /// up again.
    /// </summary>
    private bool m_isRaycastable;

    public State CurrentState { get; private set; }

    public static bool HasInput => Host.Current.Input.Pointer.IsDown;

    public void Initialize(PullTabsMinigameTabHandle tabHandle)
    {
        m_tabHandle = tabHandle;
        CurrentState = State.Null;
    }

    public void SetRaycastable(bool isRaycastable) => m_isRaycastable = isRaycastable;

    public void SetStateToLocked() => CurrentState = State.Locked;

    public void OnPointerDown(Pointer pointer) => BeginOpening(pointer);

    public void OnPointerUp(Pointer pointer)
    {
        // While dragging, the release is left to OnEndDrag.
        if (CurrentState == State.Opening && !pointer.IsDragging)
            Release(pointer);
    }

    public void OnPointerClick(Pointer pointer)
    {
        // After a normal press and lift the state is already Opened, so the click that follows
        // does nothing.
        if (CurrentState is State.Null or State.Opening && m_isRaycastable)
            Release(pointer);
    }

    public void OnPointerEnter(Pointer pointer)
    {
        // Only a finger already held down may start a pull by entering; mere hovering is ignored.
        if (CurrentState != State.Null || !m_isRaycastable || !HasInput)
            return;
        // Captured before opening, so that the moves that follow come to this handle and not to
        // the one the finger left.
        Host.Current.Input.Capture(Node);
        BeginOpening(pointer);
    }

    public void OnPointerExit(Pointer pointer)
    {
        if (CurrentState == State.Opening && HasInput)
            Release(pointer);
    }

    public bool TakesDrag(Pointer pointer) => m_isRaycastable && CurrentState is State.Null or State.Opening;

    public void OnBeginDrag(Pointer pointer) => BeginOpening(pointer);

    public void OnDrag(Pointer pointer)
    {
        if (CurrentState == State.Opening)
            m_tabHandle.OnHandleDrag(pointer.Position);
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (CurrentState == State.Opening)
            Release(pointer);
    }

    private void BeginOpening(Pointer pointer)
    {
        if (CurrentState != State.Null || !m_isRaycastable)
            return;
        CurrentState = State.Opening;
        // Sent at once, so that the paper jumps to the finger without waiting for the first drag
        // event.
        m_tabHandle.OnHandleDrag(pointer.Position);
    }

    private void Release(Pointer pointer)
    {
        // Set before the tab is told, as the handle's OnUpdate waits for this state.
        CurrentState = State.Opened;
        m_isRaycastable = false;
        m_tabHandle.OnHandleRelease(pointer.Position);
    }
}
