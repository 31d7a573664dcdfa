/*
 * Spins the wheel and brings the drawn prize to the top. The prize is settled before anything
 * moves: SpinWheel reads the last spin result and only animates towards it. Its steps run as a
 * chain, each started by the end of the one before, and finish by telling the main view. Pose
 * applies each animated angle to the wedges and the paddle.
 */
namespace Plinkset.Game.Economy.Spinner.Screens;

public sealed partial class DailySpinnerWheel : Behaviour
{
    private const float PaddleSwing = 30;
    private const float RestSeconds = 0.2f;

    private readonly List<DailySpinnerWheelWedge> m_wedges = [];
    private float m_nextPaddleSoundTrigger;
    private int m_prizeIndex = -1;
    private DailySpinnerMainView m_parentView = null!;

    /// <summary>
    /// The floor of 1 avoids a division by zero before Setup has added wedges.
    /// </summary>
    private float Step => 360f / Math.Max(1, m_wedges.Count);

    /// <summary>The wheel's own button: the free wheel spins, the golden one asks to buy a spin.</summary>
    public void SpinWheelButton()
    {
        if (m_parentView.IsSpinning)
            return;
        if (!m_isGolden && m_parentView.IsFreeSpinAvailable())
        {
            // The draw must come before SpinWheel, which takes its target from the result.
            m_parentView.DoFreeSpin();
            SpinWheel();
        }
        else if (m_isGolden && m_parentView.CanPurchaseSpin())
            m_parentView.PaidSpinButtonPressed();
    }

    /// <summary>Winds up, runs, and slows down onto the prize of the last spin; a prize of -1 lights no wedge.</summary>
    public void SpinWheel()
    {
        var prizeIndex = m_prizeIndex = m_parentView.GetLastSpinResult()?.m_prizeIndex ?? -1;
        m_nextPaddleSoundTrigger = Step + 0.01f;
        Sfx.Play(PXSoundEvents.EventKey.LobbyRewardWheelStart);
        var first = Maths.Repeat(m_wedgeContainer.Rotation, 360);
        Turn(0, first + 360, 2, TovanAnimEaseType.EaseInQuad, Run);

        void Run() => Turn(first + 360, first + 1260, 2, TovanAnimEaseType.Linear, SlowDown);

        // Pose subtracts the angle from first, so the wheel rests at -(1440 + prizeIndex * Step)
        // wherever it started. With 8 wedges and prize 3 that is four full turns plus 135 degrees,
        // which brings wedge 3 to the top.
        void SlowDown() => Turn(first + 1260, first + 1440 + prizeIndex * Step, 4, TovanAnimEaseType.EaseOutExp, Rest);

        void Rest()
        {
            m_paddle.Rotation = 0;
            Sfx.Play(PXSoundEvents.EventKey.JackpotMeterPaddle);
            Invoke(Finish, RestSeconds);
        }

        void Finish()
        {
            HighlightWedges(highlightAll: false);
            Sfx.Play(PXSoundEvents.EventKey.LobbyRewardWheelStop);
            m_parentView.OnSpinComplete();
        }

        void Turn(float from, float to, float seconds, TovanAnimEaseType ease, Action next) =>
            TovanAnim.Get().AnimateFloat(from, to, seconds, turned => Pose(first, turned), next, 0, ease);
    }

    public void HighlightWedges(bool highlightAll)
    {
        for (var i = 0; i < m_wedges.Count; i++)
            m_wedges[i].PlayHighlightAnimation(highlightAll || i == m_prizeIndex);
    }

    private void Pose(float start, float turned)
    {
        m_wedgeContainer.Rotation = start - turned;
        // The paddle is pushed from 0 towards 30 degrees across each wedge, then drops back. With
        // a Step of 45, an angle of 60 gives 15 / 45 * 30 = 10.
        m_paddle.Rotation = turned % Step / Step * PaddleSwing;
        if (turned < m_nextPaddleSoundTrigger)
            return;
        // A call plays at most one click, and the next is due one Step further on.
        m_nextPaddleSoundTrigger += Step;
        Sfx.Play(PXSoundEvents.EventKey.JackpotMeterPaddle);
    }
}
