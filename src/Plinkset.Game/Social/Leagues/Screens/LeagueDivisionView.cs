/*
 * Draws one division of the league ladder as a banner that can be pressed. Build lays out the
 * nodes, keeps references to the parts that change and then calls Setup, which fills them from the
 * division's tiers. A banner starts with its highlight hidden and its button off;
 * AnimateSelfDivision turns both on and enlarges it. A press then opens the tier window with the
 * entities stored by Setup.
 */
using System.Globalization;
using Plinkset.Engine.Drawing.Painters;
using Plinkset.Game.Economy.Screens;
using SkiaSharp;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>One division's banner: its colours, tiers, what it takes and the top tier's first prize.</summary>
public sealed class LeagueDivisionView : Behaviour
{
    private ClipMachine m_bannerAnimator = null!;
    private Node m_highlightObjects = null!;
    private PXDynamicImage m_divisionImage = null!;
    private GradientEffect m_bannerGradient = null!;
    private GradientEffect m_outlineGradient = null!;
    /// <summary>
    /// This gradient and the title shadow are made in Setup from m_name, unlike the banner and
    /// outline gradients, which come from the layout in Build.
    /// </summary>
    private GradientEffect m_textGradient = null!;
    private TextOutline m_titleTextShadow = null!;
    private Node m_rewardContainer = null!;
    private Node m_tierViewContainer = null!;
    private PXText m_name = null!;
    private PXText m_DivisionRequirementText = null!;
    private PXText m_dailyBonusText = null!;
    private Surface m_godRays = null!;
    private ParticleEmitter m_glowParticles = null!;
    private ParticleEmitter m_lineParticles = null!;
    private ParticleEmitter m_sparkleParticles = null!;
    private PXUIButton m_button = null!;
    private LeagueDivision m_division = null!;
    private List<LeagueTier> m_tiers = [];
    /// <summary>
    /// The index of the club's current tier, which need not belong to this division. It marks a
    /// tier here if one of m_tiers has the same Index.
    /// </summary>
    private int m_playerTierIndex;
    private RankedEntity? m_selfEntity;
    private List<RankedEntity> m_topEntities = [];
    private LeagueViewController? m_viewController;
    private readonly Func<Node> m_rewardItemViewPrefab = () => ItemVis.BuildInline(20);
    private readonly Func<string, bool, LeagueBannerTierView> m_tierViewPrefab = LeagueBannerTierView.Build;

    public static LeagueDivisionView Build(
        LeagueViewController? viewController,
        List<LeagueTier> divisionTiers,
        int playerTierIndex,
        RankedEntity? selfEntity,
        List<RankedEntity> topEntities
    )
    {
        var view = new LeagueDivisionView();
        // The list must hold at least one tier, since the division and its colours are taken from
        // the first. All its tiers are expected to share that division.
        var colors = divisionTiers[0].Division.Colors;
        var face = Ui.Column(
                Space.Small,
                Ui.Layers(
                    Ui.Box(
                            170,
                            170,
                            Kit.Sunburst(200).Set<Surface>(rays => view.m_godRays = rays),
                            Kit.Particles(GlowParticles(colors))
                                .Fill()
                                .Set<ParticleEmitter>(glow => view.m_glowParticles = glow),
                            Kit.Particles(LineParticles(colors))
                                .Fill()
                                .Set<ParticleEmitter>(lines => view.m_lineParticles = lines),
                            Kit.Particles(SparkleParticles(colors))
                                .Fill()
                                .Set<ParticleEmitter>(sparkles => view.m_sparkleParticles = sparkles)
                        )
                        .Floating()
                        .Into(out view.m_highlightObjects),
                    Kit.Icon(size: 96).Into(out view.m_divisionImage)
                ),
                Kit.Heading("", 30).Into(out view.m_name),
                Ui.Row(Space.Small).Into(out view.m_tierViewContainer),
                Kit.Body("", 16).Wide(190).Into(out view.m_DivisionRequirementText),
                // Three prizes or large amounts would squeeze their numbers onto two lines; the row shrinks whole.
                Ui.Box(198, 30, Ui.Row(Space.Small).ScaledToFit().Into(out view.m_rewardContainer)),
                Kit.Heading("", 18).Into(out view.m_dailyBonusText)
            )
            .Padded(Space.Medium)
            .Wide(230)
            .Behind(
                Ui.Layers(
                    Kit.GradientShape(20, out view.m_outlineGradient).Fill().Floating(),
                    Kit.GradientShape(16, out view.m_bannerGradient).Fill(4).Floating()
                )
            );
        // The view is attached to the pressable node itself, so the button can be fetched from
        // that node below and the scale clip moves the whole banner.
        var node = Kit.Pressable(face, view.OnTierButtonClick)
            .Named("Division " + divisionTiers[0].Division.DisplayName)
            .With(view);
        view.m_button = node.Get<PXUIButton>()!;
        // The club's own banner swells a little to stand out from the others.
        view.m_bannerAnimator = new ClipMachine(
            new Clip("Idle", 0),
            new Clip("Expanded", 0.3f).Scale(node, (0, 1), (0.3f, ExpandedScale, Ease.Out))
        ).When("Expand", true, "Idle", "Expanded");
        node.With(view.m_bannerAnimator);
        // Comes last because Setup writes to the nodes, effects and button captured above.
        view.Setup(viewController, divisionTiers, playerTierIndex, selfEntity, topEntities);
        return view;
    }

