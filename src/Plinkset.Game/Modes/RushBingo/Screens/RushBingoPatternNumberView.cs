/*
 * Draws a small ball with a number over a glow that OnUpdate recolours each frame. Build makes it
 * empty and Setup writes the number.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>A number that would complete a pattern, in the payout table; its glow pulses once a second.</summary>
public sealed class RushBingoPatternNumberView : Behaviour
{
    private const float Size = 24;
    private static readonly Plate s_glow = new(Color.White) { Radius = Plate.Round };

    private Surface m_highlight = null!;
    private readonly Color m_highlightColor = Color.Hex(0xFFE27A);

    public PXText m_numberText { get; private set; } = null!;

    public static Node Build(out RushBingoPatternNumberView view)
    {
        view = new RushBingoPatternNumberView();
        var ball = Kit.Ball("", ButtonColor.Amber, Size);
        // The ball brings its own text; it is looked up once here so that Setup can change it
        // later.
        view.m_numberText = ball.Find<PXText>()!;
        return Ui.Box(
                Size,
                Size,
                Ui.Of(view.m_highlight = new Surface(s_glow) { Color = Color.Clear }).Fill(-4).Named("Highlight"),
                ball
            )
            .With(view)
            .Named("WinningNumber");
    }

    public void Setup(int number) => m_numberText.SetText($"{number}", false);

    /// <summary>
    /// Zero on whole seconds and full at the half. Reading the shared clock keeps all these balls
    /// pulsing together.
    /// </summary>
    protected override void OnUpdate() =>
        m_highlight.Color = m_highlightColor.WithAlpha(0.5f - 0.5f * MathF.Cos(2 * MathF.PI * Clock.SinceSceneLoad));
}
