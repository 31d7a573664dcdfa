namespace Plinkset.Game.UI.Movement;

/// <summary>Chases the middle of another node, as a marker does from choice to choice. Speeds are in units a step.</summary>
public sealed class FollowRectTransformView : Behaviour
{
    private Vector2 currentVelocity;

    public Node? targetTransform { get; private set; }
    public float accelerationSpeed { get; set; } = 9;
    public float dragFactor { get; set; } = 0.75f;
    public float maxSpeed { get; set; } = 26;

    /// <summary>To be more than half of <see cref="maxSpeed"/>, or the chase can leap over it.</summary>
    public float snapThreshold { get; set; } = 16;
    public float maxSpeedToSnap { get; set; } = 4;
    public bool lockX { get; set; }
    public bool lockY { get; set; }

    /// <summary>The path of a sound.</summary>
    public string? onMoveSound { get; set; }

    public void SetTargetTransform(Node? newTarget)
    {
        if (
            onMoveSound is not null
            && targetTransform is not null
            && newTarget is not null
            && newTarget.WorldPosition != targetTransform.WorldPosition
        )
            Sfx.Play(onMoveSound);
        targetTransform = newTarget;
    }

    protected override void OnFixedUpdate()
    {
        if (targetTransform is not { Exists: true })
            return;
        var way =
            (Node.Parent!.ToLocal(targetTransform.WorldRect.Center) - Node.LocalPosition)
            * new Vector2(lockX ? 0 : 1, lockY ? 0 : 1);
        if (way.Length() < snapThreshold || (way == Vector2.Zero && currentVelocity.Length() < maxSpeedToSnap))
        {
            Node.Position += way;
            currentVelocity = Vector2.Zero;
            return;
        }

        var velocity = (currentVelocity + Maths.Unit(way) * accelerationSpeed) * dragFactor;
        currentVelocity = Maths.Unit(velocity) * MathF.Min(maxSpeed, velocity.Length());
        Node.Position += currentVelocity;
    }
}
