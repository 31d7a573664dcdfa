/*
 * Supplies the holiday packs' colours and turns a style into the plate that the base class paints.
 * The inherited generic Build picks a style by the pack's index and paints it once; later toggles
 * between active and dimmed go through Look again with the stored or the deactivated style.
 */
namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The holiday quest's pack: a wrapped body under a bright top, each pack in its own colours.</summary>
public sealed class HolidayQuestIAPBanner
    : BoardGameSaleStyledIAPBanner<HolidayQuestIAPBanner.HolidayQuestIAPBannerStyle>
{
    /// <summary>
    /// Public because it is a type argument of this public class's base, which C# requires to be at
    /// least as accessible.
    /// </summary>
    public sealed record HolidayQuestIAPBannerStyle(
        Color m_bodyHighlight,
        Color m_bodyPrimary,
        Color m_bodyShadow,
        Color m_topLight,
        Color m_topDark,
        ButtonColor m_multiplierChip
    ) : IPackStyle;

    /// <summary>
    /// Chosen by index modulo the length, so packs 0, 1 and 2 are red, green and blue, and pack 3
    /// is red again.
    /// </summary>
    private static readonly HolidayQuestIAPBannerStyle[] m_bannerStyles =
    [
        new(
            Color.Hex(0xFF8A98),
            Color.Hex(0xE0244A),
            Color.Hex(0x9C1030),
            Color.Hex(0xFFFFFF),
            Color.Hex(0xBDEBFF),
            ButtonColor.Red
        ),
        new(
            Color.Hex(0x8CE63F),
            Color.Hex(0x35AD2B),
            Color.Hex(0x1D7419),
            Color.Hex(0xFFFFFF),
            Color.Hex(0xBDEBFF),
            ButtonColor.Green
        ),
        new(
            Color.Hex(0x4FC8FF),
            Color.Hex(0x1B7FE8),
            Color.Hex(0x0F4FA3),
            Color.Hex(0xFFFFFF),
            Color.Hex(0xBDEBFF),
            ButtonColor.Blue
        ),
    ];

    private static readonly HolidayQuestIAPBannerStyle m_deactivatedStyle = new(
        Color.Hex(0xB9B2C9),
        Color.Hex(0x8A8499),
        Color.Hex(0x5E586C),
        Color.Hex(0xDDD8E6),
        Color.Hex(0xA9A3B6),
        ButtonColor.Purple
    );

    /// <summary>
    /// Fixes the generic Build to this class, which gives the theme's BuildBanner the plain
    /// function of an index it expects. The index must not be negative, since the remainder would
    /// then fall outside the array.
    /// </summary>
    public static Node Build(int index) => Build<HolidayQuestIAPBanner>(index);

    protected override IReadOnlyList<HolidayQuestIAPBannerStyle> Styles => m_bannerStyles;

    protected override HolidayQuestIAPBannerStyle DeactivatedStyle => m_deactivatedStyle;

    /// <summary>
    /// The two top colours go to the outline, light above and dark below, while the body shades
    /// from highlight to primary and the shadow colour fills the lip.
    /// </summary>
    protected override Plate Look(HolidayQuestIAPBannerStyle style) =>
        new(style.m_bodyHighlight, style.m_bodyPrimary)
        {
            Radius = 20,
            Edge = style.m_topLight,
            EdgeBottom = style.m_topDark,
            EdgeWidth = 3,
            Lip = style.m_bodyShadow,
            LipHeight = 5,
            Shadow = 3,
        };
}
