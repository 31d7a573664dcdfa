using Plinkset.Engine.Input;
using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Controls;

/// <summary>Moves a child that is longer than the node, with inertia and elastic ends. Offsets count from the left or top.</summary>
public class ScrollView(Node content, ScrollAxis axis) : Behaviour, IDragTarget, IWheelTarget
{
    private const float SpeedLeftAfterOneSecond = 0.06f;
    private const float RestingSpeed = 8;
    private const float GlideRate = 14;
    private const float OverdragResistance = 0.35f;
    private const float WheelStep = 90;

    private float m_dragged;
    private float m_offsetLastFrame;
    private float? m_glideTarget;

    public event Action? Scrolled;
    public event Action? DragBegan;
    public event Action? DragEnded;

    public Node Content { get; } = content;
    public ScrollAxis Axis { get; } = axis;
    public bool HasInertia { get; set; } = true;
    public bool IsElastic { get; set; } = true;

    /// <summary>Whether the player may scroll; code always can.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Where content that is too short to scroll rests: 0 at the start, 0.5 in the middle.</summary>
    public float RestAlignment { get; set; } = axis == ScrollAxis.Horizontal ? 0.5f : 0;

    public bool IsDragging { get; private set; }
    public bool IsMoving => IsDragging || Velocity != 0 || m_glideTarget is not null;

    /// <summary>Units a second.</summary>
    public float Velocity { get; set; }

    public float Offset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PlaceContent();
            Scrolled?.Invoke();
        }
    }

    public float MaxOffset => MathF.Max(0, Overflow);

    /// <summary>The offset from 0 at the start to 1 at the end.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(0, MaxOffset, Offset);
        set => JumpTo(value * MaxOffset);
    }

    private float Overflow => Length(Content.Rect.Size * Content.Scale) - Length(Node.Rect.Size);

    /// <summary>A clipped node that scrolls a row, column or grid. It fills its parent until it is given a size.</summary>
    public static Node Around(Node content, ScrollAxis axis) => Around(new ScrollView(content, axis));

    public static Node Around(ScrollView view) => Ui.Page(view.Content).Named(nameof(ScrollView)).Clipped().With(view);

    public void JumpTo(float offset)
    {
        StopMoving();
        Offset = Clamp(offset);
    }

    public void GlideTo(float offset)
    {
        Velocity = 0;
        m_glideTarget = offset;
    }

    /// <summary>The offset that puts a node of the content in the middle, as far as the ends allow.</summary>
    public float OffsetOf(Node item) => Clamp(Offset - Along(Node.ToLocal(item.WorldRect.Center) - Node.Rect.Center));

    public void StopMoving()
    {
        Velocity = 0;
        m_glideTarget = null;
    }

    public bool TakesDrag(Pointer pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var isAcross = Length(moved) < (moved.X + moved.Y) / 2;
        return Interactable && MaxOffset > 0 && !(isAcross && HitTest.Nearest<IDragTarget>(Node.Parent) is not null);
    }

    public virtual void OnBeginDrag(Pointer pointer)
    {
        StopMoving();
        IsDragging = true;
        m_dragged = m_offsetLastFrame = Offset;
        DragBegan?.Invoke();
    }

    public virtual void OnDrag(Pointer pointer)
    {
        m_dragged += Along(Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta));
        Offset = float.Lerp(Clamp(m_dragged), m_dragged, IsElastic ? OverdragResistance : 0);
    }

    public virtual void OnEndDrag(Pointer pointer)
    {
        IsDragging = false;
        if (!HasInertia)
            Velocity = 0;
        DragEnded?.Invoke();
    }

    public virtual void OnWheel(Vector2 notches)
    {
        if (Interactable)
            GlideTo(Clamp((m_glideTarget ?? Offset) + (notches.X - notches.Y) * WheelStep));
    }

    /// <summary>Makes up for content added or removed at the start, without disturbing a drag or a glide.</summary>
    protected void Rebase(float distance)
    {
        m_dragged += distance;
        m_offsetLastFrame += distance;
        m_glideTarget += distance;
        Offset += distance;
    }

    protected override void OnAttach()
    {
        Content.HoldsScrolledItems = true;
        if (Axis == ScrollAxis.Vertical)
            Content.FillWidth().At(Anchor.Top);
        else
            Content.FillHeight().At(Anchor.Left).Overflows = true;
    }

    protected override void OnDisable() => IsDragging = false;

    protected override void OnLateUpdate()
    {
        var dt = Clock.RealDelta;
        if (IsDragging && dt > 0)
            Velocity = float.Lerp(Velocity, (Offset - m_offsetLastFrame) / dt, Maths.Clamp01(dt * 20));
        else if (m_glideTarget is { } target)
            Glide(Clamp(target), dt);
        else
            Coast(dt);
        m_offsetLastFrame = Offset;
        PlaceContent();
    }

    private void Glide(float target, float dt)
    {
        var arrived = MathF.Abs(target - Offset) < 0.5f;
        Offset = arrived ? target : float.Lerp(target, Offset, MathF.Exp(-GlideRate * dt));
        if (arrived)
            m_glideTarget = null;
    }

    private void Coast(float dt)
    {
        var isPastEnd = Offset != Clamp(Offset);
        Velocity *= isPastEnd ? MathF.Exp(-3 * GlideRate * dt) : MathF.Pow(SpeedLeftAfterOneSecond, dt);
        if (MathF.Abs(Velocity) < RestingSpeed)
            Velocity = 0;
        var next = Offset + Velocity * dt;
        Offset = IsElastic ? next : Clamp(next);
        if (isPastEnd)
            Glide(Clamp(Offset), dt);
    }

    private void PlaceContent()
    {
        var shift = Offset + MathF.Min(0, Overflow) * RestAlignment;
        Content.Position =
            Axis == ScrollAxis.Horizontal ? Content.Position with { X = -shift } : Content.Position with { Y = shift };
    }

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float Length(Vector2 size) => Axis == ScrollAxis.Horizontal ? size.X : size.Y;

    /// <summary>How much a movement of the content adds to the offset.</summary>
    private float Along(Vector2 movement) => Axis == ScrollAxis.Horizontal ? -movement.X : movement.Y;
}
