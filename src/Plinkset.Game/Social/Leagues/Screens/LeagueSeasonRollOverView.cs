/*
 * Tells the player how the club's tier changed when a season ended. Open instantiates the window,
 * runs Setup and then shows it. Setup compares the two tier indexes and picks ShowNoChange or
 * ShowChange, which set the subtitle and decide which nodes are visible, while ShowTier fills one
 * tier box from its division's colours and icon. The nodes come from the template's Build, but the
 * gradient and outline helpers are made in Setup, so nothing may colour text before that. The
 * button hides the window and leads to the club scene.
 */
namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>After a season: whether the club went up, down or stayed, with the old and new tier and their bonus.</summary>
public sealed partial class LeagueSeasonRollOverView : WindowController
{
    public const string WindowViewPrefab = "Prefabs/Leagues/LeagueSeasonRollOverView";

    private PXText m_subtitle = null!;
    private TextOutline m_subtitleOutline = null!;
    private GradientEffect m_subtitleGradient = null!;
    private Node m_spacer = null!;
    private Node m_promotionEffects = null!;
    private Node m_promotionArrow = null!;
    private Node m_demotionArrow = null!;
    private Node m_currentTier = null!;
    private PXText m_currentTierText = null!;
    private TextOutline m_currentTierOutline = null!;
    private GradientEffect m_currentTierGradient = null!;
    private PXText m_currentDailyBonusText = null!;
    private PXDynamicImage m_currentTierIcon = null!;
    private Node m_previousTier = null!;
    private PXText m_previousTierText = null!;
    private TextOutline m_previousTierOutline = null!;
    private GradientEffect m_previousTierGradient = null!;
    private PXText m_previousDailyBonusText = null!;
    private PXDynamicImage m_previousTierIcon = null!;

    public string m_promotedString = "PROMOTED";
    public Color m_subtitlePromotionStartGradient = new Color(0.996f, 0.98f, 0.824f, 1);
    public Color m_subtitlePromotionEndGradient = new Color(0.926f, 0.804f, 0.278f, 1);
    public Color m_subtitleChangeOutline = new Color(0.223f, 0.027f, 0.027f, 1);
    public string m_demotedString = "DEMOTED";
    public Color m_subtitleDemotionStartGradient = new Color(0.996f, 0.824f, 0.824f, 1);
    public Color m_subtitleDemotionEndGradient = new Color(0.875f, 0.149f, 0.145f, 1);
    public string m_noChangeString = "NO CHANGE";
    public Color m_subtitleNoChangeStartGradient = new Color(1, 1, 1, 1);
    public Color m_subtitleNoChangeEndGradient = new Color(0.729f, 0.726f, 0.726f, 1);
    public Color m_subtitleNoChangeOutline = new Color(0.192f, 0.137f, 0.114f, 1);

    public static LeagueSeasonRollOverView? Open(League league, LeagueTier currentTier, LeagueTier previousTier)
    {
        // A window that cannot be instantiated gives null, so callers must allow for that. Setup
        // runs before Show so that the first frame shown already has the right tiers and arrows.
        if (InstantiateWindowController<LeagueSeasonRollOverView>(WindowViewPrefab) is not { } window)
            return null;
        window.Setup(league, currentTier, previousTier);
        window.Show();
        return window;
    }

