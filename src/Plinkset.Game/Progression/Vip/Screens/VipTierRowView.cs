/*
 * Draws one tier as a row with icon and name on the left, one cell per benefit column, a highlight
 * frame behind and a boost banner on top. Build makes an empty row, and Setup has to fill it and
 * put it out before EnableActiveTier is of use. Lighting fades the highlight in, and only then
 * does StartGlowing play the looping clip and show the boost look. Putting out runs the other way:
 * the clip stops, the frame fades, and the boost look goes last.
 */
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
    private PXDynamicImage m_tierIcon = null!;
    private PXText m_tierText = null!;
    private readonly List<VipTierBenefitView> m_benefitFields = [];
    private Node m_boostBanner = null!;
    private PXText m_BoostTitle = null!;
    private HudTimer m_BoostTimer = null!;
    private ClipPlayer m_currentTierAnimation = null!;
    private List<VipSceneController.VIPBenefit> m_vipBenefits = [];
    /// <summary>
    /// Picks the clip and colours when the fade-in ends. The row does not show it before it is lit.
    /// </summary>
    private bool m_boosted;
    /// <summary>
    /// The moment the boost ends in Unix seconds, not a length of time.
    /// </summary>
    private int m_boostDuration;
    /// <summary>
    /// The state last asked for, set when a fade starts rather than when it ends, so a repeated
    /// call during the fade does nothing.
    /// </summary>
    private bool m_activeSelf;

    public VIPSystemTier m_tier { get; private set; } = null!;

    public static Node Build()
    {
        var view = new VipTierRowView();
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
        );
        List<Node> cells = [];
        // The cells are made once, and their order ties cell i to benefit i in
        // ConstructBenefitTabs.
        for (var column = 0; column < VipTierBottomView.Columns; column++)
        {
            cells.Add(VipTierBenefitView.Build().Into(out VipTierBenefitView cell));
            view.m_benefitFields.Add(cell);
        }
        var name = Ui.Row(
                Space.Small,
                Kit.Icon(size: 54).Into(out view.m_tierIcon),
                Kit.Heading().Into(out view.m_tierText)
            )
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

        // The alpha dips from 1 to 0.75 and returns to 1, so the loop has no jump and follows on
        // from the fade-in, which ends at 1. With a period of 2 the lowest point is at 1, and the
        // boosted clip with a period of 1 reaches it at 0.5.
        Clip Glow(string clip, float period) =>
            new Clip(clip, period).Fade(highlight, (0, 1), (period / 2, 0.75f), (period, 1)).Looping();
    }

    /// <param name="boostEnd">When the running tier boost ends, in Unix seconds.</param>
    public void Setup(VIPSystemTier tier, List<VipSceneController.VIPBenefit> benefits, bool boosted, int boostEnd)
    {
        (m_tier, m_vipBenefits, m_boosted, m_boostDuration) = (tier, benefits, boosted, boostEnd);
        // Has to match the alpha of 0 set next. Left at true from an earlier use, it would make
        // the next EnableActiveTier(true) return early.
        m_activeSelf = false;
        SetCanvasGroupAlpha(0);
        SetupLeftTab();
        ConstructBenefitTabs();
        ToggleBoostGraphics(false);
    }

    public VIPSystemTier GetTier() => m_tier;

    /// <summary>
    /// Changes only the highlight frame, so the name and the benefits stay readable in an unlit
    /// row.
    /// </summary>
    public void SetCanvasGroupAlpha(float alpha) => m_highlight.Faded(alpha);

    private void SetupLeftTab()
    {
        m_tierText.SetText(m_tier.TierName ?? "");
        m_tierIcon.SetBaseSprite(m_tier.SmallIconPath);
    }

    private void ConstructBenefitTabs()
    {
        for (var i = 0; i < m_benefitFields.Count; i++)
        {
            // A cell is disabled when the list has no benefit for its column or the benefit has no
            // text for this tier number. With three benefits, cells 0 to 2 can show a text and the
            // later ones are disabled.
            if (i < m_vipBenefits.Count && m_vipBenefits[i].m_tierValues.TryGetValue(m_tier.Tier, out var text))
                m_benefitFields[i].SetupAmountText(text);
            else
                m_benefitFields[i].SetupDisabled();
        }
    }

    /// <summary>Lights the row as the player's tier, or puts it out; a row already in that state is left alone.</summary>
    public void EnableActiveTier(bool enable)
    {
        if (enable == m_activeSelf)
            return;
        m_activeSelf = enable;
        if (enable)
        {
            // The glow starts as the callback of the fade, because both drive the same alpha.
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
                    // The boost look is removed only once the frame is invisible, so its colours
                    // do not change in view.
                    SetCanvasGroupAlpha(0);
                    ToggleBoostGraphics(false);
                }
            );
    }

    private void StartGlowing()
    {
        SetCanvasGroupAlpha(1);
        m_currentTierAnimation.Play(m_boosted ? ANIM_TIERGLOWBOOSTED : ANIM_TIERGLOW);
        ToggleBoostGraphics(m_boosted);
    }

    /// <summary>
    /// Sets colours, title, banner and timer together, so they cannot disagree about the boost.
    /// Setup calls it with false even for a boosted row, as the boost look waits for StartGlowing.
    /// </summary>
    public void ToggleBoostGraphics(bool boosted)
    {
        (m_CurrentFrameGradient.m_ColorOne, m_CurrentFrameGradient.m_ColorTwo) = boosted
            ? (m_BoostedFrameTop, m_BoostedFrameBottom)
            : (m_DefaultFrameTop, m_DefaultFrameBottom);
        m_CurrentFrameGradient.RefreshGradient();
        m_BoostTitle.SetText(boosted ? "VIP Boost Event" : "", false);
        m_boostBanner.Active = boosted;
        m_BoostTimer.Initialize(boosted ? m_boostDuration : 0, showsTimer: boosted);
    }
}
