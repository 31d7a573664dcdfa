/*
 * Draws one called ball and moves it along the runway a place at a time. Build makes the node,
 * Configure gives it a number and colour and resets its place, and each TriggerAnim then rolls it
 * on until it no longer fits and switches itself off. Configure must run before the first
 * TriggerAnim, and running it again lets the same view show another ball.
 */
using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.Round.Screens.Bar;

/// <summary>One called ball on its way down the runway.</summary>
public sealed class CallRunwayBallView : Behaviour
{
    public const float Size = 86;

    private const float OlderScale = 0.63f;
    private const float Step = 62;
    private const float FirstStep = 82;
    private const float RollSeconds = 0.28f;
    private const float m_defaultNumberTextSize = 35;
    private const float m_noLetterNumberTextSize = 42;

    private Surface m_ballImage = null!;
    private Label m_letterText = null!;
    private Label m_numberText = null!;
    /// <summary>
    /// Is -1 before the ball enters, 0 at the entrance and higher for each step along the runway.
    /// </summary>
    private int m_place;

    public int Number { get; private set; }

    public static Node Build(bool isDisplayingLetter)
    {
        var view = new CallRunwayBallView();
        var spot = new Plate(Color.White, Color.Hex(0xE9E2F7)) { Radius = Plate.Round };
        // Without a letter above it, the number is larger and sits in the centre.
        var numberSize = isDisplayingLetter ? m_defaultNumberTextSize : m_noLetterNumberTextSize;
        var letter = Kit.Text("", TextStyles.Ink with { Size = 21 }).Moved(0, 18).Into(out view.m_letterText);
        letter.Active = isDisplayingLetter;
        return Ui.Box(
                Size,
                Size,
                Kit.Shape(spot).Sized(Size * 0.72f),
                letter,
                Kit.Text("", TextStyles.Ink with { Size = numberSize })
                    .Moved(0, isDisplayingLetter ? -6 : 0)
                    .Into(out view.m_numberText)
            )
            .With(new Surface(Looks.Ball(ButtonColor.Red)), out view.m_ballImage)
            .With(view);
    }

    public void Configure(BallData ball, int maxBallCallCount)
    {
        Number = ball.m_callNumber;
        var color = SetupBallSprite(maxBallCallCount);
        SetupNumberText();
        SetupLetterText(ball.m_column, color);
        m_place = -1;
        Node.Active = true;
    }

    /// <summary>One colour for each equal share of the numbers, as the columns have.</summary>
    private ButtonColor SetupBallSprite(int maxBallCallCount)
    {
        // With 75 numbers in five columns a share is 15, so 15 gives index 0 and 16 gives 1. The
        // lower bound of 1 avoids dividing by zero when there are fewer numbers than columns.
        var color = BingoColumns.ColorOf((Number - 1) / Math.Max(1, maxBallCallCount / BingoColumns.Count));
        m_ballImage.Look = Looks.Ball(color) with { HasGlint = true };
        return color;
    }

    private void SetupNumberText() => m_numberText.Text = Number.ToString();

    private void SetupLetterText(int column, ButtonColor color) =>
        (m_letterText.Text, m_letterText.Color) = (BingoColumns.Letter(column), Palette.Of(color).Bottom);

    /// <summary>Rolls one place on, and drops off where the runway ends.</summary>
    public void TriggerAnim(float runwayLength)
    {
        // A ball that has dropped off stays still until Configure activates it again.
        if (!Node.Active)
            return;
        var anim = TovanAnim.Get();
        // Configure left the place at -1, so the first call makes it 0 and plays the entrance
        // instead of a step.
        if (++m_place == 0)
        {
            (Node.Position, Node.Rotation) = (new(-40, 60), 200);
            anim.AnchoredTranslate(Node, Vector2.Zero, RollSeconds, curveType: EaseOutQuad);
            anim.Rotate(Node, -200, RollSeconds, curveType: EaseOutQuad);
            anim.Scale(Node, new(0.3f), Vector2.One, RollSeconds, curveType: EaseOutBack);
            return;
        }

        // The first step is longer because the ball at the entrance is full size: places 1, 2 and
        // 3 lie at 82, 144 and 206.
        var x = FirstStep + (m_place - 1) * Step;
        // Adds half a ball and half a step to the target to find its right edge. On a runway of
        // 300, place 3 ends at 280 and fits; place 4 would end at 342, so the ball drops off.
        if (Size / 2 + x + Step / 2 > runwayLength)
        {
            // The node is switched off in the callback, after the shrink, so that the player sees
            // it leave.
            anim.Scale(Node, Node.Scale, Vector2.Zero, RollSeconds / 2, () => Node.Active = false);
            return;
        }

        anim.AnchoredTranslate(Node, new(x, 5), RollSeconds, curveType: EaseOutQuad);
        anim.Scale(Node, Node.Scale, new(OlderScale), RollSeconds);
    }
}