    /// <summary>
    /// Fills a freshly built banner. Tier marks and prize items are added to their containers
    /// without clearing them, so a second call on the same banner would append them again.
    /// </summary>
    public void Setup(
        LeagueViewController? viewController,
        List<LeagueTier> divisionTiers,
        int playerTierIndex,
        RankedEntity? selfEntity,
        List<RankedEntity> topEntities
    )
    {
        (m_viewController, m_tiers, m_playerTierIndex, m_selfEntity, m_topEntities) = (
            viewController,
            divisionTiers,
            playerTierIndex,
            selfEntity,
            topEntities
        );
        m_division = divisionTiers[0].Division;
        var colors = m_division.Colors;
        m_bannerGradient.Set(colors.bannerGradient);
        m_outlineGradient.Set(colors.outlineGradient);
        // The layout already gave the emitters their styles; here the rays and all three emitters
        // take the colours of the division being set up.
        m_godRays.Look = new Sunburst(colors.particleColorTertiary);
        m_glowParticles.Style = GlowParticles(colors);
        m_lineParticles.Style = LineParticles(colors);
        m_sparkleParticles.Style = SparkleParticles(colors);
        m_name.SetText(m_division.DisplayName);
        (m_textGradient, m_titleTextShadow) = (DivisionGradients.GradientOf(m_name), new(m_name));
        m_textGradient.Set(colors.textGradient);
        m_titleTextShadow.Set(colors.textShadowColor);
        // An empty path hides the icon node, and no sprite is then requested for it.
        m_divisionImage.Node.Active = m_division.IconImagePath.Length > 0;
        if (m_divisionImage.Node.Active)
            m_divisionImage.SetBaseSprite(m_division.IconImagePath);
        // Rays and particles stay hidden until AnimateSelfDivision picks this banner out.
        m_highlightObjects.Active = false;
        // Each tier gets a small mark with its numeral, and the flag is true for the club's
        // current tier. With tiers of index 3, 4 and 5 and a player index of 4, the second is
        // marked.
        foreach (var tier in divisionTiers)
            m_tierViewContainer.AddChild(
                m_tierViewPrefab(tier.GetRomanNumeralText(), tier.Index == playerTierIndex).Node
            );
        m_DivisionRequirementText.SetText(m_division.RequirementsText, false);
        m_DivisionRequirementText.Node.Active = m_division.RequirementsText.Length > 0;
        // The last tier of the list is taken as the top one, so the caller has to pass the tiers
        // in ascending order.
        var top = divisionTiers[^1];
        // Looks up the entry whose bounds cover rank 1. Either a missing scale set or no matching
        // entry leaves prize null, and the loop below then adds nothing.
        var prize = top.RewardScaleSet?.GetForBoundsValue(1);
        foreach (var line in prize?.GetRewards() ?? [])
        {
            m_rewardContainer.AddChild(m_rewardItemViewPrefab().Into(out ItemVis item));
            // Shows the lower end of the reward's quantity.
            item.SetupRewardItemView(line.ItemName, line.QuantityMin);
        }
        // The bonus line depends on the prize: without one it is hidden, whatever DailyBonus
        // holds, although its text is still set.
        m_dailyBonusText.Node.Active = prize is not null;
        m_dailyBonusText.SetText(
            string.Format(CultureInfo.InvariantCulture, "Daily Bonus +{0}", top.DailyBonus),
            false
        );
        // Off by default, so other divisions' banners do not react to a press.
        m_button.SetInteractiveState(false);
    }

