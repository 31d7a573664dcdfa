/*
 * Wraps one division record so that other league code can read its name, icon, colours and
 * requirements text without null checks. Each string property goes back to the wrapped record on
 * access and turns a null into an empty string. The Colors object works differently: it is built
 * once from the same record, when the division is constructed.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueDivision(RDLeagueDivision divisionData)
{
    private readonly RDLeagueDivision m_divisionData = divisionData;

    public DivisionColorsScriptableObject Colors { get; } = new(divisionData);

    public string DisplayName => m_divisionData.displayName ?? "";
    public string IconImagePath => m_divisionData.iconImagePath ?? "";
    public string BannerGradientTop => m_divisionData.bannerGradientTop ?? "";
    public string BannerGradientBottom => m_divisionData.bannerGradientBottom ?? "";
    public string OutlineGradientTop => m_divisionData.outlineGradientTop ?? "";
    public string OutlineGradientBottom => m_divisionData.outlineGradientBottom ?? "";
    public string TextGradientTop => m_divisionData.textGradientTop ?? "";
    public string TextGradientBottom => m_divisionData.textGradientBottom ?? "";
    public string TextShadowColor => m_divisionData.textShadowColor ?? "";
    public string ParticleColorPrimary => m_divisionData.particleColorPrimary ?? "";
    public string ParticleColorSecondary => m_divisionData.particleColorSecondary ?? "";
    public string ParticleColorTertiary => m_divisionData.particleColorTertiary ?? "";
    public string RequirementsText => m_divisionData.requirementsText ?? "";
}
