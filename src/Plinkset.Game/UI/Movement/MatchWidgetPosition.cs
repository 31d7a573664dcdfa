namespace Plinkset.Game.UI.Movement;

/// <summary>Keeps its node on another.</summary>
public sealed class MatchWidgetPosition(Node targetToMatch) : Behaviour
{
    /// <summary>The share of the distance that each frame closes, for each axis.</summary>
    public Vector2 movement { get; set; } = Vector2.One;

    protected override void OnLateUpdate()
    {
        if (targetToMatch.Exists)
            Node.WorldPosition += movement * (targetToMatch.WorldPosition - Node.WorldPosition);
    }
}