    public void Setup(League league, LeagueTier currentTier, LeagueTier previousTier)
    {
        // The inherited Setup comes first, then the gradient and outline helpers are bound to the
        // three texts. SetSubtitle and ShowTier below use these helpers, so they must exist before
        // either branch runs.
        Setup();
        (m_subtitleGradient, m_subtitleOutline) = (DivisionGradients.GradientOf(m_subtitle), new(m_subtitle));
        (m_currentTierGradient, m_currentTierOutline) = (
            DivisionGradients.GradientOf(m_currentTierText),
            new(m_currentTierText)
        );
        (m_previousTierGradient, m_previousTierOutline) = (
            DivisionGradients.GradientOf(m_previousTierText),
            new(m_previousTierText)
        );
        // The old tier's box starts hidden and only ShowChange turns it on, which is how an
        // unchanged tier ends up with a single box.
        m_previousTier.Active = false;
        // ShowTier writes the bonus text whatever the league offers; this line alone decides
        // whether the two bonus texts are seen.
        m_currentDailyBonusText.Node.Active = m_previousDailyBonusText.Node.Active = league.HasDailyBonus;
        if (currentTier.Index == previousTier.Index)
            ShowNoChange();
        else
        {
            // A higher index is a better tier: going from index 2 to 3 passes true and shows a
            // promotion, from 3 to 2 passes false and shows a demotion. Equal indexes never get
            // here.
            ShowChange(currentTier.Index > previousTier.Index);
            ShowTier(
                previousTier,
                m_previousTierText,
                m_previousTierGradient,
                m_previousTierOutline,
                m_previousDailyBonusText,
                m_previousTierIcon
            );
        }
        // The current tier is filled in both cases, since its box is visible whether or not the
        // club moved.
        ShowTier(
            currentTier,
            m_currentTierText,
            m_currentTierGradient,
            m_currentTierOutline,
            m_currentDailyBonusText,
            m_currentTierIcon
        );
    }

    /// <summary>
    /// Sets every node that differs between going up and going down, so the two cases stay mirror
    /// images: the effects and the up arrow follow promoted, the down arrow its opposite. Both use
    /// the same outline colour and differ only in text and gradient.
    /// </summary>
    private void ShowChange(bool promoted)
    {
        var (text, top, bottom) = promoted
            ? (m_promotedString, m_subtitlePromotionStartGradient, m_subtitlePromotionEndGradient)
            : (m_demotedString, m_subtitleDemotionStartGradient, m_subtitleDemotionEndGradient);
        SetSubtitle(text, top, bottom, m_subtitleChangeOutline);
        m_promotionEffects.Active = m_promotionArrow.Active = promoted;
        m_demotionArrow.Active = !promoted;
        // The scales draw the eye to the better tier. On a promotion the new icon grows to 1.2 and
        // the old box shrinks to 0.95; on a demotion the old box keeps 1 and the new one shrinks
        // to 0.9.
        m_currentTierIcon.Node.Scale = new Vector2(promoted ? 1.2f : 1);
        m_previousTier.Scale = new Vector2(promoted ? 0.95f : 1);
        m_currentTier.Scale = new Vector2(promoted ? 1 : 0.9f);
        m_currentTier.Active = m_previousTier.Active = m_spacer.Active = true;
    }

    private void ShowNoChange()
    {
        SetSubtitle(
            m_noChangeString,
            m_subtitleNoChangeStartGradient,
            m_subtitleNoChangeEndGradient,
            m_subtitleNoChangeOutline
        );
        // The spacer holds both arrows, so hiding it also closes the gap between the boxes. The
        // old tier's box is not touched here because Setup has already hidden it.
        m_promotionEffects.Active = m_promotionArrow.Active = m_demotionArrow.Active = m_spacer.Active = false;
        m_currentTier.Active = true;
    }

    private void SetSubtitle(string text, Color top, Color bottom, Color outline)
    {
        m_subtitle.SetText(text, false);
        m_subtitleGradient.Set(new(top, bottom));
        m_subtitleOutline.Set(outline);
    }

    // The division's colours: the name in its text gradient and outline, the bonus in its outline's top colour.
    private static void ShowTier(
        LeagueTier tier,
        PXText name,
        GradientEffect gradient,
        TextOutline outline,
        PXText bonus,
        PXDynamicImage icon
    )
    {
        var colors = tier.Division.Colors;
        name.SetText(tier.GetDisplayName());
        gradient.Set(colors.textGradient);
        outline.Set(colors.outlineGradient.color2);
        bonus.SetText("Daily Bonus + " + tier.DailyBonus, false);
        bonus.SetColor(colors.outlineGradient.color1);
        icon.SetBaseSprite(tier.Division.IconImagePath);
    }

    public void OnCallToActionButtonPressed()
    {
        // The window is told to hide before the transition starts, so that it does not stay open
        // over the club scene.
        Hide();
        Plinkset.Get().viewStackController.TransitionTo(Clubs.Screens.ClubSceneController.SCENE_NAME, animated: true);
    }
}
