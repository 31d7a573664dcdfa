namespace Plinkset.Game.UI.Movement;

/// <summary>Flips between a button that selects and one that confirms.</summary>
public class ButtonFlipper(Node selectButton, Node confirmButton) : Behaviour
{
    public const float AnimationOffsetRatioX = 0.2f;
    private const float HalfFlip = 0.25f;

    public Node selectButton { get; } = selectButton;
    public Node confirmButton { get; } = confirmButton;

    /// <summary>The select button's height, which sets how deep the background dips.</summary>
    public float backgroundRadius { get; private set; }

    public static Node Build(string selectText, string confirmText, Action onConfirm)
    {
        var (select, confirm) = (
            Kit.Button(selectText, ButtonColor.Blue),
            Kit.Button(confirmText, ButtonColor.Green, onConfirm)
        );
        var flipper = new ButtonFlipper(select, confirm);
        select.Get<Button>()!.Clicked += flipper.Select;
        return Ui.Layers(Ui.Layers(select, confirm).With(flipper));
    }

    public void Select()
    {
        AnimateOut(selectButton, confirmButton, HalfFlip, 0);
        AnimateIn(confirmButton, HalfFlip, HalfFlip);
    }

    public void Deselect()
    {
        AnimateOut(confirmButton, selectButton, HalfFlip, 0);
        AnimateIn(selectButton, HalfFlip, HalfFlip);
    }

    public void Flip(float duration, Node buttonToHide, Node buttonToShow)
    {
        AnimateOut(buttonToHide, buttonToShow, duration / 2, 0);
        AnimateIn(buttonToShow, duration / 2, duration / 2);
    }

    protected override void OnCreate()
    {
        backgroundRadius = selectButton.Rect.Height;
        (selectButton.Active, confirmButton.Active) = (true, false);
    }

    /// <summary>Dips and flattens the background; the buttons swap once it is flat.</summary>
    protected virtual void AnimateOut(Node buttonToHide, Node buttonToShow, float duration, float delay)
    {
        // Laid out only after creation.
        if (backgroundRadius <= 0)
            backgroundRadius = selectButton.Rect.Height;
        var radius = backgroundRadius;
        var flat = new Vector2(
            1 - 2 * AnimationOffsetRatioX * radius / MathF.Max(1, buttonToHide.Rect.Width),
            0.00001f
        );
        var tween = TovanAnim.Get();
        tween.AnchoredTranslate(
            Node,
            new Vector2(AnimationOffsetRatioX, -0.5f) * radius,
            duration,
            null,
            0,
            TovanAnimEaseType.EaseInQuad
        );
        tween.Scale(
            Node,
            Node.Scale,
            flat,
            duration,
            () => (buttonToHide.Active, buttonToShow.Active) = (false, true),
            delay,
            TovanAnimEaseType.EaseInQuad
        );
    }

    /// <summary>Springs the background back to rest, from wherever it is when the delay has passed.</summary>
    protected virtual void AnimateIn(Node button, float duration, float delay)
    {
        var (fromPosition, fromScale) = (Node.Position, Node.Scale);
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                duration,
                share => Pose(fromPosition * (1 - share), Vector2.Lerp(fromScale, Vector2.One, share)),
                () => Pose(Vector2.Zero, Vector2.One),
                delay,
                TovanAnimEaseType.EaseOutQuad,
                () => (fromPosition, fromScale) = (Node.Position, Node.Scale)
            );
    }

    // A plain number tween does not know that the flipper may have gone with its screen.
    private void Pose(Vector2 position, Vector2 scale)
    {
        if (Exists)
            (Node.Position, Node.Scale) = (position, scale);
    }
}
