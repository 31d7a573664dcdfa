/*
 * Moves one reward from the chest to its place along a sampled curve, while a trail is drawn
 * behind it. Setup fills in the picture and text, places the target and copies the trail's points;
 * it has to run before StartRewardItemAnimation. From there MoveToNextPoint calls itself through
 * the end of each tween until the points run out, and then plays the landing. The exit clip is
 * started from outside, by ChestRewardScreenView.
 */
namespace Plinkset.Game.Economy.Screens.ChestRewards;

/// <summary>One thing out of a chest: it flies along its trail to its place on the ring and stays there.</summary>
public sealed class ChestRewardItemView : Behaviour
{
    /// <summary>
    /// Time for each trail point. Eight points take about 0.8 seconds, whatever translation
    /// duration was passed to Setup; that one times the growth and the trail.
    /// </summary>
    private const float StepPerPoint = 0.1f;

    private Node m_targetTransform = null!;
    private Node m_rewardContainerTransform = null!;
    private ClipPlayer m_rewardAnimator = null!;
    private ItemVis m_itemVis = null!;
    private PXText m_text = null!;
    private ChestRewardItemTrailView m_chestTrailView = null!;
    private float m_totalTranslateDuration;
    private List<Vector2> m_trailPoints = [];
    /// <summary>
    /// Index of the trail point the item is heading for.
    /// </summary>
    private int m_currentIndex;
    private string m_scaleAnimation = "ChestReward_rotateScale";
    private string m_exitAnimation = "ChestReward_itemExit";

    public bool HasStarted { get; private set; }

    public static Node Build(float rise)
    {
        var view = new ChestRewardItemView();
        var moving = Ui.Box(
                160,
                150,
                Ui.Column(
                    Space.Tiny,
                    ItemVis.Build(96).Into(out view.m_itemVis),
                    Kit.Heading("", 18).Wide(160).Into(out view.m_text)
                )
            )
            .Into(out view.m_rewardContainerTransform);
        var land = new Clip(view.m_scaleAnimation, 0.5f)
            .Scale(moving, (0, 1), (0.15f, 1.25f), (0.5f, 1, Ease.Back))
            .Rotate(moving, (0, 0), (0.12f, 10), (0.3f, -6), (0.5f, 0));
        var exit = new Clip(view.m_exitAnimation, 0.35f)
            .Scale(moving, (0, 1), (0.1f, 1.15f), (0.35f, 0, Ease.In))
            .Fade(moving, (0.1f, 1), (0.35f, 0));
        // The root has no size, so the trail, the target and the moving box all measure from the
        // same origin, the middle of the ring.
        return Ui.Box(
                0,
                0,
                ChestRewardItemTrailView.Build(rise).Into(out view.m_chestTrailView),
                Ui.Box(0, 0).Into(out view.m_targetTransform),
                moving
            )
            .With(new ClipPlayer(land, exit), out view.m_rewardAnimator)
            .With(view);
    }

    public void Setup(Reward reward, float translationDuration, Vector2 positionInCircle)
    {
        SetRewardItemVis(reward);
        SetTarget(positionInCircle);
        m_totalTranslateDuration = translationDuration;
    }

    public void SetRewardItemVis(Reward reward)
    {
        m_itemVis.SetupRewardItemView(reward.ItemName, reward.QuantityMin);
        var item = Plinkset.Get().m_items.Get(reward.ItemName);
        // The quantity is passed along so that the name can fit the amount.
        m_text.SetText(LM.Text(item.GetName(reward.QuantityMin)), false);
    }

    /// <summary>
    /// Takes a position relative to this item's own origin, where the trail begins. The item stays
    /// hidden until its flight starts.
    /// </summary>
    public void SetTarget(Vector2 positionInCircle)
    {
        m_rewardContainerTransform.Active = false;
        m_targetTransform.LocalPosition = positionInCircle;
        // Needs the target in place, and has to come before the copy below, since it is what fills
        // Positions.
        m_chestTrailView.Setup(m_targetTransform, Vector2.Zero, positionInCircle);
        m_trailPoints = [.. m_chestTrailView.Positions];
        if (m_trailPoints.Count == 0)
            Log.Error("No trail positions found!");
    }

    public void StartRewardItemAnimation()
    {
        HasStarted = true;
        // At the usual 0.5 seconds this asks for a reveal of 0.5, a fade of 1.5 and a fade start
        // at 0.25.
        m_chestTrailView.StartReveal(
            m_totalTranslateDuration,
            m_totalTranslateDuration * m_chestTrailView.TrailFadeTimeMultiplier,
            m_totalTranslateDuration * 0.5f
        );
        // Without points there is no path, so the item stays hidden, although HasStarted is
        // already true.
        if (m_trailPoints.Count == 0)
            return;
        m_rewardContainerTransform.Active = true;
        var tweens = TovanAnim.Get();
        tweens.Scale(
            m_rewardContainerTransform,
            Vector2.Zero,
            Vector2.One,
            m_totalTranslateDuration,
            curveType: TovanAnimEaseType.EaseInOutElastic
        );
        // MoveToNextPoint increments before it reads, so -1 makes it begin with point 0. The item
        // already stands there, which makes the first step a short pause.
        m_currentIndex = -1;
        m_rewardContainerTransform.LocalPosition = m_trailPoints[0];
        MoveToNextPoint();
    }

    public void PlayExitAnimation() => m_rewardAnimator.Play(m_exitAnimation);

    private void MoveToNextPoint()
    {
        // The tween's callback can arrive after the view was destroyed; the chain ends here in
        // that case.
        if (!Exists)
            return;
        // With 8 points the indexes 0 to 7 each start a tween, and the ninth call finds 8 and
        // lands the item with sound and bounce.
        if (++m_currentIndex >= m_trailPoints.Count)
        {
            Sfx.Play(PXSoundEvents.EventKey.ChestRewardItemLand);
            m_rewardAnimator.Play(m_scaleAnimation);
            return;
        }
        TovanAnim
            .Get()
            .TranslateTo(
                m_rewardContainerTransform,
                m_trailPoints[m_currentIndex],
                StepPerPoint,
                MoveToNextPoint,
                curveType: TovanAnimEaseType.Linear
            );
    }
}
