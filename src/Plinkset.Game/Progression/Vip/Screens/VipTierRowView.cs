namespace Plinkset.Game.Progression.Vip.Screens;

/// <summary>One tier and its benefits. The row that applies to the player glows.</summary>
public sealed class VipTierRowView : Behaviour
{
    public const float NameWidth = 190;

    private const string ANIM_TIERGLOW = "VipTierGlow";
    private const string ANIM_TIERGLOWBOOSTED = "VipTierGlowBoost";
    private const float Height = 68;
    private const float FadeSeconds = 0.5f;

    private static readonly Color m_DefaultFrameTop = Looks.Highlight.Top;
    private static readonly Color m_DefaultFrameBottom = Looks.Highlight.Bottom;
    private static readonly Color m_BoostedFrameTop = Palette.Of(ButtonColor.Pink).Bottom;
    private static readonly Color m_BoostedFrameBottom = Palette.Of(ButtonColor.Pink).Lip;

    private Node m_highlight = null!;
    private GradientEffect m_CurrentFrameGradient = null!;
    private Node m_boostBanner = null!;
    private PXText m_BoostTitle = null!;
    private HudTimer m_BoostTimer = null!;
    private ClipPlayer m_currentTierAnimation = null!;
    private int? m_boostEnd;
    private bool m_activeSelf;

    public required VIPSystemTier m_tier { get; init; }

    /// <param name="boostEnd">When the running tier boost ends, in Unix seconds; null without one.</param>
    public static Node Build(VIPSystemTier tier, List<VipSceneController.VIPBenefit> benefits, int? boostEnd)
    {
        var view = new VipTierRowView { m_tier = tier, m_boostEnd = boostEnd };
        var frame = new Plate(Color.Clear)
        {
            Radius = Looks.Highlight.Radius,
            Edge = Palette.GoldTop,
            EdgeBottom = Palette.GoldBottom,
            EdgeWidth = 3,
        };
        var highlight = view.m_highlight = Ui.Layers(
                Kit.GradientShape(Looks.Highlight.Radius, out view.m_CurrentFrameGradient).Fill().Floating(),
                Kit.Shape(frame).Fill().Floating()
            )
            .Faded(0);
        view.m_CurrentFrameGradient.m_ColorOne = m_DefaultFrameTop;
        view.m_CurrentFrameGradient.m_ColorTwo = m_DefaultFrameBottom;
        var cells = Enumerable
            .Range(0, VipTierBottomView.Columns)
            .Select(column =>
                VipTierBenefitView.Build(
                    column < benefits.Count ? benefits[column].m_tierValues.GetValueOrDefault(tier.Tier) : null
                )
            );
        var name = Ui.Row(Space.Small, Kit.Icon(tier.SmallIconPath, 54), Kit.Heading(tier.TierName ?? ""))
            .Aligned(Anchor.Left)
            .Wide(NameWidth);
        var boostBanner = Ui.Row(
            Space.Medium,
            Kit.Chip("", ButtonColor.Amber).Into(out view.m_BoostTitle),
            HudTimer.Build().Into(out view.m_BoostTimer)
        );
        return Ui.Row(Space.Small, [name, .. cells])
            .Padded(Space.Medium, 0)
            .High(Height)
            .FillWidth()
            .OnSurface(Looks.Well)
            .Behind(highlight)
            .Holding(boostBanner.On(Anchor.Top, 0, -2).Hidden().Into(out view.m_boostBanner))
            .With(
                new ClipPlayer(Glow(ANIM_TIERGLOW, 2), Glow(ANIM_TIERGLOWBOOSTED, 1)),
                out view.m_currentTierAnimation
            )
            .With(view);

        Clip Glow(string clip, float period) =>
            new Clip(clip, period).Fade(highlight, (0, 1), (period / 2, 0.75f), (period, 1)).Looping();
    }

    /// <summary>Lights the row as the player's tier, or puts it out; a row already in that state is left alone.</summary>
    public void EnableActiveTier(bool enable)
    {
        if (enable == m_activeSelf)
            return;
        m_activeSelf = enable;
        if (enable)
        {
            TovanAnim.Get().Fade(m_highlight, 1, FadeSeconds, StartGlowing);
            return;
        }
        // The glow drives the same alpha as the fade, so it stops first.
        m_currentTierAnimation.Stop();
        TovanAnim
            .Get()
            .Fade(
                m_highlight,
                0,
                FadeSeconds,
                () =>
                {
                    m_highlight.Faded(0);
                    ToggleBoostGraphics(false);
                }
            );
    }

    private void StartGlowing()
    {
        m_highlight.Faded(1);
        m_currentTierAnimation.Play(m_boostEnd is null ? ANIM_TIERGLOW : ANIM_TIERGLOWBOOSTED);
        ToggleBoostGraphics(m_boostEnd is not null);
    }

    private void ToggleBoostGraphics(bool boosted)
    {
        (m_CurrentFrameGradient.m_ColorOne, m_CurrentFrameGradient.m_ColorTwo) = boosted
            ? (m_BoostedFrameTop, m_BoostedFrameBottom)
            : (m_DefaultFrameTop, m_DefaultFrameBottom);
        m_CurrentFrameGradient.RefreshGradient();
        m_BoostTitle.SetText(boosted ? "VIP Boost Event" : "", false);
        m_boostBanner.Active = boosted;
        m_BoostTimer.Initialize(boosted ? m_boostEnd ?? 0 : 0, showsTimer: boosted);
    }
}
