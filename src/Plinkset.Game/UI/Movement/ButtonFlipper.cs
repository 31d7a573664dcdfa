namespace Plinkset.Game.UI.Movement;

/// <summary>Flips between a button that selects and one that confirms.</summary>
public class ButtonFlipper(Node selectButton, Node confirmButton) : Behaviour
{
    private const float AnimationOffsetRatioX = 0.2f;
    private const float FlipDuration = 0.5f;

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

    public void Select() => Flip(FlipDuration, selectButton, confirmButton);

    public void Deselect() => Flip(FlipDuration, confirmButton, selectButton);

    public void Flip(float duration, Node buttonToHide, Node buttonToShow) =>
        AnimateOut(
            buttonToHide,
            duration / 2,
            () =>
            {
                (buttonToHide.Active, buttonToShow.Active) = (false, true);
                AnimateIn(duration / 2);
            }
        );

    protected override void OnCreate() => (selectButton.Active, confirmButton.Active) = (true, false);

    protected virtual void AnimateOut(Node buttonToHide, float duration, Action onFlat)
    {
        var (width, radius) = (buttonToHide.Rect.Width, buttonToHide.Rect.Height);
        var flat = new Vector2(1 - 2 * AnimationOffsetRatioX * radius / MathF.Max(1, width), 0.00001f);
        Pose(new Vector2(AnimationOffsetRatioX, -0.5f) * radius, flat, duration, TovanAnimEaseType.EaseInQuad, onFlat);
    }

    protected virtual void AnimateIn(float duration) =>
        Pose(Vector2.Zero, Vector2.One, duration, TovanAnimEaseType.EaseOutQuad, null);

    private void Pose(Vector2 position, Vector2 scale, float duration, TovanAnimEaseType ease, Action? onComplete)
    {
        TovanAnim.Get().Scale(Node, Node.Scale, scale, duration, onComplete, 0, ease);
        TovanAnim.Get().AnchoredTranslate(Node, position, duration, null, 0, ease);
    }
}
