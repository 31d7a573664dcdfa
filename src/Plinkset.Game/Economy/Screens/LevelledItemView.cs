namespace Plinkset.Game.Economy.Screens;

/// <summary>A levelled item on a reward page; its bar fills from the level before the grant to the one after, level by level.</summary>
public sealed class LevelledItemView : Behaviour
{
    private const float EndStepSeconds = 2;
    private const float MiddleStepSeconds = 0.5f;

    private ItemVis m_StandardItemView = null!;
    private Meter m_ProgressFill = null!;
    private PXText m_LevelCounter = null!;
    private Node m_particles = null!;
    private int beforeCollected,
        beforeTotal,
        beforeLevel,
        afterCollected,
        afterTotal,
        afterLevel;
    private bool isAfterLevelMax;
    private float beforeFill,
        afterFill;
    private int levelDelta;

    public static LevelledItemView Create(Node parent, LevelledRewardItem item)
    {
        var view = new LevelledItemView();
        var node = Ui.Column(
                Space.Tiny,
                Ui.Layers().Into(out Node holder),
                Kit.Chip("", ButtonColor.Purple).Into(out view.m_LevelCounter),
                Kit.ProgressBar(130, ButtonColor.Green, height: 24).Into(out view.m_ProgressFill)
            )
            .With(view);
        parent.AddChild(node);
        view.m_StandardItemView = Templates.Create<ItemVis>(ItemVis.TemplatePath, holder)!;
        holder.AddChild(Kit.Sparkles().Hidden().Into(out view.m_particles));
        view.SetupRewardItemView(item.reward.ItemName ?? "", item.reward.QuantityMin);
        var (before, after) = (item.beforeState, item.afterState);
        view.SetBeforeState(before.progress, before.requirement, before.level, before.isLevelMax);
        view.SetAfterState(after.progress, after.requirement, after.level, after.isLevelMax);
        view.CalculateAnimationVariables();
        return view;
    }

    public void SetupRewardItemView(string itemReference, int quantity) =>
        m_StandardItemView.SetupRewardItemView(itemReference, quantity);

    public void SetBeforeState(int collected, int total, int level, bool isMaxLevel) =>
        (beforeCollected, beforeTotal, beforeLevel, _) = (collected, total, level, isMaxLevel);

    public void SetAfterState(int collected, int total, int level, bool isMaxLevel) =>
        (afterCollected, afterTotal, afterLevel, isAfterLevelMax) = (collected, total, level, isMaxLevel);

    public void CalculateAnimationVariables()
    {
        levelDelta = afterLevel - beforeLevel;
        beforeFill = beforeTotal > 0 ? (float)beforeCollected / beforeTotal : 0;
        afterFill = afterTotal > 0 ? (float)afterCollected / afterTotal : 0;
        if (isAfterLevelMax)
        {
            afterFill = 1;
            if (levelDelta > 0)
                levelDelta--;
        }
        ShowLevel(beforeLevel);
        m_ProgressFill.Fraction = beforeFill;
        m_ProgressFill.Label.Text = $"{beforeCollected}/{beforeTotal}";
    }

    /// <summary>One step a level crossed, then one to the final fill.</summary>
    public void StartAnimation() => Step(0);

    private void Step(int i)
    {
        if (!Exists)
            return;
        var last = i == levelDelta;
        var from = i == 0 ? beforeFill : 0;
        var to = last ? afterFill : 1;
        var seconds = i == 0 || last ? EndStepSeconds : MiddleStepSeconds;
        TovanAnim
            .Get()
            .AnimateFloat(
                from,
                to,
                seconds,
                fill =>
                {
                    if (Exists)
                        m_ProgressFill.Fraction = fill;
                },
                () => StepDone(i, to, last),
                curveType: last && i > 0 ? TovanAnimEaseType.EaseOutCubic : TovanAnimEaseType.EaseInCubic
            );
    }

    private void StepDone(int i, float to, bool last)
    {
        if (!Exists)
            return;
        if (to >= 1)
        {
            m_particles.Active = false;
            m_particles.Active = true;
            ShowLevel(beforeLevel + i + 1);
            TovanAnim.Get().BounceScale(m_LevelCounter.Node, Vector2.One, new(1.25f), 0.15f, 0.1f, null);
        }
        if (!last)
        {
            Step(i + 1);
            return;
        }
        m_ProgressFill.Label.Text = isAfterLevelMax ? "MAX" : $"{afterCollected}/{afterTotal}";
        if (isAfterLevelMax)
            ShowLevel(afterLevel);
    }

    private void ShowLevel(int level) => m_LevelCounter.SetText("Level " + level, false);
}