    /// <summary>
    /// Start and late colour are the same here, so a glow keeps its hue for its whole life, unlike
    /// the lines and sparkles, which shift from the primary to the secondary colour.
    /// </summary>
    private static ParticleStyle GlowParticles(DivisionColorsScriptableObject colors) =>
        new(new Glow(Color.White))
        {
            Rate = 3,
            Loops = true,
            Life = (1.4f, 2.2f),
            Speed = (4, 16),
            Size = (50, 80),
            Swells = true,
            Colors = [colors.particleColorSecondary],
            LateColor = colors.particleColorSecondary,
        };

    /// <summary>
    /// Direction spans just 88 to 92, so the streaks travel almost parallel.
    /// </summary>
    private static ParticleStyle LineParticles(DivisionColorsScriptableObject colors) =>
        new(new Streak())
        {
            Rate = 5,
            Loops = true,
            Life = (0.6f, 1f),
            Speed = (40, 70),
            Direction = (88, 92),
            Size = (30, 54),
            Colors = [colors.particleColorPrimary],
            LateColor = colors.particleColorSecondary,
        };

    /// <summary>
    /// Copies the shared sparkle style and replaces its rate and colours; its other settings carry
    /// over.
    /// </summary>
    private static ParticleStyle SparkleParticles(DivisionColorsScriptableObject colors) =>
        ParticleStyle.Sparkles with
        {
            Rate = 5,
            Colors = [colors.particleColorPrimary],
            LateColor = colors.particleColorSecondary,
        };

    public void AnimateSelfDivision()
    {
        // Setting this flag lets the clip machine go from Idle to Expanded, which scales the node
        // from 1 to ExpandedScale in 0.3 s.
        m_bannerAnimator.SetBool("Expand", true);
        m_highlightObjects.Active = true;
        m_button.SetInteractiveState(true);
    }

    /// <summary>
    /// At this scale the 230 wide banner appears about 244 wide.
    /// </summary>
    public const float ExpandedScale = 1.06f;

    public void OnTierButtonClick()
    {
        // Finds the club's tier among this division's tiers. If it is not here, the window opens
        // on the division's last tier, and the flag after it tells the window that the tier is not
        // the club's own.
        var own = m_tiers.Find(tier => tier.Index == m_playerTierIndex);
        LeagueTierWindowView.Open(m_viewController, own ?? m_tiers[^1], own is not null, m_selfEntity, m_topEntities);
    }
}

/// <summary>A thin upright streak of light.</summary>
internal sealed record Streak : Sprite
{
    public override Vector2 Size => new(12, 100);

    /// <summary>
    /// Reuses the glow's painting and hands it the requested size; the narrow 12 by 100 default is
    /// what makes a streak of it.
    /// </summary>
    public override void Paint(SKCanvas canvas, Vector2 size) => new Glow(Color.White).Paint(canvas, size);
}
