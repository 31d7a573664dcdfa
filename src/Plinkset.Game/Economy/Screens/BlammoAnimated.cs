/*
 * Presents one reward in a burst of rays and stars, driven by a sequence of scale clips. Build
 * creates the nodes and the sequence, a Setup overload fills in the reward, and Play runs the
 * clips from entry to exit or to an endless idle. Icon and text can also be cleared and shown
 * separately, so the same view can be filled again. The cycler and the item visual come from one
 * and the same node, which is why the methods here keep both in step.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>A reward that bursts out in rays, stays a moment and leaves.</summary>
public sealed class BlammoAnimated : Behaviour
{
    private AnimationSequencer m_animationSequencer = null!;
    private ItemVis m_vis = null!;
    private ItemCycler m_cycler = null!;

    /// <param name="holdSeconds">How long the reward stays; with none it stays, gently breathing.</param>
    public static Node Build(float size = 96, float? holdSeconds = 1.6f)
    {
        var view = new BlammoAnimated();
        // Scaled to 0, so nothing is visible until the first clip runs.
        var burst = Ui.Layers(
                Kit.Sunburst(size * 2.6f),
                Kit.Glow(size * 2),
                ItemCycler.Build(size).Into(out view.m_cycler).Into(out view.m_vis),
                Kit.Particles(ParticleStyle.Burst, waits: true).Into(out ParticleEmitter stars)
            )
            .Scaled(0);
        var enter = new Clip("Enter", 0.4f).Scale(burst, (0, 0), (0.4f, 1, Ease.Back)).Event(0.15f, stars.Play);
        // Each clip starts at the scale where the one before it ends, 1 and then 1.08, to avoid a
        // jump. With the default hold the sequence lasts 0.4 + 1.6 + 0.25 = 2.25 seconds.
        view.m_animationSequencer = holdSeconds is { } hold
            ? new AnimationSequencer(
                enter,
                new Clip("Hold", hold).Scale(burst, (0, 1), (hold, 1.08f)),
                new Clip("Leave", 0.25f).Scale(burst, (0, 1.08f), (0.25f, 0, Ease.In))
            )
            : new AnimationSequencer(enter, new Clip("Stay", 2).Scale(burst, (0, 1), (1, 1.06f), (2, 1)).Looping());
        return Ui.Layers(burst).With(view.m_animationSequencer).With(view);
    }

    /// <summary>
    /// An empty group is ignored, so the reward set before stays in place.
    /// </summary>
    public void Setup(RewardGroup rewardGroup)
    {
        if (rewardGroup.GetRewardCount() > 0)
            m_cycler.Initialize(rewardGroup);
    }

    public void Setup(string itemReference, int quantity, bool isActive)
    {
        // The cycler gets an empty list first, so that it holds no earlier group while the single
        // item is set directly. The amount is then written as plain digits.
        m_cycler.Initialize([]);
        m_vis.SetupRewardItemView(itemReference, quantity, isActive);
        SetText(quantity.ToString());
    }

    public void Play() => m_animationSequencer.InitializeAndPlay();

    public bool IsPlaying() => m_animationSequencer.IsPlaying();

    /// <summary>
    /// Index 0 is the Enter clip in both forms of the sequence; a clip put in front of it would
    /// break this test.
    /// </summary>
    public bool IsEntering() => m_animationSequencer.GetCurrentClipIndex() == 0;

    public void SetText(string message) => m_cycler.SetQuantityText(message);

    public Label GetText() => m_vis.AmountText.GetTextComponent();

    public void ShowIcon() => m_vis.m_VisParent.Active = true;

    public void ShowText() => m_cycler.ShowQuantityText();

    public void ClearReward()
    {
        ClearIcon();
        ClearText();
    }

    public void ClearIcon()
    {
        m_cycler.Initialize([]);
        m_vis.ClearItemVis();
        // ShowIcon turns this node back on.
        m_vis.m_VisParent.Active = false;
    }

    public void ClearText()
    {
        SetText("");
        m_cycler.HideQuantityText();
    }
}
