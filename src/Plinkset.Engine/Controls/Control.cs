/*
 * Reduces hover, press and Interactable to one ControlState. Pointer callbacks and disabling go
 * through Track, which stores both flags and calls RefreshState; the Interactable setter calls
 * RefreshState directly.
 */
using Plinkset.Engine.Input;
using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Controls;

/// <summary>Something the player operates. It has no looks of its own: they follow <see cref="StateChanged"/>.</summary>
public abstract class Control : Behaviour, IPressTarget, IHoverTarget
{
    private bool m_hovered;
    private bool m_pressed;

    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Whether a press that reaches the control would do anything.</summary>
    public bool IsUsable => IsRunning && Interactable && HitTest.IsInteractable(Node);

    public virtual void OnPointerDown(Pointer pointer) => Track(m_hovered, pressed: true);

    public virtual void OnPointerUp(Pointer pointer) => Track(m_hovered, pressed: false);

    public virtual void OnPointerEnter(Pointer pointer) => Track(hovered: true, m_pressed);

    public virtual void OnPointerExit(Pointer pointer) => Track(hovered: false, m_pressed);

    /// <summary>
    /// Clears both flags, so a control disabled in mid-press does not come back pressed. Overrides
    /// must call the base.
    /// </summary>
    protected override void OnDisable() => Track(hovered: false, pressed: false);

    private void Track(bool hovered, bool pressed)
    {
        // Only a change of hover touches the cursor; a press or release leaves it as it is.
        if (hovered != m_hovered)
            Host.Current.Desktop.ShowsHandCursor = hovered && Interactable;
        (m_hovered, m_pressed) = (hovered, pressed);
        RefreshState();
    }

    private void RefreshState()
    {
        // The first match wins. The flags survive being Disabled, so a control made interactable
        // again while still held goes straight to Pressed.
        var state =
            !Interactable ? ControlState.Disabled
            : m_pressed ? ControlState.Pressed
            : m_hovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;
        // Stored before the event, so listeners that read State see the new value.
        State = state;
        StateChanged?.Invoke(state);
    }
}
