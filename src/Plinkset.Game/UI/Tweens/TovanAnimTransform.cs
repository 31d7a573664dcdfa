/*
 * Records which properties of a node to animate, and Apply writes those that were set for a given
 * fraction. The setters return the tween, so calls can be chained. SetTransform has to come before
 * the translate overloads that take only a goal, since these read the node's position as their
 * start. Both paths share the base class's single traversal function, so the last translate call
 * decides it for both.
 */
namespace Plinkset.Game.UI.Tweens;

/// <summary>Moves, scales and turns a node, in any combination, with one ease.</summary>
public sealed class TovanAnimTransform(float duration, float startDelay = 0) : TargetedTween(duration, startDelay)
{
    private Node? m_target;
    private Vector2[]? m_localPath;
    private Vector2[]? m_anchoredPath;
    private (Vector2 From, Vector2 To)? m_scale;
    private (float From, float To)? m_rotation;

    protected override bool TargetExists => m_target is { Exists: true };

    public TovanAnimTransform SetTransform(Node? target) => Set(ref m_target, target);

    /// <summary>
    /// The start is read at this call, not when the delay ends. Without a target the path starts
    /// and ends at the goal.
    /// </summary>
    public TovanAnimTransform TranslateLocal(Vector2 goalPosition) =>
        TranslateLocal(m_target?.LocalPosition ?? goalPosition, goalPosition);

    public TovanAnimTransform TranslateLocal(Vector2 fromPosition, Vector2 goalPosition) =>
        TranslateLocal([fromPosition, goalPosition], TovanAnimTraversalType.Linear);

    public TovanAnimTransform TranslateLocal(Vector2[] path, TovanAnimTraversalType traversalType)
    {
        SetTraversalMethod(traversalType);
        return Set(ref m_localPath, path);
    }

    public TovanAnimTransform TranslateAnchored(Vector2 goalPosition) =>
        TranslateAnchored([m_target?.Position ?? goalPosition, goalPosition], TovanAnimTraversalType.Linear);

    public TovanAnimTransform TranslateAnchored(Vector2[] path, TovanAnimTraversalType traversalType)
    {
        SetTraversalMethod(traversalType);
        return Set(ref m_anchoredPath, path);
    }

    public TovanAnimTransform ScaleLocal(Vector2 startingScale, Vector2 endingScale) =>
        Set(ref m_scale, (startingScale, endingScale));

    public TovanAnimTransform RotateLocal(float fromDegrees, float toDegrees) =>
        Set(ref m_rotation, (fromDegrees, toDegrees));

    protected override void Apply(float fraction)
    {
        // Null marks a property that was not asked for, which leaves the node's own value alone.
        if (m_localPath is not null)
            m_target!.LocalPosition = TraversePoints(m_localPath, fraction);
        if (m_anchoredPath is not null)
            m_target!.Position = TraversePoints(m_anchoredPath, fraction);
        // Lerp does not clamp, so a fraction outside 0 to 1, as EaseInBack gives, carries the
        // scale past its ends.
        if (m_scale is { } scale)
            m_target!.Scale = Vector2.Lerp(scale.From, scale.To, fraction);
        if (m_rotation is { } rotation)
            m_target!.Rotation = float.Lerp(rotation.From, rotation.To, fraction);
    }

    /// <summary>
    /// Taking the field by ref lets one helper store any setting and still return the tween.
    /// </summary>
    private TovanAnimTransform Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
