namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>Scrolls a line that is wider than its frame through it, leftwards, jumping back after each pass.</summary>
public sealed class TickertapeObject(Node container) : Behaviour
{
    private const float offSpacing = 5.0f;

    public float pauseDelay { get; set; } = 1.5f;
    public float speed { get; set; } = 0.6f;
    public Vector2 startPos { get; private set; }
    public Vector2 endPos { get; private set; }
    public float animTime { get; private set; }
    public bool shouldAnimate { get; private set; }
    private TovanAnimBase? currentAnimation;

    /// <summary>A line inside a clipped frame of the given size.</summary>
    public static Node Build(Node text, float width, float height, out TickertapeObject ticker)
    {
        text.Overflows = true;
        var frame = Ui.Box(width, height, text.At(Anchor.Left)).Clipped();
        ticker = new TickertapeObject(frame);
        text.With(ticker);
        return frame;
    }

    public void Setup()
    {
        StopAnimation();
        Node.InvalidateLayout();
        _ = Node.Rect;
        startPos = Node.Position;
        endPos = new(startPos.X - Node.Rect.Width - container.Rect.Width - offSpacing, startPos.Y);
        shouldAnimate = true;
    }

    public void StartAnimation()
    {
        if (!shouldAnimate)
            return;
        animTime = (Node.Rect.Width + container.Rect.Width + offSpacing) / 100 / speed;
        GoLeft();
    }

    public void GoLeft()
    {
        Node.Position = startPos;
        if (!shouldAnimate || !Node.Exists)
            return;
        currentAnimation = TovanAnim
            .Get()
            .GenerateAnchoredTranslate(Node, [startPos, endPos], animTime, GoLeft, pauseDelay);
        TovanAnim.Get().AddAnimation(currentAnimation);
    }

    public void StopAnimation()
    {
        if (!shouldAnimate || currentAnimation is null)
            return;
        shouldAnimate = false;
        currentAnimation.SkipAnimation();
        currentAnimation = null;
    }

    protected override void OnDestroy() => currentAnimation?.Cancel();
}
