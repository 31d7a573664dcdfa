namespace Plinkset.Game.Minigames.Shell.Screens;

/// <summary>The golden curtain that covers the board while it turns into the upgraded game.</summary>
public sealed class MinigameTransition : Behaviour
{
    private ClipPlayer m_animation = null!;
    private MinigameIAPReplayView m_parentView = null!;

    public static Node Build()
    {
        var transition = new MinigameTransition();
        // The replay is bought: the curtain says so before the banner shows its price.
        var curtain = Ui.Page(
            Kit.Burst(ButtonColor.Amber, 0),
            Kit.Sparkles(),
            Ui.Column(
                Space.Medium,
                Kit.Banner("PX#Golden Replay!", 80),
                Kit.Heading("PX#An offer to buy: play again with bigger prizes", 30)
            )
        );
        transition.m_animation = new ClipPlayer(
            new Clip("Hidden", 0).Fade(curtain, (0, 0)).Show(curtain, 1, 1),
            new Clip("Cover", 0.6f)
                .Show(curtain)
                .Fade(curtain, (0, 0), (0.4f, 1))
                .Scale(curtain, (0, 1.2f), (0.6f, 1, Ease.Back)),
            new Clip("Uncover", 0.6f).Show(curtain, 0, 0.6f).Fade(curtain, (0, 1), (0.4f, 1), (0.6f, 0))
        );
        return Ui.Page(curtain).With(transition.m_animation).With(transition);
    }

    public void Setup(MinigameIAPReplayView parentView)
    {
        m_parentView = parentView;
        m_animation.Play("Hidden");
    }

    public void Show()
    {
        Sfx.Play(PXSoundEvents.EventKey.ReplayReveal);
        m_animation.Play("Cover", OnShowFinished);
    }

    private void OnShowFinished()
    {
        m_parentView.TransitionInComplete();
        m_animation.Play("Uncover", m_parentView.TransitionOutComplete);
    }
}
