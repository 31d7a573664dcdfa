/*
 * Shows one of two overlaid panels: the reward for completing a set, with its animation, or a
 * notice that no sets are left. Setup chooses the panel on each call, and
 * IsSetupAnimationInProgress lets a caller wait for the reward's entrance.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>What a full set pays, or word that the iteration's sets are all claimed.</summary>
public sealed class CompleteSetReward : Behaviour
{
    private BlammoAnimated m_blammo = null!;
    private PXText m_text = null!;
    private Node m_panel = null!;
    private Node m_MaximumSetsCompletedView = null!;
    private bool m_maxCompletions;

    public static Node Build()
    {
        var view = new CompleteSetReward();
        return Ui.Layers(
                Kit.Frame(
                        Ui.Row(
                            Space.Small,
                            Kit.Heading("", 22).Into(out view.m_text),
                            BlammoAnimated.Build(56, holdSeconds: null).Into(out view.m_blammo)
                        )
                    )
                    .Into(out view.m_panel),
                Kit.Frame(Kit.Heading("PX#Every set is complete!", 22)).Into(out view.m_MaximumSetsCompletedView)
            )
            .With(view);
    }

    public void Setup(RewardGroup rewards, bool maxCompletions)
    {
        Node.Active = true;
        if (maxCompletions)
        {
            // The flag makes IsSetupAnimationInProgress answer false, so nobody waits for an
            // animation that this branch never starts.
            m_maxCompletions = true;
            HideSetReward();
            return;
        }
        m_maxCompletions = false;
        // Both panels are set again here because an earlier call may have left the notice showing.
        m_MaximumSetsCompletedView.Active = false;
        m_panel.Active = true;
        m_blammo.Setup(rewards);
        m_blammo.Play();
        m_text.SetText("Complete Set Reward: ", false);
    }

    /// <summary>
    /// This also brings up the notice, as the two panels swap places; the flag stays as Setup last
    /// left it.
    /// </summary>
    public void HideSetReward()
    {
        m_panel.Active = false;
        m_MaximumSetsCompletedView.Active = true;
    }

    // A hidden burst gets no frames, so it would be entering for ever.
    public bool IsSetupAnimationInProgress() =>
        !m_maxCompletions && m_blammo.IsRunning && m_blammo.IsPlaying() && m_blammo.IsEntering();
}
