/*
 * Animates a level bar as a chain of tweens, one Step at a time. Create fills the before and after
 * states and calls CalculateAnimationVariables, which derives the two fills and the number of
 * levels to cross; the caller starts the motion with StartAnimation. Step tweens the bar and the
 * counter, and its completion calls StepDone, which writes exact end values, celebrates a level
 * gained and starts the next step. The node may vanish between callbacks, so each stage checks
 * Exists.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>A levelled item on a reward page; its bar fills from the level before the grant to the one after, level by level.</summary>
public sealed partial class LevelledItemView : Behaviour
{
    private const float EndStepSeconds = 2;
    private const float MiddleStepSeconds = 0.5f;
    private const int LevelUpParticles = 20;

    private ItemVis m_StandardItemView = null!;
    private Meter m_ProgressFill = null!;
    private PXText m_LevelCounter = null!;
    private Node m_particles = null!;
    private Node m_particles_levelup = null!;
    private int beforeCollected,
        beforeTotal,
        beforeLevel,
        afterCollected,
        afterTotal,
        afterLevel;
    private bool isBeforeLevelMax,
        isAfterLevelMax;
    private float beforeFill,
        afterFill;
    /// <summary>
    /// Index of the last step, so the chain has levelDelta + 1 steps. Step ends the chain when i
    /// equals it, which requires an afterLevel no lower than beforeLevel.
    /// </summary>
    private int levelDelta;

    public const string TemplatePath = "Prefabs/Rewards/RewardView/LevelledRewardItemView";

    public static LevelledItemView Create(Node parent, LevelledRewardItem item)
    {
        var view = Templates.Create<LevelledItemView>(TemplatePath, parent)!;
        view.SetupRewardItemView(item.reward.ItemName ?? "", item.reward.QuantityMin);
        var (before, after) = (item.beforeState, item.afterState);
        view.SetBeforeState(before.progress, before.requirement, before.level, before.isLevelMax);
        view.SetAfterState(after.progress, after.requirement, after.level, after.isLevelMax);
        // Needs both states set, and leaves the view resting at its before state.
        view.CalculateAnimationVariables();
        return view;
    }

    [Template(TemplatePath)]
    private static Node Build(LevelledItemView view)
    {
        var node = Ui.Column(
            Space.Tiny,
            Ui.Layers().Into(out Node holder),
            Kit.Chip("", ButtonColor.Purple).Into(out view.m_LevelCounter),
            Kit.ProgressBar(130, ButtonColor.Green, height: 24).Into(out view.m_ProgressFill)
        );
        view.m_StandardItemView = Templates.Create<ItemVis>(ItemVis.TemplatePath, holder)!;
        // The holder of the item picture is also the node that LevelUp bounces, so picture and
        // burst swell together.
        view.m_particles_levelup = holder;
        holder.AddChild(
            Kit.Particles(ParticleStyle.Burst with { Count = LevelUpParticles })
                .Fill()
                .Hidden()
                .Into(out view.m_particles)
        );
        return node;
    }

    public void SetupRewardItemView(string itemReference, int quantity) =>
        m_StandardItemView.SetupRewardItemView(itemReference, quantity);

    public void SetBeforeState(int collected, int total, int level, bool isMaxLevel) =>
        (beforeCollected, beforeTotal, beforeLevel, isBeforeLevelMax) = (collected, total, level, isMaxLevel);

    public void SetAfterState(int collected, int total, int level, bool isMaxLevel) =>
        (afterCollected, afterTotal, afterLevel, isAfterLevelMax) = (collected, total, level, isMaxLevel);

    /// <summary>
    /// Going from 3/10 at level 2 to 5/20 at level 4 gives fills of 0.3 and 0.25 and a delta of 2.
    /// A total of zero gives an empty bar instead of a division by zero.
    /// </summary>
    public void CalculateAnimationVariables()
    {
        levelDelta = afterLevel - beforeLevel;
        beforeFill = beforeTotal > 0 ? (float)beforeCollected / beforeTotal : 0;
        afterFill = afterTotal > 0 ? (float)afterCollected / afterTotal : 0;
        // The top level has no bar of its own to fill, so reaching it means filling the bar before
        // it, one step fewer. From 100/150 at level 9 to the top at 10, the delta drops from 1 to
        // 0 and a single step runs from 0.67 to 1.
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

    // Fixed states for trying the bar out by hand: within a level, one level up, many levels, the top level.
    public void TestOne() => Try((0, 10, 0, false), (5, 10, 0, false));

    /// <summary>
    /// Two steps of two seconds: 0 to 1 with a level-up to 1, then 0 to 0.6.
    /// </summary>
    public void TestTwo() => Try((0, 10, 0, false), (9, 15, 1, false));

    /// <summary>
    /// A delta of 9 gives ten steps: two outer ones of 2 seconds and eight of 0.5, eight seconds in
    /// all.
    /// </summary>
    public void TestThree() => Try((0, 10, 0, false), (148, 150, 9, false));

    public void TestMaxLevel() => Try((100, 150, 9, false), (0, 1, 10, true));

    private void Try((int, int, int, bool) before, (int, int, int, bool) after)
    {
        SetBeforeState(before.Item1, before.Item2, before.Item3, before.Item4);
        SetAfterState(after.Item1, after.Item2, after.Item3, after.Item4);
        CalculateAnimationVariables();
        StartAnimation();
    }

    /// <summary>One step a level crossed, then one to the final fill.</summary>
    public void StartAnimation()
    {
        m_ProgressFill.Fraction = beforeFill;
        Step(0);
    }

    private void Step(int i)
    {
        if (!Exists)
            return;
        // Both are true when no level is crossed; the one step then runs straight from beforeFill
        // to afterFill.
        var (first, last) = (i == 0, i == levelDelta);
        var from = first ? beforeFill : 0;
        var to = last ? afterFill : 1;
        // Middle steps are short, so a grant of many levels adds half a second for each full bar
        // between the ends.
        var seconds = first || last ? EndStepSeconds : MiddleStepSeconds;
        // An item already at its top level before the grant keeps what its bar and counter say.
        if (!isBeforeLevelMax)
        {
            m_ProgressFill.Fraction = from;
            // The counter runs evenly while the bar eases, so the points never seem to stall.
            Tween(fill => m_ProgressFill.Label.Text = CounterText(fill, first, last), null, TovanAnimEaseType.Linear);
        }
        // Runs for an item at its top level too, because its completion is what calls StepDone.
        Tween(
            fill => m_ProgressFill.Fraction = fill,
            () => StepDone(i, to, last),
            first ? TovanAnimEaseType.EaseInCubic
                : last ? TovanAnimEaseType.EaseOutCubic
                : TovanAnimEaseType.Linear
        );

        // Shares from, to and seconds between both tweens, so counter and bar finish together
        // though their curves differ.
        void Tween(Action<float> show, Action? onComplete, TovanAnimEaseType curve) =>
            TovanAnim
                .Get()
                .AnimateFloat(
                    from,
                    to,
                    seconds,
                    fill =>
                    {
                        if (Exists)
                            show(fill);
                    },
                    onComplete,
                    curveType: curve
                );
    }

    // Within the first and the last level it counts points; across the levels between, a share.
    private string CounterText(float fill, bool first, bool last) =>
        first ? $"{(int)Math.Round(fill * beforeTotal, MidpointRounding.ToEven)}/{beforeTotal}"
        : last ? $"{(int)Math.Round(fill * afterTotal, MidpointRounding.ToEven)}/{afterTotal}"
        : $"{(int)MathF.Floor(fill * 100)}%";

    private void StepDone(int i, float to, bool last)
    {
        if (!Exists)
            return;
        // With the top level as the goal, bars filled on the way pass without a burst or a new
        // level number.
        if (isAfterLevelMax)
        {
            // Only the step that reaches the top level celebrates, with the level it ends at.
            if (last)
            {
                LevelUp(afterLevel);
                m_ProgressFill.Fraction = 1;
                if (!isBeforeLevelMax)
                    m_ProgressFill.Label.Text = "MAX";
            }
        }
        else
        {
            // Writes the exact points, since the tween's text is rounded, and in a one-step run
            // uses the total from before the grant.
            if (last)
                m_ProgressFill.Label.Text = $"{afterCollected}/{afterTotal}";
            // True for each step but the last, which gets here if its own fill is complete. From
            // level 2, step 0 announces level 3. A last step that ends full counts as a level too,
            // and its bar is emptied.
            if (to >= 1)
            {
                LevelUp(beforeLevel + i + 1);
                if (last)
                    m_ProgressFill.Fraction = 0;
            }
        }
        // Started from the completion callback, so steps follow one another without overlapping.
        if (!last)
            Step(i + 1);
    }

    private void LevelUp(int level)
    {
        // The burst plays each time it is switched on.
        m_particles.Active = false;
        m_particles.Active = true;
        TovanAnim.Get().BounceScale(m_particles_levelup, Vector2.One, new(1.15f), 0.12f, 0.2f);
        ShowLevel(level);
        TovanAnim.Get().BounceScale(m_LevelCounter.Node, Vector2.One, new(1.25f), 0.15f, 0.1f, null);
    }

    private void ShowLevel(int level) => m_LevelCounter.SetText("Level " + level, false);
}
