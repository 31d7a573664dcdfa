using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.LockboxLetters.Screens;

/// <summary>What a full set pays, or word that the iteration's sets are all claimed.</summary>
public sealed class CompleteSetReward : Behaviour
{
    private const float EnterDuration = 0.4f;

    private ItemCycler m_blammo = null!;
    private PXText m_text = null!;
    private Node m_panel = null!;
    private Node m_MaximumSetsCompletedView = null!;
    private bool m_maxCompletions;
    private float m_entering;

    public static Node Build()
    {
        var view = new CompleteSetReward();
        return Ui.Layers(
                Kit.Frame(
                        Ui.Row(
                            Space.Small,
                            Kit.Heading("", 22).Into(out view.m_text),
                            ItemCycler.Build(56).Into(out view.m_blammo)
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
            m_maxCompletions = true;
            HideSetReward();
            return;
        }
        m_maxCompletions = false;
        m_MaximumSetsCompletedView.Active = false;
        m_panel.Active = true;
        m_blammo.Initialize(rewards);
        m_text.SetText("Complete Set Reward: ", false);
        m_entering = EnterDuration;
        TovanAnim.Get().Scale(m_panel, new(0.4f), Vector2.One, EnterDuration, null, 0, TovanAnimEaseType.BounceOut);
    }

    public void HideSetReward()
    {
        m_panel.Active = false;
        m_MaximumSetsCompletedView.Active = true;
    }

    public bool IsSetupAnimationInProgress() => !m_maxCompletions && m_entering > 0;

    protected override void OnUpdate()
    {
        if (m_entering > 0)
            m_entering -= Clock.Delta;
    }
}
