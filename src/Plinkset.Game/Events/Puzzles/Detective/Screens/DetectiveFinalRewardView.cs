using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>The prize of the last inspection, shown until it is won.</summary>
public sealed class DetectiveFinalRewardView : PXAnimatedViewItem
{
    private ItemCycler m_itemCycler = null!;
    private ParticleEmitter m_particleSystem = null!;

    public static Node Build()
    {
        var view = new DetectiveFinalRewardView();
        var well = Kit.Well(
            Kit.Heading("PX#Grand prize", 22),
            Ui.Layers(
                    Kit.Sunburst(150, Palette.Gold.WithAlpha(0.5f)),
                    // Behind the prize, so that a sparkle never sits on a digit of its amount.
                    Kit.Sparkles().Into(out view.m_particleSystem),
                    ItemCycler.Build(76).Into(out view.m_itemCycler)
                )
                .Sized(120, 112)
        );
        return view.Popping(well);
    }

    public void Setup(RewardGroup rewardGroup) => m_itemCycler.Initialize(rewardGroup, 1);

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        m_particleSystem.Play();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        m_particleSystem.Stop();
        base.OnHideStart(onHideComplete);
    }
}
