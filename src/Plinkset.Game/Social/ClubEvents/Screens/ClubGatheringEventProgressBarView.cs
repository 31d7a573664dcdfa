using System.Globalization;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>
/// The bar of the tier being worked on, with the prizes of the tiers before, at and after it. After a visit that
/// collected a tier it fills, celebrates, slides the prizes on and fills again for the new tier.
/// </summary>
public sealed class ClubGatheringEventProgressBarView : Behaviour
{
    private const int m_tierIndexOffset = 2;
    private const float m_tierCompleteAnimDuration = 2;

    private Meter m_fill = null!;
    private PXText m_tierText = null!;
    private PXText m_tierCompletedText = null!;
    private Node m_burst = null!;
    private ClipPlayer m_burstAnimation = null!;
    private ClipPlayer m_tierCompletedAnimation = null!;
    public const string BurstClip = "ClubEventBurstAnimation";
    public const string TierCompletedInClip = "ClubEventTierCompletedIn";
    public const string TierCompletedFadeClip = "ClubEventTierCompletedFade";
    private ClubGatheringEventRewardBubbleAnimView m_rewardBubbleAnim = null!;
    private Queue<Reward?> m_rewards = new();
    private bool m_hasEarnedRewards;
    private bool m_isMaxTier;
    private int m_tier;
    private float m_targetFill;
    private float m_currentInterval = -1;
    private Action? m_onShowRewards;
    private Action<Node>? m_onBurst;

    public static Node Build(out ClubGatheringEventProgressBarView view)
    {
        view = new ClubGatheringEventProgressBarView();
        var column = Ui.Column(
                Space.Small,
                // A narrow panel shrinks the tier's label and bar together rather than squeezing the label.
                Ui.Row(
                        Space.Medium,
                        Kit.Banner("", 34).Into(out view.m_tierText),
                        Kit.ProgressBar(460, ButtonColor.Blue, height: 34).Into(out view.m_fill)
                    )
                    .ScaledToFit(),
                Ui.Layers(
                    Kit.Heading("", 26).Colored(Palette.Gold).Into(out view.m_tierCompletedText),
                    Kit.Sparkles().Hidden().Into(out view.m_burst)
                ),
                // The middle prize stands half as large again; its row leaves it room under the words.
                ClubGatheringEventRewardBubbleAnimView
                    .Build(out view.m_rewardBubbleAnim)
                    .Padded(new Insets(0, 26, 0, 0))
            )
            .With(view);
        var text = view.m_tierCompletedText.Node;
        text.With(
            view.m_tierCompletedAnimation = new ClipPlayer(
                new Clip(TierCompletedInClip, 0.6f).Fade(text, (0, 1)).Scale(text, (0, 0.3f), (0.6f, 1, Ease.Back)),
                new Clip(TierCompletedFadeClip, 0.5f).Fade(text, (0, 1), (0.5f, 0, Ease.Linear))
            )
        );
        view.m_burst.With(
            view.m_burstAnimation = new ClipPlayer(
                new Clip(BurstClip, 0.8f)
                    .Scale(view.m_burst, (0, 0.4f), (0.3f, 1.2f, Ease.Out), (0.8f, 1, Ease.Smooth))
                    .Fade(view.m_burst, (0, 1), (0.6f, 1), (0.8f, 0.7f))
            )
        );
        return column;
    }

    /// <param name="tier">The number of the tier before the one worked on.</param>
    public void Setup(
        int tier,
        int points,
        int maximum,
        Queue<Reward?> rewards,
        bool hasRewards,
        bool isMaxTier,
        Action onShowRewards,
        Action<Node> onBurst
    )
    {
        m_tier = tier + m_tierIndexOffset;
        m_rewards = new(rewards);
        m_hasEarnedRewards = hasRewards;
        m_isMaxTier = isMaxTier;
        m_onShowRewards = onShowRewards;
        m_onBurst = onBurst;
        m_progressAfterSlide = maximum > 0 ? Math.Clamp(points / (float)maximum, 0, 1) : 1;
        m_pointsText = $"{points:N0} / {maximum:N0}";
        SetupAnimation();
    }

    /// <summary>The texts and the target of the first fill; the bar starts empty.</summary>
    private void SetupAnimation()
    {
        m_targetFill = m_hasEarnedRewards ? 1 : m_progressAfterSlide;
        SetTierText(m_hasEarnedRewards ? (m_isMaxTier ? m_tier : m_tier - 1) : m_tier);
        // A full bar celebrates the tier just passed; the new tier's count comes with its own fill.
        m_fill.Label.Text = m_hasEarnedRewards && !m_isMaxTier ? "" : m_pointsText;
        m_tierCompletedText.Node.Active = false;
        m_fill.Fraction = 0;
    }

    /// <summary>Fills the bar to its target and pops the prizes in; the rest of the sequence follows the fill.</summary>
    public void Show()
    {
        TovanAnim.Get().FillImage(m_fill.Fill, m_targetFill, 1, OnFilled, curveType: TovanAnimEaseType.EaseOutCubic);
        m_rewardBubbleAnim.SetRewards(m_rewards);
        m_rewardBubbleAnim.ShowRewardBubbles();
    }

    private float m_progressAfterSlide;
    private string m_pointsText = "";

    private void SetTierText(int number) =>
        m_tierText.SetText(LM.Text("PX#Tier") + " " + number.ToString(CultureInfo.InvariantCulture), false);

    private void OnFilled()
    {
        if (m_hasEarnedRewards)
        {
            Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.ClubGatheringEventTierCompleted);
            m_tierCompletedText.SetText("PX#Tier Complete!");
            ShowCompletedText();
            m_burst.Active = true;
            m_burstAnimation.Play(BurstClip);
            m_currentInterval = 0;
        }
        if (m_isMaxTier)
        {
            m_tierCompletedText.SetText("PX#All Tiers Complete!");
            ShowCompletedText();
        }
    }

    private void ShowCompletedText()
    {
        m_tierCompletedText.Node.Active = true;
        m_tierCompletedAnimation.Play(TierCompletedInClip);
    }

    protected override void OnUpdate()
    {
        if (m_currentInterval < 0)
            return;
        m_currentInterval += Clock.Delta;
        if (m_currentInterval <= m_tierCompleteAnimDuration)
            return;
        m_currentInterval = -1;
        m_burst.Active = false;
        m_onBurst?.Invoke(m_fill.Node);
        m_rewardBubbleAnim.AnimateRewardBubbles();
        if (m_isMaxTier)
        {
            m_onShowRewards?.Invoke();
            return;
        }
        m_tierCompletedAnimation.Play(TierCompletedFadeClip);
        TovanAnim
            .Get()
            .FillImage(
                m_fill.Fill,
                0,
                2,
                () =>
                {
                    m_hasEarnedRewards = false;
                    SetTierText(m_tier);
                    m_fill.Label.Text = m_pointsText;
                    TovanAnim
                        .Get()
                        .FillImage(m_fill.Fill, m_progressAfterSlide, 1, curveType: TovanAnimEaseType.EaseOutCubic);
                    m_onShowRewards?.Invoke();
                },
                curveType: TovanAnimEaseType.EaseOutCubic
            );
    }
}
