/*
 * Keeps a label's text in step with the sum of a count and an offset. The setters all end in
 * RefreshData, which either writes the target at once or starts a repeating timer. Each tick of
 * UpdateDisplayed moves m_displayed, the value last written, by a fixed increment, pulses the
 * label and icon, and stops the timer at the target.
 */
namespace Plinkset.Game.UI.Widgets;

/// <summary>Counts the text of its node up or down in a few pulsing ticks.</summary>
public sealed class AnimatedCountingLabel : Behaviour
{
    private const int ShortFrom = 1_000_000;

    public enum TextAnimateAnchor
    {
        TopLeft,
        Center,
    }

    private PXTimer? animationTimer;

    // A float would misstate counts from 16,777,217 on.
    private double? m_displayed;
    /// <summary>
    /// Signed, and at least 1 in size, once a count has started.
    /// </summary>
    private double animationIncrement;

    public int maxAnimateTicks { get; set; } = 5;
    public float animateInterval { get; set; } = 0.5f;
    public float durationOfEachAnimation { get; set; } = 0.1f;
    public float initialAnimationDelay { get; set; } = 2;
    public float textScaleFactor { get; set; } = 1.3f;
    public float iconScaleFactor { get; set; } = 1.23f;
    public Node? icon { get; set; }
    public TextAnimateAnchor textAnimateAnchor { get; set; }
    public int count { get; private set; }
    public int offset { get; private set; }

    /// <summary>
    /// Widened before adding, so two large ints cannot overflow.
    /// </summary>
    private double Target => (double)count + offset;

    /// <summary>Makes the label of a piece of the kit, such as a pill, count briskly. Its icon pulses along.</summary>
    public static Node Build(Node piece, float delay = 0)
    {
        // The piece must contain a PXText; an Image is optional. Eight ticks 0.11 s apart take
        // about 0.88 s after the delay.
        piece
            .Find<PXText>()!
            .Node.Add(
                new AnimatedCountingLabel
                {
                    icon = piece.Find<Image>()?.Node,
                    maxAnimateTicks = 8,
                    animateInterval = 0.11f,
                    durationOfEachAnimation = 0.05f,
                    initialAnimationDelay = delay,
                    textScaleFactor = 1.15f,
                }
            );
        return piece;
    }

    public void SetCount(int newCount, bool animated)
    {
        count = newCount;
        RefreshData(animated);
    }

    public void IncrementCount(int delta, bool animated) => SetCount(count + delta, animated);

    /// <summary>
    /// Shifts the number shown without touching count.
    /// </summary>
    public void SetCountOffset(int newOffset, bool animated)
    {
        offset = newOffset;
        RefreshData(animated);
    }

    public void IncrementCountOffset(int delta, bool animated) => SetCountOffset(offset + delta, animated);

    /// <summary>The first value is always shown at once.</summary>
    public void RefreshData(bool animated)
    {
        // A running count aims at the old target, so it stops first; the new one starts from the
        // value it had reached.
        CancelAnimation();
        if (animated && m_displayed is { } displayed)
            StartAnimation(Target - displayed);
        else
            UpdateText(Target);
    }

    public void CancelAnimation()
    {
        animationTimer?.Cancel();
        animationTimer = null;
    }

    private void StartAnimation(double distance)
    {
        if (distance == 0)
            return;
        // Spreads the distance over the allowed ticks in steps of at least 1. With 5 ticks, a
        // distance of 12 gives 2.4 a tick, while -3 gives -1 and needs only three ticks.
        animationIncrement = Math.CopySign(Math.Max(1, Math.Abs(distance) / Math.Max(1, maxAnimateTicks)), distance);
        CancelAnimation();
        // Without the game's timers the value stays until the next change.
        animationTimer = PXTimerController.ScheduleTimer(
            initialAnimationDelay + animateInterval,
            UpdateDisplayed,
            animateInterval
        );
    }

    protected override void OnDestroy() => CancelAnimation();

    private void UpdateDisplayed()
    {
        // The timer runs apart from the node, so a tick may find the label gone.
        if (!Exists)
        {
            CancelAnimation();
            return;
        }

        var next = m_displayed!.Value + animationIncrement;
        // The sign makes the remainder positive in both directions until the target is passed.
        // From 10 to 7, the ticks at 9 and 8 leave 2 and 1 and go on; at 7 nothing is left. Less
        // than 1 left, or an overshoot, lands exactly on the target.
        if ((Target - next) * Math.Sign(animationIncrement) < 1)
        {
            CancelAnimation();
            next = Target;
        }

        UpdateText(next);
        if (icon is not null)
            Pulse(icon, Vector2.One, iconScaleFactor);
        Pulse(Node, Node.Scale, textScaleFactor);
    }

    private void UpdateText(double value)
    {
        // Keeps the fraction that the text drops: 2.4 is written as 2, but the next tick adds to
        // 2.4.
        m_displayed = value;
        var text =
            value >= ShortFrom
                ? TextHelper.AbbreviateWithThousandsThreshold((float)value, ShortFrom, 2, 0)
                : TextHelper.AddThousandsSeperators((long)value);
        Node.Get<PXText>()?.SetText(text, false);
    }

    // The label swells from where it is now, which a pulse cut short leaves above rest; the icon from rest.
    private void Pulse(Node node, Vector2 from, float peak)
    {
        var tween = TovanAnim.Get();
        tween.Sequence(
            0,
            tween.GenerateScale(
                node,
                from,
                new Vector2(peak),
                durationOfEachAnimation,
                curveType: TovanAnimEaseType.BounceIn
            ),
            tween.GenerateScale(
                node,
                new Vector2(peak),
                Vector2.One,
                durationOfEachAnimation,
                curveType: TovanAnimEaseType.BounceOut
            )
        );
    }
}
