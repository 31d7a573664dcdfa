/*
 * Builds the framed number and plays the clips that carry the game forward. The controller sets
 * currentNumber first and then plays a clip, whose event copies that number into the text. When
 * the cycle, correct or next-number clip ends, a callback hands control back to the controller. A
 * right guess thus runs PlayCycle, PlayCorrect and later PlayNextNumber, which unlocks the guess
 * buttons. Initialize must come before a clip is played, since the callbacks and ShowNumber go
 * through m_parent.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The board that shows the number; each of its clips tells the game when it is done.</summary>
public sealed class PrizeLadderMinigameNumber : Behaviour
{
    private const string CycleNumber = "cycle_number";
    private const string NextNumber = "next_number";
    private const string NumberCorrect = "number_correct";
    private const string NumberWrong = "number_wrong";
    private const string RoundStart = "round_start";

    private ClipPlayer m_animator = null!;
    private PXText m_numberText = null!;
    private Node m_face = null!;
    private PrizeLadderMinigameViewController m_parent = null!;

    public string Shown => m_numberText.GetTextComponent().Text;

    public static Node Build()
    {
        var board = new PrizeLadderMinigameNumber();
        var number = Kit.Number("", 150).Named("LadderNumber").Into(out board.m_numberText);
        var face = Ui.Box(230, 230, number).OnSurface(Looks.GoldFrame with { Radius = 40 }).Into(out board.m_face);
        var cycle = new Clip(CycleNumber, 0.9f).Scale(face, (0, 1), (0.45f, 0.92f), (0.9f, 1, Ease.Back));
        // Random digits land at 0, 0.1 and so on up to 0.6 seconds. The true number replaces them
        // at 0.75, so it is readable before the clip ends at 0.9 and EndRevealGuessAnim judges the
        // guess.
        for (var step = 0; step < 7; step++)
            cycle.Event(step * 0.1f, board.ShowRandomDigit);
        cycle.Event(0.75f, board.ShowNumber);
        board.m_animator = new ClipPlayer(
            cycle,
            new Clip(NextNumber, 0.5f).Scale(number, (0, 0), (0.5f, 1, Ease.Back)).Event(0, board.ShowNumber),
            new Clip(NumberCorrect, 0.6f).Tint(
                face.Graphic!,
                Color.White,
                Palette.Of(ButtonColor.Green).Top,
                (0, 0),
                (0.2f, 1),
                (0.6f, 0)
            ),
            new Clip(NumberWrong, 0.6f)
                .MoveX(face, (0, 0), (0.1f, -16), (0.2f, 16), (0.3f, -10), (0.4f, 10), (0.6f, 0))
                .Tint(face.Graphic!, Color.White, Palette.Of(ButtonColor.Red).Top, (0, 0), (0.2f, 1), (0.6f, 1)),
            // Clears a wrong guess's red and shake before the next game's first number.
            new Clip(RoundStart, 0.3f)
                .MoveX(face, (0, 0), (0.3f, 0))
                .Tint(face.Graphic!, Color.White, Palette.Of(ButtonColor.Red).Top, (0, 0), (0.3f, 0))
                .Event(0, board.ShowNumber)
        );
        return face.With(board.m_animator).With(board);
    }

    public void Initialize(PrizeLadderMinigameViewController parent) => m_parent = parent;

    public void PlayCycle() => m_animator.Play(CycleNumber, m_parent.EndRevealGuessAnim);

    public void PlayNextNumber() => m_animator.Play(NextNumber, () => m_parent.EnableGuessButtons(true));

    public void PlayCorrect() => m_animator.Play(NumberCorrect, m_parent.IncrementPrizeTier);

    /// <summary>
    /// Has no callback, because EndRevealGuessAnim goes on to start the controller's own timer,
    /// which ends the round 1.45 seconds later.
    /// </summary>
    public void PlayWrong() => m_animator.Play(NumberWrong);

    public void PlayRoundStart() => m_animator.Play(RoundStart);

    /// <summary>The golden edition's board: amber behind the number, in the same gold frame.</summary>
    public void Upgrade()
    {
        // Only a plate look is recoloured, keeping its other settings; IsUpgraded is set either
        // way.
        if (m_face.Get<Surface>() is { Look: Plate plate } face)
            face.Look = plate with { Top = Color.Hex(0xC2740F), Bottom = Color.Hex(0x7A3D00) };
        IsUpgraded = true;
    }

    public bool IsUpgraded { get; private set; }

    private void ShowNumber() => m_numberText.SetText($"{m_parent.currentNumber}", false);

    /// <summary>
    /// Gives 1 to 9, the upper bound being left out. Using Rng.Decor keeps these passing digits
    /// from taking draws from Rng.Game, which picks the real numbers.
    /// </summary>
    private void ShowRandomDigit() => m_numberText.SetText($"{Rng.Decor.Range(1, 10)}", false);
}
