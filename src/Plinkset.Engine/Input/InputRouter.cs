using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Input;

/// <summary>Takes input from the window or a test and hands it to the tree at the start of the next frame.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 10;

    private readonly SceneTree m_scenes;
    private readonly Queue<Action> m_events = new();
    private Node? m_pressed;
    private Node? m_pressTarget;
    private Node? m_dragTarget;
    private Node? m_hoverTarget;

    internal InputRouter(SceneTree scenes) => m_scenes = scenes;

    public Pointer Pointer { get; } = new();

    /// <summary>How far, in pixels, a pressed pointer moves before it drags. 0 keeps the default in units.</summary>
    public int DragThresholdPixels { get; set; }

    /// <summary>The back key went down this frame and nobody has taken it.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The pointer went down this frame, wherever it was.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>Who gets the keyboard. A press elsewhere takes it away.</summary>
    public IKeyTarget? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    /// <summary>Takes this frame's back press, so that one press closes one thing.</summary>
    public bool ConsumeBack()
    {
        var pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    // Past the canvas lie the window's bands, where nothing is drawn and so nothing answers.
    public Node? NodeAt(Vector2 world) =>
        Rect.Around(Vector2.Zero, m_scenes.Root.Size).Contains(world) ? HitTest.Find(m_scenes.Root, world) : null;

    public void MovePointer(Vector2 world) => m_events.Enqueue(() => Move(world));

    public void PressPointer() => m_events.Enqueue(Press);

    public void ReleasePointer() => m_events.Enqueue(Release);

    /// <summary>Lets go of a pointer whose release will never come, without a click.</summary>
    public void CancelPointer() => m_events.Enqueue(() => Release(clicks: false));

    public void TurnWheel(Vector2 notches) =>
        m_events.Enqueue(() =>
            Send<IWheelTarget>(
                Answering<IWheelTarget>(NodeAt(Pointer.Position)),
                (target, _) => target.OnWheel(notches)
            )
        );

    /// <summary>
    /// Hands the pointer that is down to another node, which then gets its drags and its release; the node that had
    /// it hears its press and drag end.
    /// </summary>
    public void Capture(Node node)
    {
        if (!Pointer.IsDown || (node == m_pressTarget && node == m_dragTarget))
            return;
        EndPress();
        Send<IDragTarget>(m_dragTarget, static (target, pointer) => target.OnEndDrag(pointer));
        m_pressed = m_pressTarget = node;
        m_dragTarget = Pointer.IsDragging ? node : null;
    }

    public void PressBack() => m_events.Enqueue(() => BackPressed = true);

    public void TypeText(string text) => m_events.Enqueue(() => Focus?.OnText(text));

    public void PressKey(EditKey key, bool extend = false) => m_events.Enqueue(() => Focus?.OnKey(key, extend));

    internal void Dispatch()
    {
        BackPressed = PointerPressed = false;
        if (Focus is Behaviour { IsRunning: false })
            Focus = null;
        while (m_events.TryDequeue(out var action))
            Log.Guard(action);
        if (m_hoverTarget is { IsActiveInTree: false })
            Hover();
    }

    private static Node? Answering<T>(Node? hit)
        where T : IPointerTarget => HitTest.Nearest<T>(hit) is { } node && HitTest.IsInteractable(node) ? node : null;

    private void Move(Vector2 world)
    {
        Pointer.Delta = world - Pointer.Position;
        Pointer.Position = world;
        Hover();
        if (
            Pointer is { IsDown: true, IsDragging: false }
            && Vector2.Distance(world, Pointer.PressPosition)
                > (DragThresholdPixels > 0 ? DragThresholdPixels / Screen.PixelsPerUnit : DragThreshold)
        )
            BeginDrag();
        Send<IDragTarget>(m_dragTarget, static (target, pointer) => target.OnDrag(pointer));
    }

    private void Hover()
    {
        var target = Answering<IHoverTarget>(NodeAt(Pointer.Position));
        if (target == m_hoverTarget)
            return;
        Send<IHoverTarget>(m_hoverTarget, static (target, pointer) => target.OnPointerExit(pointer));
        m_hoverTarget = target;
        Send<IHoverTarget>(target, static (target, pointer) => target.OnPointerEnter(pointer));
    }

    private void BeginDrag()
    {
        var target = Answering<IDragTarget>(m_pressed);
        while (target is not null && !target.Get<IDragTarget>()!.TakesDrag(Pointer))
            target = Answering<IDragTarget>(target.Parent);
        if (target is null)
            return;

        Pointer.IsDragging = true;
        m_dragTarget = target;
        if (m_pressTarget != target)
            EndPress();
        Send<IDragTarget>(target, static (target, pointer) => target.OnBeginDrag(pointer));
    }

    private void Press()
    {
        if (Pointer.IsDown)
            Release();
        PointerPressed = Pointer.IsDown = true;
        Pointer.PressPosition = Pointer.Position;
        m_pressed = NodeAt(Pointer.Position);
        if (Focus is Behaviour focus && m_pressed?.IsInside(focus.Node) != true)
            Focus = null;
        m_pressTarget = Answering<IPressTarget>(m_pressed);
        Send<IPressTarget>(m_pressTarget, static (target, pointer) => target.OnPointerDown(pointer));
    }

    private void Release() => Release(clicks: true);

    private void Release(bool clicks)
    {
        if (!Pointer.IsDown)
            return;
        Pointer.IsDown = false;
        var clicked = Pointer.IsDragging || !clicks ? null : Answering<IClickTarget>(m_pressed);
        var stayed = clicked == HitTest.Nearest<IClickTarget>(NodeAt(Pointer.Position));
        EndPress();
        Send<IDragTarget>(m_dragTarget, static (target, pointer) => target.OnEndDrag(pointer));
        Pointer.IsDragging = false;
        m_pressed = m_dragTarget = null;
        if (stayed)
            Send<IClickTarget>(clicked, static (target, pointer) => target.OnPointerClick(pointer));
    }

    private void EndPress()
    {
        Send<IPressTarget>(m_pressTarget, static (target, pointer) => target.OnPointerUp(pointer));
        m_pressTarget = null;
    }

    private void Send<T>(Node? node, Action<T, Pointer> deliver)
    {
        for (var i = 0; i < node?.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is { IsRunning: true } behaviour && behaviour is T target)
                Log.Guard(() => deliver(target, Pointer));
        }
    }
}
