using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>One tier's prize beside the bar: collected (ticked and grey), being worked on, or next.</summary>
public sealed class ClubGatheringEventRewardBubbleView : Behaviour
{
    private ItemVis m_itemVisual = null!;
    private Node m_checkMark = null!;
    private Node m_bubble = null!;
    private Node m_burst = null!;

    public const float Size = 92;

    public static ClubGatheringEventRewardBubbleView Create()
    {
        var view = new ClubGatheringEventRewardBubbleView();
        Ui.Layers(
                Kit.Medallion(null, ButtonColor.Blue, 86).Into(out view.m_bubble),
                ItemVis.Build(54).Into(out view.m_itemVisual),
                Kit.Tick(30).On(Anchor.BottomRight).Into(out view.m_checkMark),
                Kit.Sparkles().Hidden().Into(out view.m_burst)
            )
            .Sized(Size, Size)
            .With(view);
        return view;
    }

    /// <summary>Ticks and greys a shown prize, once its tier is passed.</summary>
    public void MarkCollected()
    {
        m_checkMark.Active = true;
        Node.GetOrAdd<Group>().Desaturation = 1;
    }

    /// <summary>The prize just won bursts and shrinks back as it leaves the middle.</summary>
    public void Burst()
    {
        m_burst.Active = true;
        TovanAnim.Get().Scale(Node, new(1.5f), Vector2.One, 0.5f, () => m_burst.Active = false);
    }

    /// <summary>Null hides the bubble: there is no such tier or it has no prize. A shown one waits, shrunk, to pop in.</summary>
    public void Setup(Reward? reward, bool collected)
    {
        m_burst.Active = false;
        Node.Scale = Vector2.Zero;
        Node.Active = reward is not null;
        if (reward is null)
            return;
        m_itemVisual.SetupRewardItemView(reward.ItemName, reward.QuantityMin);
        m_checkMark.Active = collected;
        Node.GetOrAdd<Group>().Desaturation = collected ? 1 : 0;
    }

    public void PopIn(float scale, float delay, float duration = 1.5f)
    {
        if (!Node.Active)
            return;
        // Each bubble sounds as it pops, so a row of three is heard one after another.
        TovanAnim
            .Get()
            .Scale(
                Node,
                Vector2.Zero,
                new(scale),
                duration,
                startDelay: delay,
                curveType: TovanAnimEaseType.EaseOutElastic,
                onStart: () =>
                    Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.ClubGatheringEventRewardSwitch)
            );
    }
}
