/*
 * Lays out the window that LeagueSeasonRollOverView.Open instantiates by the same prefab constant
 * named in the template attribute. Build hands each node it makes to the view's private fields
 * through out arguments, so Setup can fill them without searching the tree. Both tier boxes come
 * from Tier and carry placeholder content until ShowTier writes the real name, bonus and icon.
 */
namespace Plinkset.Game.Social.Leagues.Screens;

public sealed partial class LeagueSeasonRollOverView
{
    [Template(WindowViewPrefab)]
    private static Node Build(LeagueSeasonRollOverView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Season Over");
        return Ui.Column(
            Space.Large,
            Ui.Layers(Kit.Confetti().Into(out view.m_promotionEffects), Kit.Banner("", 56).Into(out view.m_subtitle)),
            Ui.Row(
                Space.Large,
                Tier(
                    out view.m_previousTier,
                    out view.m_previousTierIcon,
                    out view.m_previousTierText,
                    out view.m_previousDailyBonusText
                ),
                Ui.Layers(
                        Kit.Icon("icon/up-right-arrow", 64).Into(out view.m_promotionArrow),
                        Kit.Icon("icon/down-right-arrow", 64).Into(out view.m_demotionArrow)
                    )
                    .Into(out view.m_spacer),
                Tier(
                    out view.m_currentTier,
                    out view.m_currentTierIcon,
                    out view.m_currentTierText,
                    out view.m_currentDailyBonusText
                )
            ),
            Kit.Button("PX#Go to my club", ButtonColor.Green, view.OnCallToActionButtonPressed)
        );
    }

    /// <summary>
    /// Returns the box for the layout and also gives it out as group, because the view later scales
    /// and hides the whole box apart from the icon and texts inside it.
    /// </summary>
    private static Node Tier(out Node group, out PXDynamicImage icon, out PXText name, out PXText bonus)
    {
        var node = Kit.Well(
                Kit.Hero("Sprites/Leagues/division_bronze", 120).Into(out icon),
                Kit.Heading("", 30).Into(out name),
                Kit.Heading("", 20).Into(out bonus)
            )
            .Wide(220);
        group = node;
        return node;
    }
}
