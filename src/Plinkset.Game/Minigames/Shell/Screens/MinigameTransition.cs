namespace Plinkset.Game.Minigames.Shell.Screens;

/// <summary>The golden curtain that covers the board while it turns into the upgraded game.</summary>
public sealed class MinigameTransition : PXAnimatedViewItem
{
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
        return transition.Animating(
            Ui.Page(curtain),
            new Clip("Cover", 0.6f)
                .Show(curtain)
                .Fade(curtain, (0, 0), (0.4f, 1))
                .Scale(curtain, (0, 1.2f), (0.6f, 1, Ease.Back)),
            new Clip("Uncover", 0.6f).Show(curtain, 0, 0.6f).Fade(curtain, (0, 1), (0.4f, 1), (0.6f, 0))
        );
    }

    public void Setup(MinigameIAPReplayView parentView) => m_parentView = parentView;

    protected override void OnShow(Action? onShowComplete)
    {
        base.OnShow(onShowComplete);
        Sfx.Play(PXSoundEvents.EventKey.ReplayReveal);
    }

    // Fully covered: the board changes beneath, and the curtain lifts.
    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        if (!Exists)
            return;
        m_parentView.TransitionInComplete();
        Hide();
    }

    protected override void OnHideFinished(Action? onHideComplete)
    {
        base.OnHideFinished(onHideComplete);
        if (Exists)
            m_parentView.TransitionOutComplete();
    }
}
