/*
 * Shows the goal at the end of the chase and swaps it for its caught picture on a bingo. Three
 * clips share the same nodes: idle loops by itself from the start, bingo shrinks the goal and pops
 * up the caught picture, and reset undoes that and returns to idle. PursuitMeterView starts the
 * last two and times its next step by the length of the bingo clip.
 */
namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

/// <summary>What is being chased.</summary>
public sealed class MeterGoalView : Behaviour
{
    private const string m_idle = "idle";
    private const string m_onBingo = "bingo";
    private const string m_reset = "reset";

    private PXDynamicImage m_goalImage = null!;
    private PXDynamicImage m_goalStateImage = null!;
    private ClipPlayer m_animator = null!;
    private PursuitMeterView m_parentView = null!;

    public static Node Build()
    {
        var view = new MeterGoalView();
        var flash = Kit.Glow(190, Color.White).Faded(0);
        var goal = Kit.Icon(size: 52).Into(out view.m_goalImage);
        var caught = Kit.Icon(size: 60).Scaled(0).Into(out view.m_goalStateImage);
        var stars = Kit.Particles(ParticleStyle.Burst, waits: true).Into(out ParticleEmitter burst);
        var idle = new Clip(m_idle, 1.6f).Rotate(goal, (0, -6), (0.8f, 6), (1.6f, -6)).Looping();
        // Ends with the goal at scale 0 and the caught picture at 1.2. It does not loop, so that
        // pose holds until the reset clip plays.
        var bingo = new Clip(m_onBingo, 0.8f)
            .Scale(goal, (0, 1), (0.15f, 0))
            .Scale(caught, (0.1f, 0), (0.4f, 1.6f, Ease.Back), (0.8f, 1.2f))
            .Fade(flash, (0, 0), (0.15f, 1), (0.7f, 0))
            .Event(0.15f, burst.Play);
        // Its first keys match the pose in which the bingo clip ends, 1.2 and 0, so change both
        // clips together or the pictures will jump.
        var reset = new Clip(m_reset, 0.5f)
            .Scale(caught, (0, 1.2f), (0.2f, 0))
            .Scale(goal, (0.2f, 0), (0.5f, 1, Ease.Back));
        return Ui.Box(56, 56, flash, goal, caught, stars)
            .With(new ClipPlayer(idle, bingo, reset) { AutoPlay = m_idle }, out view.m_animator)
            .With(view);
    }

    public void Setup(PursuitMeterView parentView, string goalImagePath, string goalStateImagePath)
    {
        m_parentView = parentView;
        m_goalImage.SetBaseSprite(goalImagePath);
        m_goalStateImage.SetBaseSprite(goalStateImagePath);
    }

    public void PlayIdleAnim() => m_animator.Play(m_idle);

    public void PlayOnBingoAnim() => m_animator.Play(m_onBingo);

    public float GetAnimLength() => m_animator.LengthOf(m_onBingo);

    public void PlayResetAnim() => m_animator.Play(m_reset, PlayIdleAnim);
}
