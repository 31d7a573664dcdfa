using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>A reward that rises out of a found object and goes back to its pool.</summary>
public sealed class DetectiveObjectItemVis : PXAnimatedViewItem
{
    private ItemVis m_itemVis = null!;
    private DetectiveObjectItemVisPool? m_pool;

    public static Node Build()
    {
        var view = new DetectiveObjectItemVis();
        var picture = Ui.Layers(Kit.Glow(90, Color.White.WithAlpha(0.6f)), ItemVis.Build(52).Into(out view.m_itemVis))
            .Sized(64);
        // The clip moves the picture within its holder, which the pool places on the found object.
        return view.Animating(
            Ui.Layers(picture).Sized(64),
            new Clip("Rise", 0.9f)
                .Scale(picture, (0, 0.3f), (0.25f, 1.1f, Ease.Back), (0.9f, 1))
                .MoveY(picture, (0, 0), (0.9f, 70, Ease.Out))
                .Fade(picture, (0, 0), (0.15f, 1), (0.7f, 1), (0.9f, 0))
        );
    }

    public void Setup(FinalizedReward finalizedReward, DetectiveObjectItemVisPool pool)
    {
        m_pool = pool;
        var line = GetRewardToDisplay(finalizedReward);
        if (line is null)
            m_itemVis.ClearItemVis();
        else
            m_itemVis.SetupRewardItemView(line.ItemName, line.QuantityMin, ItemVis.SpritePath.SmallImage, true, false);
    }

    /// <summary>The first line of the first source that has one.</summary>
    public static Reward? GetRewardToDisplay(FinalizedReward finalizedReward) =>
        finalizedReward
            .finalRewards.Where(source => source.m_reward.GetRewardCount() > 0)
            .Select(source => source.m_reward.Rewards[0])
            .FirstOrDefault();

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        Hide();
    }

    protected override void OnHideFinished(Action? onHideComplete)
    {
        base.OnHideFinished(onHideComplete);
        m_pool?.ReturnItemVis(this);
    }
}
